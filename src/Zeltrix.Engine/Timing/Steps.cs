using System.Collections;

namespace Zeltrix.Engine;

/// <summary>
/// A routine's steps written out by hand, so that one object runs again and again: an iterator method makes a new one at every
/// start. <see cref="MoveNext"/> does the work up to the next wait, sets <see cref="Current"/> to it and says whether one came.
/// </summary>
public abstract class Steps : IEnumerator<Wait>
{
    /// <summary>How far the steps have come; 0 before the first.</summary>
    protected int Step { get; set; }

    public Wait Current { get; protected set; }

    object IEnumerator.Current => Current;

    /// <summary>The steps from their start.</summary>
    public Steps FromStart()
    {
        Step = 0;
        return this;
    }

    public abstract bool MoveNext();

    public void Reset() => Step = 0;

    public void Dispose() => GC.SuppressFinalize(this);

    /// <summary>Waits for the wait and goes on at the given step.</summary>
    protected bool Then(Wait wait, int nextStep)
    {
        (Current, Step) = (wait, nextStep);
        return true;
    }
}
