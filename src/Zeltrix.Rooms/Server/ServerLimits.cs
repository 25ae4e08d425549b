namespace Zeltrix.Rooms;

/// <summary>The bounds that keep one client from harming the server or another client.</summary>
public sealed record ServerLimits
{
    public static ServerLimits Default { get; } = new();

    public int Connections { get; init; } = 4000;

    /// <summary>
    /// The share of <see cref="Connections"/> that only addresses already playing in a room may take, so that a crowd of newcomers
    /// cannot keep out the second player of a game or a player who comes back.
    /// </summary>
    public double ReservedForPlayers { get; init; } = 0.25;

    /// <summary>Connections at once from one address; an IPv6 subscriber's /64 counts as one address.</summary>
    public int ConnectionsPerAddress { get; init; } = 8;

    /// <summary>Connections at once from one network: an IPv4 /24 or an IPv6 /48.</summary>
    public int ConnectionsPerNetwork { get; init; } = 64;

    /// <summary>New connections a second from one address, with <see cref="NewConnectionsBurst"/> of them at once.</summary>
    public double NewConnectionsPerAddress { get; init; } = 0.5;

    /// <summary>New connections a second from one network, with four times <see cref="NewConnectionsBurst"/> at once.</summary>
    public double NewConnectionsPerNetwork { get; init; } = 2;

    public int NewConnectionsBurst { get; init; } = 8;

    /// <summary>
    /// Handshake datagrams a second that one address may send before they are thrown away unread. Well above what a client
    /// needs, which is one for each connection and a few more on a lossy line.
    /// </summary>
    public double HandshakesPerAddress { get; init; } = 4;

    public int Rooms { get; init; } = 2000;

    /// <summary>Rooms made from one address that are still open or still have players.</summary>
    public int RoomsPerAddress { get; init; } = 4;
    public int PlayersPerRoom { get; init; } = 8;
    public int PacketsPerSecond { get; init; } = 1000;
    public int BytesPerSecond { get; init; } = 256 * 1024;

    /// <summary>A frame's calls leave as one packet, and an honest client splits a frame that makes more.</summary>
    public int MessagesPerPacket { get; init; } = Protocol.MaxMessagesPerPacket;

    /// <summary>
    /// What each copy that the server sends on costs its sender, beyond its bytes. A sender pays for every copy, so that many small
    /// relays to a full room cost it as much as they cost the server.
    /// </summary>
    public int BytesPerCopy { get; init; } = 32;

    /// <summary>Requests other than relays cost more, and no honest client makes many.</summary>
    public int RoomRequestsPerSecond { get; init; } = 20;

    /// <summary>How many seconds' worth of each rate may arrive at once, as it does after a stall on the way.</summary>
    public double BurstSeconds { get; init; } = 6;

    /// <summary>
    /// Bytes that may wait for one client. Twice the largest packet that a sender may make, so that an honest client on a slow line
    /// can take one in while the next waits.
    /// </summary>
    public int QueuedBytes { get; init; } = 2 * Protocol.MaxPacketBytes + 64 * 1024;

    /// <summary>Bytes that may wait for all clients together.</summary>
    public long ServerQueuedBytes { get; init; } = 64L * 1024 * 1024;

    /// <summary>
    /// How long a client's queue may wait without any of it going out. The transport's own silence limit is not enough, since a
    /// client can keep answering pings while it takes in nothing, and meanwhile the transport sends its whole window again and
    /// again. A queue waits beyond the window only while far more is sent than a game sends, so an honest client meets this only
    /// after a large message on a line that loses several datagrams in a row.
    /// </summary>
    public TimeSpan QueueStall { get; init; } = TimeSpan.FromSeconds(1);

    /// <summary>
    /// How long a new client may take to acknowledge its welcome: several round trips even on a lossy line, and far less than the
    /// transport's own silence limit, while everything unacknowledged is sent again and again.
    /// </summary>
    public TimeSpan WelcomeTime { get; init; } = TimeSpan.FromSeconds(4);

    public int KeptMessagesPerPlayer { get; init; } = 32;
    public int KeptMessageBytes { get; init; } = 512;

    /// <summary>How long guests may stay after the host has left.</summary>
    public TimeSpan HostGrace { get; init; } = TimeSpan.FromSeconds(2);
}
