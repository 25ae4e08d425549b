using System.Runtime.InteropServices;

namespace Zeltrix.Engine;

/// <summary>Shows a line through points in the world.</summary>
public sealed class LineRenderer : RibbonRenderer
{
    public List<Vector3> Points { get; } = [];

    public void SetPoints(params ReadOnlySpan<Vector3> points)
    {
        Points.Clear();
        Points.AddRange(points);
    }

    protected internal override void Draw(DrawList list) => DrawRibbon(list, CollectionsMarshal.AsSpan(Points));
}
