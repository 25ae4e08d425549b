namespace Zeltrix.Engine;

/// <summary>A camera's place and lens at one moment.</summary>
public readonly record struct View(Vector3 Position, Quaternion Rotation, Matrix4x4 Projection)
{
    public Vector3 Right { get; } = Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up { get; } = Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Forward { get; } = Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>From the world to x and y within ±1 and depth from 0 to 1.</summary>
    public Matrix4x4 WorldToClip { get; } =
        Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation)) * Projection;

    public bool IsOrthographic => Projection.M34 == 0;
    public float Aspect => Projection.M22 / Projection.M11;

    /// <summary>The direction in which the camera looks at a point.</summary>
    public Vector3 DirectionTo(Vector3 point) => IsOrthographic ? Forward : (point - Position).Normalized();

    /// <summary>(0, 0) at the bottom left, (1, 1) at the top right; z is the distance in front of the camera.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = ToLocal(point);
        return new Vector3(local.XY() / HalfSizeAt(local.Z) / 2 + new Vector2(0.5f), local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point)
    {
        var offset = (point.XY() * 2 - Vector2.One) * HalfSizeAt(point.Z);
        return Position + Right * offset.X + Up * offset.Y + Forward * point.Z;
    }

    /// <summary>Where a rectangle of the plane z = 0 (left, bottom, right, top) is in the viewport, within its edges.</summary>
    public Vector4 AreaOfPlane(Vector4 area)
    {
        // An endless side would make the arithmetic useless; far beyond the picture is as good.
        const float Far = 1e6f;
        area = Vector4.Clamp(area, new(-Far), new(Far));
        var (from, to) = (WorldToViewport(new(area.X, area.Y, 0)).XY(), WorldToViewport(new(area.Z, area.W, 0)).XY());
        var (min, max) = (Vector2.Min(from, to), Vector2.Max(from, to));
        return Vector4.Clamp(new(min, max.X, max.Y), Vector4.Zero, Vector4.One);
    }

    /// <summary>Whether some of a ball may be in the picture.</summary>
    public bool Sees(Vector3 center, float radius)
    {
        var local = ToLocal(center);
        var beyond = Vector2.Abs(local.XY()) - HalfSizeAt(local.Z + radius);
        return local.Z > -radius && beyond.X <= radius && beyond.Y <= radius;
    }

    /// <summary>The viewport rectangle (left, bottom, right, top) that holds a ball.</summary>
    public Vector4 AreaOf(Vector3 center, float radius)
    {
        var local = ToLocal(center);
        var (near, far) = (HalfSizeAt(MathF.Max(local.Z - radius, 0.01f)), HalfSizeAt(MathF.Max(local.Z + radius, 0.01f)));
        var (low, high) = (local.XY() - new Vector2(radius), local.XY() + new Vector2(radius));
        var (min, max) = (Vector2.Min(low / near, low / far), Vector2.Max(high / near, high / far));
        return Vector4.Clamp(new Vector4(min, max.X, max.Y) / 2 + new Vector4(0.5f), Vector4.Zero, Vector4.One);
    }

    Vector3 ToLocal(Vector3 point)
    {
        var offset = point - Position;
        return new Vector3(Vector3.Dot(offset, Right), Vector3.Dot(offset, Up), Vector3.Dot(offset, Forward));
    }

    Vector2 HalfSizeAt(float distance) => new Vector2(IsOrthographic ? 1 : distance) / new Vector2(Projection.M11, Projection.M22);
}
