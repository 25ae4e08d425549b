namespace Zeltrix.Engine;

/// <summary>
/// The delayed calls of all components, keyed by their owner and a name. They sit in one list, so that a component which first
/// asks for one in play, as a pooled one does, makes nothing for it.
/// </summary>
static class Invocations
{
    static readonly List<(Component Owner, string Name, Action Method, double Due, int Frame)> Pending = new(256);
    static double nextDue = double.PositiveInfinity;

    public static void RunDue()
    {
        if (Clock.ExactTime < nextDue)
            return;

        // A call may add or cancel others, so each one is looked for afresh.
        while (IndexOfDue() is var index and >= 0)
        {
            var (owner, _, method, _, _) = Pending[index];
            Pending.RemoveAt(index);
            try
            {
                method();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, owner);
            }
        }

        nextDue = double.PositiveInfinity;
        foreach (var call in Pending)
            nextDue = Math.Min(nextDue, call.Due);
    }

    public static void Reset()
    {
        Pending.Clear();
        nextDue = double.PositiveInfinity;
    }

    public static void Add(Component owner, string name, Action method, float seconds)
    {
        if (owner.IsDestroyed)
            return;

        var due = Clock.ExactTime + seconds;
        Pending.Add((owner, name, method, due, Clock.Frame));
        nextDue = Math.Min(nextDue, due);
    }

    public static bool Contains(Component owner, string name) => IndexOf(owner, name) >= 0;

    public static void Cancel(Component owner, string name)
    {
        while (IndexOf(owner, name) is var index and >= 0)
            Pending.RemoveAt(index);
    }

    public static void CancelAll(Component owner)
    {
        for (var i = Pending.Count - 1; i >= 0; i--)
        {
            if (Pending[i].Owner == owner)
                Pending.RemoveAt(i);
        }
    }

    static int IndexOf(Component owner, string name)
    {
        var index = Pending.Count - 1;
        while (index >= 0 && (Pending[index].Owner != owner || Pending[index].Name != name))
            index--;
        return index;
    }

    static int IndexOfDue()
    {
        for (var i = 0; i < Pending.Count; i++)
        {
            if (Clock.ExactTime >= Pending[i].Due && Clock.Frame > Pending[i].Frame)
                return i;
        }

        return -1;
    }
}
