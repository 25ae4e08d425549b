namespace Zeltrix.Engine;

/// <summary>The delayed calls of one component, keyed by name.</summary>
sealed class Invocations(Component owner)
{
    static readonly List<Invocations> Busy = [];

    readonly List<(string Name, Action Method, double Due, int Frame)> pending = [];
    double nextDue;
    bool isListed;

    public static void RunDue()
    {
        for (int i = 0, count = Busy.Count; i < count; i++)
        {
            if (Clock.ExactTime >= Busy[i].nextDue)
                Busy[i].Run();
        }

        Busy.RemoveAll(static invocations => invocations.LeaveIfIdle());
    }

    public static void Reset() => Busy.Clear();

    public void Add(string name, Action method, float seconds)
    {
        if (owner.IsDestroyed)
            return;

        pending.Add((name, method, Clock.ExactTime + seconds, Clock.Frame));
        nextDue = 0;
        if (!isListed)
            Busy.Add(this);
        isListed = true;
    }

    public bool Contains(string name) => IndexOf(name) >= 0;

    public void Cancel(string name)
    {
        while (IndexOf(name) is var index and >= 0)
            pending.RemoveAt(index);
    }

    public void CancelAll() => pending.Clear();

    int IndexOf(string name)
    {
        var index = pending.Count - 1;
        while (index >= 0 && pending[index].Name != name)
            index--;
        return index;
    }

    bool LeaveIfIdle()
    {
        isListed = pending.Count > 0;
        return !isListed;
    }

    void Run()
    {
        // A call may add or cancel others, so each one is looked for afresh.
        while (pending.FindIndex(static call => Clock.ExactTime >= call.Due && Clock.Frame > call.Frame) is var index and >= 0)
        {
            var method = pending[index].Method;
            pending.RemoveAt(index);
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
        foreach (var call in pending)
            nextDue = Math.Min(nextDue, call.Due);
    }
}
