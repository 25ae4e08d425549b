using System.Runtime.InteropServices;

namespace Zeltrix.Engine;

/// <summary>The user interface as plain quads. A quad joins an earlier batch whenever nothing drawn in between lies under it.</summary>
public sealed class UIDrawList
{
    const int GridSize = 96;

    // Room for a crowded screen from the start, so that the busiest moment of play so far makes no garbage when it is outdone.
    const int MostQuads = 4096;
    const int MostBatches = 256;

    readonly List<UIQuad> added = new(MostQuads);
    readonly List<int> batchOfQuad = new(MostQuads);
    readonly List<UIQuad> sorted = new(MostQuads);
    readonly List<UIBatch> batches = new(MostBatches);

    // For each cell of the screen, the last batch that has drawn there.
    readonly int[] topBatches = new int[GridSize * GridSize];

    public GlyphAtlas Atlas { get; } = GlyphAtlas.Shared;
    public ReadOnlySpan<UIQuad> Quads => CollectionsMarshal.AsSpan(sorted);
    public ReadOnlySpan<UIBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>The size of the screen that the quads were made for.</summary>
    public Vector2 ScreenSize { get; private set; }

    /// <summary>Fills the list with what the last layout showed.</summary>
    public void Collect()
    {
        ScreenSize = Canvas.ScreenSize;
        var restarts = Atlas.Restarts;
        DrawGraphics();
        if (Atlas.Restarts != restarts)
            DrawGraphics();
        SortByBatch();
    }

    internal void Add(in UIQuad quad, UIBrush brush, Texture? texture = null)
    {
        var covered = quad.Area.Transformed(quad.ToScreen).Intersection(quad.Clip);
        if (quad.Area.IsEmpty || covered.IsEmpty)
            return;

        var (left, bottom) = CellAt(covered.Min);
        var (right, top) = CellAt(covered.Max);
        var lowest = 0;
        for (var row = bottom; row <= top; row++)
            foreach (var below in topBatches.AsSpan(row * GridSize + left, right - left + 1))
                lowest = Math.Max(lowest, below);

        var batch = FindBatch(brush, texture, lowest);
        for (var row = bottom; row <= top; row++)
            topBatches.AsSpan(row * GridSize + left, right - left + 1).Fill(batch);

        CollectionsMarshal.AsSpan(batches)[batch].Count++;
        batchOfQuad.Add(batch);
        added.Add(quad);
    }

    void DrawGraphics()
    {
        added.Clear();
        batchOfQuad.Clear();
        batches.Clear();
        Array.Clear(topBatches);
        foreach (var rect in UISystem.Shown)
            foreach (var graphic in rect.Graphics)
                if (graphic.IsRunning && rect.Appearance.Scale > 0)
                    graphic.Draw(this);
    }

    (int Column, int Row) CellAt(Vector2 pixel)
    {
        var cell = Vector2.Clamp(pixel / ScreenSize * GridSize, Vector2.Zero, new Vector2(GridSize - 1));
        return ((int)cell.X, (int)cell.Y);
    }

    int FindBatch(UIBrush brush, Texture? texture, int lowest)
    {
        for (var index = lowest; index < batches.Count; index++)
            if (batches[index].Brush == brush && batches[index].Texture == texture)
                return index;

        batches.Add(new UIBatch(brush, texture, 0, 0));
        return batches.Count - 1;
    }

    void SortByBatch()
    {
        var runs = CollectionsMarshal.AsSpan(batches);
        var end = 0;
        foreach (ref var run in runs)
            run.Start = end += run.Count;

        CollectionsMarshal.SetCount(sorted, added.Count);
        for (var index = added.Count - 1; index >= 0; index--)
            sorted[--runs[batchOfQuad[index]].Start] = added[index];
    }
}
