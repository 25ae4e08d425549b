namespace Zeltrix;

/// <summary>The outline of a listener for beats. Nothing detects them, so all it ever announces is that they have stopped.</summary>
public sealed class SimpleBeatListener : Component
{
    public readonly Signal OnBeat = new();
    public readonly Signal OnNonBeat = new();

    public int beat;
    public bool deactivateOnFirstBeat;

    public void Stop() => OnNonBeat.Raise();
}
