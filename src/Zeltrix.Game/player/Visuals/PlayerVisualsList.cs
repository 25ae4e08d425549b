namespace Zeltrix;

/// <summary>A catalogue of hulls or of propulsions. The three arrays are parallel, and an id is an index into them.</summary>
public sealed class PlayerVisualsList
{
    public required string[] visualNames;
    public required Sprite[] icons;

    /// <summary>Each builds its look under the parent that it is given.</summary>
    public required Template<PlayerVisual>[] playerVisuals;
}
