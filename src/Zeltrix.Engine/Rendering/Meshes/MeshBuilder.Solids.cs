/*
 * Builds solid shapes out of faces. Boxes and mirrored point sets go to Solid, which searches out
 * the faces of a convex hull, while balls, rings and bars are profiles that Lathe turns about the
 * y axis under a transform lasting for that call alone. Wires reads a finished mesh and lays a Rod
 * along its creases. Results join the builder's shared vertex and triangle lists with the paint,
 * slot and place then in force, so choose those first.
 */
namespace Zeltrix.Engine;

public sealed partial class MeshBuilder
{
    const float OnPlane = 1e-4f;

    /// <summary>The smallest convex solid that holds the points, which may come in any order. Meant for a few dozen.</summary>
    public MeshBuilder Solid(params Vector3[] points)
    {
        points = [.. points.Distinct()];
        var found = new List<Vector3>();
        for (var a = 0; a < points.Length; a++)
            for (var b = a + 1; b < points.Length; b++)
                for (var c = b + 1; c < points.Length; c++)
                {
                    // Which side is outside is not known yet, so both directions are tried. Points
                    // that all lie in one plane pass both ways and get a face on each side.
                    var normal = NormalOf([points[a], points[b], points[c]]);
                    AddIfOutermost(points[a], normal);
                    AddIfOutermost(points[a], -normal);
                }
        return this;

        void AddIfOutermost(Vector3 origin, Vector3 normal)
        {
            if (normal == Vector3.Zero || Array.Exists(points, point => Vector3.Dot(point - origin, normal) > OnPlane))
                return;
            // Each triple of corners on a face finds that face again, four times for a square. A
            // convex solid has one face per outward direction, so the normal alone tells repeats.
            if (found.Exists(other => Vector3.DistanceSquared(other, normal) < 1e-7f))
                return;

            found.Add(normal);
            var corners = Array.FindAll(points, point => Vector3.Dot(point - origin, normal) >= -OnPlane);
            var center = corners.Aggregate(Vector3.Add) / corners.Length;
            var right = corners.MaxBy(corner => Vector3.Distance(corner, center)) - center;
            // Face derives its normal from the corner order. With this cross product, rising
            // angles give back the same normal; swapping the operands would turn the face inwards.
            var up = Vector3.Cross(right, normal);
            Face([.. corners.OrderBy(corner => MathF.Atan2(Vector3.Dot(corner - center, up), Vector3.Dot(corner - center, right)))]);
        }
    }

    /// <summary>The convex solid round the points and their mirror images in x.</summary>
    public MeshBuilder SymmetricSolid(params Vector3[] half) => Solid([.. half, .. half.Select(point => point with { X = -point.X })]);

    /// <summary>
    /// Each corner yields three points, each at full reach on one axis and drawn in by the bevel on
    /// the others: size 1 and bevel 0.1 give (0.5, 0.4, 0.4) among 24 points. Without a bevel the
    /// three coincide and Solid drops the repeats.
    /// </summary>
    public MeshBuilder Box(Vector3 center, Vector3 size, float bevel = 0) =>
        Solid([..
            from corner in Enumerable.Range(0, 8)
            from axis in new[] { Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ }
            let signs = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2) * 2 - Vector3.One
            select center + signs * (size / 2 - (Vector3.One - axis) * bevel)]);

    /// <summary>Turns a profile of (radius, y) points, listed from the bottom up, about the y axis. A radius of 0 closes an end.</summary>
    public MeshBuilder Lathe(Vector2[] profile, int sides, bool smooth = false)
    {
        if (smooth)
            return SmoothLathe(profile, sides);

        Vector3[][] rings =
            [.. profile.Select(point => Enumerable.Range(0, sides).Select(i => Turned(point, (float)i / sides)).ToArray())];
        // At radius 0 a ring shrinks to a point, so its quads become triangles; Face skips those
        // with no area.
        for (var i = 1; i < rings.Length; i++)
            Band(rings[i - 1], rings[i]);
        return this;
    }

    public MeshBuilder Sphere(Vector3 center, float radius, int sides = 12, bool smooth = false)
    {
        var rows = Math.Max(2, sides / 2);
        var angles = Enumerable.Range(0, rows + 1).Select(i => (float)i / rows);
        return At(center, _ => Lathe([.. angles.Select(t => new Vector2(float.SinPi(t), -float.CosPi(t)) * radius)], sides, smooth));
    }

    /// <summary>A ring that lies in the playfield's plane.</summary>
    public MeshBuilder Torus(float radius, float tubeRadius, int sides = 24, int tubeSides = 6, bool smooth = false)
    {
        Vector2[] tube = [.. Outline.Regular(tubeSides, tubeRadius).Select(point => point with { X = point.X + radius })];
        return At(Vector3.Zero, new Vector3(90, 0, 0), _ => Lathe([.. tube, tube[0]], sides, smooth));
    }

    /// <summary>A bar between two points, which tapers when an end radius is given.</summary>
    public MeshBuilder Rod(Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 6)
    {
        var (along, length) = ((to - from).Normalized(), Vector3.Distance(from, to));
        // A bar nearly along z would make the cross product with z vanish, so x stands in.
        var across = Vector3.Cross(along, MathF.Abs(along.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitX);
        var upright = Matrix4x4.CreateFromQuaternion(Maths.Facing(across, along)) * Matrix4x4.CreateTranslation(from);
        return Placed(upright, _ => Lathe([new(0, 0), new(radius, 0), new(endRadius ?? radius, length), new(0, length)], sides));
    }

    /// <summary>Thin bars along every crease of another mesh.</summary>
    public MeshBuilder Wires(Mesh mesh, float radius)
    {
        var edges =
            from triangle in mesh.Parts.SelectMany(part => part.Chunk(3))
            from i in Enumerable.Range(0, 3)
            select (From: mesh.Vertices[triangle[i]], To: mesh.Vertices[triangle[(i + 1) % 3]]);
        // Flat faces do not share vertices, so edges are matched by rounded midpoint, whichever
        // way they run. A cube's 36 triangle edges form 18 groups; the 6 face diagonals have equal
        // normals and are left out, leaving 12 bars.
        foreach (var shared in edges.GroupBy(edge => Vector3.Round((edge.From.Position + edge.To.Position) / OnPlane)))
        {
            var (from, to) = shared.First();
            if (shared.Count() == 1 || shared.Any(edge => !edge.From.Normal.IsNear(from.Normal)))
                Rod(from.Position, to.Position, radius, sides: 3);
        }
        return this;
    }

    static Vector3 Turned(Vector2 point, float turns) => new(point.X * float.CosPi(turns * 2), point.Y, point.X * float.SinPi(turns * 2));

    MeshBuilder SmoothLathe(Vector2[] profile, int sides)
    {
        for (var row = 0; row < profile.Length; row++)
        {
            var slope = profile[Math.Min(row + 1, profile.Length - 1)] - profile[Math.Max(row - 1, 0)];
            var normal = new Vector2(slope.Y, -slope.X).Normalized();
            // The last column repeats the first position with texture x at 1 instead of 0, so the
            // texture closes without running backwards.
            for (var side = 0; side <= sides; side++)
            {
                var turns = (float)side / sides;
                AddVertex(Turned(profile[row], turns), Turned(normal, turns), new Vector2(turns, 1 - row / (profile.Length - 1f)));
                if (row == 0 || side == 0)
                    continue;

                // A row holds sides + 1 vertices, so the one below is that many back: 33 for 32
                // sides.
                var (top, bottom) = (vertices.Count - 1, vertices.Count - 2 - sides);
                AddTriangle(bottom - 1, bottom, top);
                AddTriangle(bottom - 1, top, top - 1);
            }
        }
        return this;
    }
}
