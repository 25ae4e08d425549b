namespace Zeltrix.Engine;

/// <summary>The steps that the frame loop visits components for.</summary>
[Flags]
enum Step
{
    None = 0,
    FirstFrame = 1,
    Update = 2,
    LateUpdate = 4,
    Physics = 8,
}

/// <summary>The running components that want one step, in building order.</summary>
sealed class StepList(Step step)
{
    readonly List<Component> members = [];
    readonly List<Component> arrivals = [];
    int expected;

    public bool HasArrivals => arrivals.Count > 0;

    public void AddIfWanted(Component component, Step wanted)
    {
        if ((wanted & ~component.Listed & step) == 0)
            return;

        component.Listed |= step;
        arrivals.Add(component);
    }

    /// <summary>Components that stopped running are dropped on the way, so stopping costs nothing.</summary>
    public void Run()
    {
        MergeArrivals();
        var kept = 0;
        for (var i = 0; i < members.Count; i++)
        {
            var component = members[i];
            if (component.IsRunning)
                component.Run(step);

            if (!component.IsRunning || step == Step.FirstFrame)
                component.Listed &= ~step;
            else if (kept++ != i)
                members[kept - 1] = component;
        }

        members.RemoveRange(kept, members.Count - kept);
    }

    /// <summary>Makes room for a component that was just built and wants this step, so that its arrival in play grows nothing.</summary>
    public void ExpectIfWanted(Step wanted)
    {
        if ((wanted & step) == 0)
            return;

        members.EnsureCapacity(++expected);
        arrivals.EnsureCapacity(expected);
    }

    /// <summary>A component that was expected is gone for good.</summary>
    public void ForgetIfWanted(Step wanted)
    {
        if ((wanted & step) != 0)
            expected = Math.Max(expected - 1, 0);
    }

    public void Clear()
    {
        members.Clear();
        arrivals.Clear();
        expected = 0;
    }

    void MergeArrivals()
    {
        if (!HasArrivals)
            return;

        arrivals.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        var member = members.Count - 1;
        members.AddRange(arrivals);
        for (int arrival = arrivals.Count - 1, slot = members.Count - 1; arrival >= 0; slot--)
            members[slot] = member >= 0 && members[member].Order > arrivals[arrival].Order ? members[member--] : arrivals[arrival--];
        arrivals.Clear();
    }
}
