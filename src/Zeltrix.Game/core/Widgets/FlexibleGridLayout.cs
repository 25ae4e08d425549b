namespace Zeltrix;

/// <summary>A grid whose cells are sized to fill its rectangle.</summary>
public sealed class FlexibleGridLayout : Layout
{
    /// <summary>Vertical swaps the cell's sides and starts a new line after <see cref="rows"/> children.</summary>
    public Axis direction = Axis.Horizontal;
    public FitType fitType;
    public int columns = 1;
    public int rows = 1;
    public Vector2 spacing;
    public Vector2 cellSize;
    public bool fitX;
    public bool fitY;
    public bool NudgeLastItemsOver;

    /// <summary>Which of the two counts follow from the number of children.</summary>
    public enum FitType
    {
        Uniform,
        Width,
        Height,
        FixedRows,
        FixedColumns,
        FixedBoth,
    }

    Vector2 Counts => new(columns, rows);

    Vector2 Extent => Counts * (cellSize + spacing) - spacing;

    protected override float MeasureWidth(List<UIRect> items) => Measure(items).X;

    protected override float MeasureHeight(List<UIRect> items, float width) => Measure(items).Y;

    protected override void Arrange(List<UIRect> items, Box room)
    {
        Count(items.Count);
        FitCells(room.Size);
        var perLine = direction == Axis.Horizontal ? columns : rows;
        for (var i = 0; i < items.Count; i++)
        {
            var (line, place) = Math.DivRem(i, perLine);
            var offset = new Vector2(place, line) * (cellSize + spacing);
            if (NudgeLastItemsOver && line == items.Count / perLine)
                offset.X += (cellSize.X + Padding.Left) / 2;

            var left = room.Min.X + Align(offset.X, Alignment.X, room.Size.X, Extent.X, cellSize.X);
            var top = room.Max.Y - Align(offset.Y, 1 - Alignment.Y, room.Size.Y, Extent.Y, cellSize.Y);
            items[i].PlaceIn(new(new(left, top - cellSize.Y), new(left + cellSize.X, top)));
        }
    }

    /// <summary>A grid at the far side fills from that side; otherwise it moves over by its share of the spare room.</summary>
    static float Align(float offset, float share, float room, float extent, float cell) =>
        share >= 1 ? room - offset - cell : offset + (room - extent) * share;

    static int LinesFor(int count, int perLine) => Math.Max((count + perLine - 1) / perLine, 1);

    Vector2 Measure(List<UIRect> items)
    {
        Count(items.Count);
        return Extent;
    }

    void Count(int children)
    {
        if (fitType is FitType.Uniform or FitType.Width or FitType.Height)
        {
            fitX = fitY = true;
            rows = columns = Math.Max((int)MathF.Ceiling(MathF.Sqrt(children)), 1);
        }
        if (fitType is FitType.Uniform or FitType.Width or FitType.FixedColumns)
            rows = LinesFor(children, columns);
        if (fitType is FitType.Uniform or FitType.Height or FitType.FixedRows)
            columns = LinesFor(children, rows);
    }

    void FitCells(Vector2 room)
    {
        var fitted = (room + spacing) / Counts - spacing;
        if (direction == Axis.Vertical)
            fitted = new(fitted.Y, fitted.X);
        cellSize = new(fitX && fitted.X > 0 ? fitted.X : cellSize.X, fitY && fitted.Y > 0 ? fitted.Y : cellSize.Y);
    }
}
