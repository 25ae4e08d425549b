namespace Zeltrix.Engine;

/// <summary>Triangles that never change, in one part for each material slot. Share one among all objects of a shape.</summary>
public sealed class Mesh
{
    internal Mesh(MeshVertex[] vertices, int[][] parts)
    {
        Vertices = vertices;
        Parts = parts;
        Min = vertices.Aggregate(vertices[0].Position, (min, vertex) => Vector3.Min(min, vertex.Position));
        Max = vertices.Aggregate(vertices[0].Position, (max, vertex) => Vector3.Max(max, vertex.Position));
        Radius = vertices.Max(vertex => vertex.Position.Length());
    }

    /// <summary>A unit square that faces the game camera.</summary>
    public static Mesh Quad { get; } = new MeshBuilder().Flat(Outline.Rectangle(1, 1)).Build();

    public static Mesh Cube { get; } = new MeshBuilder().Box(Vector3.Zero, Vector3.One).Build();

    /// <summary>A smooth ball one unit across.</summary>
    public static Mesh Sphere { get; } = new MeshBuilder().Sphere(Vector3.Zero, 0.5f, 32, smooth: true).Build();

    public MeshVertex[] Vertices { get; }

    /// <summary>For each slot, three vertex indices a triangle, counter-clockwise as seen from outside.</summary>
    public int[][] Parts { get; }

    public Vector3 Min { get; }
    public Vector3 Max { get; }

    /// <summary>The distance from the origin to the farthest vertex.</summary>
    public float Radius { get; }
}
