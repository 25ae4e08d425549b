/*
 * Holds the colour choice for new particles, settled afresh at each Draw; the conversions accept a
 * plain colour, a pair or a gradient.
 */
namespace Zeltrix.Engine;

/// <summary>One colour, any between two, or any along a gradient.</summary>
public readonly record struct ColorRange(Color Min, Color Max, Gradient? Gradient = null)
{
    public static implicit operator ColorRange(Color color) => new(color, color);

    public static implicit operator ColorRange((Color Min, Color Max) range) => new(range.Min, range.Max);

    public static implicit operator ColorRange(Gradient gradient) => new(Color.White, Color.White, gradient);

    /// <summary>
    /// A gradient wins over Min and Max; equal ends use no random number.
    /// </summary>
    public Color Draw() => Gradient?.Evaluate(Rng.Value) ?? (Min == Max ? Min : Color.Lerp(Min, Max, Rng.Value));
}
