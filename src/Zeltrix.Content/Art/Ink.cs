using SkiaSharp;

namespace Zeltrix.Content;

/// <summary>Short strokes for drawing vector art on a canvas.</summary>
public static class Ink
{
    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    /// <summary>Reads a path written in SVG's notation.</summary>
    public static SKPath Path(string data) => SKPath.ParseSvgPathData(data) ?? throw new ArgumentException($"Not a path: {data}");

    public static SKPaint Brush(Color color, float blur = 0) => new()
    {
        Color = color.ToSkia(),
        IsAntialias = true,
        MaskFilter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null,
    };

    public static SKPaint Pen(Color color, float width, float blur = 0)
    {
        var pen = Brush(color, blur);
        (pen.IsStroke, pen.StrokeWidth, pen.StrokeCap, pen.StrokeJoin) = (true, width, SKStrokeCap.Round, SKStrokeJoin.Round);
        return pen;
    }

    /// <summary>Fills a path; parts that overlap cut holes.</summary>
    public static void Fill(this SKCanvas canvas, string path, Color color, float blur = 0)
    {
        using var shape = Path(path);
        using var brush = Brush(color, blur);
        shape.FillType = SKPathFillType.EvenOdd;
        canvas.DrawPath(shape, brush);
    }

    public static void Stroke(this SKCanvas canvas, string path, Color color, float width, float blur = 0)
    {
        using var shape = Path(path);
        using var pen = Pen(color, width, blur);
        canvas.DrawPath(shape, pen);
    }

    public static void Dot(this SKCanvas canvas, Vector2 center, float radius, Color color, float blur = 0)
    {
        using var brush = Brush(color, blur);
        canvas.DrawCircle(center.X, center.Y, radius, brush);
    }

    /// <summary>A circle as path text, to put inside a longer path.</summary>
    public static string Circle(float x, float y, float radius) =>
        $"M{x - radius} {y}a{radius} {radius} 0 1 0 {2 * radius} 0a{radius} {radius} 0 1 0 {-2 * radius} 0z";

    /// <summary>A regular polygon with a corner at the top, as path text. With two radii its corners alternate, as a star's do.</summary>
    public static string Polygon(float x, float y, int corners, params float[] radii) =>
        "M" + string.Join('L', Enumerable.Range(0, corners).Select(corner =>
        {
            var (sin, cos) = MathF.SinCos(corner * MathF.Tau / corners);
            var radius = radii[corner % radii.Length];
            return $"{x + sin * radius:F3} {y - cos * radius:F3}";
        })) + "z";
}
