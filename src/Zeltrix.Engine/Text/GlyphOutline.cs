using SkiaSharp;

namespace Zeltrix.Engine;

/// <summary>A straight piece of a glyph's outline.</summary>
readonly record struct Edge(Vector2 From, Vector2 To);

/// <summary>Turns a glyph's curves into straight edges.</summary>
static class GlyphOutline
{
    const int EdgesPerCurve = 5;

    public static Edge[] Flatten(SKPath path, float scale)
    {
        // Overlapping strokes would leave edges inside the letter, which a distance field shows as cracks.
        using var merged = path.Simplify();
        using var pen = (merged ?? path).CreateIterator(forceClose: true);
        var edges = new List<Edge>();
        var points = new SKPoint[4];
        for (var verb = pen.Next(points); verb != SKPathVerb.Done; verb = pen.Next(points))
        {
            var degree = verb switch { SKPathVerb.Line => 1, SKPathVerb.Quad or SKPathVerb.Conic => 2, SKPathVerb.Cubic => 3, _ => 0 };
            var steps = degree > 1 ? EdgesPerCurve : degree;
            for (var step = 0f; step < steps; step++)
                edges.Add(new Edge(PointAt(0, degree, step / steps), PointAt(0, degree, (step + 1) / steps)));
        }
        return [.. edges.Where(edge => edge.From != edge.To)];

        Vector2 PointAt(int first, int degree, float t) => degree == 0
            ? new Vector2(points[first].X, -points[first].Y) * scale
            : PointAt(first, degree - 1, t) * (1 - t) + PointAt(first + 1, degree - 1, t) * t;
    }
}
