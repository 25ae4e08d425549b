namespace Zeltrix.Engine;

/// <summary>Calls its cues at their moments, on game time, from when it is played or rewound.</summary>
public sealed class Timeline : Component
{
    /// <summary>In rising order of time. A cue may rewind or stop the timeline.</summary>
    public (float At, Action Run)[] cues = [];

    /// <summary>Poses whatever changes smoothly between the cues, given the time.</summary>
    public Action<float>? track;

    int nextCue;

    public float Time { get; private set; }

    public bool IsPlaying { get; set; } = true;

    public void Rewind() => (Time, nextCue) = (0, 0);

    protected override void OnUpdate()
    {
        if (!IsPlaying)
            return;

        Time += Clock.Delta;
        track?.Invoke(Time);
        while (IsRunning && IsPlaying && nextCue < cues.Length && cues[nextCue].At < Time)
            cues[nextCue++].Run();
    }
}
