namespace Zeltrix.Engine;

/// <summary>A blend between two tints across a graphic, in a direction given in fractions of its size.</summary>
public readonly record struct ColorRamp(Color From, Color To, Vector2 Direction);

/// <summary>Something drawn in a rectangle.</summary>
public abstract class Graphic : UIComponent
{
    public Color Color { get; set; } = Color.White;
    public ColorRamp? Ramp { get; set; }

    /// <summary>Whether the pointer stops here instead of reaching what lies behind. Controls always stop it.</summary>
    public bool BlocksPointer { get; set; }

    internal abstract void Draw(UIDrawList list);

    /// <summary>A quad over the whole rectangle, in its space, with its clip, tint and ramp.</summary>
    private protected UIQuad NewQuad(Color color)
    {
        var (appearance, bounds) = (Rect.Appearance, Rect.LaidOutBounds);
        var quad = new UIQuad
        {
            ToScreen = appearance.ToScreen,
            Area = bounds,
            Clip = appearance.Clip,
            ClipSoftness = appearance.ClipSoftness,
            Color = Premultiplied(color * (Ramp?.From ?? Color.White)),
            RampAndSweep = Vector4.UnitW,
        };
        if (Ramp is { } ramp && !bounds.IsEmpty && Matrix3x2.Invert(appearance.ToScreen, out var toLocal))
        {
            var slope = ramp.Direction / bounds.Size / (MathF.Abs(ramp.Direction.X) + MathF.Abs(ramp.Direction.Y));
            var perPixel = new Vector2(toLocal.M11 * slope.X + toLocal.M12 * slope.Y, toLocal.M21 * slope.X + toLocal.M22 * slope.Y);
            quad.RampAndSweep = new Vector4(perPixel, Vector2.Dot(toLocal.Translation - bounds.Center, slope) + 0.5f, 1);
            quad.RampColor = Premultiplied(color * ramp.To);
        }
        return quad;
    }

    /// <summary>The colour, faded by the groups above, as the GPU blends it.</summary>
    private protected Vector4 Premultiplied(Color color) =>
        (color.ToVector() with { W = 1 }) * (Maths.Clamp01(color.A) * Rect.Appearance.Alpha);
}
