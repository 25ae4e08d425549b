namespace Zeltrix.Content;

/// <summary>What every page is made from. Each builder adds a child to the rectangle it is called on; sizes are for 1920 by 1080.</summary>
public static partial class Kit
{
    /// <summary>The usual room between neighbours.</summary>
    public const float Gap = 24;

    /// <summary>An empty rectangle that fits its content until it is sized.</summary>
    public static UIRect Area(this UIRect parent, string name = "Area") => new(name, parent);

    /// <summary>Stacks its children from the top. They fill its width unless an alignment is given.</summary>
    public static UIRect Column(this UIRect parent, float spacing = Gap, Vector2? align = null, Insets padding = default) =>
        parent.Area("Column").AsColumn(spacing, align, padding);

    /// <summary>Lines its children up from the left, centred on its height unless aligned otherwise.</summary>
    public static UIRect Row(this UIRect parent, float spacing = Gap, Vector2? align = null, Insets padding = default) =>
        parent.Area("Row").AsRow(spacing, align, padding);

    /// <summary>A row whose children all fill its height.</summary>
    public static UIRect Columns(this UIRect parent, float spacing = Gap) =>
        parent.Area("Columns").With(new StackLayout { Axis = Axis.Horizontal, Spacing = spacing });

    /// <summary>A cell width of 0 shares the grid's width among the columns.</summary>
    public static UIRect Grid(this UIRect parent, int columns, float cellWidth, float cellHeight, float spacing = Gap) =>
        parent.Area("Grid").With(new GridLayout { Columns = columns, CellSize = new(cellWidth, cellHeight), Spacing = new(spacing) });

    /// <summary>Takes up whatever room a row or column has left.</summary>
    public static UIRect Spacer(this UIRect parent) => parent.Area("Spacer").Flexible();

    public static UIRect AsColumn(this UIRect rect, float spacing = Gap, Vector2? align = null, Insets padding = default) =>
        rect.With(new StackLayout
        {
            Spacing = spacing,
            Padding = padding,
            Alignment = align ?? Anchor.TopLeft,
            StretchesAcross = align == null,
        });

    public static UIRect AsRow(this UIRect rect, float spacing = Gap, Vector2? align = null, Insets padding = default) => rect.With(
        new StackLayout
        {
            Axis = Axis.Horizontal,
            Spacing = spacing,
            Padding = padding,
            Alignment = align ?? Anchor.Left,
            StretchesAcross = false,
        });

    /// <summary>Pins it to a point of its parent, outside the parent's layout. The offset has y up.</summary>
    public static T At<T>(this T item, Vector2 anchor, float x = 0, float y = 0) where T : ISceneMember =>
        item.Adjust(rect => rect.Place(anchor, new(x, y), rect.Size).IgnoresLayout = true);

    /// <summary>Covers its parent, outside the parent's layout.</summary>
    public static T Filling<T>(this T item, Insets insets = default) where T : ISceneMember =>
        item.Adjust(rect => rect.Stretch(insets).IgnoresLayout = true);

    /// <summary>A side of 0 is left to the content or to the parent's layout.</summary>
    public static T Sized<T>(this T item, float width, float height) where T : ISceneMember =>
        item.Adjust(rect => rect.Size = new(width, height));

    /// <summary>Takes a share of the room that its row or column has left.</summary>
    public static T Flexible<T>(this T item, float share = 1) where T : ISceneMember => item.Adjust(rect => rect.Flex = share);

    public static T Named<T>(this T item, string name) where T : ISceneMember => item.Adjust(rect => rect.Name = name);

    public static T Inactive<T>(this T item) where T : ISceneMember => item.Adjust(rect => rect.Active = false);

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    /// <summary>Adds a component and goes on with the rectangle.</summary>
    public static UIRect With(this UIRect rect, Component component) => (UIRect)rect.Add(component).Object;

    static T Adjust<T>(this T item, Action<UIRect> change) where T : ISceneMember
    {
        change((UIRect)item.Object);
        return item;
    }
}
