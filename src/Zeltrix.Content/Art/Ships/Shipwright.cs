namespace Zeltrix.Content;

/// <summary>The paints and the standard parts that every hull is built from.</summary>
static class Shipwright
{
    /// <summary>The material slot that takes the player's colour.</summary>
    public const int TrimSlot = 1;

    /// <summary>Where the right-hand exhaust leaves every hull.</summary>
    public static readonly Vector3 Nozzle = new(0.21f, -0.86f, 0);

    static readonly Color Gunmetal = Color.Hex(0x363D5E);

    /// <summary>A point across, along and above the hull.</summary>
    public static Vector3 P(float x, float y, float height = 0) => new(x, y, -height);

    public static MeshBuilder Steel(this MeshBuilder m) => m.InSlot(0).Paint(Color.Hex(0xD5DEF5), glow: 0.16f);

    public static MeshBuilder Slate(this MeshBuilder m) => m.InSlot(0).Paint(Color.Hex(0x7480AE), glow: 0.16f);

    public static MeshBuilder Dark(this MeshBuilder m) => m.InSlot(0).Paint(Gunmetal, glow: 0.2f);

    /// <summary>Plain paint in the player's colour.</summary>
    public static MeshBuilder Livery(this MeshBuilder m) => m.InSlot(TrimSlot).Paint(Color.White * 0.66f, glow: 0.22f);

    public static MeshBuilder Neon(this MeshBuilder m) => m.InSlot(TrimSlot).Paint(Color.White, glow: 1.15f);

    /// <summary>A thin tube through the points.</summary>
    public static MeshBuilder Strip(this MeshBuilder m, params Vector3[] path)
    {
        for (var i = 1; i < path.Length; i++)
            m.Rod(path[i - 1], path[i], 0.022f, sides: 4);
        return m;
    }

    /// <summary>A solid whose underside mirrors its top, at half the depth.</summary>
    public static MeshBuilder Blade(this MeshBuilder m, params Vector3[] top) =>
        m.Solid([.. top, .. top.Select(point => point with { Z = point.Z / -2 })]);

    /// <summary>A blade along the middle of the hull, given by its right half.</summary>
    public static MeshBuilder Body(this MeshBuilder m, params Vector3[] half) =>
        m.Blade([.. half, .. half.Select(point => point with { X = -point.X })]);

    /// <summary>A dark breech and a barrel that glows towards its muzzle.</summary>
    public static MeshBuilder Gun(this MeshBuilder m, Vector3 breech, Vector3 muzzle, float radius)
    {
        var joint = Vector3.Lerp(breech, muzzle, 0.55f);
        return m.Dark().Rod(breech, joint, radius, radius * 0.85f).Neon().Rod(joint, muzzle, radius * 0.5f, radius * 0.3f);
    }

    /// <summary>A cut gem of glass in a dark frame, lying on a spine that runs from one point to the other.</summary>
    public static MeshBuilder Cockpit(this MeshBuilder m, Vector3 front, Vector3 back, float halfWidth)
    {
        var widest = Vector3.Lerp(front, back, 0.66f);
        var (margin, rise) = (P(0, 0.06f, -0.02f), P(0, 0, halfWidth * 0.75f));
        return m
            .Dark().SymmetricSolid(front + margin, back - margin, widest + P(halfWidth * 1.3f, 0, -0.07f), widest + rise * 0.4f)
            .InSlot(0).Paint(Glass, glow: 0.65f).SymmetricSolid(
                front, back, widest + P(halfWidth, 0, -0.01f), widest + rise, Vector3.Lerp(front, back, 0.36f) + rise * 0.7f);

        Color Glass(Vector3 corner) => corner.X < 0 ? Palette.Text : corner.X > 0 ? Palette.Aqua * 0.7f : Palette.Aqua * 1.1f;
    }

    /// <summary>Finishes a hull with the twin engines that the exhaust streams from.</summary>
    public static Mesh WithEngines(this MeshBuilder hull) => hull.Mirrored(m => m.At(Nozzle, engine => engine
        .Dark().Lathe([new(0.09f, 0.03f), new(0.105f, -0.03f), new(0.145f, 0.1f), new(0.145f, 0.3f), new(0, 0.5f)], 8)
        .Neon().Lathe([new(0.14f, 0.07f), new(0.152f, 0.1f), new(0.146f, 0.12f)], 8)
        .InSlot(0).Paint(Palette.Text, glow: 1.4f).Lathe([new(0, 0), new(0.095f, 0.02f)], 8))).Build();
}
