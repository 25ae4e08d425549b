using System.Runtime.InteropServices;

namespace Zeltrix.Engine;

/// <summary>Every collider's shape and path in the last step, filed in square cells. The outer cells reach to infinity.</summary>
sealed class ColliderGrid(Roster<Collider> colliders)
{
    const int Side = 40;
    const float CellSize = 1.5f;
    const int NoLink = -1;

    readonly int[] firstLinks = new int[Side * Side];
    readonly uint[] cellLayers = new uint[Side * Side];
    readonly int[] populations = new int[LayerMask.LayerCount];
    readonly List<(int Entry, int Next)> links = [];
    readonly List<Entry> entries = [];
    readonly List<int> found = [];
    LayerMask staleLayers;
    int search;

    public Span<Entry> Entries => CollectionsMarshal.AsSpan(entries);

    /// <summary>How many colliders each layer holds.</summary>
    public ReadOnlySpan<int> Populations => populations;

    /// <summary>Has the grid rebuilt before anyone next searches these layers.</summary>
    public void Invalidate(LayerMask layers) => staleLayers |= layers;

    public void Rebuild()
    {
        staleLayers = LayerMask.None;
        search = 0;
        entries.Clear();
        links.Clear();
        Array.Fill(firstLinks, NoLink);
        Array.Clear(cellLayers);
        Array.Clear(populations);
        foreach (var collider in colliders.Members)
        {
            if (collider.CanTouch)
                File(collider);
        }
    }

    /// <summary>The indices of the entries on these layers whose bounds overlap the area. They last until the next search.</summary>
    public ReadOnlySpan<int> Near(in FlatBounds area, LayerMask layers)
    {
        if (staleLayers.Overlaps(layers))
            Rebuild();

        search++;
        found.Clear();
        var (left, bottom) = CellOf(area.Min);
        var (right, top) = CellOf(area.Max);
        for (var row = bottom; row <= top; row++)
        {
            for (var cell = row * Side + left; cell <= row * Side + right; cell++)
            {
                if ((cellLayers[cell] & layers.Bits) != 0)
                    SearchCell(cell, area, layers);
            }
        }

        return CollectionsMarshal.AsSpan(found);
    }

    static (int Column, int Row) CellOf(Vector2 point)
    {
        var cell = point / CellSize + new Vector2(Side / 2);
        return (Math.Clamp((int)cell.X, 0, Side - 1), Math.Clamp((int)cell.Y, 0, Side - 1));
    }

    void File(Collider collider)
    {
        var shape = collider.WorldShape;
        var travel = collider.Body?.Travel ?? Vector2.Zero;
        var bounds = shape.BoundsAlong(-travel);
        var layer = collider.Object.Layer;
        var (left, bottom) = CellOf(bounds.Min);
        var (right, top) = CellOf(bounds.Max);
        for (var row = bottom; row <= top; row++)
        {
            for (var cell = row * Side + left; cell <= row * Side + right; cell++)
            {
                links.Add((entries.Count, firstLinks[cell]));
                firstLinks[cell] = links.Count - 1;
                cellLayers[cell] |= 1u << layer;
            }
        }

        populations[layer]++;
        entries.Add(new Entry(collider, layer, shape, travel, bounds));
    }

    void SearchCell(int cell, in FlatBounds area, LayerMask layers)
    {
        var all = Entries;
        for (var link = firstLinks[cell]; link != NoLink; link = links[link].Next)
        {
            var index = links[link].Entry;
            ref var entry = ref all[index];
            if (entry.LastSearch != search && layers.Contains(entry.Layer) && entry.Bounds.Overlaps(area))
            {
                entry.LastSearch = search;
                found.Add(index);
            }
        }
    }

    /// <summary>A collider's shape at the end of the step, how far it came, and the bounds of its whole path.</summary>
    public record struct Entry(Collider Collider, int Layer, FlatShape Shape, Vector2 Travel, FlatBounds Bounds)
    {
        public int LastSearch { get; set; }
    }
}
