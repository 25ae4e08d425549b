/*
 * Sums the lengths between points once, at construction, so that a distance can be turned into a
 * position by search. A smooth curve is first sampled into points, so that both kinds of path are
 * measured and read in the same way.
 */
namespace Zeltrix.Engine;

/// <summary>An authored path through the world, measured along its length.</summary>
public sealed class Route
{
    readonly Vector3[] points;
    /// <summary>
    /// Entry i is the length from the first point to point i, so it starts at 0 and never falls, as
    /// the search in PointAt requires.
    /// </summary>
    readonly float[] distances;

    /// <summary>Straight lines between the points.</summary>
    public Route(IEnumerable<Vector3> points)
    {
        this.points = [.. points];
        ArgumentOutOfRangeException.ThrowIfLessThan(this.points.Length, 2, nameof(points));
        distances = new float[this.points.Length];
        for (var i = 1; i < distances.Length; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(this.points[i - 1], this.points[i]);
    }

    public IReadOnlyList<Vector3> Points => points;

    public float Length => distances[^1];

    /// <summary>A smooth curve through the given points.</summary>
    public static Route Through(IReadOnlyList<Vector3> knots, int stepsPerSpan = 12)
    {
        // Three knots at 12 steps give 2 * 12 + 1 = 25 points; the extra one lands on the last
        // knot.
        return new(Enumerable.Range(0, (knots.Count - 1) * stepsPerSpan + 1).Select(PointAtStep));

        // The end knots stand in for neighbours past either end, which the first and last spans
        // lack.
        Vector3 Knot(int index) => knots[Math.Clamp(index, 0, knots.Count - 1)];

        Vector3 PointAtStep(int step)
        {
            var (span, t) = (step / stepsPerSpan, step % stepsPerSpan / (float)stepsPerSpan);
            var (a, b, c, d) = (Knot(span - 1), Knot(span), Knot(span + 1), Knot(span + 2));
            return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        }
    }

    public Vector3 PointAt(float distance)
    {
        // A miss gives the complement of the first greater entry's index: among 0, 3 and 7, a
        // distance of 5 gives ~2, halfway between points 1 and 2.
        var found = Array.BinarySearch(distances, distance);
        var next = Math.Clamp(found < 0 ? ~found : found, 1, points.Length - 1);
        return Vector3.Lerp(points[next - 1], points[next], Maths.InverseLerp(distances[next - 1], distances[next], distance));
    }
}
