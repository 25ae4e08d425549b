namespace Zeltrix.Engine;

/// <summary>The usual sort orders, back to front. Those in between are free, for overlays.</summary>
public static class SortOrder
{
    public const int Sky = -200;
    public const int Field = -100;
    public const int Effects = 0;
    public const int Shots = 100;
    public const int Pickups = 200;
    public const int Ships = 300;

    /// <summary>Whatever can kill.</summary>
    public const int Threats = 400;

    public const int Markers = 500;
}
