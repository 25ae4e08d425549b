using SkiaSharp;

namespace Zeltrix.Content;

/// <summary>The textures that powerups and abilities are drawn with. All are white, to be tinted where they are shown.</summary>
static class PowerArt
{
    /// <summary>The dark hexagon behind a pickup's icon.</summary>
    public static readonly Texture Badge = Drawn(128, canvas =>
    {
        var hexagon = Ink.Polygon(50, 50, 6, 45);
        canvas.Fill(hexagon, new(0.05f, 0.06f, 0.12f, 0.92f));
        canvas.Stroke(hexagon, Color.White, 5);
    });

    public static readonly Texture Brackets = Drawn(64, canvas =>
        canvas.Stroke("M7 32V7h25M68 7h25v25M93 68v25H68M32 93H7V68", Color.White, 8));

    public static readonly Texture Reticle = Drawn(128, canvas =>
        canvas.Stroke(Ink.Circle(50, 50, 36) + "M50 3v20M50 77v20M3 50h20M77 50h20", Color.White, 5));

    /// <summary>A sphere of honeycomb that brightens towards its rim.</summary>
    public static readonly Texture Bubble = Drawn(256, canvas =>
    {
        const float Radius = 46;
        const float Cell = 8;
        canvas.Stroke(Ink.Circle(50, 50, Radius - 2), Color.White.WithAlpha(0.45f), 5, blur: 2);
        canvas.Dot(new(50), Radius, Color.White.WithAlpha(0.1f));
        canvas.Stroke(Ink.Circle(50, 50, Radius), Color.White, 1.5f);
        using var rim = Ink.Path(Ink.Circle(50, 50, Radius));
        canvas.ClipPath(rim, antialias: true);
        for (var cell = 0; cell < 81; cell++)
        {
            var (row, column) = (cell / 9 - 4, cell % 9 - 4);
            var at = new Vector2((column + (row & 1) / 2f) * MathF.Sqrt(3), row * 1.5f) * Cell;
            var strength = MathF.Min(1, MathF.Pow(at.Length() / Radius, 3));
            canvas.Stroke(Ink.Polygon(50 + at.X, 50 + at.Y, 6, Cell - 0.9f), Color.White.WithAlpha(0.1f + 0.8f * strength), 1.3f);
        }
    });

    /// <summary>A flare on the top of a circle.</summary>
    public static readonly Texture Crescent =
        Drawn(128, canvas => canvas.Fill("M17 22A44 44 0 0 1 83 22Q50 8 17 22z", Color.White, blur: 1.5f));

    /// <summary>An upright fork of lightning.</summary>
    public static readonly Texture Lightning = Drawn(128, canvas =>
    {
        const string Fork = "M50 4L38 19l20 11-22 17 27 9-19 16 13 11-7 13M36 47l-14 9 5 10M58 30l17 5-2 9";
        canvas.Stroke(Fork, Color.White.WithAlpha(0.5f), 8, blur: 3);
        canvas.Stroke(Fork, Color.White, 3);
    });

    /// <summary>An upright shaft of light with a rounded foot.</summary>
    public static readonly Texture Shaft = Texture.FromCoverage(64, 256, at =>
    {
        var distance = new Vector2(at.X * 2 - 1, Maths.InverseLerp(0.965f, 1, at.Y)).Length();
        return Maths.SmoothStep(1, 0, distance);
    });

    /// <summary>Gives a line soft edges.</summary>
    public static readonly Texture Filament =
        Texture.FromFunction(2, 16, at => Color.White.WithAlpha(MathF.Pow(MathF.Sin(at.Y * MathF.PI), 2)));

    /// <summary>
    /// Ice that grows in from the edges of the screen and leaves the field clear. It is as large as the screen, so it keeps coverage alone.
    /// </summary>
    public static readonly Texture Frost = Texture.FromDrawing(960, 540, canvas =>
    {
        const int Crystals = 150;
        var size = new Vector2(960, 540);
        using var haze = new SKPaint();
        using var shader = SKShader.CreateRadialGradient(
            new(0, 0), 1.45f, [SKColors.White.WithAlpha(0), SKColors.White.WithAlpha(120)], [0.55f, 1], SKShaderTileMode.Clamp,
            SKMatrix.CreateScaleTranslation(size.X / 2, size.Y / 2, size.X / 2, size.Y / 2));
        haze.Shader = shader;
        canvas.DrawPaint(haze);
        using var pen = Ink.Pen(Color.White.WithAlpha(0.3f), 1.1f);
        for (var crystal = 0; crystal < Crystals; crystal++)
        {
            var angle = (crystal + Noise.Hash(crystal, 0, 2)) * MathF.Tau / Crystals;
            var outwards = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            var edge = outwards / MathF.Max(MathF.Abs(outwards.X), MathF.Abs(outwards.Y));
            var length = (12 + 60 * MathF.Abs(edge.X * edge.Y) + 30 * MathF.Abs(edge.X)) * (0.4f + Noise.Hash(crystal, 1, 2));
            Fern(canvas, pen, (edge + Vector2.One) * size / 2, angle + MathF.PI + Noise.Hash(crystal, 2, 2) - 0.5f, length);
        }
    }, TextureFormat.Alpha);

    public static void Prepare() =>
        Texture.PrepareAll(PowerIcons.Sheet.Texture, Badge, Brackets, Reticle, Bubble, Crescent, Lightning, Shaft, Filament, Frost);

    static void Fern(SKCanvas canvas, SKPaint pen, Vector2 root, float angle, float length)
    {
        var stem = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * length;
        canvas.DrawLine(root.X, root.Y, root.X + stem.X, root.Y + stem.Y, pen);
        for (var along = 0.2f; length > 14 && along < 0.9f; along += 0.16f)
        {
            Fern(canvas, pen, root + stem * along, angle + MathF.PI / 3, length * (1 - along) * 0.35f);
            Fern(canvas, pen, root + stem * along, angle - MathF.PI / 3, length * (1 - along) * 0.35f);
        }
    }

    /// <summary>A square texture drawn on a grid of 100 by 100.</summary>
    static Texture Drawn(int size, Action<SKCanvas> draw)
    {
        var texture = Texture.FromDrawing(size, size, canvas =>
        {
            canvas.Scale(size / 100f);
            draw(canvas);
        });
        texture.HasMipmaps = true;
        return texture;
    }
}
