namespace Zeltrix.Engine;

/// <summary>Takes components through their steps in the promised order.</summary>
static class Lifecycle
{
    public static readonly StepList Updates = new(Step.Update);
    public static readonly StepList LateUpdates = new(Step.LateUpdate);
    public static readonly StepList PhysicsSteps = new(Step.Physics);

    /// <summary>Components whose activity changed. Steps may change more, so each change works on its own tail of the list.</summary>
    public static readonly List<Component> Changed = [];

    static readonly StepList FirstFrames = new(Step.FirstFrame);
    static readonly List<Component> BeingBuilt = [];
    // Roomy from the start: things are destroyed in play by the dozen, and a queue that grew would be garbage.
    static readonly Queue<ISceneMember> Doomed = new(256);
    static int buildDepth;
    static long lastOrder;

    public static T Build<T>(Func<T> build)
    {
        var built = BuildInside(build, out _);
        ReleaseIfBuilt();
        return built;
    }

    /// <summary>Builds one object; a build that fails part of the way takes what it had begun off the list of things being built.</summary>
    static T BuildInside<T>(Func<T> build, out int start)
    {
        start = BeingBuilt.Count;
        buildDepth++;
        try
        {
            return build();
        }
        catch
        {
            BeingBuilt.RemoveRange(start, BeingBuilt.Count - start);
            throw;
        }
        finally
        {
            buildDepth--;
        }
    }

    /// <summary>
    /// Builds an object now, behind a loading screen, and holds it out of the scenes with its steps waiting: it is built and its
    /// buffers sized, but it has no place in building order yet and none of its steps has run.
    /// </summary>
    public static Component[] Hold(Func<SceneObject> build)
    {
        var root = BuildInside(build, out var start);
        var held = BeingBuilt.GetRange(start, BeingBuilt.Count - start).ToArray();
        BeingBuilt.RemoveRange(start, held.Length);
        root.LeaveScenes();
        foreach (var component in held)
        {
            WiredAttribute.Check(component);
            component.Build();
        }

        ReleaseIfBuilt();
        return held;
    }

    /// <summary>Lets a held object into the scenes as if it had been built at this moment: its steps run now, in its building order.</summary>
    public static void LetIn(SceneObject root, Component[] held)
    {
        root.EnterScenes();
        var start = Changed.Count;
        foreach (var component in held)
        {
            component.Order = ++lastOrder;
            Changed.Add(component);
        }

        RunChangedFrom(start);
    }

    public static void Begin(Component component)
    {
        BeingBuilt.Add(component);
        ReleaseIfBuilt();
    }

    public static void RunChangedFrom(int start)
    {
        var end = Changed.Count;
        for (var i = start; i < end; i++)
            Changed[i].CreateIfDue();
        for (var i = start; i < end; i++)
            Changed[i].RefreshRunning();
        Changed.RemoveRange(start, end - start);
    }

    public static void Schedule(Component component, Step steps)
    {
        FirstFrames.AddIfWanted(component, steps);
        Updates.AddIfWanted(component, steps);
        LateUpdates.AddIfWanted(component, steps);
        PhysicsSteps.AddIfWanted(component, steps);
    }

    /// <summary>Makes room in the step lists for a component that was just built.</summary>
    public static void Expect(Step steps)
    {
        foreach (var list in (ReadOnlySpan<StepList>)[Updates, LateUpdates, PhysicsSteps])
            list.ExpectIfWanted(steps);
    }

    /// <summary>Gives back the room of a component that has ended.</summary>
    public static void Forget(Step steps)
    {
        foreach (var list in (ReadOnlySpan<StepList>)[Updates, LateUpdates, PhysicsSteps])
            list.ForgetIfWanted(steps);
    }

    public static void RunFirstFrames()
    {
        while (FirstFrames.HasArrivals)
            FirstFrames.Run();
    }

    public static void DestroyLater(ISceneMember member) => Doomed.Enqueue(member);

    public static void DestroyDoomed()
    {
        while (Doomed.TryDequeue(out var member))
        {
            if (member is Component component)
                component.End();
            else
                member.Object.DestroyNow();
        }
    }

    public static void Reset()
    {
        FirstFrames.Clear();
        Updates.Clear();
        LateUpdates.Clear();
        PhysicsSteps.Clear();
        Doomed.Clear();
    }

    static void ReleaseIfBuilt()
    {
        if (buildDepth > 0)
            return;

        var start = Changed.Count;
        try
        {
            BeingBuilt.ForEach(WiredAttribute.Check);
            BeingBuilt.ForEach(static component => component.Build());
            BeingBuilt.ForEach(static component => component.Order = ++lastOrder);
            Changed.AddRange(BeingBuilt);
        }
        finally
        {
            BeingBuilt.Clear();
        }

        RunChangedFrom(start);
    }
}
