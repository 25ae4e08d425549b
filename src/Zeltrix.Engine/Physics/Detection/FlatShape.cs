namespace Zeltrix.Engine;

/// <summary>A turned box, the core, grown by a radius. A circle's core is a point and a capsule's a line, so one test serves all.</summary>
readonly record struct FlatShape(Vector2 Center, Vector2 Up, Vector2 HalfSize, float Radius)
{
    Vector2 Right => new(Up.Y, -Up.X);

    public static FlatShape Circle(Vector2 center, float radius) => new(center, Vector2.UnitY, Vector2.Zero, radius);

    public FlatShape Moved(Vector2 offset) => this with { Center = Center + offset };

    public FlatBounds BoundsAlong(Vector2 travel)
    {
        var reach = Vector2.Abs(Right) * HalfSize.X + Vector2.Abs(Up) * HalfSize.Y + new Vector2(Radius + SweptTouch.Skin);
        return new(Vector2.MinNative(Center, Center + travel) - reach, Vector2.MaxNative(Center, Center + travel) + reach);
    }

    /// <summary>The points of the two cores that are nearest each other; one shared point when the cores overlap.</summary>
    public static (Vector2 OnA, Vector2 OnB) NearestPoints(in FlatShape a, in FlatShape b)
    {
        if (a.HalfSize == Vector2.Zero)
            return (a.Center, b.NearestTo(a.Center));
        if (b.HalfSize == Vector2.Zero)
            return (a.NearestTo(b.Center), b.Center);

        if (!a.IsParted(b) && !b.IsParted(a))
        {
            var shared = a.NearestTo(b.NearestTo(a.Center));
            return (shared, shared);
        }

        var (cornerOfA, onB) = a.NearestCorner(b);
        var (cornerOfB, onA) = b.NearestCorner(a);
        return Vector2.DistanceSquared(cornerOfA, onB) <= Vector2.DistanceSquared(cornerOfB, onA) ? (cornerOfA, onB) : (onA, cornerOfB);
    }

    Vector2 NearestTo(Vector2 point)
    {
        var offset = point - Center;
        var local = Vector2.ClampNative(new Vector2(Vector2.Dot(offset, Right), Vector2.Dot(offset, Up)), -HalfSize, HalfSize);
        return Center + Right * local.X + Up * local.Y;
    }

    (Vector2 Corner, Vector2 OnOther) NearestCorner(in FlatShape other)
    {
        var nearest = (Center, other.Center);
        var least = float.MaxValue;
        var across = Right * HalfSize.X;
        var along = Up * HalfSize.Y;
        foreach (var offset in (ReadOnlySpan<Vector2>)[across + along, across - along, along - across, -along - across])
        {
            var onOther = other.NearestTo(Center + offset);
            var squared = Vector2.DistanceSquared(Center + offset, onOther);
            if (squared < least)
                (least, nearest) = (squared, (Center + offset, onOther));
        }

        return nearest;
    }

    /// <summary>Whether a line along one of this core's sides fits between the two cores.</summary>
    bool IsParted(in FlatShape other)
    {
        var offset = other.Center - Center;
        return MathF.Abs(Vector2.Dot(offset, Right)) > HalfSize.X + other.ReachAlong(Right)
            || MathF.Abs(Vector2.Dot(offset, Up)) > HalfSize.Y + other.ReachAlong(Up);
    }

    float ReachAlong(Vector2 axis) => MathF.Abs(Vector2.Dot(Right, axis)) * HalfSize.X + MathF.Abs(Vector2.Dot(Up, axis)) * HalfSize.Y;
}
