namespace Zeltrix.Content;

/// <summary>The paths of the bonus rounds. Each begins and ends out of view, and keeps above where a ship starts.</summary>
static class BonusPaths
{
    const float Gate = Playfield.SpawnHeight + 1;

    static readonly Route Slalom =
        Through((-11, Gate), (-11, 8), (-8, 1), (-5, 8), (-3, 14), (0, 8), (2, 1), (5, 6), (7, 13), (10, 5), (12, 9), (12, Gate));

    static readonly Route Loop = Mirrored((-12, Gate), (-9, 16), (0, 12), (6, 9), (8, 4), (5, -0.5f), (0, -1.5f));
    static readonly Route Heart = Mirrored((3, Gate), (1, 15), (-1, 12.5f), (-5, 15), (-10, 13.5f), (-10.5f, 8), (-5, 2.5f), (0, -1.5f));
    static readonly Route Bow = Mirrored((3, Gate), (1, 14), (-5, 5), (-10, 2), (-13, 6), (-10, 10.5f), (-5, 9.5f), (0, 6));
    static readonly Route Vase = Mirrored((-9, Gate), (-7, 16), (-2.5f, 13), (-5, 9.5f), (-11, 6), (-10, 1), (-5, -1), (0, -1.5f));

    static readonly Route Spiral =
        Through((11, Gate), (11, 9), (7, 1), (0, -1), (-7, 2), (-9, 9), (-4, 14), (2, 13), (5, 8), (1, 4), (-3, 7), (-1, 13), (0, Gate));

    public static readonly Route[] All = [Slalom, Loop, Heart, Bow, Vase, Spiral];

    static Route Through(params (float X, float Y)[] knots) => Route.Through([.. knots.Select(knot => new Vector3(knot.X, knot.Y, 0))]);

    /// <summary>Runs in along the given half and out along its mirror image.</summary>
    static Route Mirrored(params (float X, float Y)[] half) =>
        Through([.. half, .. Enumerable.Reverse(half).Skip(1).Select(knot => (-knot.X, knot.Y))]);
}
