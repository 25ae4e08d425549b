/*
 * Builds each clip by giving AbilityFilm.Shoot two functions of time: one yields the strikes that
 * destroy blocks, the other paints the ability. Both are worked out from the same local helper or
 * the same formulas, so that blocks burst where the picture shows a hit. Neither may keep state
 * between calls, because the strikes are run through the whole clip separately from the drawing of
 * frames. Volleys, Shot and Opening supply the shared timing.
 */
using static Zeltrix.Content.AbilityFilm;

namespace Zeltrix.Content;

/// <summary>The preview clip of each ability, in its colour.</summary>
static class AbilityClips
{
    /// <summary>
    /// Seconds of plain play before an ability begins. Mines follow their own fuse instead.
    /// </summary>
    const float Start = 0.4f;
    const float ShotSpeed = 420;
    static readonly Vector2 Up = new(0, -1);

    public static VideoClip Shield(Color color)
    {
        // One strike as large as the bubble, so blocks burst at its rim, which sways by 2 either
        // way.
        return Shoot(time => [new(ShipAt(time), Radius(time))], (canvas, time) =>
        {
            Bubble(canvas, ShipAt(time), Radius(time), color);
            canvas.Stroke(Ink.Polygon(ShipAt(time).X, ShipAt(time).Y, 6, Radius(time) * 0.9f), color.WithAlpha(0.3f), 2);
        });

        static float Radius(float time) => 66 * Opening(time) + 2 * MathF.Sin(time * 9);
    }

    public static VideoClip Clones(Color color)
    {
        return Shoot(Shots, (canvas, time) =>
        {
            DrawShots(canvas, Shots(time), color);
            DrawShip(canvas, Wing(time, -1), color);
            DrawShip(canvas, Wing(time, 1), color);
        });

        // Side 0 is the ship itself, as both offsets become zero; -1 and 1 slide out to 85 beside
        // it and 20 below.
        static Vector2 Wing(float time, int side) => ShipAt(time) + new Vector2(side * 85, Math.Abs(side) * 20) * Opening(time);

        // Each shot leaves from where its ship was when it fired, so it flies straight up while
        // the ships weave on.
        static IEnumerable<Strike> Shots(float time) =>
            Volleys(time, 0.16f).SelectMany(fired => Enumerable.Range(-1, 3).Select(side => Shot(Wing(fired, side), Up, time - fired)));
    }

    /// <summary>
    /// Overlapping patches stand in for a line: 16 of radius 18, 17 apart, reach 255 above the ship
    /// at y 265, and so past the top edge.
    /// </summary>
    public static VideoClip Beam(Color color) => Shoot(
        time => Enumerable.Range(0, time > Start ? 16 : 0).Select(step => new Strike(ShipAt(time) + Up * (step * 17), 18)),
        (canvas, time) =>
        {
            var (nose, width) = (ShipAt(time) + Up * 40, Opening(time) * (21 + 2 * MathF.Sin(time * 30)));
            if (width > 0)
                Streak(canvas, nose, nose with { Y = -40 }, color, width);
        });

    public static VideoClip Mines(Color color)
    {
        const float Fuse = 2.5f;
        const float BlastTime = 1;
        // Mines strike only between 2.5 and 3.5 seconds; while they fly out they destroy nothing.
        return Shoot(time => time is > Fuse and < Fuse + BlastTime ? Set(time) : [], (canvas, time) =>
        {
            foreach (var (at, radius, _) in Set(time))
            {
                if (time > Fuse)
                {
                    Bubble(canvas, at, radius, color.WithAlpha(1 - Maths.Clamp01((time - Fuse) / BlastTime)));
                    continue;
                }
                canvas.Fill(Ink.Polygon(at.X, at.Y, 16, 13, 8), Palette.QuietText);
                // Squaring the time makes the blinking quicken, from about 3 flashes a second at 1
                // second to about 7 when the fuse ends.
                canvas.Dot(at, 5, MathF.Sin(time * time * 9) > 0 ? color : Palette.Unlit);
            }
        });

        // The mines spread from the ship's first position and stop when the fuse ends. The middle
        // one comes to rest at 320, 90 and the outermost at y 150.
        static IEnumerable<Strike> Set(float time) => Enumerable.Range(-2, 5).Select(place => new Strike(
            ShipAt(0) + new Vector2(place * 105, -175 + Math.Abs(place) * 30) * MathF.Min(time / Fuse, 1),
            105 * Ease.OutCubic.Apply((time - Fuse) / BlastTime)));
    }

    public static VideoClip Rockets(Color color)
    {
        return Shoot(Salvo, (canvas, time) =>
        {
            foreach (var (at, _, heading) in Salvo(time))
            {
                Streak(canvas, at - heading * 14, at - heading * 70, color, 3);
                using var body = Ink.Pen(Palette.Text, 9);
                canvas.DrawLine(at.X, at.Y, at.X - heading.X * 16, at.Y - heading.Y * 16, body);
            }
        });

        static IEnumerable<Strike> Salvo(float time) => Volleys(time, 0.17f).Select((fired, index) =>
        {
            // Hashing the volley's index, not the time, keeps a rocket on one course from frame to
            // frame.
            var heading = Heading((Noise.Hash(index, 1, 3) - 0.5f) * 0.9f);
            // Starts 20 below the picture, so rockets fly in from outside.
            var launch = new Vector2(60 + Noise.Hash(index, 0, 3) * (Width - 120), Height + 20);
            return new Strike(launch + heading * (time - fired) * 330, 9, heading);
        });
    }

    public static VideoClip Ring(Color color)
    {
        const int Count = 16;
        return Shoot(Shots, (canvas, time) => DrawShots(canvas, Shots(time), color));

        static IEnumerable<Strike> Shots(float time) => Volleys(time, 0.25f).SelectMany(fired =>
            Enumerable.Range(0, Count).Select(place => Shot(ShipAt(fired), Heading(place * MathF.Tau / Count), time - fired)));
    }

    /// <summary>
    /// The eased value's input is 0 at 0.4 seconds and 1 at 0.75.
    /// </summary>
    static float Opening(float time) => Ease.OutCubic.Apply((time - Start) / 0.35f);

    /// <summary>
    /// Angles are measured clockwise from straight up: 0 gives (0, -1) and a quarter turn gives (1,
    /// 0).
    /// </summary>
    static Vector2 Heading(float radians) => new(MathF.Sin(radians), -MathF.Cos(radians));

    /// <summary>The moments at which something was fired, up to now.</summary>
    static IEnumerable<float> Volleys(float time, float interval) =>
        Enumerable.Range(0, Math.Max(0, (int)MathF.Ceiling((time - Start) / interval))).Select(volley => Start + volley * interval);

    /// <summary>
    /// Starts 30 ahead of the ship's centre; half a second later it is 240 away.
    /// </summary>
    static Strike Shot(Vector2 from, Vector2 heading, float age) => new(from + heading * (30 + age * ShotSpeed), 3, heading);

    static void DrawShots(SkiaSharp.SKCanvas canvas, IEnumerable<Strike> shots, Color color)
    {
        // Shots are never removed from the list, so those that have left the picture are skipped
        // here.
        foreach (var (at, _, heading) in shots.Where(shot => shot.At.X is > 0 and < Width && shot.At.Y is > 0 and < Height))
            Streak(canvas, at, at - heading * 13, color, 2.6f);
    }
}
