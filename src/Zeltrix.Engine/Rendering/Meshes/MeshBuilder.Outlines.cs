namespace Zeltrix.Engine;

public sealed partial class MeshBuilder
{
    /// <summary>A filled outline that faces the game camera.</summary>
    public MeshBuilder Flat(Vector2[] outline, float z = 0) => Cap(Outline.CounterClockwise(outline), z, -Vector3.UnitZ);

    /// <summary>A flat band along the inside of an outline, facing the game camera.</summary>
    public MeshBuilder Border(Vector2[] outline, float width, float z = 0) =>
        Band(Lift(Outline.CounterClockwise(outline), z), Lift(Outline.Inset(outline, width), z));

    /// <summary>A slab with a hole in it, leaving a wall of the given width.</summary>
    public MeshBuilder Frame(Vector2[] outline, float width, float depth)
    {
        var (outer, inner, back) = (Outline.CounterClockwise(outline), Outline.Inset(outline, width), depth / 2);
        Vector3[][] loop = [Lift(outer, back), Lift(outer, -back), Lift(inner, -back), Lift(inner, back)];
        for (var i = 0; i < loop.Length; i++)
            Band(loop[i], loop[(i + 1) % loop.Length]);
        return this;
    }

    /// <summary>The faces between two rings of as many corners, which run counter-clockwise as seen from beyond the second.</summary>
    public MeshBuilder Band(Vector3[] from, Vector3[] to)
    {
        for (var i = 0; i < from.Length; i++)
        {
            var next = (i + 1) % from.Length;
            Face(from[i], from[next], to[next], to[i]);
        }
        return this;
    }

    static Vector3[] Lift(Vector2[] outline, float z) => [.. outline.Select(corner => corner.WithZ(z))];

    MeshBuilder Cap(Vector2[] outline, float z, Vector3 normal)
    {
        var first = vertices.Count;
        foreach (var corner in outline)
            AddVertex(corner.WithZ(z), normal, Unmapped);
        foreach (var (a, b, c) in Outline.Triangulate(outline))
            AddTriangle(first + a, first + (normal.Z < 0 ? b : c), first + (normal.Z < 0 ? c : b));
        return this;
    }
}
