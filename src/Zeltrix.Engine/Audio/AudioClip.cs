namespace Zeltrix.Engine;

/// <summary>A sound that sources can play. Its length is known before any of it has been made or decoded.</summary>
public abstract class AudioClip(string name, float length, int sampleRate)
{
    public string Name { get; } = name;

    /// <summary>Seconds at pitch 1.</summary>
    public float Length { get; } = length;

    public int SampleRate { get; } = sampleRate;

    /// <summary>Whether its end joins its start, so that it is meant for a looping source.</summary>
    public bool IsSeamless { get; init; }

    public override string ToString() => Name;
}
