namespace Zeltrix.Rooms;

/// <summary>The bounds that keep one client from harming the server or another client.</summary>
public sealed record ServerLimits
{
    public static ServerLimits Default { get; } = new();

    public int Connections { get; init; } = 4000;
    public int ConnectionsPerAddress { get; init; } = 32;
    public int Rooms { get; init; } = 2000;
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

    /// <summary>Datagrams that may wait for one client. More than a full burst, so that a flooder is dropped before its victim.</summary>
    public int QueuedDatagrams { get; init; } = 16_000;

    public int KeptMessagesPerPlayer { get; init; } = 32;
    public int KeptMessageBytes { get; init; } = 512;

    /// <summary>How long guests may stay after the host has left.</summary>
    public TimeSpan HostGrace { get; init; } = TimeSpan.FromSeconds(2);
}
