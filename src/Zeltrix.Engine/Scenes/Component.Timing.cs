using System.Runtime.CompilerServices;

namespace Zeltrix.Engine;

// Routines and delayed invocations.
public abstract partial class Component
{
    /// <summary>Routines started before this number last changed are over.</summary>
    internal int RoutineGeneration { get; private set; }

    /// <summary>
    /// Runs the steps up to their first wait at once. They end when the object is deactivated, and do not start on an inactive one.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routines.Start(this, steps);

    /// <summary>
    /// Starts steps in the routine that the slot holds once that has ended, else in a new one, and keeps it there: a routine that
    /// comes again and again in play, with steps that are made once, then makes no garbage.
    /// </summary>
    public Routine StartRoutine(ref Routine? slot, IEnumerator<Wait> steps) => slot = Routines.Start(this, steps, slot);

    /// <summary>A routine that has ended before it began: a slot made ahead of play, for <see cref="StartRoutine(ref Routine?, IEnumerator{Wait})"/>.</summary>
    public Routine EndedRoutine() => new(this, null);

    public void StopAllRoutines() => RoutineGeneration++;

    /// <summary>Calls a method after some game time, even if the object has been deactivated meanwhile.</summary>
    public void InvokeAfter(float seconds, Action method, [CallerArgumentExpression(nameof(method))] string name = "") =>
        Invocations.Add(this, name, method, seconds);

    public bool IsInvoking(string name) => Invocations.Contains(this, name);

    public void CancelInvoke(string name) => Invocations.Cancel(this, name);

    public void CancelInvokes() => Invocations.CancelAll(this);
}
