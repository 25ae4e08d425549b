namespace Zeltrix.Content;

/// <summary>The colours of the whole game.</summary>
public static class Palette
{
    public static readonly Color Space = Color.Hex(0x05061A);
    public static readonly Color Panel = Color.Hex(0x0C1028);
    public static readonly Color PanelEdge = Color.Hex(0x33407A);

    /// <summary>The empty part of a gauge, a track or a slot.</summary>
    public static readonly Color Unlit = Color.Hex(0x222A52);

    public static readonly Color Text = Color.Hex(0xEEF3FF);
    public static readonly Color QuietText = Color.Hex(0x93A0C8);

    public static readonly Color Aqua = Color.Hex(0x2EF2E0);
    public static readonly Color Blue = Color.Hex(0x3D7BFF);
    public static readonly Color Purple = Color.Hex(0xA24DFF);
    public static readonly Color Pink = Color.Hex(0xFF4FB8);

    public static readonly Color Focus = Aqua;
    public static readonly Color Reward = Color.Hex(0xFFD24A);
    public static readonly Color Pickup = Color.Hex(0x5CF29A);

    /// <summary>A word that something is amiss: a game left unfinished, no connection.</summary>
    public static readonly Color Alert = Color.Hex(0xFF3E5E);

    /// <summary>Rockets, lasers, the boss's shots, and nothing else.</summary>
    public static readonly Color Danger = Color.Hex(0xFF5A2A);

    /// <summary>The four neon colours there and back, so that it can be run round without a jump.</summary>
    public static readonly Gradient NeonCycle = new(Aqua, Blue, Purple, Pink, Purple, Blue, Aqua);
}
