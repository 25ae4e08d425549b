namespace Zeltrix.Engine;

/// <summary>One character's shape at size 1, with the pen at the origin and y up.</summary>
sealed class Glyph
{
    public Glyph(float advance, Edge[] edges)
    {
        Advance = advance;
        Edges = edges;
        var corners = edges.Select(edge => edge.From).DefaultIfEmpty().ToList();
        Bounds = new Box(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    /// <summary>Its number in Inter; 0 for one that comes from another font.</summary>
    public int Id { get; init; }

    public float Advance { get; }
    public Edge[] Edges { get; }
    public Box Bounds { get; }
    public bool IsBlank => Edges.Length == 0;
}
