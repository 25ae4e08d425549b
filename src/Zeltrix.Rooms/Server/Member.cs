using LiteNetLib;

namespace Zeltrix.Rooms;

/// <summary>The server's record of one connected client.</summary>
sealed class Member(LiteNetPeer peer, ServerLimits limits, Queue<Member> withMail)
{
    readonly Outbox outbox = new();

    public LiteNetPeer Peer => peer;
    public Allowance Packets { get; } = new(limits.PacketsPerSecond, limits.BurstSeconds);
    public Allowance Bytes { get; } = new(limits.BytesPerSecond, limits.BurstSeconds);
    public Allowance RoomRequests { get; } = new(limits.RoomRequestsPerSecond, limits.BurstSeconds);
    public Room? Room { get; set; }

    /// <summary>The player number within <see cref="Room"/>.</summary>
    public int Number { get; set; }

    public int KnownPlayersOnline { get; set; }
    public bool IsFallingBehind => peer.GetPacketsCountInReliableQueue(true) > limits.QueuedDatagrams;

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

    public void SendMail() => outbox.SendTo(peer);

    public override string ToString() => $"{peer.Address}:{peer.Port}";
}
