namespace Zeltrix.Engine;

/// <summary>Colours blended along a line from 0 to 1.</summary>
public sealed class Gradient
{
    readonly (float At, Color Color)[] stops;

    /// <summary>The stops must be in rising order.</summary>
    public Gradient(params (float At, Color Color)[] stops) => this.stops = stops;

    /// <summary>Spaces the colours evenly.</summary>
    public Gradient(params Color[] colors) => stops = [.. colors.Select((color, i) => (i / MathF.Max(colors.Length - 1, 1), color))];

    public Color Evaluate(float t)
    {
        for (var i = 1; i < stops.Length; i++)
        {
            if (t < stops[i].At)
                return Color.Lerp(stops[i - 1].Color, stops[i].Color, Maths.InverseLerp(stops[i - 1].At, stops[i].At, t));
        }

        return stops[^1].Color;
    }
}
