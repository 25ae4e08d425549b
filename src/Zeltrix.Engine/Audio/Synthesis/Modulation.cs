namespace Zeltrix.Engine;

/// <summary>
/// An offset that starts at <paramref name="From"/> and dies away, plus one that grows to <paramref name="Rise"/> while the
/// note is held.
/// </summary>
public readonly record struct Sweep(float From = 0, float Seconds = 1, float Rise = 0)
{
    public float At(float age, float held) =>
        (From == 0 ? 0 : From * MathF.Exp(-age / Seconds)) + (Rise == 0 ? 0 : Rise * MathF.Min(age / held, 1));
}

/// <summary>A slow swing that reaches its full depth after <paramref name="FadeIn"/> seconds.</summary>
public readonly record struct Wobble(float Depth, float Hertz, float FadeIn = 0)
{
    public float At(float age) => Depth == 0 ? 0 : Depth * MathF.Sin(MathF.Tau * Hertz * age) * (age < FadeIn ? age / FadeIn : 1);
}

/// <summary>A second sine, at a multiple of the note's frequency, that bends the first. Whole ratios give keys, others bells.</summary>
public readonly record struct Modulator(float Ratio, float Index, float Seconds = float.PositiveInfinity)
{
    public float At(float age) => Index == 0 ? 0 : Index * MathF.Exp(-age / Seconds);
}
