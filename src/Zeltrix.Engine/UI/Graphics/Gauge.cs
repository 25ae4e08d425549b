namespace Zeltrix.Engine;

/// <summary>A row of slanted segments, lit in the graphic's colour up to the fill amount. It fills to the right or to the left.</summary>
public sealed class Gauge : Image
{
    const float GlowStrength = 0.3f;

    public int Segments { get; set; } = 1;
    public float Gap { get; set; } = 4;

    /// <summary>How far the segments lean to the right for each unit of height.</summary>
    public float Slant { get; set; } = 0.35f;

    /// <summary>The colour of what is not lit.</summary>
    public Color Track { get; set; } = Color.White.WithAlpha(0.12f);

    public float GlowSize { get; set; }

    internal override void Draw(UIDrawList list)
    {
        if (Rect.LaidOutBounds.IsEmpty)
            return;

        var quad = NewQuad(Color);
        var size = CenterInPixels(ref quad, Rect.LaidOutBounds.Size, onWholePixels: true);
        var length = MathF.Max(size.X - MathF.Abs(Slant) * size.Y, 1);
        var direction = FillMode == FillMode.Left ? -1 : 1;
        var (gap, glow) = (Gap * Rect.Appearance.Scale, GlowSize * Rect.Appearance.Scale);
        quad.ToScreen = new Matrix3x2(direction, 0, Slant, 1, -direction * length / 2, 0) * quad.ToScreen;
        quad.Area = new Box(new Vector2(0, -size.Y / 2), new Vector2(length, size.Y / 2)).Grown(glow + 1);
        quad.Form = new Vector4(length, size.Y / 2, (length + gap) / Math.Max(Segments, 1), gap);

        // The lit edge ends in the middle of a gap, so a whole number of segments lights up cleanly.
        quad.Edge = new Vector4(FillAmount * (length + gap) - gap / 2, glow, 0, 0);
        quad.SecondColor = Premultiplied(Track);
        quad.GlowColor = FillAmount > 0 && glow > 0 ? quad.Color * GlowStrength : Vector4.Zero;
        list.Add(quad, UIBrush.Gauge);
    }
}
