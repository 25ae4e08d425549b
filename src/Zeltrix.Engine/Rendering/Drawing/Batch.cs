namespace Zeltrix.Engine;

/// <summary>What one draw call draws.</summary>
public abstract class Batch
{
    public BatchKey Key { get; internal set; }
    public int Count { get; internal set; }
    internal int Serial { get; set; }
    internal int IdleFrames { get; set; }
}

/// <summary>A batch of billboards, quad corners or mesh instances.</summary>
public sealed class Batch<T>(int capacity = 0) : Batch
    where T : unmanaged
{
    T[] items = new T[capacity];

    public ReadOnlySpan<T> Items => items.AsSpan(0, Count);

    internal Span<T> Add(int count)
    {
        if (Count + count > items.Length)
            Array.Resize(ref items, (int)BitOperations.RoundUpToPowerOf2((uint)(Count + count)));
        Count += count;
        return items.AsSpan(Count - count, count);
    }
}
