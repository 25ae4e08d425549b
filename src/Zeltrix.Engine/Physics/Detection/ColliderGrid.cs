using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Zeltrix.Engine;

/// <summary>Every collider's shape and path in the last step, filed in square cells. The outer cells reach to infinity.</summary>
sealed class ColliderGrid(Roster<Collider> colliders)
{
    const int Side = 40;
    const float CellSize = 1.5f;
    const int NoLink = -1;

    // Searches reach this far down and left of their area, so that anything smaller need be filed in one cell only.
    const float Overreach = 1;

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

    /// <summary>Makes room for this many colliders, each filed in a cell or two, and all found by one search.</summary>
    public void Reserve(int colliders)
    {
        entries.EnsureCapacity(colliders);
        found.EnsureCapacity(colliders);
        links.EnsureCapacity(2 * colliders);
    }

    /// <summary>Has the grid rebuilt before anyone next searches these layers.</summary>
    public void Invalidate(LayerMask layers) => staleLayers |= layers;

    public void Rebuild()
    {
        staleLayers = LayerMask.None;
        search = 0;
        CollectionsMarshal.SetCount(entries, colliders.Members.Length);
        links.Clear();
        Array.Fill(firstLinks, NoLink);
        Array.Clear(cellLayers);
        Array.Clear(populations);
        var count = 0;
        foreach (var collider in colliders.Members)
        {
            if (collider.CanTouch)
                File(collider, count++);
        }

        CollectionsMarshal.SetCount(entries, count);
    }

    /// <summary>The indices of the entries on these layers whose bounds overlap the area. They last until the next search.</summary>
    public ReadOnlySpan<int> Near(in FlatBounds area, LayerMask layers)
    {
        if (staleLayers.Overlaps(layers))
            Rebuild();

        search++;
        found.Clear();
        var (left, bottom, right, top) = CellsOf(area.Min - new Vector2(Overreach), area.Max);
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

    static (int Left, int Bottom, int Right, int Top) CellsOf(Vector2 min, Vector2 max)
    {
        var corners = new Vector4(min, max.X, max.Y) * (1 / CellSize) + new Vector4(Side / 2);
        var cells = Vector128.Clamp(Vector128.ConvertToInt32(corners.AsVector128()), Vector128<int>.Zero, Vector128.Create(Side - 1));
        return (cells[0], cells[1], cells[2], cells[3]);
    }

    void File(Collider collider, int index)
    {
        // Field by field, since copying a whole struct that holds a reference is slow.
        ref var entry = ref Entries[index];
        entry.Collider = collider;
        entry.LastSearch = 0;
        var shape = entry.Shape = collider.WorldShape;
        var travel = entry.Travel = collider.Body?.Travel ?? Vector2.Zero;
        var bounds = entry.Bounds = shape.BoundsAlong(-travel);
        var layer = entry.Layer = collider.Object.Layer;
        var (left, bottom, right, top) = CellsOf(bounds.Min, Vector2.MaxNative(bounds.Min, bounds.Max - new Vector2(Overreach)));
        for (var row = bottom; row <= top; row++)
        {
            for (var cell = row * Side + left; cell <= row * Side + right; cell++)
            {
                links.Add((index, firstLinks[cell]));
                firstLinks[cell] = links.Count - 1;
                cellLayers[cell] |= 1u << layer;
            }
        }

        populations[layer]++;
    }

    void SearchCell(int cell, in FlatBounds area, LayerMask layers)
    {
        var all = Entries;
        for (var link = firstLinks[cell]; link != NoLink; link = links[link].Next)
        {
            var index = links[link].Entry;
            ref var entry = ref all[index];
            if (entry.Bounds.Overlaps(area) && layers.Contains(entry.Layer) && entry.LastSearch != search)
            {
                entry.LastSearch = search;
                found.Add(index);
            }
        }
    }

    /// <summary>A collider's shape at the end of the step, how far it came, and the bounds of its whole path.</summary>
    public struct Entry
    {
        public Collider Collider;
        public FlatShape Shape;
        public Vector2 Travel;
        public FlatBounds Bounds;
        public int Layer;
        public int LastSearch;
    }
}
