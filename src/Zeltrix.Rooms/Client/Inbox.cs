using System.Buffers;

namespace Zeltrix.Rooms;

/// <summary>Something that happened in the room service. <c>Number</c> is a player or a <see cref="RoomError"/>.</summary>
public readonly record struct RoomEvent(Notice Kind, int Number = 0, ArraySegment<byte> Bytes = default);

/// <summary>The events that a client has received and not yet handled, oldest first.</summary>
public sealed class Inbox
{
    const int MaxEvents = 500_000;
    const int MaxBytes = 32 * 1024 * 1024;

    readonly Queue<RoomEvent> events = new();
    int byteCount;

    internal bool IsOverflowing => events.Count > MaxEvents || byteCount > MaxBytes;

    /// <summary>The oldest event. Its bytes are good until it is popped.</summary>
    public bool TryPeek(out RoomEvent next) => events.TryPeek(out next);

    public void Pop()
    {
        if (!events.TryDequeue(out var done) || done.Bytes.Array is not { } rented)
            return;

        byteCount -= done.Bytes.Count;
        ArrayPool<byte>.Shared.Return(rented);
    }

    internal void Add(Notice kind, int number = 0) => events.Enqueue(new(kind, number));

    internal void AddRelayed(int sender, ReadOnlySpan<byte> bytes)
    {
        var rented = ArrayPool<byte>.Shared.Rent(bytes.Length);
        bytes.CopyTo(rented);
        byteCount += bytes.Length;
        events.Enqueue(new(Notice.Relayed, sender, new(rented, 0, bytes.Length)));
    }

    internal void Clear()
    {
        events.Clear();
        byteCount = 0;
    }
}
