namespace Zeltrix.Engine;

/// <summary>Places the children of its rectangle in place of their anchors.</summary>
public abstract class Layout : UIComponent, IContent
{
    readonly List<UIRect> items = [];

    public Insets Padding { get; set => SetAndInvalidate(ref field, value); }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Vector2 Alignment { get; set => SetAndInvalidate(ref field, value); } = Anchor.TopLeft;

    /// <summary>Makes room for children that join in play, such as icons taken from a pool, so that laying them out grows nothing.</summary>
    public void MakeRoomFor(int itemCount) => items.EnsureCapacity(itemCount);

    float IContent.MeasureWidth() => MeasureWidth(GatherItems()) + Padding.Total.X;

    float IContent.MeasureHeight(float width) => MeasureHeight(GatherItems(), width - Padding.Total.X) + Padding.Total.Y;

    internal void Arrange(Box bounds) => Arrange(GatherItems(), bounds.Inset(Padding));

    protected abstract float MeasureWidth(List<UIRect> items);

    protected abstract float MeasureHeight(List<UIRect> items, float width);

    /// <summary>Gives every item its place with <see cref="UIRect.PlaceIn"/>.</summary>
    protected abstract void Arrange(List<UIRect> items, Box room);

    // Room for every child that the page was built with, so that a page first laid out in play grows nothing.
    protected internal override void OnBuilt() => items.EnsureCapacity(Rect.Children.Count);

    protected override void OnEnabled() => Rect.InvalidateLayout();

    protected override void OnDisabled() => Rect.InvalidateLayout();

    List<UIRect> GatherItems()
    {
        items.Clear();
        for (var index = 0; index < Rect.Children.Count; index++)
            if (Rect.Children[index] is UIRect { Active: true, IgnoresLayout: false } item)
                items.Add(item);
        return items;
    }
}
