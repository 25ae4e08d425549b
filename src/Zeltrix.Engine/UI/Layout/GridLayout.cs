/*
 * Lays items out in equal cells, left to right and then downwards. ColumnsIn picks the column
 * count from the width, and Extent turns it into the size of the whole block. Measuring and
 * arranging share both, so the measured height matches the rows placed at that width.
 */
namespace Zeltrix.Engine;

/// <summary>Equal cells, filled row by row.</summary>
public sealed class GridLayout : Layout
{
    /// <summary>With a fixed number of columns, a width of 0 shares the row between them.</summary>
    public Vector2 CellSize { get; set => SetAndInvalidate(ref field, value); } = new(100);

    public Vector2 Spacing { get; set => SetAndInvalidate(ref field, value); }

    /// <summary>0 takes as many as fit.</summary>
    public int Columns { get; set => SetAndInvalidate(ref field, value); }

    protected override float MeasureWidth(List<UIRect> items) => Extent(Columns > 0 ? Columns : items.Count, items.Count, CellSize).X;

    protected override float MeasureHeight(List<UIRect> items, float width) => Extent(ColumnsIn(width), items.Count, CellSize).Y;

    protected override void Arrange(List<UIRect> items, Box room)
    {
        var columns = ColumnsIn(room.Size.X);
        // For 3 columns in 320 with spacing 10, (320 + 10) / 3 - 10 gives cells 100 wide.
        var cell = CellSize.X > 0 ? CellSize : CellSize with { X = (room.Size.X + Spacing.X) / columns - Spacing.X };
        var extent = Extent(columns, items.Count, cell);
        // The top row's bottom left corner; y points up, so later rows subtract.
        var first = room.Min + (room.Size - extent) * Alignment + new Vector2(0, extent.Y - cell.Y);
        for (var index = 0; index < items.Count; index++)
        {
            var (row, column) = Math.DivRem(index, columns);
            var corner = first + new Vector2(column, -row) * (cell + Spacing);
            items[index].PlaceIn(new Box(corner, corner + cell));
        }
    }

    /// <summary>
    /// Spacing is added because n cells have n - 1 gaps; 0.01 absorbs rounding at an exact fit.
    /// </summary>
    int ColumnsIn(float width) => Columns > 0 ? Columns : Math.Max((int)((width + Spacing.X + 0.01f) / (CellSize.X + Spacing.X)), 1);

    Vector2 Extent(int columns, int count, Vector2 cell) =>
        count == 0 ? Vector2.Zero : new Vector2(columns, MathF.Ceiling((float)count / columns)) * (cell + Spacing) - Spacing;
}
