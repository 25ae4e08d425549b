namespace Zeltrix.Content;

/// <summary>The measurements of the playfield that everything on it shares, in world units.</summary>
public static class Field
{
    /// <summary>The side walls stand this far from the middle.</summary>
    public const float HalfWidth = 15;

    public const float Bottom = -15;
    public const float Top = 15;

    public const int Columns = 45;
    public const float BlockSpacing = 0.65f;
    public const float BlockSize = 0.58f;

    /// <summary>One spacing, because a ship at rest glides to the column before its nearest one.</summary>
    public const float ColumnOffset = BlockSpacing;

    /// <summary>The outermost column, which is as far as a ship may fly to either side.</summary>
    public const float Reach = 22 * BlockSpacing;

    public const float ShipWidth = 2.4f;
    public const float ShipHitRadius = 0.42f;

    /// <summary>The height at which the time scale is 1, where every wave starts.</summary>
    public const float StartHeight = -4.65f;

    /// <summary>
    /// Where a lone ship comes in, before its first wave sends it down to the start height. The camera stands framed on the
    /// middle before it has anything to follow, and the close-up that opens a level holds the ship whole from its first frame
    /// from here. Nothing falls and the pace does not change before the first wave, so the ship may wait here.
    /// </summary>
    public const float JoinHeight = -0.3f;

    /// <summary>
    /// How far left of the middle a lone ship comes in: clear of the first orb, which comes to rest in the middle, of its rings
    /// and of the line under it, and still inside the opening close-up on a phone held upright.
    /// </summary>
    public const float JoinAside = 2.4f;

    /// <summary>Two ships start this far to either side of the middle.</summary>
    public const float StartSpread = 6 * BlockSpacing;

    /// <summary>Half the height that the camera shows: the whole field, with the spawn points just out of view.</summary>
    public const float ViewSize = 18;

    public const float ViewCenter = 1;
    public const float ViewTop = ViewCenter + ViewSize;
    public const float ViewBottom = ViewCenter - ViewSize;
    public const float CameraDepth = -30;

    /// <summary>
    /// The height that the camera frames with the ship through a boss fight: low enough that a close-up on a ship hit at the bottom
    /// still shows it, and high enough, with the view's widening, that the head hovering above the field stays whole.
    /// </summary>
    public const float BossFraming = 3.5f;
}
