namespace Zeltrix.Engine;

/// <summary>One note of an instrument. Times are seconds and the pitch is in semitones, with middle C at 60.</summary>
public readonly record struct Note(Patch Patch, float Start, float Duration, float Pitch, float Velocity = 1)
{
    /// <summary>Added to the instrument's own.</summary>
    public float Pan { get; init; }

    /// <summary>Octaves added to the instrument's cutoff.</summary>
    public float Brightness { get; init; }

    public float End => Start + Patch.Envelope.Life(Duration);

    public static float Frequency(float pitch) => 440 * float.Exp2((pitch - 69) / 12);
}
