namespace Zeltrix.Engine;

/// <summary>An upright rectangle round a shape or its path.</summary>
readonly record struct FlatBounds(Vector2 Min, Vector2 Max)
{
    public bool Overlaps(in FlatBounds other) =>
        Vector4.LessThanOrEqualAll(new Vector4(Min, other.Min.X, other.Min.Y), new Vector4(other.Max, Max.X, Max.Y));
}
