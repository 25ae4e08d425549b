/*
 * Gives the menu illustrations their shared backdrop and parts. Paint makes the texture, scales
 * its canvas to the 200-wide grid and draws haze and stars, then hands the canvas to the scene
 * callback, which calls the other methods in back-to-front order. Most of the glowing shapes go
 * through Neon.
 */
using SkiaSharp;

namespace Zeltrix.Content;

/// <summary>Ships, blocks and neon lines for the menus' illustrations, on a grid that is 200 wide with y down.</summary>
static class Sketch
{
    public const float Width = 200;

    const int PixelsPerUnit = 5;
    const float Cell = 6;

    /// <summary>
    /// The height is cut to a whole number of units before it is scaled, so 90.5 gives a texture
    /// 450 pixels high.
    /// </summary>
    public static Sprite Paint(float height, Color haze, Action<SKCanvas> scene) =>
        new(Texture.FromDrawing((int)Width * PixelsPerUnit, (int)height * PixelsPerUnit, canvas =>
        {
            canvas.Scale(PixelsPerUnit);
            canvas.Dot(new(Width / 2, height / 2), height * 0.31f, haze.WithAlpha(0.3f), blur: height * 0.14f);
            // The star's number and a fixed seed decide its place and size, so a repaint at the
            // same height puts the stars in the same spots.
            for (var i = 0; i < 70; i++)
            {
                var at = new Vector2(Noise.Hash(i, 0, seed: 5) * Width, Noise.Hash(i, 1, seed: 5) * height);
                canvas.Dot(at, 0.15f + 0.2f * Noise.Hash(i, 2, seed: 5), Palette.Text.WithAlpha(0.6f));
            }
            scene(canvas);
        }));

    /// <summary>
    /// Any letter not listed takes the reward colour.
    /// </summary>
    public static Color ColorOf(char kind) => kind switch
    {
        'a' => Palette.Aqua,
        'b' => Palette.Blue,
        'p' => Palette.Purple,
        'k' => Palette.Pink,
        's' => Palette.Text,
        _ => Palette.Reward,
    };

    public static void Blocks(SKCanvas canvas, float top, params string[] rows)
    {
        // Halving the length as an integer keeps rows of any length on the same columns, 6 apart
        // through x = 100. Five cells run from 88 to 112, four from 88 to 106. Spaces leave gaps.
        foreach (var (y, row) in rows.Index())
            foreach (var (x, kind) in row.Index().Where(cell => cell.Item != ' '))
                Block(canvas, new(Width / 2 + (x - row.Length / 2) * Cell, top + y * Cell), kind);
    }

    public static void Block(SKCanvas canvas, Vector2 at, char kind, float size = 4.4f)
    {
        // The panel fill comes first, to cover whatever lies behind the block.
        canvas.Fill(Square(size), Palette.Panel);
        Neon(canvas, Square(size), ColorOf(kind), 0.55f);
        canvas.Fill(Square(size / 3), ColorOf(kind));

        string Square(float side) => $"M{at.X - side / 2} {at.Y - side / 2}h{side}v{side}h{-side}z";
    }

    public static void Burst(SKCanvas canvas, Vector2 at, Color color)
    {
        canvas.Dot(at, 6, color.WithAlpha(0.8f), blur: 3);
        canvas.Fill(Ink.Polygon(at.X, at.Y, 16, 8, 1.6f, 4.5f, 1.6f), Color.White);
    }

    public static void Ship(SKCanvas canvas, float x, float y, int shots, float scale = 1)
    {
        // Undoes the move and scale on return, so the caller's later drawing is unaffected.
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.Scale(scale);
        // Shots stack upwards from the nose at y -10: the first starts at -13, the next at -19.
        for (var i = 0; i < shots; i++)
            Neon(canvas, $"M0 {-13 - i * 6}v-2.5", Palette.Aqua, 0.8f);
        Neon(canvas, "M-1.6 6v4M1.6 6v4", Palette.Blue, 1.3f);
        canvas.Fill("M0-10l3 10 7 5v1.5l-8-2-2 2-2-2-8 2V5l7-5z", Palette.QuietText);
        // The left half is painted again in a brighter colour, over the full silhouette, to look
        // lit from that side.
        canvas.Fill("M0-10v16.5l-2-2-8 2V5l7-5z", Palette.Text);
        canvas.Fill("M0-5l1.1 4L0 1l-1.1-2z", Palette.Aqua);
        Neon(canvas, "M-10 1v5.5M10 1v5.5", Palette.Pink, 0.7f);
    }

    /// <summary>The boss with its three nodes, at the top of the picture.</summary>
    public static void Face(SKCanvas canvas)
    {
        const string Head = "M86 5h28l9 15-7 20-10 8H94l-10-8-7-20z";
        canvas.Fill(Head, Color.Lerp(Palette.Space, Palette.Purple, 0.3f));
        canvas.Stroke("M86 5l14 11 14-11M100 16v15M77 20l16 12h14l16-12M84 40l9-8M116 40l-9-8", Palette.Purple.WithAlpha(0.6f), 0.4f);
        Neon(canvas, Head, Palette.Purple, 1);
        Neon(canvas, "M85 17l11 5-9 2zM115 17l-11 5 9 2zM91 36l4 5 5-3 5 3 4-5", Palette.Pink, 1.3f);
        foreach (var node in (Vector2[])[new(58, 16), new(142, 16), new(156, 42)])
            Neon(canvas, Ink.Polygon(node.X, node.Y, 6, 5) + Ink.Circle(node.X, node.Y, 1), Palette.Aqua, 1);
    }

    /// <summary>
    /// The text is centred on x, and y is its baseline.
    /// </summary>
    public static void Note(SKCanvas canvas, string text, float x, float y, Color color, float size = 4.6f)
    {
        using var font = new SKFont(Font.Of(FontWeight.Bold).Typeface, size, skewX: -0.2f) { Subpixel = true, LinearMetrics = true };
        using var brush = Ink.Brush(color);
        canvas.DrawText(text, x, y, SKTextAlign.Center, font, brush);
    }

    public static void Icon(SKCanvas canvas, Sprite icon, Vector2 at, float size, Color color)
    {
        using var sheet = icon.Texture.ToImage();
        // A sheet of coverage alone is drawn in the paint's colour, here white, which the filter then tints.
        using var tint = new SKPaint { Color = SKColors.White, ColorFilter = SKColorFilter.CreateBlendMode(color.ToSkia(), SKBlendMode.Modulate) };
        // The region's corner is a fraction of the sheet, so it is multiplied up to pixels, while
        // the icon's width and height are used as they are.
        var cell = SKRect.Create(icon.Region.X * sheet.Width, icon.Region.Y * sheet.Height, icon.Width, icon.Height);
        canvas.DrawImage(sheet, cell, SKRect.Create(at.X - size / 2, at.Y - size / 2, size, size), new(SKFilterMode.Linear), tint);
    }

    /// <summary>
    /// The blurred halo, twice as wide, goes down first so that the crisp, slightly whitened line
    /// stays on top.
    /// </summary>
    public static void Neon(SKCanvas canvas, string path, Color color, float width)
    {
        canvas.Stroke(path, color.WithAlpha(0.6f), width * 2, blur: width * 1.6f);
        canvas.Stroke(path, Color.Lerp(color, Color.White, 0.15f), width);
    }
}
