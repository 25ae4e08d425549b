namespace Zeltrix.Content;

/// <summary>
/// The paths of the bonus rounds. Each begins and ends out of view, keeps above where a ship starts, and is short enough that
/// its last block has run it before the round ends.
/// </summary>
static class BonusPaths
{
    const float Gate = Playfield.SpawnHeight + 1;

    static readonly Route Slalom = Through((-7, Gate), (-7, 13), (-4, 9), (-1, 13), (2, 9), (5, 13), (8, 9), (8, Gate));

    static readonly Route Loop = Mirrored((-5, Gate), (-4.5f, 14), (0, 10.5f), (3, 8.5f), (2.5f, 5.5f), (0, 5));
    static readonly Route Heart = Mirrored((1.5f, Gate), (0.6f, 16), (-0.8f, 14.5f), (-2.8f, 16), (-5, 14.5f), (-5, 11.5f), (-2.5f, 9), (0, 7.5f));
    static readonly Route Bow = Mirrored((1.2f, Gate), (0.6f, 16), (-1.5f, 13), (-4, 11.5f), (-5.5f, 13), (-4, 14.8f), (-2, 14.3f), (0, 12.5f));
    static readonly Route Vase = Mirrored((-5, Gate), (-4.5f, 16.5f), (-1.8f, 15), (-3, 12.8f), (-6, 10.8f), (-5.5f, 8), (-3, 7), (0, 6.6f));

    static readonly Route Spiral =
        Through((5, Gate), (5, 12), (3, 8.5f), (0, 7.5f), (-4, 9), (-4.5f, 12.5f), (-2, 15), (1.5f, 14), (2.5f, 11.5f), (0, 10.5f), (-1, 13), (-1, Gate));

    public static readonly Route[] All = [Slalom, Loop, Heart, Bow, Vase, Spiral];

    static Route Through(params (float X, float Y)[] knots) => Route.Through([.. knots.Select(knot => new Vector3(knot.X, knot.Y, 0))]);

    /// <summary>Runs in along the given half and out along its mirror image.</summary>
    static Route Mirrored(params (float X, float Y)[] half) =>
        Through([.. half, .. Enumerable.Reverse(half).Skip(1).Select(knot => (-knot.X, knot.Y))]);
}
