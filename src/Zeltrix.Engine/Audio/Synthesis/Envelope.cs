namespace Zeltrix.Engine;

/// <summary>A note's loudness over time. The decay is the time in which it all but reaches the sustain level.</summary>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    const float DecayTimeConstants = 5;

    /// <summary>Rings out by itself, however short the note.</summary>
    public static Envelope Struck(float decay, float attack = 0.002f) => new(attack, decay, 0, decay);

    /// <summary>Stays at full level for as long as the note is held.</summary>
    public static Envelope Held(float attack, float release) => new(attack, 1, 1, release);

    /// <summary>How long a note of that length sounds.</summary>
    public float Life(float held) => (Sustain == 0 ? Attack + Decay : held) + Release;

    public float At(float age, float held)
    {
        var level = age < Attack ? age / Attack : Sustain + (1 - Sustain) * MathF.Exp((Attack - age) * DecayTimeConstants / Decay);
        var left = Maths.Clamp01((Life(held) - age) / Release);
        return level * left * left;
    }
}
