/*
 * Measures as a bare radius round a point core.
 */
namespace Zeltrix.Engine;

/// <summary>A round collider.</summary>
public sealed class CircleCollider : Collider
{
    public float radius = 0.5f;

    /// <summary>
    /// The larger scale wins: 0.5 at (2, 3) gives 1.5.
    /// </summary>
    private protected override (Vector2 HalfSize, float Radius) Measure(Vector2 scale) =>
        (Vector2.Zero, radius * MathF.Max(scale.X, scale.Y));
}
