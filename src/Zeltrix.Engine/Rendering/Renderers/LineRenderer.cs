using System.Runtime.InteropServices;

namespace Zeltrix.Engine;

/// <summary>Shows a line through points in the world.</summary>
public sealed class LineRenderer : RibbonRenderer
{
    // Room for a straight line from the start, as a tether's first points are set in play.
    public List<Vector3> Points { get; } = new(2);

    public void SetPoints(params ReadOnlySpan<Vector3> points)
    {
        Points.Clear();
        Points.AddRange(points);
    }

    protected internal override void Draw(DrawList list) => DrawRibbon(list, CollectionsMarshal.AsSpan(Points));
}
