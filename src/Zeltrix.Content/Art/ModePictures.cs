/*
 * Draws one still scene per method, straight onto the canvas it is given, with the helpers of
 * Sketch and Ink. Positions are fixed numbers on the 200 by 64 grid, so the caller must have
 * scaled the canvas to it. Later calls paint over earlier ones, which is why the ship or the knobs
 * come last.
 */
using SkiaSharp;
using static Zeltrix.Content.Sketch;

namespace Zeltrix.Content;

/// <summary>A small scene for each game mode, drawn on a grid of 200 by 64.</summary>
static class ModePictures
{
    public const float Height = 64;

    public static void Arcade(SKCanvas canvas)
    {
        // The spaces count: they keep the two halves of each row mirrored and the middle open for
        // the burst and the ship at x 100.
        Blocks(canvas, 7,
            "kkk ppppp   bbbbb   ppppp kkk",
            "kk   ppp     bbb     ppp   kk",
            " k    p      a a      p    k ",
            "  a         a   a         a  ");
        Burst(canvas, new(100, 21), Palette.Aqua);
        Ship(canvas, 100, 52, shots: 3);
    }

    public static void TimeAttack(SKCanvas canvas)
    {
        Neon(canvas, Ink.Circle(100, 34, 24), Palette.Unlit, 2);
        // The arc runs clockwise from the top to 300 degrees, so a sixth of the unlit ring beneath
        // stays visible. The short line above it is drawn in the same stroke.
        Neon(canvas, "M100 10A24 24 0 1 1 79.2 22M95 5h10", Palette.Pickup, 2);
        foreach (var side in (int[])[-1, 1])
            for (var i = 0; i < 5; i++)
            {
                // The remainder staggers the blocks: on the left y alternates between 22 and 39,
                // on the right between 34 and 51. The trail starts 18 higher, so it stays inside
                // the picture even at 22.
                var at = new Vector2(100 + side * (38 + i * 12), 22 + (i * 17 + side * 6 + 6) % 34);
                canvas.Stroke($"M{at.X} {at.Y - 18}v14", Palette.Pickup.WithAlpha(0.3f), 2.4f, blur: 1);
                Block(canvas, at, "abpk"[i % 4]);
            }
        Ship(canvas, 100, 34, shots: 0);
    }

    public static void Survival(SKCanvas canvas)
    {
        Blocks(canvas, 7,
            "p  p  p     kk kk     p  p  p",
            "  p        kkkkkkk        p  ",
            "p    p     kkkkkkk     p    p",
            "   p        kkkkk        p   ",
            " p    p      kkk      p    p ",
            "    p         k         p    ",
            "p                           p",
            "  p    p             p    p  ");
        Ship(canvas, 100, 53, shots: 0);
    }

    public static void LastLine(SKCanvas canvas)
    {
        Blocks(canvas, 7,
            "bbbbbbbbbbbbb   bbbbbbbbbbbbb",
            " aaaaaaaaaaa     aaaaaaaaaaa ",
            "   bbbbbbb         bbbbbbb   ",
            "     aaa             aaa     ",
            "      b               b      ");
        Neon(canvas, "M10 59H190", Palette.Blue, 1.2f);
        Burst(canvas, new(100, 11), Palette.Blue);
        Ship(canvas, 100, 46, shots: 3);
    }

    public static void Ironclad(SKCanvas canvas)
    {
        Blocks(canvas, 7,
            "ggggg gggggg     gggggg ggggg",
            " ggg  gggggg     gggggg  ggg ",
            "  g    ggggg     ggggg    g  ",
            "         ggg     ggg         ");
        // Runs from y 40 up to 14, through the gap left in the rows, to meet the burst at its end.
        Neon(canvas, "M100 40V14", Palette.Aqua, 3);
        Burst(canvas, new(100, 13), Palette.Reward);
        Ship(canvas, 100, 52, shots: 0);
    }

    public static void FaceOff(SKCanvas canvas)
    {
        Face(canvas);
        Ship(canvas, 58, 52, shots: 2);
    }

    public static void Custom(SKCanvas canvas)
    {
        (char Kind, float At)[] knobs = [('a', 128), ('b', 62), ('p', 148), ('k', 92)];
        foreach (var (row, (kind, at)) in knobs.Index())
        {
            // Four rows, 13 apart, give 12.5, 25.5, 38.5 and 51.5, which leaves equal margins
            // above and below. Each knob's position must lie between 30 and 170, the ends of its
            // track.
            var y = 12.5f + row * 13;
            canvas.Stroke($"M30 {y}H170", Palette.PanelEdge, 1);
            Neon(canvas, $"M30 {y}H{at}", ColorOf(kind), 1);
            Block(canvas, new(at, y), kind, size: 7.5f);
        }
    }
}
