namespace Zeltrix.Engine;

/// <summary>A rectangle of the user interface, anchored to its parent. Its own space has the pivot at the origin and y up.</summary>
public sealed partial class UIRect(string name, SceneObject? parent = null) : SceneObject(name, parent)
{
    public Vector2 AnchorMin { get; set => SetAndInvalidate(ref field, value); } = Anchor.Center;
    public Vector2 AnchorMax { get; set => SetAndInvalidate(ref field, value); } = Anchor.Center;
    public Vector2 Pivot { get; set => SetAndInvalidate(ref field, value); } = Anchor.Center;

    /// <summary>The size beyond the span of the anchors. Where both are 0, the rectangle fits its text or layout.</summary>
    public Vector2 Size { get; set => SetAndInvalidate(ref field, value); }

    public Vector2 MinSize { get; set => SetAndInvalidate(ref field, value); }
    public Vector2 MaxSize { get; set => SetAndInvalidate(ref field, value); } = new(float.PositiveInfinity);

    /// <summary>This rectangle's share of the room that is left over in a row or column.</summary>
    public float Flex { get; set => SetAndInvalidate(ref field, value); }

    public bool IgnoresLayout { get; set => SetAndInvalidate(ref field, value); }

    /// <summary>How far the pivot is moved from the place that the anchors or the parent's layout give it.</summary>
    public Vector2 AnchoredPosition
    {
        get => LocalPosition.XY();
        set => LocalPosition = value.WithZ();
    }

    /// <summary>The rectangle in its own space.</summary>
    public Box Bounds
    {
        get
        {
            UpdateLayout();
            return LaidOutBounds;
        }
    }

    public Box ScreenBounds => Bounds.Transformed(CurrentToScreen());

    /// <summary>The nearest canvas at or above this rectangle.</summary>
    public Canvas? Canvas => OwnCanvas ?? ParentRect?.Canvas;

    internal UIRect? ParentRect => Parent as UIRect;

    // The components that the per-frame walk needs are kept at hand, so that it never searches.
    internal Canvas? OwnCanvas { get; private set; }
    internal CanvasGroup? Group { get; private set; }
    internal Clip? Clip { get; private set; }
    internal PointerTarget? Target { get; private set; }
    internal Graphic[] Graphics { get; private set; } = [];

    /// <summary>Pins the rectangle by one of its points to the same point of its parent.</summary>
    public UIRect Place(Vector2 anchor, Vector2 position = default, Vector2 size = default)
    {
        AnchorMin = AnchorMax = Pivot = anchor;
        AnchoredPosition = position;
        Size = size;
        return this;
    }

    /// <summary>Fills the parent, less the insets.</summary>
    public UIRect Stretch(Insets insets = default)
    {
        (AnchorMin, AnchorMax, Size) = (Vector2.Zero, Vector2.One, -insets.Total);
        AnchoredPosition = new Vector2(insets.Left, insets.Bottom) - insets.Total * Pivot;
        return this;
    }

    public Vector2 ScreenToLocal(Vector2 point)
    {
        UpdateLayout();
        return Matrix3x2.Invert(CurrentToScreen(), out var toLocal) ? Vector2.Transform(point, toLocal) : Vector2.Zero;
    }

    protected override void OnComponentAdded(Component component)
    {
        OwnCanvas = component as Canvas ?? OwnCanvas;
        Group = component as CanvasGroup ?? Group;
        Clip = component as Clip ?? Clip;
        Target = component as PointerTarget ?? Target;
        layout = component as Layout ?? layout;
        label = component as Label ?? label;
        if (component is Graphic graphic)
            Graphics = [.. Graphics, graphic];
        InvalidateLayout();
    }

    protected override void OnChildrenChanged() => InvalidateLayout();
}
