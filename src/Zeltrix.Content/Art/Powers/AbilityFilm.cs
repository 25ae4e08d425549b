/*
 * Renders a looping clip in which the frame depends on the time alone, so frames can be drawn in
 * any order. Shoot wraps an instance's Draw in a VideoClip. The first frame drawn makes TimeDeaths
 * step through the whole clip once and note when each block is first struck; Draw then compares
 * the time with those moments to show a block, its burst or nothing. Blocks, stars and ship are
 * all placed by formulas, with no state carried between frames.
 */
using SkiaSharp;

namespace Zeltrix.Content;

/// <summary>A few seconds of make-believe play: a ship weaves through falling blocks while an ability clears them.</summary>
sealed class AbilityFilm
{
    public const int Width = 640;
    public const int Height = 360;
    public const float Length = 4;
    const int BlockCount = 70;
    const float BlockSide = 13;
    const float BurstTime = 0.4f;
    const float FadeTime = 0.2f;
    /// <summary>
    /// The step of the search for hits. A shot at 420 a second moves 7 per step, less than the 9.5
    /// at which it hits a block, so it does not jump over one.
    /// </summary>
    const float Tick = 1f / 60;
    static readonly Color[] BlockColors = [Palette.Aqua, Palette.Blue, Palette.Purple, Palette.Pink];

    readonly Func<float, IEnumerable<Strike>> strikesAt;
    readonly Action<SKCanvas, float> drawAbility;
    /// <summary>
    /// When each block is struck, in seconds, or infinity if it survives. Computed once, on first
    /// use, since it tests every strike against every block at about 240 moments.
    /// </summary>
    readonly Lazy<float[]> deaths;

    AbilityFilm(Func<float, IEnumerable<Strike>> strikesAt, Action<SKCanvas, float> drawAbility)
    {
        (this.strikesAt, this.drawAbility) = (strikesAt, drawAbility);
        deaths = new(TimeDeaths);
    }

    /// <param name="strikesAt">What destroys blocks at a moment.</param>
    public static VideoClip Shoot(Func<float, IEnumerable<Strike>> strikesAt, Action<SKCanvas, float> drawAbility) =>
        new(Width, Height, Length, new AbilityFilm(strikesAt, drawAbility).Draw);

    /// <summary>
    /// One full sine wave over the clip, so the ship ends where it began and the loop has no jump.
    /// It ranges from x 190 to 450.
    /// </summary>
    public static Vector2 ShipAt(float time) => new(Width / 2 + 130 * MathF.Sin(time / Length * MathF.Tau), 265);

    public static void DrawShip(SKCanvas canvas, Vector2 at, Color trim)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(at.X, at.Y);
        Streak(canvas, new(0, 14), new(0, 34), Palette.Blue, 4);
        // The whole hull goes down in the darker tone, then its left half is painted over in the
        // lighter one.
        canvas.Fill("M0-28l8 26 19 14v7l-21-4-6 5-6-5-21 4v-7l19-14z", Palette.QuietText);
        canvas.Fill("M0-28l-8 26-19 14v7l21-4 6 5z", Palette.Text);
        canvas.Fill("M0-14l3.5 12L0 4l-3.5-6zM27 19V2l-4 9zM-27 19V2l4 9z", trim);
    }

    /// <summary>A white-hot line in a coloured halo.</summary>
    public static void Streak(SKCanvas canvas, Vector2 from, Vector2 to, Color color, float width)
    {
        foreach (var (ink, scale) in new[] { (color.WithAlpha(0.16f), 3), (color.WithAlpha(0.7f), 1.6f), (Color.White, 0.6f) })
        {
            using var pen = Ink.Pen(ink, width * scale);
            canvas.DrawLine(from.X, from.Y, to.X, to.Y, pen);
        }
    }

    public static void Bubble(SKCanvas canvas, Vector2 at, float radius, Color color)
    {
        // Fill and halo scale with the colour's own alpha, so a caller can fade the whole bubble
        // through the colour alone.
        canvas.Dot(at, radius, color.WithAlpha(color.A * 0.14f));
        using var halo = Ink.Pen(color.WithAlpha(color.A * 0.22f), 9);
        using var rim = Ink.Pen(color, 2.5f);
        canvas.DrawCircle(at.X, at.Y, radius, halo);
        canvas.DrawCircle(at.X, at.Y, radius, rim);
    }

    /// <summary>
    /// Many blocks start above the picture and fall into it. Speeds are 70, 82, 94 or 106 a second
    /// by index, so they do not fall as one sheet.
    /// </summary>
    static Vector2 BlockAt(int block, float time) =>
        new(20 + Noise.Hash(block, 0, 5) * (Width - 40), Noise.Hash(block, 1, 5) * 520 - 330 + time * (70 + 12 * (block % 4)));

    static void DrawStars(SKCanvas canvas, float time)
    {
        for (var star = 0; star < 50; star++)
        {
            // Each star falls exactly one picture height per clip and wraps round, so the sky
            // matches at the seam.
            var y = Maths.Repeat(Noise.Hash(star, 1, 9) + time / Length, 1) * Height;
            canvas.Dot(new(Noise.Hash(star, 0, 9) * Width, y), 1.1f, Palette.Text.WithAlpha(0.15f + 0.4f * Noise.Hash(star, 2, 9)));
        }
    }

    static void DrawBlock(SKCanvas canvas, Vector2 at, Color color)
    {
        using var edge = Ink.Pen(color, 2);
        using var core = Ink.Brush(color);
        canvas.DrawRect(at.X - BlockSide / 2, at.Y - BlockSide / 2, BlockSide, BlockSide, edge);
        canvas.DrawRect(at.X - 2.5f, at.Y - 2.5f, 5, 5, core);
    }

    /// <summary>
    /// Age runs from 0 to 1 over the burst, not in seconds.
    /// </summary>
    static void DrawBurst(SKCanvas canvas, Vector2 at, Color color, float age)
    {
        using var pen = Ink.Pen(color.WithAlpha(1 - age), 2);
        var reach = 30 * Ease.OutCubic.Apply(age);
        canvas.Dot(at, 8 * (1 - age), Color.White);
        for (var ray = 0; ray < 9; ray++)
        {
            // Adding the block's x turns the rays, so that bursts differ from one another.
            var (sin, cos) = MathF.SinCos(ray * MathF.Tau / 9 + at.X);
            canvas.DrawLine(at.X + sin * reach * 0.65f, at.Y + cos * reach * 0.65f, at.X + sin * reach, at.Y + cos * reach, pen);
        }
    }

    float[] TimeDeaths()
    {
        var times = Enumerable.Repeat(float.PositiveInfinity, BlockCount).ToArray();
        for (var time = 0f; time < Length; time += Tick)
        {
            foreach (var strike in strikesAt(time))
            {
                for (var block = 0; block < BlockCount; block++)
                {
                    var at = BlockAt(block, time);
                    // Time only rises, so the first hit stands. Blocks still above the top edge
                    // are spared, or they would vanish before being seen. The block counts as a
                    // circle of radius 6.5.
                    if (time < times[block] && at.Y > 0 && Vector2.Distance(at, strike.At) < strike.Radius + BlockSide / 2)
                        times[block] = time;
                }
            }
        }
        return times;
    }

    /// <summary>
    /// Blocks and bursts are painted after the ability and the ship, and so lie over them.
    /// </summary>
    void Draw(SKCanvas canvas, float time)
    {
        canvas.Clear(Palette.Space.ToSkia());
        DrawStars(canvas, time);
        drawAbility(canvas, time);
        DrawShip(canvas, ShipAt(time), Palette.Pink);
        for (var block = 0; block < BlockCount; block++)
        {
            var (death, color) = (deaths.Value[block], BlockColors[block % BlockColors.Length]);
            // A survivor's death is infinity, so this holds for the whole clip. A struck block
            // bursts at its position at death and no longer falls.
            if (time < death)
                DrawBlock(canvas, BlockAt(block, time), color);
            else if (time < death + BurstTime)
                DrawBurst(canvas, BlockAt(block, death), color, (time - death) / BurstTime);
        }
        // The blocks start over with the loop, so the picture dips through dark at the seam.
        if (MathF.Min(time, Length - time) / FadeTime is var light and < 1)
            canvas.DrawColor(Palette.Space.WithAlpha(0.85f * (1 - light)).ToSkia(), SKBlendMode.SrcOver);
    }

    /// <summary>A round patch that destroys blocks, and the way it is flying.</summary>
    public readonly record struct Strike(Vector2 At, float Radius, Vector2 Heading = default);
}
