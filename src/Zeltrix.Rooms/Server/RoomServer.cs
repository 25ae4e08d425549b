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

    // Packets are handled on the transport's own threads as they arrive, so all state is behind this lock.
    readonly Lock gate = new();
    readonly HashSet<Member> members = [];
    readonly Queue<Member> withMail = new();
    readonly LiteNetManager transport;
    readonly ServerLimits limits;
    readonly ILogger log;
    readonly Lobby lobby;
    readonly FragmentGuard fragments = new(Protocol.MaxFragments);
    Timer? sweeper;

    RoomServer(ServerLimits limits, ILogger log)
    {
        (this.limits, this.log) = (limits, log);
        lobby = new(limits, log);
        var events = new EventBasedLiteNetListener();
        events.ConnectionRequestEvent += OnConnectionRequest;
        events.PeerConnectedEvent += OnConnected;
        events.PeerDisconnectedEvent += (peer, _) => OnDisconnected(peer);
        events.NetworkReceiveEvent += (peer, packet, _) => OnPacket(peer, packet.GetRemainingBytesMemory());
        transport = Protocol.NewTransport(events, fragments);
        transport.UnsyncedEvents = true;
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

    void OnConnectionRequest(LiteConnectionRequest request)
    {
        // Accepting takes the transport's own lock, which must never be waited for while ours is held.
        if (RefusalOf(request) is not { } cause)
        {
            request.Accept();
            return;
        }

        log.Refused(request.RemoteEndPoint, cause);
        request.RejectForce([(byte)cause]);
    }

    DisconnectCause? RefusalOf(LiteConnectionRequest request)
    {
        if (!request.Data.GetRemainingBytesSpan().SequenceEqual(Protocol.Greeting))
            return DisconnectCause.WrongVersion;

        lock (gate)
        {
            var home = Neighbourhood.Of(request.RemoteEndPoint.Address);
            var neighbours = members.Count(member => Neighbourhood.Of(member.Peer.Address).Equals(home));
            return members.Count >= limits.Connections || neighbours >= limits.ConnectionsPerAddress ? DisconnectCause.ServerFull : null;
        }
    }

    void OnConnected(LiteNetPeer peer)
    {
        Protocol.Tune(peer);
        lock (gate)
        {
            var member = new Member(peer, limits, withMail);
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
            while (fragments.TryTakeOffender(out var sender))
            {
                if (members.FirstOrDefault(member => member.Peer.Address.Equals(sender.Address) && member.Peer.Port == sender.Port) is { } offender)
                    Drop(offender, "a message too large", DisconnectCause.ByServer);
            }

            foreach (var guest in lobby.Rooms.Where(room => room.IsAbandoned).SelectMany(room => room.Members).ToList())
                Disconnect(guest, DisconnectCause.ByServer);
            foreach (var member in members)
                if (member.Room is null && member.KnownPlayersOnline != members.Count)
                    member.Tell(Notice.PlayersOnline, member.KnownPlayersOnline = members.Count);
            SendMail();
        }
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
    }
}
