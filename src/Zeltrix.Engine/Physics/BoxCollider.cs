/*
 * Measures as a core of half the scaled size, with no rounding radius.
 */
namespace Zeltrix.Engine;

/// <summary>A rectangular collider.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 size = Vector2.One;

    private protected override (Vector2 HalfSize, float Radius) Measure(Vector2 scale) => (size * scale / 2, 0);
}
