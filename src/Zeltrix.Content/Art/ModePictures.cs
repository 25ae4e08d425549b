using SkiaSharp;

namespace Zeltrix.Content;

/// <summary>A small scene for each game mode, drawn on a grid of 200 by 64.</summary>
static class ModePictures
{
    public const float Width = 200;
    public const float Height = 64;

    const int PixelsPerUnit = 5;
    const float Cell = 6;

    public static Sprite Paint(Color haze, Action<SKCanvas> scene) =>
        new(Texture.FromDrawing((int)Width * PixelsPerUnit, (int)Height * PixelsPerUnit, canvas =>
        {
            canvas.Scale(PixelsPerUnit);
            canvas.Dot(new(Width / 2, Height / 2), 20, haze.WithAlpha(0.3f), blur: 9);
            for (var i = 0; i < 70; i++)
            {
                var at = new Vector2(Noise.Hash(i, 0, seed: 5) * Width, Noise.Hash(i, 1, seed: 5) * Height);
                canvas.Dot(at, 0.15f + 0.2f * Noise.Hash(i, 2, seed: 5), Palette.Text.WithAlpha(0.6f));
            }
            scene(canvas);
        }));

    public static void Arcade(SKCanvas canvas)
    {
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
        Neon(canvas, "M100 10A24 24 0 1 1 79.2 22M95 5h10", Palette.Pickup, 2);
        foreach (var side in (int[])[-1, 1])
            for (var i = 0; i < 5; i++)
            {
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
        Neon(canvas, "M100 40V14", Palette.Aqua, 3);
        Burst(canvas, new(100, 13), Palette.Reward);
        Ship(canvas, 100, 52, shots: 0);
    }

    public static void FaceOff(SKCanvas canvas)
    {
        const string Head = "M86 5h28l9 15-7 20-10 8H94l-10-8-7-20z";
        canvas.Fill(Head, Color.Lerp(Palette.Space, Palette.Purple, 0.3f));
        canvas.Stroke("M86 5l14 11 14-11M100 16v15M77 20l16 12h14l16-12M84 40l9-8M116 40l-9-8", Palette.Purple.WithAlpha(0.6f), 0.4f);
        Neon(canvas, Head, Palette.Purple, 1);
        Neon(canvas, "M85 17l11 5-9 2zM115 17l-11 5 9 2zM91 36l4 5 5-3 5 3 4-5", Palette.Pink, 1.3f);
        foreach (var node in (Vector2[])[new(58, 16), new(142, 16), new(156, 42)])
            Neon(canvas, Ink.Polygon(node.X, node.Y, 6, 5) + Ink.Circle(node.X, node.Y, 1), Palette.Aqua, 1);
        Ship(canvas, 58, 52, shots: 2);
    }

    public static void Custom(SKCanvas canvas)
    {
        (char Kind, float At)[] knobs = [('a', 128), ('b', 62), ('p', 148), ('k', 92)];
        foreach (var (row, (kind, at)) in knobs.Index())
        {
            var y = 12.5f + row * 13;
            canvas.Stroke($"M30 {y}H170", Palette.PanelEdge, 1);
            Neon(canvas, $"M30 {y}H{at}", ColorOf(kind), 1);
            Block(canvas, new(at, y), kind, size: 7.5f);
        }
    }

    static Color ColorOf(char kind) =>
        kind switch { 'a' => Palette.Aqua, 'b' => Palette.Blue, 'p' => Palette.Purple, 'k' => Palette.Pink, _ => Palette.Reward };

    static void Blocks(SKCanvas canvas, float top, params string[] rows)
    {
        foreach (var (y, row) in rows.Index())
            foreach (var (x, kind) in row.Index().Where(cell => cell.Item != ' '))
                Block(canvas, new(Width / 2 + (x - row.Length / 2) * Cell, top + y * Cell), kind);
    }

    static void Block(SKCanvas canvas, Vector2 at, char kind, float size = 4.4f)
    {
        canvas.Fill(Square(size), Palette.Panel);
        Neon(canvas, Square(size), ColorOf(kind), 0.55f);
        canvas.Fill(Square(size / 3), ColorOf(kind));

        string Square(float side) => $"M{at.X - side / 2} {at.Y - side / 2}h{side}v{side}h{-side}z";
    }

    static void Burst(SKCanvas canvas, Vector2 at, Color color)
    {
        canvas.Dot(at, 6, color.WithAlpha(0.8f), blur: 3);
        canvas.Fill(Ink.Polygon(at.X, at.Y, 16, 8, 1.6f, 4.5f, 1.6f), Color.White);
    }

    static void Ship(SKCanvas canvas, float x, float y, int shots)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        for (var i = 0; i < shots; i++)
            Neon(canvas, $"M0 {-13 - i * 6}v-2.5", Palette.Aqua, 0.8f);
        Neon(canvas, "M-1.6 6v4M1.6 6v4", Palette.Blue, 1.3f);
        canvas.Fill("M0-10l3 10 7 5v1.5l-8-2-2 2-2-2-8 2V5l7-5z", Palette.QuietText);
        canvas.Fill("M0-10v16.5l-2-2-8 2V5l7-5z", Palette.Text);
        canvas.Fill("M0-5l1.1 4L0 1l-1.1-2z", Palette.Aqua);
        Neon(canvas, "M-10 1v5.5M10 1v5.5", Palette.Pink, 0.7f);
    }

    static void Neon(SKCanvas canvas, string path, Color color, float width)
    {
        canvas.Stroke(path, color.WithAlpha(0.6f), width * 2, blur: width * 1.6f);
        canvas.Stroke(path, Color.Lerp(color, Color.White, 0.15f), width);
    }
}
