namespace Zeltrix.Engine;

/// <summary>One character's shape at size 1, with the pen at the origin and y up.</summary>
sealed class Glyph
{
    public Glyph(float advance, Edge[] edges)
    {
        Advance = advance;
        Edges = edges;
        if (edges.Length > 0)
            Bounds = new Box(edges.Select(edge => edge.From).Aggregate(Vector2.Min), edges.Select(edge => edge.From).Aggregate(Vector2.Max));
    }

    public float Advance { get; }
    public Edge[] Edges { get; }
    public Box Bounds { get; }
    public bool IsBlank => Edges.Length == 0;
}
