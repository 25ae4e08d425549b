using System.Diagnostics;
using LiteNetLib;

namespace Zeltrix.Rooms;

/// <summary>
/// What waits in the transport's queue for one client, in bytes, and whether any of it is moving. The transport tells only how
/// many datagrams wait; since they leave in the order sent, the newest sends are the ones still waiting.
/// </summary>
sealed class Backlog
{
    // A datagram that carries a piece of a longer message spends this much of its room on saying which piece.
    const int PieceHeader = 6;

    readonly Queue<(int Datagrams, int Bytes)> sends = new();
    int datagrams;
    long bytes;
    long everSent;
    long everLeft;
    long lastMoved = Stopwatch.GetTimestamp();

    /// <summary>Bytes still waiting as of the last <see cref="Update"/>.</summary>
    public long Bytes { get; private set; }

    public void Sent(LiteNetPeer peer, int length)
    {
        var single = peer.GetMaxSinglePacketSize(DeliveryMethod.ReliableOrdered);
        var count = length <= single ? 1 : (length + single - PieceHeader - 1) / (single - PieceHeader);
        sends.Enqueue((count, length));
        (datagrams, bytes, everSent) = (datagrams + count, bytes + length, everSent + count);
    }

    /// <summary>Takes in how many datagrams still wait, and says how long it has been since any of them left.</summary>
    public TimeSpan Update(LiteNetPeer peer)
    {
        var waiting = peer.GetPacketsCountInReliableQueue(true);
        var now = Stopwatch.GetTimestamp();
        if (everSent - waiting > everLeft)
            (everLeft, lastMoved) = (everSent - waiting, now);
        if (waiting == 0)
        {
            sends.Clear();
            (datagrams, bytes, Bytes, everLeft, lastMoved) = (0, 0, 0, everSent, now);
            return TimeSpan.Zero;
        }

        while (sends.TryPeek(out var oldest) && datagrams - oldest.Datagrams >= waiting)
        {
            sends.Dequeue();
            (datagrams, bytes) = (datagrams - oldest.Datagrams, bytes - oldest.Bytes);
        }

        // Of the oldest send still here, only its last pieces may wait.
        var (first, firstBytes) = sends.TryPeek(out var front) ? front : (1, 0);
        var gone = Math.Max(0, datagrams - waiting);
        Bytes = bytes - (long)firstBytes * gone / first;
        return Stopwatch.GetElapsedTime(lastMoved, now);
    }
}
