/*
 * Paints one spiral galaxy pixel by pixel and wraps it in a template of a slowly turning sprite.
 * The template starts inactive and still; Galaxy gets the mover together with the speed ranges,
 * whose Y is negative throughout, so the drift is downwards.
 */
namespace Zeltrix.Content;

/// <summary>The spiral galaxies that drift by behind the field.</summary>
static class Galaxies
{
    public const string PoolName = "Galaxies";

    const float Width = 26;
    const float Winding = 5.5f;

    static readonly Gradient Hues = new((0, Color.Hex(0xFFE3EE)), (0.22f, Palette.Purple), (0.6f, Palette.Blue));

    public static readonly Texture Picture = Texture.FromFunction(384, 384, LightAt);

    public static readonly Template<Galaxy> Spiral = new("Galaxy", root =>
    {
        root.Active = false;
        root.Add(new SpriteRenderer { sprite = new(Picture), size = new(Width), sortOrder = SortOrder.Sky }).Material = Material.Additive();
        // Movement is in world space, or the spin of 5 degrees a second would bend the path.
        return root.Add(new Galaxy
        {
            mover = root.Add(new AutoMoveAndRotate
            {
                moveUnitsPerSecond = new(Vector3.Zero, AutoMoveAndRotate.Space.World),
                rotateDegreesPerSecond = new(new(0, 0, 5)),
            }),
            moveSpeedRangeX = (-0.3f, 0.3f),
            moveSpeedRangeY = (-1.8f, -0.9f),
        });
    });

    static Color LightAt(Vector2 at)
    {
        var point = at * 2 - Vector2.One;
        var radius = point.Length();
        // Twice the angle gives two arms, and the logarithm of the radius winds them into a
        // spiral. The added 0.04 keeps the logarithm finite at the centre.
        var arms = MathF.Pow(0.5f + 0.5f * MathF.Cos(2 * MathF.Atan2(point.Y, point.X) + Winding * MathF.Log(radius + 0.04f)), 2);
        var clumps = MathF.Pow(Noise.Clouds(at * 30, seed: 7, 3), 2) * 3;
        var disc = (0.15f + arms * clumps) * Maths.SmoothStep(0.5f, 0, radius);
        var core = MathF.Exp(-radius * 9);
        return Hues.Evaluate(radius).WithAlpha(Maths.Clamp01(disc + core) * 0.7f);
    }
}
