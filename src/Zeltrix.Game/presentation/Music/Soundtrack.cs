namespace Zeltrix.Audio;

/// <summary>One piece of music, with what the now-playing page shows of it.</summary>
public sealed class Soundtrack
{
    public required string soundtrackName;

    /// <summary>The file of one of the player's own tracks.</summary>
    public string? path;

    public AudioClip? clip;
    public Texture? artwork;
}
