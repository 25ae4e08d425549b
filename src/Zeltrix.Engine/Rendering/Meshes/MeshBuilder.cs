namespace Zeltrix.Engine;

/// <summary>Builds faceted art: choose a paint, a slot and a place, then add shapes. The game camera sees the −z side.</summary>
public sealed partial class MeshBuilder
{
    // Marks vertices whose texture coordinates wait for the bounds of the finished mesh.
    static readonly Vector2 Unmapped = new(float.NaN);

    readonly List<MeshVertex> vertices = [];
    readonly List<List<int>> parts = [[]];
    Func<Vector3, Color> paint = _ => Color.White;
    float glow;
    int slot;
    Matrix4x4 place = Matrix4x4.Identity;

    /// <summary>Glow 0 is lit metal, 1 shows the colour whatever the light, and 1.5 to 3 is neon.</summary>
    public MeshBuilder Paint(Color color, float glow = 0) => Paint(_ => color, glow);

    /// <summary>Paints each corner by its position in the shape's own space.</summary>
    public MeshBuilder Paint(Func<Vector3, Color> colorAt, float glow = 0)
    {
        (paint, this.glow) = (colorAt, glow);
        return this;
    }

    /// <summary>Chooses which of the renderer's materials the next shapes take.</summary>
    public MeshBuilder InSlot(int index)
    {
        while (parts.Count <= index)
            parts.Add([]);
        slot = index;
        return this;
    }

    /// <summary>Adds shapes under a transform. Paint and slot chosen inside do not last beyond it.</summary>
    public MeshBuilder Placed(Matrix4x4 transform, Action<MeshBuilder> add)
    {
        var before = (place, paint, glow, slot);
        place = transform * place;
        add(this);
        (place, paint, glow, slot) = before;
        return this;
    }

    public MeshBuilder At(Vector3 position, Action<MeshBuilder> add) => At(position, Vector3.Zero, add);

    public MeshBuilder At(Vector3 position, Vector3 degrees, Action<MeshBuilder> add) =>
        Placed(Matrix4x4.CreateFromQuaternion(Maths.Euler(degrees)) * Matrix4x4.CreateTranslation(position), add);

    /// <summary>Adds shapes and their mirror image in x.</summary>
    public MeshBuilder Mirrored(Action<MeshBuilder> add) => Placed(Matrix4x4.Identity, add).Placed(Matrix4x4.CreateScale(-1, 1, 1), add);

    /// <summary>Adds shapes several times, evenly turned about z.</summary>
    public MeshBuilder Around(int count, Action<MeshBuilder> add)
    {
        for (var i = 0; i < count; i++)
            Placed(Matrix4x4.CreateRotationZ(MathF.Tau * i / count), add);
        return this;
    }

    /// <summary>A flat convex face, visible from the side that sees its corners counter-clockwise.</summary>
    public MeshBuilder Face(params ReadOnlySpan<Vector3> corners)
    {
        var normal = NormalOf(corners);
        if (normal == Vector3.Zero)
            return this;

        var first = vertices.Count;
        foreach (var corner in corners)
            AddVertex(corner, normal, Unmapped);
        for (var i = 2; i < corners.Length; i++)
            AddTriangle(first, first + i - 1, first + i);
        return this;
    }

    /// <summary>Finishes the mesh. Flat faces take the texture as projected from the nearest side of its bounding box.</summary>
    public Mesh Build()
    {
        if (vertices.Count == 0)
            throw new InvalidOperationException("A mesh needs at least one face.");

        var mesh = new Mesh([.. vertices], [.. parts.Select(part => part.ToArray())]);
        var size = Vector3.Max(mesh.Max - mesh.Min, new Vector3(float.Epsilon));
        foreach (ref var vertex in mesh.Vertices.AsSpan())
        {
            if (!float.IsNaN(vertex.Uv.X))
                continue;

            var (at, facing) = ((vertex.Position - mesh.Min) / size, Vector3.Abs(vertex.Normal));
            vertex.Uv = facing.Z * 2 >= MathF.Max(facing.X, facing.Y) ? new(at.X, 1 - at.Y)
                : facing.X > facing.Y ? new(at.Z, 1 - at.Y) : new(at.X, 1 - at.Z);
        }
        return mesh;
    }

    static Vector3 NormalOf(ReadOnlySpan<Vector3> corners)
    {
        var area = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
            area += Vector3.Cross(corners[i] - corners[0], corners[i - 1] - corners[0]);
        return area.LengthSquared() > 1e-16f ? Vector3.Normalize(area) : Vector3.Zero;
    }

    void AddVertex(Vector3 position, Vector3 normal, Vector2 uv)
    {
        Matrix4x4.Invert(place, out var inverse);
        var placedNormal = Vector3.TransformNormal(normal, Matrix4x4.Transpose(inverse)).Normalized();
        vertices.Add(new MeshVertex(Vector3.Transform(position, place), placedNormal, uv, paint(position), glow));
    }

    void AddTriangle(int a, int b, int c) => parts[slot].AddRange(place.GetDeterminant() < 0 ? [a, c, b] : [a, b, c]);
}
