using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using LiteNetLib;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Zeltrix.Rooms;

/// <summary>Serves rooms on one UDP port. It relays bytes between the players of a room and knows nothing of the game.</summary>
public sealed partial class RoomServer : IDisposable
{
    static readonly TimeSpan SweepInterval = TimeSpan.FromMilliseconds(100);

    // Whoever waits in the lobby hears how many play at most this often, which is more often than the game shows it.
    static readonly TimeSpan CountInterval = TimeSpan.FromSeconds(1);

    // Packets are handled on the transport's own threads as they arrive, so all state is behind this lock.
    readonly Lock gate = new();
    readonly HashSet<Member> members = [];
    readonly Queue<Member> withMail = new();
    readonly List<(Member, string)> behind = [];
    readonly LiteNetManager transport;
    readonly ServerLimits limits;
    readonly ILogger log;
    readonly Lobby lobby;
    readonly Doorman doorman;
    readonly RefusalLog refusals;
    Timer? sweeper;
    long lastCounted = Stopwatch.GetTimestamp();

    RoomServer(ServerLimits limits, ILogger log)
    {
        (this.limits, this.log) = (limits, log);
        refusals = new(log);
        lobby = new(limits, log, refusals);
        doorman = new(limits);
        var events = new EventBasedLiteNetListener();
        events.ConnectionRequestEvent += OnConnectionRequest;
        events.PeerConnectedEvent += OnConnected;
        events.PeerDisconnectedEvent += (peer, _) => OnDisconnected(peer);
        events.NetworkReceiveEvent += (peer, packet, _) => OnPacket(peer, packet.GetRemainingBytesMemory());
        events.DeliveryEvent += (_, receipt) => (receipt as Member)?.Answered();
        transport = Protocol.NewTransport(events, doorman);
        transport.UnsyncedEvents = true;
        // Receipts are not covered by the above, and would otherwise wait for a poll that never comes.
        transport.UnsyncedDeliveryEvent = true;
    }

    public int Port => transport.LocalPort;

    /// <summary>Starts serving, on a free port when given 0. Null when the address and port cannot be had.</summary>
    public static RoomServer? Start(IPAddress address, int port, ILogger? log = null, ServerLimits? limits = null)
    {
        var server = new RoomServer(limits ?? ServerLimits.Default, log ?? NullLogger.Instance);
        var isV6 = address.AddressFamily == AddressFamily.InterNetworkV6;
        server.transport.IPv6Enabled = isV6 || address.Equals(IPAddress.Any);
        if (!server.transport.Start(isV6 ? IPAddress.Loopback : address, isV6 ? address : IPAddress.IPv6Any, port))
            return null;

        server.sweeper = new Timer(_ => server.Sweep(), null, SweepInterval, SweepInterval);
        server.log.Serving(address, server.Port);
        return server;
    }

    /// <summary>Tells every client that the server is going, and stops.</summary>
    public void Dispose()
    {
        sweeper?.Dispose();
        transport.Stop();
        log.Stopped();
    }

    void OnConnected(LiteNetPeer peer)
    {
        Protocol.Tune(peer);
        lock (gate)
        {
            var member = new Member(peer, limits, withMail, new(peer.Address, peer.Port));
            peer.Tag = member;
            members.Add(member);
            member.Tell(Notice.Welcome, member.KnownPlayersOnline = members.Count);
            SendMail();
        }
    }

    void OnDisconnected(LiteNetPeer peer)
    {
        lock (gate)
        {
            if (peer.Tag is Member member)
                Forget(member);
            SendMail();
        }
    }

    void Sweep()
    {
        lock (gate)
        {
            while (doorman.Fragments.TryTakeOffender(out var sender))
            {
                if (members.FirstOrDefault(member => member.EndPoint.Equals(sender)) is { } offender)
                    Drop(offender, "a message too large", DisconnectCause.ByServer);
            }

            foreach (var guest in lobby.Rooms.Where(room => room.IsAbandoned).SelectMany(room => room.Members).ToList())
                Disconnect(guest, DisconnectCause.ByServer);
            DropWhoFallsBehind();
            if (Stopwatch.GetElapsedTime(lastCounted) >= CountInterval)
                EverySecond();
            SendMail();
        }
    }

    void EverySecond()
    {
        lastCounted = Stopwatch.GetTimestamp();
        foreach (var member in members)
            if (member.Room is null && member.KnownPlayersOnline != members.Count)
                member.Tell(Notice.PlayersOnline, member.KnownPlayersOnline = members.Count);

        var (strangers, tooFast) = doorman.TakeCounts();
        if (strangers > 0)
            log.Strangers(strangers);
        if (tooFast > 0)
            log.Knocking(tooFast);
        refusals.Sweep();
        doorman.Sweep();
        ForgetQuietPlaces();
    }

    void Disconnect(Member member, DisconnectCause cause)
    {
        Forget(member);
        member.Peer.Disconnect([(byte)cause]);
    }

    void Forget(Member member)
    {
        member.Peer.Tag = null;
        members.Remove(member);
        lobby.Leave(member);
        Release(member.EndPoint);
    }
}
