/*
 * Builds square cover pictures in code. Each field hands Cover a glow colour and a drawing
 * callback; Cover scales the canvas to 100 units, paints a gradient sky and then runs the callback
 * on top of it. Within a callback later shapes hide earlier ones, so the order of the calls is the
 * order of depth. Neon, Blend and Repeat supply the glowing lines, the gradients and the repeated
 * pieces of path.
 */
using SkiaSharp;

namespace Zeltrix.Content;

/// <summary>The cover art of the music, drawn on a square of 100 units.</summary>
public static class Covers
{
    const int Pixels = 256;
    /// <summary>
    /// A float, so that Pixels / Side gives a scale of 2.56 and not the 2 of an integer division.
    /// </summary>
    const float Side = 100;

    public static readonly Texture Sunset = Cover(Palette.Purple, canvas =>
    {
        canvas.Dot(new(50, 46), 30, Palette.Pink, blur: 9);
        using var sun = Blend(Palette.Reward, 20, Palette.Pink, 62);
        canvas.DrawCircle(50, 46, 26, sun);
        // Four stripes cross the sun at y 43, 48.2, 53.4 and 58.6, thickening from 0.7 to 2.2
        // towards the horizon at 62.
        for (var band = 0; band < 4; band++)
            canvas.Stroke($"M20 {43 + band * 5.2f}h60", Color.Lerp(Palette.Space, Palette.Purple, 0.4f), 0.7f + band * 0.5f);
        // Hides the sun below the horizon, as its circle reaches down to y 72. The grid has to
        // come after this.
        canvas.Fill("M0 62h100v38H0z", Palette.Space);
        Neon(canvas, Repeat(13, i => $"M{50 + (i - 6) * 8} 62L{50 + (i - 6) * 30} 100"), Palette.Aqua, 0.5f);
        Neon(canvas, Repeat(6, i => $"M0 {62 + i * i * 1.35f}h100"), Palette.Aqua, 0.5f);
    });

    public static readonly Texture Shards = Cover(Palette.Blue, canvas =>
    {
        foreach (var (x, height, color) in new[] { (24, 26, Palette.Purple), (76, 32, Palette.Blue), (49, 50, Palette.Aqua) })
        {
            // Half the base: a height of 50 gives 19, so the middle shard stands on x 30 to 68. It
            // overlaps both others and is listed last to stay in front.
            var half = height * 0.38f;
            canvas.Fill($"M{x - half} 66l{half} {height * 0.6f}L{x + half} 66z", color.WithAlpha(0.25f), blur: 1);
            canvas.Fill($"M{x} {66 - height}L{x + half} 66H{x + 3}z", color.WithAlpha(0.6f));
            Neon(canvas, $"M{x - half} 66L{x} {66 - height}L{x + half} 66M{x} {66 - height}L{x + 3} 66", color, 0.9f);
        }
        Neon(canvas, "M0 66h100", Palette.Text, 0.6f);
    });

    public static readonly Texture Streaks = Cover(Palette.Aqua, canvas =>
    {
        // Turns all that follows about the centre, so the streaks start and end beyond the square
        // to reach its corners.
        canvas.RotateDegrees(35, 50, 50);
        for (var i = 0; i < 19; i++)
            Neon(canvas, $"M{i * 7 - 13} {i * 37 % 70 - 10}v{25 + i * 13 % 40}", i % 3 == 0 ? Palette.Aqua : Palette.Blue, 0.7f);
        Neon(canvas, "M46 56v60M54 56v60", Palette.Pink, 1.6f);
        canvas.Fill("M50 20l5 19 13 14v4l-14-4-4 4-4-4-14 4v-4l13-14z", Palette.Text);
    });

    public static readonly Texture Cascade = Cover(Palette.Pink, canvas =>
    {
        Color[] colors = [Palette.Aqua, Palette.Blue, Palette.Purple, Palette.Pink, Palette.Reward];
        for (var column = 0; column < colors.Length; column++)
        {
            for (var age = 0; age < 5; age++)
            {
                // Each older copy sits 15 units higher, a gap of 3 above the 12-unit square, and
                // is fainter: the fill's alpha goes 0.7, 0.35, 0.14.
                var square = $"M{10 + column * 17} {22 + column * 14 - age * 15}h12v12h-12z";
                canvas.Fill(square, colors[column].WithAlpha(0.7f / (1 + age * age)));
                Neon(canvas, square, colors[column].WithAlpha(1f / (1 + age)), 0.8f);
            }
        }
    });

    public static readonly Texture Glare = Cover(Palette.Purple, canvas =>
    {
        const string Eyes = "M27 38l18 8-3 6-12-4zM73 38l-18 8 3 6 12-4z";
        const string Head = "M50 10l28 10 8 26-14 32-22 13-22-13-14-32 8-26z";
        canvas.Fill(Head, Palette.Space);
        Neon(canvas, Head + "M50 10v28l-5 21h10l-5-21", Palette.Purple, 0.9f);
        canvas.Fill(Eyes, Palette.Pink, blur: 4);
        canvas.Fill(Eyes, Palette.Text);
        Neon(canvas, "M34 68l5 6 5.5-5 5.5 7 5.5-7 5.5 5 5-6", Palette.Pink, 1.2f);
    });

    /// <summary>For the player's own music that has no picture.</summary>
    public static readonly Texture Record = Cover(Palette.Blue, canvas =>
    {
        canvas.Dot(new(50, 50), 38, Palette.Space);
        canvas.Stroke(Repeat(5, groove => Ink.Circle(50, 50, 17 + groove * 4)), Palette.PanelEdge, 0.6f);
        Neon(canvas, Ink.Circle(50, 50, 38), Palette.Aqua, 1);
        canvas.Fill(Ink.Circle(50, 50, 12) + Ink.Circle(50, 50, 2.5f), Palette.Pink);
    });

    static Texture Cover(Color glow, Action<SKCanvas> draw) => Texture.FromDrawing(Pixels, Pixels, canvas =>
    {
        canvas.Scale(Pixels / Side);
        using var sky = Blend(Palette.Space, 0, Color.Lerp(Palette.Space, glow, 0.4f), Side);
        canvas.DrawPaint(sky);
        draw(canvas);
    });

    /// <summary>
    /// The wide blurred stroke goes first, so that the sharp line stays crisp on top of its own
    /// glow.
    /// </summary>
    static void Neon(SKCanvas canvas, string path, Color color, float width)
    {
        canvas.Stroke(path, color, width * 2, blur: 1.5f);
        canvas.Stroke(path, color, width);
    }

    /// <summary>
    /// Clamping keeps the plain end colours above top and below bottom. The caller disposes of the
    /// paint.
    /// </summary>
    static SKPaint Blend(Color from, float top, Color to, float bottom) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateLinearGradient(new(0, top), new(0, bottom), [from.ToSkia(), to.ToSkia()], SKShaderTileMode.Clamp),
    };

    /// <summary>
    /// The pieces are joined with nothing between them, so each must begin with its own move
    /// command.
    /// </summary>
    static string Repeat(int count, Func<int, string> path) => string.Concat(Enumerable.Range(0, count).Select(path));
}
