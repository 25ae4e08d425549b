namespace Zeltrix.Engine;

/// <summary>A sound that sources can play. Its length is known before any of it has been made or decoded.</summary>
public abstract class AudioClip(string name, float length, int sampleRate)
{
    public string Name { get; } = name;

    /// <summary>Seconds at pitch 1.</summary>
    public float Length { get; } = length;

    public int SampleRate { get; } = sampleRate;

    public override string ToString() => Name;
}
