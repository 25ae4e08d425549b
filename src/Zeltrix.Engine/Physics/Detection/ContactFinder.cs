using System.Runtime.InteropServices;

namespace Zeltrix.Engine;

/// <summary>Finds the pairs of colliders whose paths meet during a step, earliest first.</summary>
sealed class ContactFinder
{
    readonly LayerMask[] soughtLayers = new LayerMask[LayerMask.LayerCount];
    readonly List<TouchingPair> pairs = [];
    readonly List<float> moments = [];

    // The runtime makes its sorter for these pairs the first time it has two to sort: better here than mid-game.
    static ContactFinder()
    {
        Span<float> two = [1, 0];
        two.Sort(new TouchingPair[2].AsSpan());
    }

    /// <summary>Makes room for as many touching pairs as there are colliders.</summary>
    public void Reserve(int colliders)
    {
        pairs.EnsureCapacity(colliders);
        moments.EnsureCapacity(colliders);
    }

    public Span<TouchingPair> Find(ColliderGrid grid, LayerMatrix matrix)
    {
        ChooseSeekers(grid.Populations, matrix);
        pairs.Clear();
        moments.Clear();
        var entries = grid.Entries;
        for (var index = 0; index < entries.Length; index++)
        {
            ref readonly var seeker = ref entries[index];
            if (soughtLayers[seeker.Layer] == LayerMask.None)
                continue;

            foreach (var other in grid.Near(seeker.Bounds, soughtLayers[seeker.Layer]))
            {
                if (entries[other].Layer != seeker.Layer || other > index)
                    Test(seeker, entries[other]);
            }
        }

        var found = CollectionsMarshal.AsSpan(pairs);
        CollectionsMarshal.AsSpan(moments).Sort(found);
        return found;
    }

    /// <summary>Of two layers that touch, only the emptier searches the other, so a thousand blocks search for nothing.</summary>
    void ChooseSeekers(ReadOnlySpan<int> populations, LayerMatrix matrix)
    {
        for (var layer = 0; layer < populations.Length; layer++)
        {
            soughtLayers[layer] = LayerMask.None;
            if (populations[layer] == 0)
                continue;

            for (var other = 0; other < populations.Length; other++)
            {
                var isFuller = populations[other] > populations[layer] || populations[other] == populations[layer] && other >= layer;
                if (isFuller && matrix.Allows(layer, other))
                    soughtLayers[layer] |= LayerMask.Of(other);
            }
        }
    }

    void Test(in ColliderGrid.Entry a, in ColliderGrid.Entry b)
    {
        if (a.Collider.Body is { } body && body == b.Collider.Body)
            return;

        if (!SweptTouch.Find(a.Shape.Moved(-a.Travel), a.Travel - b.Travel, b.Shape.Moved(-b.Travel), out var touch))
            return;

        pairs.Add(new TouchingPair(a.Collider, b.Collider, touch with { Point = touch.Point + b.Travel * touch.Moment }));
        moments.Add(touch.Moment);
    }
}
