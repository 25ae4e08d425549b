namespace Zeltrix.Engine;

/// <summary>The first touch of a moving shape with a still one: when, from 0 to 1, where, and which way the still one faces.</summary>
readonly record struct SweptTouch(float Moment, Vector2 Point, Vector2 Normal)
{
    /// <summary>Shapes this close are touching.</summary>
    public const float Skin = 0.002f;

    const int MaxAdvances = 24;

    /// <remarks>
    /// The gap between convex shapes never closes faster than it does now, so advancing by the gap over its closing rate cannot
    /// pass through anything, at any speed. It lands in one advance on a flat side and in a few on a round one.
    /// </remarks>
    public static bool Find(in FlatShape mover, Vector2 travel, in FlatShape obstacle, out SweptTouch touch)
    {
        var moment = 0f;
        for (var advance = 0; advance < MaxAdvances && moment <= 1; advance++)
        {
            var moved = mover.Moved(travel * moment);
            var (onObstacle, way) = FlatShape.Gap(obstacle, moved);
            var distance = way.Length();
            var normal = distance > Skin / 4 ? way / distance : (moved.Center - obstacle.Center).Normalized();
            var gap = distance - mover.Radius - obstacle.Radius;
            if (gap <= Skin)
            {
                touch = new(moment, onObstacle + normal * MathF.Min(obstacle.Radius, distance), normal);
                return true;
            }

            var closingRate = -Vector2.Dot(travel, normal);
            if (closingRate <= 0)
                break;
            moment += (gap - Skin / 2) / closingRate;
        }

        touch = default;
        return false;
    }
}
