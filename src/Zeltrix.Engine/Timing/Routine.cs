namespace Zeltrix.Engine;

/// <summary>A timed sequence in progress.</summary>
public sealed class Routine
{
    readonly Component owner;
    readonly int generation;
    IEnumerator<Wait>? steps;
    Wait wait;
    double due;
    int waitingSinceFrame;

    internal Routine(Component owner, IEnumerator<Wait> steps) =>
        (this.owner, this.steps, generation) = (owner, steps, owner.RoutineGeneration);

    public bool IsRunning => steps != null && generation == owner.RoutineGeneration;

    double Now => wait.Kind == WaitKind.RealTime ? Clock.ExactRealTime : Clock.ExactTime;

    public void Stop() => steps = null;

    internal void Resume()
    {
        try
        {
            if (wait.Condition?.Invoke() == false || steps is not { } current)
                return;

            if (current.MoveNext())
            {
                wait = current.Current;
                due = Now + wait.Duration;
                waitingSinceFrame = Clock.Frame;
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
}
