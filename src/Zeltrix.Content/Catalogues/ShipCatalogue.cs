namespace Zeltrix.Content;

/// <summary>The looks and sounds that a player can give their ship. A saved id is a position in one of these.</summary>
static class ShipCatalogue
{
    // A new profile flies the Zephyr in Rose, on Ion in Azure.
    static readonly (string Name, Lazy<Mesh> Shape)[] Shapes =
    [
        ("Lancer", new(HullShapes.Lancer)), ("Manta", new(HullShapes.Manta)), ("Trident", new(HullShapes.Trident)),
        ("Zephyr", new(HullShapes.Zephyr)), ("Halo", new(HullShapes.Halo)), ("Bulwark", new(HullShapes.Bulwark)),
        ("Talon", new(HullShapes.Talon)), ("Nova", new(HullShapes.Nova)),
    ];

    static readonly (string Name, Func<(ParticleSystem, ParticleSystem)> Make, string Lines, string Solid)[] Drives =
    [
        ("Comet", Exhausts.Comet, "M5 11q0 4 2 7M19 11q0 4-2 7", "M7.5 11a4.5 3.5 0 0 1 9 0q0 5-4.5 12q-4.5-7-4.5-12z"),
        ("Ion", Exhausts.Ion, "", "M6.5 8h4.5l-2.25 15zM13 8h4.5l-2.25 15z"),
        ("Pulse", Exhausts.Pulse, "M9 9q3 2 6 0M7 13.5q5 3 10 0M4.5 18.5q7.5 4.5 15 0", ""),
        ("Embers", Exhausts.Embers, "M7 11l-2 3M17 11l2 3M9 17l-1 4M15 17l1 4M4 19l-.7 1M20 19l.7 1", "M9 8h6l-3 8z"),
        ("Pixels", Exhausts.Pixels, "", "M7 8h4v4h-4zM13 9h4v4h-4zM9.5 14h3.2v3.2h-3.2zM15 16h2v2h-2zM6 18h2v2h-2zM11.5 20.5h2v2h-2z"),
        ("Ribbon", Exhausts.Ribbon, "M9.5 8c0 6-5 7-4 14M14.5 8c0 6-5 7-4 14", ""),
    ];

    const string NozzleIcon = "M8.5 1.5h7l2.5 4.5h-12z";

    static readonly IconSheet HullIcons = new(Shapes.Length, cellSize: 256, inColour: true);
    static readonly IconSheet DriveIcons = new(Drives.Length);

    /// <summary>A hull lies in the xy plane, with its nose along +y and its top towards -z. Its icon is in colour.</summary>
    public static readonly PlayerVisualsList Hulls = new()
    {
        visualNames = [.. Shapes.Select(hull => hull.Name)],
        icons = [.. Shapes.Select(hull => HullIcons.Add(canvas => HullPortrait.Draw(canvas, hull.Shape.Value, Palette.Pink)))],
        playerVisuals = [.. Shapes.Select(hull => HullTemplates.Of(hull.Name, hull.Shape))],
    };

    public static readonly PlayerVisualsList Propulsions = new()
    {
        visualNames = [.. Drives.Select(drive => drive.Name)],
        icons = [.. Drives.Select(drive => DriveIcons.Add(drive.Lines, NozzleIcon + drive.Solid))],
        playerVisuals = [.. Drives.Select(drive => Exhausts.Template(drive.Name, drive.Make))],
    };

    /// <summary>Once round the colour wheel, past the orange that only threats wear.</summary>
    public static readonly ShipSecondaryColors HullColors = new(
        Color.Hex(0xA8FF3C), Color.Hex(0x3CF25A), Color.Hex(0x7DFFC4), Palette.Aqua,
        Color.Hex(0x38C4FF), Palette.Blue, Color.Hex(0x6A5CFF), Palette.Purple,
        Color.Hex(0xE63CFF), Palette.Pink, Color.Hex(0xFF2E63), Color.Hex(0xFFA8B8),
        Color.Hex(0xFFB52E), Color.Hex(0xFFF04A), Color.Hex(0xC9B8FF), Palette.Text);

    /// <summary>Each runs from the nozzle to the tip of the flame.</summary>
    public static readonly PropulsionParticleGradients Gradients = new(
        Blend(0xFFF6D0, 0xFFC93C, 0xC7791A), Blend(0xFAFFD0, 0xC4FF3C, 0x3CA81E), Blend(0xD8FFE4, 0x3CF27A, 0x0C8A5A),
        Blend(0xD8FFFB, 0x2EF2E0, 0x1478B4), Blend(0xEEDCFF, 0xA24DFF, 0x4A1ED2), Blend(0xFFDCF2, 0xFF4FB8, 0xA01EB4),
        Blend(0xFFD8DC, 0xFF2E63, 0x8A0C46), Blend(0xFFFFFF, 0xC4CEF0, 0x5A648C), Blend(0xFFE66A, 0xFF4FB8, 0x6A2EFF),
        Blend(0x7DFF9A, 0x2ED2F2, 0xA24DFF), Blend(0x2EF2E0, 0x8A7BFF, 0xFF4FB8), Blend(0xD2FF3C, 0x2EC48A, 0x7A2EFF),
        Blend(0x9AF2FF, 0x3D8BFF, 0x2238E6), Blend(0xFFFFFF, 0xA8ECFF, 0xC9B8FF), Blend(0x3D7BFF, 0xE63CFF, 0xFFD24A),
        Blend(0xFF4F7A, 0xFFE64A, 0x3CF27A, 0x2EC4FF, 0xA24DFF));

    public static readonly (string Name, AudioClip Clip)[] ShotSounds =
    [
        ("Pulse", Sounds.PulseShot), ("Laser", Sounds.LaserShot), ("Retro", Sounds.RetroShot),
        ("Plasma", Sounds.PlasmaShot), ("Cannon", Sounds.CannonShot), ("Crystal", Sounds.CrystalShot),
    ];

    /// <summary>The hulls' portraits, which only the menu's pages show.</summary>
    public static Texture Portraits => HullIcons.Texture;

    static Gradient Blend(params uint[] colors) => new([.. colors.Select(rgb => Color.Hex(rgb))]);
}
