namespace Zeltrix.Engine;

/// <summary>Closed flat shapes for the mesh builder, as lists of corners.</summary>
public static class Outline
{
    /// <summary>A rectangle about the origin, with its corners cut off by <paramref name="chamfer"/>.</summary>
    public static Vector2[] Rectangle(float width, float height, float chamfer = 0)
    {
        var (x, y) = (width / 2, height / 2);
        return chamfer > 0
            ? Symmetric(new(x - chamfer, -y), new(x, chamfer - y), new(x, y - chamfer), new(x - chamfer, y))
            : Symmetric(new(x, -y), new(x, y));
    }

    /// <summary>A regular polygon with a corner at the top, unless it is turned.</summary>
    public static Vector2[] Regular(int sides, float radius, float turn = 0) =>
        [.. Enumerable.Range(0, sides).Select(i => Towards(turn + 360f * i / sides) * radius)];

    public static Vector2[] Star(int points, float outer, float inner) =>
        [.. Enumerable.Range(0, points * 2).Select(i => Towards(180f * i / points) * (i % 2 == 0 ? outer : inner))];

    /// <summary>A half outline followed by its mirror image in x.</summary>
    public static Vector2[] Symmetric(params Vector2[] half) =>
        [.. half, .. Enumerable.Reverse(half).Where(point => point.X != 0).Select(point => point with { X = -point.X })];

    /// <summary>The outline, counter-clockwise, with every edge moved inwards.</summary>
    public static Vector2[] Inset(Vector2[] outline, float distance)
    {
        var corners = CounterClockwise(outline);
        return [.. corners.Select((corner, i) =>
        {
            var before = LeftOf(corner - corners[Maths.Repeat(i - 1, corners.Length)]);
            var after = LeftOf(corners[(i + 1) % corners.Length] - corner);
            return corner + (before + after) * distance / MathF.Max(1 + Vector2.Dot(before, after), 0.05f);
        })];
    }

    internal static Vector2[] CounterClockwise(Vector2[] outline) =>
        outline.Select((corner, i) => Cross(corner, outline[(i + 1) % outline.Length])).Sum() >= 0
            ? outline
            : [.. Enumerable.Reverse(outline)];

    /// <summary>Cuts a counter-clockwise outline, hollows and all, into triangles by clipping its ears.</summary>
    internal static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] outline)
    {
        var left = Enumerable.Range(0, outline.Length).ToList();
        while (left.Count >= 3)
        {
            var tip = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(Corner(i)));
            yield return Corner(tip);
            left.RemoveAt(tip);
        }

        (int, int, int) Corner(int i) => (left[Maths.Repeat(i - 1, left.Count)], left[i], left[(i + 1) % left.Count]);

        bool IsEar((int A, int B, int C) ear)
        {
            var (a, b, c) = (outline[ear.A], outline[ear.B], outline[ear.C]);
            return Cross(b - a, c - b) > 0 && !left.Select(i => outline[i]).Any(point => point != a && point != b && point != c
                && Cross(b - a, point - a) >= 0 && Cross(c - b, point - b) >= 0 && Cross(a - c, point - c) >= 0);
        }
    }

    static Vector2 Towards(float degrees) => new(-MathF.Sin(degrees * Maths.ToRadians), MathF.Cos(degrees * Maths.ToRadians));

    static Vector2 LeftOf(Vector2 edge) => new Vector2(-edge.Y, edge.X).Normalized();

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
