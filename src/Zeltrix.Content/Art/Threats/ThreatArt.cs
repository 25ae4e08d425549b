/*
 * Makes the textures, sprites and meshes of the hazards once, from short vector paths, formulas
 * and solids. The two signs share one recipe and so do the two rockets, which differ only in their
 * fins. The shield's pattern is computed for each pixel by projecting a flat hexagon grid onto a
 * globe.
 */
namespace Zeltrix.Content;

/// <summary>The shapes and signs of rockets, lasers and the boss's shield.</summary>
static class ThreatArt
{
    public static readonly Color Hot = Color.Hex(0xFFE9C8);

    /// <summary>
    /// Has to stay above the meshes, whose initialisers read it in textual order.
    /// </summary>
    static readonly Color Casing = Color.Hex(0xB9BFD8);
    static readonly Color DarkCasing = Color.Hex(0x4A4668);

    /// <summary>
    /// The closing v.1 is a stroke almost without length, there for the dot beneath the bar.
    /// </summary>
    public static readonly Sprite RocketSign = Sign("M64 16L116 106H12z", "M64 48V76M64 91v.1");
    public static readonly Sprite HomingSign = Sign(Ink.Circle(64, 64, 42), "M64 10V36M64 92V118M10 64H36M92 64H118M64 64v.1");

    /// <summary>Bright along its middle and fading to both sides.</summary>
    public static readonly Texture Beam = Texture.FromFunction(4, 64, at => Color.White.WithAlpha(MathF.Pow(float.SinPi(at.Y), 3)));

    /// <summary>
    /// The dash takes 19 of 32 pixels and the gap the rest, so copies laid end to end keep an even
    /// rhythm.
    /// </summary>
    public static readonly Texture Dashes = Texture.FromDrawing(32, 8, canvas => canvas.Fill("M0 1H19V7H0z", Color.White)).Repeating();

    /// <summary>A bubble of hexagons that crowd together towards its edge.</summary>
    public static readonly Texture Shield = Texture.FromCoverage(512, 512, at => ShieldStrength(at * 2 - Vector2.One));

    /// <summary>The sights that mark a weak point as something to shoot.</summary>
    public static readonly Sprite Sights = new(Texture.FromDrawing(128, 128, canvas =>
    {
        // Four arcs of radius 52 about the middle, broken at the top, right, bottom and left to
        // leave room for the ticks.
        const string Arcs = "M75 13A52 52 0 0 1 115 53M115 75A52 52 0 0 1 75 115M53 115A52 52 0 0 1 13 75M13 53A52 52 0 0 1 53 13";
        canvas.Stroke(Arcs, Color.White.WithAlpha(0.6f), 10, blur: 4);
        canvas.Stroke(Arcs + "M64 4V20M64 108V124M4 64H20M108 64H124", Color.White, 6);
    }));

    /// <summary>
    /// The nose points along +y, so this fin sweeps back, while the homing rocket's tip lies ahead
    /// of its root.
    /// </summary>
    public static readonly Mesh Rocket = Missile(new(0.3f, -0.1f, 0), new(0.75f, -1.15f, 0));
    public static readonly Mesh HomingRocket = Missile(new(0.3f, -0.8f, 0), new(0.95f, 0.35f, 0));

    /// <summary>A laser's end, which fires along +y.</summary>
    public static readonly Mesh Emitter = new MeshBuilder()
        .Paint(DarkCasing).Box(new(0, -0.6f, 0), new(1.7f, 1.1f, 1), bevel: 0.25f)
        .Paint(Casing).Mirrored(claw => claw.Solid(
            new(0.5f, -0.4f, -0.6f), new(1.15f, -0.8f, 0), new(1.05f, 0.2f, -0.2f), new(0.6f, 1.1f, 0), new(0.5f, 0, 0.3f)))
        .Paint(Palette.Danger, glow: 1.6f).Sphere(new(0, 0.1f, 0), 0.42f, sides: 8).Box(new(0, -0.7f, -0.5f), new(0.9f, 0.16f, 0.1f))
        .Build();

    static Mesh Missile(Vector3 finRoot, Vector3 finTip) => new MeshBuilder()
        .Paint(Casing).Lathe([new(0, -0.9f), new(0.22f, -0.9f), new(0.34f, -0.5f), new(0.34f, 0.3f)], sides: 8)
        .Paint(Palette.Danger, glow: 1.5f).Lathe([new(0.36f, 0.3f), new(0.26f, 0.75f), new(0, 1.2f)], sides: 8)
        .Mirrored(fin => fin.Solid(finRoot, finTip, new(0.25f, -0.55f, -0.12f), new(0.25f, -0.9f, 0.1f), new(0.3f, -0.1f, 0.1f)))
        .Build();

    /// <summary>
    /// The order matters: the dark fill covers the inner half of the blurred halo, and the sharp
    /// outline then covers the fill's edge.
    /// </summary>
    static Sprite Sign(string outline, string mark) => new(Texture.FromDrawing(128, 128, canvas =>
    {
        canvas.Stroke(outline, Palette.Danger, 12, blur: 4);
        canvas.Fill(outline, Color.Hex(0x2A0A08, 0.9f));
        canvas.Stroke(outline, Palette.Danger, 8);
        canvas.Stroke(mark, Hot, 10);
    }));

    static float ShieldStrength(Vector2 point)
    {
        const float CellsAcross = 5.5f;
        var reach = point.Length();
        // Outside the disc nothing shows, and the arcsine below has no value beyond 1.
        if (reach >= 1)
            return 0;

        // The arcsine turns the distance on the disc into an angle on the globe. The inner half of
        // the radius spans 2.9 cells and the outer half 5.8, which crowds them at the rim.
        var onGlobe = point.Normalized() * MathF.Asin(reach) * CellsAcross;
        var cell = new Vector2(1, MathF.Sqrt(3));
        // Two rectangular grids, half a cell apart, together give the centres of a hexagon grid.
        // The nearest centre is at most 0.5 away; the seam starts at 0.45 and is full from 0.49.
        var seam = Maths.SmoothStep(0, 1, (MathF.Min(HexDistance(onGlobe), HexDistance(onGlobe + cell / 2)) - 0.45f) / 0.04f);
        var edge = MathF.Exp(-MathF.Pow((reach - 0.98f) / 0.01f, 2));
        return Maths.Clamp01((0.05f + 0.5f * MathF.Pow(reach, 4)) * seam + 0.3f * MathF.Pow(reach, 10) + 0.7f * edge);

        float HexDistance(Vector2 at)
        {
            // Folds the point into one quarter of the cell around its nearest centre, so two of
            // the hexagon's side directions are enough to measure against.
            var offset = Vector2.Abs(at - cell * Vector2.Round(at / cell));
            return MathF.Max(offset.X, Vector2.Dot(offset, cell / 2));
        }
    }
}
