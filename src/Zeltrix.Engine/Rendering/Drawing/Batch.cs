using System.Runtime.InteropServices;

namespace Zeltrix.Engine;

/// <summary>What one draw call draws.</summary>
public abstract class Batch
{
    public BatchKey Key { get; internal set; }
    public int Count { get; internal set; }
    internal int Serial { get; set; }
    internal int IdleFrames { get; set; }
}

/// <summary>
/// A batch of billboards, quad corners or mesh instances. They are kept outside the collected heap, so that a batch that holds more
/// than ever before, as a busy field's trails do, makes no garbage.
/// </summary>
public sealed unsafe class Batch<T> : Batch
    where T : unmanaged
{
    T* items;
    int room;

    public Batch(int capacity = 0)
    {
        room = capacity;
        items = (T*)NativeMemory.AllocZeroed((nuint)Math.Max(capacity, 1), (nuint)sizeof(T));
    }

    ~Batch() => NativeMemory.Free(items);

    public ReadOnlySpan<T> Items => new(items, Count);

    internal Span<T> Add(int count)
    {
        if (Count + count > room)
            Grow((int)BitOperations.RoundUpToPowerOf2((uint)(Count + count)));
        Count += count;
        return new(items + Count - count, count);
    }

    void Grow(int newRoom)
    {
        items = (T*)NativeMemory.Realloc(items, (nuint)newRoom * (nuint)sizeof(T));
        new Span<T>(items + room, newRoom - room).Clear();
        room = newRoom;
    }
}
