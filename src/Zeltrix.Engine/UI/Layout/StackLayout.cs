/*
 * Measures and places items along Axis, with lengths from Length and sizes across from
 * WidthInColumn or HeightInRow. Spare takes the gaps and the items' own lengths from the room,
 * then divides the rest by flex. Arrange passes that share back to Length and moves a pen from
 * item to item. Measuring a row's height repeats the division, because an item's height can depend
 * on its final width.
 */
namespace Zeltrix.Engine;

/// <summary>A row from left to right or a column from top to bottom. Flexible items share the room that the others leave.</summary>
public sealed class StackLayout : Layout
{
    public Axis Axis { get; set => SetAndInvalidate(ref field, value); } = Axis.Vertical;
    public float Spacing { get; set => SetAndInvalidate(ref field, value); }

    /// <summary>Whether items with no size of their own across the stack fill it, instead of fitting their content.</summary>
    public bool StretchesAcross { get; set => SetAndInvalidate(ref field, value); } = true;

    bool IsRow => Axis == Axis.Horizontal;

    protected override float MeasureWidth(List<UIRect> items)
    {
        var width = IsRow ? Gaps(items) : 0;
        foreach (var item in items)
            width = IsRow ? width + item.PreferredWidth() : MathF.Max(width, item.PreferredWidth());
        return width;
    }

    protected override float MeasureHeight(List<UIRect> items, float width)
    {
        var room = new Vector2(width, 0);
        var share = IsRow ? Spare(items, room).Share : 0;
        var height = IsRow ? 0 : Gaps(items);
        foreach (var item in items)
            height = IsRow
                ? MathF.Max(height, item.PreferredHeight(Length(item, room, share)))
                : height + item.PreferredHeight(WidthInColumn(item, width));
        return height;
    }

    protected override void Arrange(List<UIRect> items, Box room)
    {
        var (share, unused) = Spare(items, room.Size);
        // A row starts at the left and a column at the top, so an Alignment.Y of 1 leaves all
        // unused length below.
        var pen = IsRow ? room.Min.X + unused * Alignment.X : room.Max.Y - unused * (1 - Alignment.Y);
        foreach (var item in items)
        {
            var length = Length(item, room.Size, share);
            var size = IsRow ? new Vector2(length, HeightInRow(item, length, room.Size.Y)) : new(WidthInColumn(item, room.Size.X), length);
            var corner = room.Min + (room.Size - size) * Alignment;
            // The axis's number picks the coordinate to replace. In a column the pen is the item's
            // top edge, hence the subtraction.
            corner[(int)Axis] = IsRow ? pen : pen - length;
            item.PlaceIn(new Box(corner, corner + size));
            pen += IsRow ? length + Spacing : -length - Spacing;
        }
    }

    float Gaps(List<UIRect> items) => Spacing * Math.Max(items.Count - 1, 0);

    /// <summary>The length that each unit of flex gets, and the length that nothing takes.</summary>
    (float Share, float Unused) Spare(List<UIRect> items, Vector2 room)
    {
        var (spare, flex) = (room[(int)Axis] - Gaps(items), 0f);
        foreach (var item in items)
        {
            spare -= Length(item, room, 0);
            flex += item.Flex;
        }
        // Room 300 less gaps of 20 and a fixed 100 leaves 180; flex 1 and 2 with no base size then
        // get 60 and 120. Overfull room gives share 0 and a negative unused length.
        return flex > 0 && spare > 0 ? (spare / flex, 0) : (0, spare);
    }

    float Length(UIRect item, Vector2 room, float share) =>
        item.Flex > 0 ? item.Size[(int)Axis] + item.Flex * share
        : IsRow ? item.PreferredWidth()
        : item.PreferredHeight(WidthInColumn(item, room.X));

    /// <summary>
    /// A stretched item takes the column's width up to its MaxSize and a fitted one is cut to the
    /// column, but a Size.X of its own is not.
    /// </summary>
    float WidthInColumn(UIRect item, float room) =>
        item.Size.X > 0 ? item.PreferredWidth() : MathF.Min(room, StretchesAcross ? item.MaxSize.X : item.PreferredWidth());

    float HeightInRow(UIRect item, float width, float room) =>
        item.Size.Y <= 0 && StretchesAcross ? MathF.Min(room, item.MaxSize.Y) : item.PreferredHeight(width);
}
