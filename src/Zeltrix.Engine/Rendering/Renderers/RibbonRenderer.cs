namespace Zeltrix.Engine;

/// <summary>Shows a band through points, turned to face the camera. Its texture's x runs along it.</summary>
public abstract class RibbonRenderer : Renderer
{
    public float width = 0.1f;

    /// <summary>A factor on the width, from 0 at the start to 1 at the end.</summary>
    public Curve? widthCurve;

    /// <summary>From start to end.</summary>
    public Gradient? colors;

    /// <summary>The world length of one repeat of the texture; 0 stretches it over the whole band.</summary>
    public float textureLength;

    protected void DrawRibbon(DrawList list, ReadOnlySpan<Vector3> points)
    {
        var length = 0f;
        for (var i = 1; i < points.Length; i++)
            length += Vector3.Distance(points[i - 1], points[i]);
        if (length <= 0)
            return;

        var corners = list.AddQuads(Material, Material.Texture, sortOrder, points.Length - 1);
        var travelled = 0f;
        for (var i = 0; i < points.Length; i++)
        {
            var (before, after) = (points[Math.Max(i - 1, 0)], points[Math.Min(i + 1, points.Length - 1)]);
            travelled += Vector3.Distance(before, points[i]);
            var t = travelled / length;
            var side = Vector3.Cross(list.View.DirectionTo(points[i]), after - before).Normalized();
            side *= width / 2 * (widthCurve?.Evaluate(t) ?? 1);

            var color = (colors?.Evaluate(t) ?? Color.White) * Material.Tint;
            var along = textureLength > 0 ? travelled / textureLength : t;
            var left = new QuadVertex(points[i] + side, new Vector2(along, 0) * Material.Tiling + Material.Offset, color);
            var right = new QuadVertex(points[i] - side, new Vector2(along, 1) * Material.Tiling + Material.Offset, color);
            if (i > 0)
                (corners[i * 4 - 2], corners[i * 4 - 1]) = (right, left);
            if (i < points.Length - 1)
                (corners[i * 4], corners[i * 4 + 1]) = (left, right);
        }
    }
}
