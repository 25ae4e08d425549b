namespace Zeltrix.Engine;

/// <summary>An upright rectangle round a shape or its path.</summary>
readonly record struct FlatBounds(Vector2 Min, Vector2 Max)
{
    public bool Overlaps(in FlatBounds other) =>
        Vector2.LessThanOrEqualAll(Min, other.Max) && Vector2.LessThanOrEqualAll(other.Min, Max);
}
