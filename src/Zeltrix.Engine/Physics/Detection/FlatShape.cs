using System.Runtime.CompilerServices;

namespace Zeltrix.Engine;

/// <summary>A turned box, the core, grown by a radius. A circle's core is a point and a capsule's a line, so one test serves all.</summary>
readonly record struct FlatShape(Vector2 Center, Vector2 Up, Vector2 HalfSize, float Radius)
{
    static Vector4 CornersAcross => new(1, 1, -1, -1);

    static Vector4 CornersAlong => new(1, -1, 1, -1);

    Vector2 Right => new(Up.Y, -Up.X);

    public static FlatShape Circle(Vector2 center, float radius) => new(center, Vector2.UnitY, Vector2.Zero, radius);

    /// <summary>The shortest way from one core to the other, and where on the first it starts. It is zero when they overlap.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static (Vector2 Start, Vector2 Way) Gap(in FlatShape from, in FlatShape to)
    {
        if (to.HalfSize == Vector2.Zero)
        {
            var nearest = from.NearestTo(to.Center);
            return (nearest, to.Center - nearest);
        }

        var outward = from.NearestCornerOf(to);
        var inward = to.NearestCornerOf(from);
        if (!outward.IsParted && !inward.IsParted)
            return (from.NearestTo(to.NearestTo(from.Center)), Vector2.Zero);

        if (outward.SquaredDistance > inward.SquaredDistance)
            return (inward.Corner, to.NearestTo(inward.Corner) - inward.Corner);

        var start = from.NearestTo(outward.Corner);
        return (start, outward.Corner - start);
    }

    public FlatShape Moved(Vector2 offset) => this with { Center = Center + offset };

    public FlatBounds BoundsAlong(Vector2 travel)
    {
        var reach = Vector2.Abs(Right) * HalfSize.X + Vector2.Abs(Up) * HalfSize.Y + new Vector2(Radius + SweptTouch.Skin);
        return new(Vector2.MinNative(Center, Center + travel) - reach, Vector2.MaxNative(Center, Center + travel) + reach);
    }

    static float Least(Vector4 lanes) => float.MinNative(float.MinNative(lanes.X, lanes.Y), float.MinNative(lanes.Z, lanes.W));

    static Vector4 Beyond(Vector4 lanes, float limit) => Vector4.MaxNative(Vector4.Abs(lanes) - new Vector4(limit), Vector4.Zero);

    /// <summary>The same direction in this shape's own axes.</summary>
    Vector2 ToLocal(Vector2 offset) => new(offset.X * Up.Y - offset.Y * Up.X, offset.X * Up.X + offset.Y * Up.Y);

    Vector2 ToWorld(Vector2 local) => Center + Right * local.X + Up * local.Y;

    Vector2 NearestTo(Vector2 point) => ToWorld(Vector2.ClampNative(ToLocal(point - Center), -HalfSize, HalfSize));

    /// <summary>Measures the other core's four corners at once, one to a lane. Parted cores lie clear of one of this one's sides.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    (Vector2 Corner, float SquaredDistance, bool IsParted) NearestCornerOf(in FlatShape other)
    {
        var center = ToLocal(other.Center - Center);
        var up = ToLocal(other.Up);
        var across = CornersAcross * other.HalfSize.X;
        var along = CornersAlong * other.HalfSize.Y;
        var xs = new Vector4(center.X) + across * up.Y + along * up.X;
        var ys = new Vector4(center.Y) - across * up.X + along * up.Y;
        var (gapsX, gapsY) = (Beyond(xs, HalfSize.X), Beyond(ys, HalfSize.Y));
        var squared = gapsX * gapsX + gapsY * gapsY;
        var least = Least(squared);
        var lane = Math.Max(Vector4.IndexOf(squared, least), 0);
        var isParted = Least(xs * MathF.CopySign(1, center.X)) > HalfSize.X || Least(ys * MathF.CopySign(1, center.Y)) > HalfSize.Y;
        return (ToWorld(new(xs[lane], ys[lane])), least, isParted);
    }
}
