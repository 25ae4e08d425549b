namespace Zeltrix.Engine;

/// <summary>One run of the engine, from a clean state to its end. The same loop serves the window and headless runs.</summary>
public sealed class GameLoop : IDisposable
{
    bool hasEnded;

    /// <summary>Resets every system. Only one loop exists at a time.</summary>
    public GameLoop(int? seed = null, Platform? platform = null)
    {
        Log.Reset();
        Rng.Reset(seed);
        Clock.Reset();
        App.Reset(platform ?? new Platform());
        Input.Reset();

        Stage.Reset();
        Lifecycle.Reset();
        Graphics.Reset();

        Routines.Reset();
        Invocations.Reset();
        Tween.Reset();

        Physics.Reset();
        Particles.Reset();
        UISystem.Reset();
        Mixer.Reset();
        GamesService.Reset();
        DebugConsole.Reset();
        Network.Reset();
    }

    /// <summary>Puts the frame on the screen; absent in a headless run.</summary>
    public Action? Draw { get; set; }

    /// <summary>Tells every running component that the window gained or lost the focus.</summary>
    public static void AnnounceFocus(bool hasFocus)
    {
        App.HasFocus = hasFocus;
        ForEachRunning(component => component.TellFocus(hasFocus));
    }

    public void RunFrame(float realSeconds)
    {
        var physicsSteps = Clock.Advance(realSeconds);
        Stage.AdvanceLoads();
        Input.Update();
        Network.Dispatch();

        Lifecycle.RunFirstFrames();

        for (var i = 0; i < physicsSteps && Clock.PhysicsStep > 0; i++)
            RunPhysicsStep();
        Physics.Interpolate(Clock.PhysicsBlend);

        UISystem.HandleInput();
        Lifecycle.Updates.Run();
        Routines.ResumeTimed();
        Invocations.RunDue();
        Tween.AdvanceAll();
        Particles.Update();

        // What was made during this frame sets itself up before it is first seen.
        Lifecycle.RunFirstFrames();
        Lifecycle.LateUpdates.Run();
        Mixer.Update();
        Network.Flush();

        UISystem.LayOut();
        if (Stage.ActivatedInFrame == Clock.Frame)
            UISystem.PrepareText();
        Draw?.Invoke();

        Routines.Resume(WaitKind.EndOfFrame);
        Lifecycle.DestroyDoomed();
    }

    /// <summary>Quits: every running component hears of it, then everything is destroyed.</summary>
    public void Dispose()
    {
        if (hasEnded)
            return;

        hasEnded = true;
        ForEachRunning(static component => component.TellQuit());
        Stage.DestroyRoots(evenPersistent: true);
        Network.Reset();

        // What is destroyed may report an achievement on its way out.
        GamesService.FinishWriting();
    }

    static void RunPhysicsStep()
    {
        Clock.IsInPhysicsStep = true;
        Physics.BeginStep();
        Lifecycle.PhysicsSteps.Run();
        Physics.Simulate(Clock.PhysicsStep);
        Routines.Resume(WaitKind.PhysicsStep);
        Clock.IsInPhysicsStep = false;
    }

    static void ForEachRunning(Action<Component> tell)
    {
        foreach (var component in Stage.FindAll<Component>())
        {
            if (component.IsRunning)
                tell(component);
        }
    }
}
