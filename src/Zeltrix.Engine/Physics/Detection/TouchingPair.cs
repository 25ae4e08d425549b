namespace Zeltrix.Engine;

/// <summary>Two colliders that touch at some moment of a step. The normal points from the second to the first.</summary>
readonly record struct TouchingPair(Collider First, Collider Second, SweptTouch Touch)
{
    /// <summary>The same for as long as both colliders stay enabled, whichever comes first.</summary>
    public long Key { get; } = KeyOf(First, Second);

    public bool IsTrigger => First.isTrigger || Second.isTrigger;

    public bool IsStillValid => First.CanTouch && Second.CanTouch && KeyOf(First, Second) == Key;

    static long KeyOf(Collider a, Collider b) => (long)Math.Min(a.Id, b.Id) << 32 | (uint)Math.Max(a.Id, b.Id);
}
