/*
 * Lists the built-in skies, each a seeded nebula with, for most, a callback that draws planets on
 * the canvas. Gas is placed in fractions of the picture, but planets in the canvas's own units.
 * Planet layers light and shadow inside a clipped disc, and RingedPlanet wraps it between two
 * halves of a ring.
 */
using SkiaSharp;

namespace Zeltrix.Content;

/// <summary>The built-in skies. Their light keeps to the sides, so that the field in the middle stays dark and calm.</summary>
public static class Skies
{
    const float RimWidth = 3;

    public static readonly Sky[] All =
    [
        new(new(11,
                Gas(0.15f, 0.22f, 0.22f, 0.34f, 0x2A1478),
                Gas(0.62f, 0.02f, 0.2f, 0.2f, 0x47123F),
                Gas(0.86f, 0.82f, 0.22f, 0.32f, 0x0A3070))),
        new(new(23,
                Gas(0.1f, 0.75f, 0.2f, 0.4f, 0x064C58),
                Gas(0.9f, 0.2f, 0.2f, 0.36f, 0x10307E),
                Gas(0.3f, 0, 0.25f, 0.14f, 0x0A2440)),
            canvas => Planet(canvas, new(1760, 960), 330, Palette.Aqua, lightAngle: -130)),
        new(new(37,
                Gas(0.88f, 0.3f, 0.19f, 0.42f, 0x5C1252),
                Gas(0.08f, 0.6f, 0.18f, 0.4f, 0x2C1268),
                Gas(0.75f, 1, 0.25f, 0.18f, 0x26104E)),
            canvas => RingedPlanet(canvas, new(270, 470), 92, Palette.Pink)),
        new(new(41,
                Gas(0.06f, 0.15f, 0.2f, 0.3f, 0x123A86),
                Gas(0.2f, 0.95f, 0.2f, 0.25f, 0x1C1666),
                Gas(0.94f, 0.6f, 0.17f, 0.45f, 0x0C4068)),
            canvas => Planet(canvas, new(60, 1240), 560, Palette.Blue, lightAngle: -55)),
        new(new(59,
                Gas(0.12f, 0.45f, 0.17f, 0.45f, 0x401470),
                Gas(0.9f, 0.12f, 0.2f, 0.28f, 0x07464E),
                Gas(0.88f, 0.9f, 0.2f, 0.26f, 0x48124E)),
            canvas =>
            {
                // Both worlds take the same light angle, so that they seem lit by one sun.
                Planet(canvas, new(1650, 700), 120, Palette.Purple, lightAngle: 200);
                Planet(canvas, new(1810, 590), 30, Palette.Aqua, lightAngle: 200);
            }),
    ];

    /// <summary>A patch of gas, placed and sized in fractions of the picture.</summary>
    public static Nebula.Patch Gas(float x, float y, float reachX, float reachY, uint rgb) =>
        new(new(x, y), new(reachX, reachY), Color.Hex(rgb));

    /// <summary>A dark world with a thin lit edge.</summary>
    public static void Planet(SKCanvas canvas, Vector2 center, float radius, Color air, float lightAngle)
    {
        // With y down, negative angles point upwards: -130 is light from the upper left. The
        // vector is one radius long, so the offsets below are fractions of the radius.
        var toLight = Vector2.Transform(Vector2.UnitX, Matrix3x2.CreateRotation(lightAngle * Maths.ToRadians)) * radius;
        canvas.Dot(center + toLight * 0.04f, radius, air.WithAlpha(0.25f), blur: radius * 0.07f);
        canvas.Dot(center + toLight * 0.01f, radius, air.WithAlpha(0.45f), blur: radius * 0.015f);

        using var restore = new SKAutoCanvasRestore(canvas);
        using var disc = Ink.Path(Ink.Circle(center.X, center.Y, radius));
        // The discs that follow are larger than the planet and shifted, and would spill over its
        // edge without the clip.
        canvas.ClipPath(disc, antialias: true);
        canvas.DrawColor(Color.Lerp(air, Color.White, 0.2f).ToSkia());
        // The lit colour shows only where this disc falls short. Towards the light its edge is at
        // -0.02 + 1.02 radii less RimWidth, so the rim is 3 wide there for a planet of any size.
        canvas.Dot(center - toLight * 0.02f, radius * 1.02f - RimWidth, Color.Lerp(Palette.Space, air, 0.16f), blur: RimWidth / 2);
        // The shadow reaches to 0.94 of the radius on the lit side, which leaves a faint band of
        // air inside the rim.
        canvas.Dot(center - toLight * 0.2f, radius * 1.14f, Palette.Space, blur: radius * 0.06f);
    }

    static void RingedPlanet(SKCanvas canvas, Vector2 center, float radius, Color air)
    {
        // The far half of the rings, the upper one, must be drawn before the planet and the near
        // half after it.
        HalfRings(from: 180);
        Planet(canvas, center, radius, air, lightAngle: -30);
        HalfRings(from: 0);

        void HalfRings(float from)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(center.X, center.Y);
            canvas.RotateDegrees(-18);
            // Sizes from here on are in planet radii, and the vertical squash turns the circles
            // into tilted rings.
            canvas.Scale(radius, radius * 0.26f);
            foreach (var (size, width, alpha) in new[] { (1.45f, 0.2f, 0.2f), (1.75f, 0.26f, 0.13f), (2, 0.06f, 0.22f) })
            {
                using var pen = Ink.Pen(air.WithAlpha(alpha), width);
                // Flat ends let the two halves meet without overlapping, which would show as
                // darker or brighter joints in translucent ink.
                pen.StrokeCap = SKStrokeCap.Butt;
                canvas.DrawArc(new SKRect(-size, -size, size, size), from, 180, useCenter: false, pen);
            }
        }
    }
}
