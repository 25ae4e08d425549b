namespace Zeltrix.Engine;

/// <summary>A collider with round ends that lies along its object's up axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public float radius = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float height = 2;

    private protected override (Vector2 HalfSize, float Radius) Measure(Vector2 scale) =>
        (new Vector2(0, MathF.Max(0, height * scale.Y / 2 - radius * scale.X)), radius * scale.X);
}
