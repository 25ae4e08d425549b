/*
 * Counts 20 decibels for each factor of ten, so -20 gives 0.1, with Silence as the floor.
 */
namespace Zeltrix.Engine;

/// <summary>Converts between levels and plain factors.</summary>
public static class Decibels
{
    public const float Silence = -80;

    public static float ToGain(float level) => level <= Silence ? 0 : MathF.Pow(10, level / 20);

    /// <summary>
    /// A gain of 0.00001 would be -100, and is raised to -80.
    /// </summary>
    public static float FromGain(float gain) => gain <= 0 ? Silence : MathF.Max(20 * MathF.Log10(gain), Silence);
}
