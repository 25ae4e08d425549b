/*
 * Computes sizes and places on demand, from the root down. InvalidateLayout marks a rectangle and
 * its ancestors; UpdateLayout climbs to the root, where LayOutAsRoot starts the pass. Resize then
 * stores the bounds and hands children to the layout, through PlaceIn, or to FollowAnchors, and
 * both lead back to Resize.
 */
namespace Zeltrix.Engine;

public sealed partial class UIRect
{
    /// <summary>
    /// Keeps code that reads Bounds during a pass from starting another one inside it.
    /// </summary>
    static bool isLayingOut;

    Layout? layout;
    Label? label;
    bool needsLayout = true;
    Vector2 pivotInParent;
    float? preferredWidth;
    (float Width, float Height)? preferredHeight;

    internal Box LaidOutBounds { get; private set; }

    IContent? Content => layout is { Enabled: true } ? layout : label;

    /// <summary>Asks for this rectangle, and whatever fits round it, to be laid out again before it is next used.</summary>
    public void InvalidateLayout()
    {
        // Ancestors are marked too, since Resize stops at a clean rectangle whose bounds are
        // unchanged and would not get down to this one.
        for (var rect = this; rect is not null; rect = rect.ParentRect)
            (rect.needsLayout, rect.preferredWidth, rect.preferredHeight) = (true, null, null);
    }

    /// <summary>Lays out now whatever has changed. Drawing and reading <see cref="Bounds"/> do so by themselves.</summary>
    public void UpdateLayout()
    {
        if (ParentRect is { } above)
            above.UpdateLayout();
        else if (!isLayingOut)
            LayOutAsRoot();
    }

    /// <summary>For layouts: puts the rectangle into an area of its parent.</summary>
    public void PlaceIn(Box area)
    {
        pivotInParent = area.PointAt(Pivot);
        Resize(area.Size);
    }

    public float PreferredWidth() => preferredWidth ??= Limit(Size.X > 0 ? Size.X : Content?.MeasureWidth() ?? 0, Axis.Horizontal);

    public float PreferredHeight(float width)
    {
        // Only the height for the last width asked is kept, so another width measures again.
        if (preferredHeight?.Width != width)
            preferredHeight = (width, Limit(Size.Y > 0 ? Size.Y : Content?.MeasureHeight(width) ?? 0, Axis.Vertical));
        return preferredHeight.Value.Height;
    }

    void LayOutAsRoot()
    {
        isLayingOut = true;
        try
        {
            if (OwnCanvas is null)
                FollowAnchors(default);
            else
                Resize(Canvas.ScreenSize / OwnCanvas.Scale);
        }
        finally
        {
            isLayingOut = false;
        }
    }

    void FollowAnchors(Box parentBounds)
    {
        // Anchors that coincide give no span, so the preferred size is used. With anchors 0 and 1
        // in a parent 400 wide, a Size.X of -20 gives 380.
        var span = parentBounds.Size * (AnchorMax - AnchorMin);
        var width = AnchorMin.X == AnchorMax.X ? PreferredWidth() : Limit(span.X + Size.X, Axis.Horizontal);
        var height = AnchorMin.Y == AnchorMax.Y ? PreferredHeight(width) : Limit(span.Y + Size.Y, Axis.Vertical);
        pivotInParent = parentBounds.PointAt(AnchorMin) + span * Pivot;
        Resize(new Vector2(width, height));
    }

    void Resize(Vector2 size)
    {
        var bounds = new Box(-size * Pivot, size * (Vector2.One - Pivot));
        // A change of pivotInParent alone needs no work below, because children are placed in this
        // rectangle's own space.
        if (bounds == LaidOutBounds && !needsLayout)
            return;

        (LaidOutBounds, needsLayout) = (bounds, false);

        // The layout takes the active children that do not ignore it; the loop anchors the others,
        // inactive ones included.
        var arranger = Content as Layout;
        arranger?.Arrange(bounds);
        for (var index = 0; index < Children.Count; index++)
            if (Children[index] is UIRect child && (arranger is null || child.IgnoresLayout || !child.Active))
                child.FollowAnchors(bounds);
    }

    /// <summary>
    /// The minimum is applied last, so it wins over a smaller maximum.
    /// </summary>
    float Limit(float length, Axis axis) => MathF.Max(MinSize[(int)axis], MathF.Min(length, MaxSize[(int)axis]));

    void SetAndInvalidate<T>(ref T stored, T value)
        where T : IEquatable<T>
    {
        if (stored.Equals(value))
            return;

        stored = value;
        InvalidateLayout();
    }
}
