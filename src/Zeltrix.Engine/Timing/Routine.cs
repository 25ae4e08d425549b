namespace Zeltrix.Engine;

/// <summary>A timed sequence in progress.</summary>
public sealed class Routine
{
    Component owner;
    int generation;
    IEnumerator<Wait>? steps;
    Wait wait;
    double due;
    int waitingSinceFrame;

    internal Routine(Component owner, IEnumerator<Wait>? steps) =>
        (this.owner, this.steps, generation) = (owner, steps, owner.RoutineGeneration);

    public bool IsRunning => steps != null && generation == owner.RoutineGeneration;

    /// <summary>Whether the list of waiting routines holds it, which a stopped one does until the next frame.</summary>
    internal bool IsListed { get; set; }

    double Now => wait.Kind == WaitKind.RealTime ? Clock.ExactRealTime : Clock.ExactTime;

    double FrameDelta => Clock.DeltaOf(wait.Kind == WaitKind.RealTime ? TimeBase.Real : TimeBase.Game);

    public void Stop() => steps = null;

    /// <summary>Readies an ended routine that has left the waiting list to run other steps, as a new one would.</summary>
    internal Routine Rewind(Component newOwner, IEnumerator<Wait> newSteps)
    {
        (owner, steps, generation) = (newOwner, newSteps, newOwner.RoutineGeneration);
        (wait, due, waitingSinceFrame) = (default, 0, 0);
        return this;
    }

    internal void Resume()
    {
        try
        {
            if (wait.Condition?.Invoke() == false || steps is not { } current)
                return;

            // Read while the wait that has ended is still the current one.
            var lateShare = LateShareOfFrame();
            if (current.MoveNext())
            {
                wait = current.Current;
                StartWaiting(lateShare);
                return;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, owner);
        }

        Stop();
    }

    /// <param name="moment">The point of the frame; both timed kinds resume at the same one.</param>
    internal bool IsDue(WaitKind moment) => moment == WaitKind.GameTime
        ? wait.Kind <= WaitKind.RealTime && Clock.Frame > waitingSinceFrame && Now >= due
        : wait.Kind == moment;

    /// <summary>
    /// How far back in this frame the timed wait that ends now fell due: 0 at its end, 1 at its start. Both clocks run at one pace
    /// within a frame, so the share places that moment on either of them. A wait is taken to have fallen due in this frame at the
    /// earliest: after a hitch a loop makes up the one round that was due, and skips those that the hitch swallowed rather than
    /// bringing them in a burst, one a frame.
    /// </summary>
    double LateShareOfFrame() =>
        wait.IsTimed && FrameDelta > 0 ? Math.Clamp((Now - due) / FrameDelta, 0, 1) : 0;

    /// <summary>
    /// A timed wait that follows another counts from when that one fell due, so a loop of short waits keeps its pace at any frame
    /// rate. Any other wait before it, or none, has it count from now.
    /// </summary>
    void StartWaiting(double lateShare)
    {
        due = Now - lateShare * FrameDelta + wait.Duration;
        waitingSinceFrame = Clock.Frame;
    }
}
