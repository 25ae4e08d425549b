using System.Diagnostics;
using System.Net;
using LiteNetLib;

namespace Zeltrix.Rooms;

/// <summary>The server's record of one connected client.</summary>
sealed class Member(LiteNetPeer peer, ServerLimits limits, Queue<Member> withMail, IPEndPoint endPoint)
{
    readonly Outbox outbox = new();
    readonly Backlog backlog = new();
    readonly long connectedAt = Stopwatch.GetTimestamp();
    bool hasAsked;
    volatile bool hasAnswered;

    public LiteNetPeer Peer => peer;

    /// <summary>Where its datagrams come from, kept apart from the transport's own copy.</summary>
    public IPEndPoint EndPoint => endPoint;

    /// <summary>Where it connects from, as counted for the bounds per address.</summary>
    public UInt128 Address { get; } = Neighbourhood.AddressOf(peer.Address);

    public Allowance Packets { get; } = new(limits.PacketsPerSecond, limits.BurstSeconds);
    public Allowance Bytes { get; } = new(limits.BytesPerSecond, limits.BurstSeconds);
    public Allowance RoomRequests { get; } = new(limits.RoomRequestsPerSecond, limits.BurstSeconds);
    public Room? Room { get; set; }

    /// <summary>The player number within <see cref="Room"/>.</summary>
    public int Number { get; set; }

    public int KnownPlayersOnline { get; set; }

    /// <summary>Bytes that wait for this client, as of the last <see cref="FallingBehind"/>.</summary>
    public long QueuedBytes => backlog.Bytes;

    Outbox Mail
    {
        get
        {
            if (outbox.Length == 0)
                withMail.Enqueue(this);
            return outbox;
        }
    }

    public void Tell(Notice notice, int value) => Mail.Add((byte)notice, value);

    public void Tell(Notice notice, string text) => Mail.Add((byte)notice, text);

    public void TellJoined(string room, int playerCount, string scene)
    {
        var writer = Mail.Begin((byte)Notice.Joined);
        writer.Write(room);
        writer.Write(Number);
        writer.Write(playerCount);
        writer.Write(scene);
        writer.Flush();
    }

    public void Relay(int sender, ReadOnlySpan<byte> bytes)
    {
        var writer = Mail.Begin((byte)Notice.Relayed);
        writer.Write(sender);
        writer.Write(bytes);
        writer.Flush();
    }

    /// <summary>The first packet asks for a receipt, which tells a client from a sender that only knocks and never listens.</summary>
    public void SendMail()
    {
        backlog.Sent(peer, outbox.Length);
        outbox.SendTo(peer, hasAsked ? null : this);
        hasAsked = true;
    }

    /// <summary>Called by the transport, on its own thread, when the first packet has been acknowledged.</summary>
    public void Answered() => hasAnswered = true;

    /// <summary>
    /// Why this client cannot be kept up with, if it cannot: it has not acknowledged its welcome, it takes in nothing, or too much
    /// waits for it. Whatever is sent to a client that acknowledges nothing is sent again and again, so it is let go soon.
    /// </summary>
    public string? FallingBehind()
    {
        if (!hasAnswered && Stopwatch.GetElapsedTime(connectedAt) > limits.WelcomeTime)
            return "never answering";
        if (backlog.Update(peer) > limits.QueueStall)
            return "taking nothing in";
        return backlog.Bytes > limits.QueuedBytes ? "not keeping up" : null;
    }

    public override string ToString() => endPoint.ToString();
}
