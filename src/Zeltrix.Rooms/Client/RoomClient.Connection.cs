/*
 * Opens, watches and closes the connection to one room server out of several regions. Connect
 * starts the socket and the address lookups, and the Poll that finds the lookups done calls each
 * address found. The first peer to connect moves from candidates to server, and the rest are
 * dropped. Ended records why the connection is over, and the other parts of the class check it
 * before they act.
 */
using System.Net;
using LiteNetLib;

namespace Zeltrix.Rooms;

public sealed partial class RoomClient : IDisposable
{
    const int UdpAndIpHeaders = 28;

    static readonly TimeSpan GoodbyeTime = TimeSpan.FromSeconds(2);
    static readonly TimeSpan GoodbyeCheckInterval = TimeSpan.FromMilliseconds(20);

    readonly LiteNetManager transport;
    readonly IReadOnlyList<Region> regions;
    readonly Dictionary<LiteNetPeer, Region> candidates = [];
    Task<IPEndPoint?[]>? lookUp;
    LiteNetPeer? server;

    RoomClient(IReadOnlyList<Region> regions)
    {
        var events = new EventBasedLiteNetListener();
        // A client only calls out, so it turns down whoever tries to connect to it.
        events.ConnectionRequestEvent += request => request.RejectForce();
        events.PeerConnectedEvent += OnConnected;
        events.PeerDisconnectedEvent += OnDisconnected;
        events.NetworkReceiveEvent += (peer, packet, _) => OnPacket(peer, packet.GetRemainingBytesMemory());
        transport = Protocol.NewTransport(events);
        // The transport counts traffic only with this on, and BytesSent is worked out from those
        // counts.
        transport.EnableStatistics = true;
        this.regions = regions;
    }

    /// <summary>The region that answered, once one has.</summary>
    public Region? Region { get; private set; }

    /// <summary>Why the connection is over, once it is.</summary>
    public DisconnectCause? Ended { get; private set; }

    public int RoundTripMilliseconds => server?.RoundTripTime ?? 0;

    /// <summary>Everything put on the wire so far, headers and acknowledgements included.</summary>
    public long BytesSent => transport.Statistics.BytesSent + transport.Statistics.PacketsSent * UdpAndIpHeaders;

    /// <summary>Calls every region at once and keeps the first to answer, which has the lowest ping. Null without a socket.</summary>
    public static RoomClient? Connect(params IReadOnlyList<Region> regions)
    {
        var client = new RoomClient(regions);
        if (!client.transport.Start())
            return null;

        client.lookUp = Task.WhenAll(regions.Select(region => region.LookUp()));
        return client;
    }

    /// <summary>Takes in what has arrived.</summary>
    public void Poll()
    {
        // The task has completed, so reading Result does not block the polling thread.
        if (lookUp is { IsCompleted: true })
            Call(lookUp.Result);
        transport.PollEvents();
    }

    /// <summary>Disconnects in the background, after what was sent has arrived.</summary>
    public async Task SayGoodbye()
    {
        // SendOutbox is called directly because Flush could hold the packet back for want of
        // allowance.
        Ask(Request.Goodbye);
        SendOutbox();
        End(DisconnectCause.ByClient);
        // Checks every 20 ms, at most 100 times, whether the server has hung up. Without a
        // connected server the loop ends after the first wait.
        for (var waited = TimeSpan.Zero; waited < GoodbyeTime; waited += GoodbyeCheckInterval)
        {
            await Task.Delay(GoodbyeCheckInterval).ConfigureAwait(false);
            if (server is not { ConnectionState: ConnectionState.Connected })
                break;
        }

        Dispose();
    }

    public void Dispose() => transport.Stop();

    void Call(IPEndPoint?[] addresses)
    {
        // Cleared so that later polls do not call the regions again.
        lookUp = null;
        // WhenAll keeps the order of its tasks, so each address lines up with its region. A failed
        // lookup is null and is skipped.
        foreach (var (region, address) in regions.Zip(addresses))
            if (address is not null && transport.Connect(address, Protocol.Greeting) is { } peer)
                candidates.TryAdd(peer, region);
        if (candidates.Count == 0)
            End(DisconnectCause.InvalidRegion);
    }

    void OnConnected(LiteNetPeer peer)
    {
        if (!candidates.Remove(peer, out var region))
            return;

        Protocol.Tune(peer);
        (server, Region) = (peer, region);
        foreach (var slower in candidates.Keys)
            slower.Disconnect();
        // Must be emptied here: otherwise the last of the slower peers to disconnect would look
        // like the failure of every region and end a working connection.
        candidates.Clear();
    }

    void OnDisconnected(LiteNetPeer peer, DisconnectInfo info)
    {
        // Before a server is chosen, one failure is not the end. With three regions the first two
        // failures leave 2 and 1 candidates, and only the third, leaving 0, sets the cause.
        if (ReferenceEquals(peer, server) || (candidates.Remove(peer) && candidates.Count == 0))
            End(CauseOf(info));
    }

    /// <summary>
    /// The first cause stands, so the disconnect that follows a goodbye does not replace ByClient.
    /// The socket stays open until Dispose.
    /// </summary>
    void End(DisconnectCause cause) => Ended ??= cause;

    static DisconnectCause CauseOf(DisconnectInfo info) => info.Reason switch
    {
        DisconnectReason.Timeout => DisconnectCause.ServerTimeout,
        DisconnectReason.ConnectionFailed => DisconnectCause.ServerUnreachable,
        DisconnectReason.RemoteConnectionClose or DisconnectReason.ConnectionRejected => StatedCause(info.AdditionalData),
        _ => DisconnectCause.Exception,
    };

    /// <summary>
    /// The server may put its reason in the first byte. Only the three causes listed are accepted;
    /// no data or any other value gives ByServer.
    /// </summary>
    static DisconnectCause StatedCause(NetPacketReader data) =>
        !data.IsNull && data.TryGetByte(out var stated)
            && (DisconnectCause)stated is DisconnectCause.ServerFull or DisconnectCause.WrongVersion or DisconnectCause.ClientTimeout
            ? (DisconnectCause)stated
            : DisconnectCause.ByServer;
}
