namespace Zeltrix.Engine;

/// <summary>A signal whose handlers can be removed without knowing their kind.</summary>
interface ISignal
{
    void Remove(Delegate handler);
}

/// <summary>Handlers called in the order they were added. They may come and go during a call, and one that throws stops no other.</summary>
public abstract class SignalBase<THandler> : ISignal where THandler : Delegate
{
    // Room for a few from the start: a signal of a thing made for each game is first listened to in play.
    readonly List<(THandler? Handler, bool Once)> entries = new(4);
    int raisesInProgress;

    public int HandlerCount { get; private set; }

    public void Add(THandler handler) => Append(handler, once: false);

    /// <summary>Adds a handler for the next raise only.</summary>
    public void Once(THandler handler) => Append(handler, once: true);

    /// <summary>Makes room for more handlers, for a signal that copies built behind the loading screen will listen to in play.</summary>
    public void MakeRoom(int handlers) => entries.EnsureCapacity(entries.Count + handlers);

    public void Remove(THandler handler)
    {
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            if (handler.Equals(entries[i].Handler))
            {
                Vacate(i);
                break;
            }
        }

        Compact();
    }

    void ISignal.Remove(Delegate handler) => Remove((THandler)handler);

    public void Clear()
    {
        for (var i = 0; i < entries.Count; i++)
            Vacate(i);
        Compact();
    }

    /// <summary>A raise's arguments, handed to each handler in turn.</summary>
    private protected interface ICall
    {
        void On(THandler handler);
    }

    // The arguments go in a struct rather than through a delegate: the runtime makes a cached delegate for each kind of argument as
    // that kind is first raised, which for an event first raised in play is garbage there.
    private protected void Raise<TCall>(TCall call) where TCall : struct, ICall
    {
        raisesInProgress++;
        for (int i = 0, count = entries.Count; i < count; i++)
        {
            if (entries[i] is not ({ } handler, var once))
                continue;
            if (once)
                Vacate(i);

            try
            {
                call.On(handler);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, handler.Target ?? handler.Method);
            }
        }

        raisesInProgress--;
        Compact();
    }

    void Append(THandler handler, bool once)
    {
        entries.Add((handler, once));
        HandlerCount++;
    }

    void Vacate(int index)
    {
        if (entries[index].Handler != null)
            HandlerCount--;
        entries[index] = default;
    }

    void Compact()
    {
        if (raisesInProgress != 0 || entries.Count <= 2 * HandlerCount)
            return;
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            if (entries[i].Handler == null)
                entries.RemoveAt(i);
        }
    }
}
