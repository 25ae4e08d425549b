using System.Diagnostics;
using System.Net;
using LiteNetLib;
using Zeltrix.Rooms;

namespace Zeltrix.Bench;

/// <summary>
/// A client within every bound of what arrives that packs each packet with empty relays to a full room, so that each byte it sends
/// would make the server send many. The server should drop it before the honest rooms feel it.
/// </summary>
sealed class FanOutSender : IDisposable, IDisturbance
{
    public const int Clients = Guests + 1;

    const int Guests = 6;
    const int RelaysPerPacket = 1000;
    const int PacketsPerSecond = 500;
    static readonly byte[] EmptyRelay = [(byte)Request.ToOthers, 0xC4, 0];

    readonly List<(LiteNetManager Transport, EventBasedLiteNetListener Events)> clients = [];
    readonly byte[] packet = [.. Enumerable.Repeat(EmptyRelay, RelaysPerPacket).SelectMany(relay => relay)];
    readonly LiteNetPeer host;
    readonly List<LiteNetPeer> guests = [];
    long lastUpdate = Stopwatch.GetTimestamp();
    int joined;

    public FanOutSender(int port)
    {
        host = Join(port, isHost: true);
        for (var i = 0; i < Guests; i++)
            guests.Add(Join(port, isHost: false));
    }

    public long BytesSent { get; private set; }

    public bool IsConnected => host.ConnectionState == ConnectionState.Connected;

    public void Dispose() => clients.ForEach(client => client.Transport.Stop());

    /// <summary>Waits for the room to fill, then floods until it is stopped or the server lets it go.</summary>
    public void Attack(CancellationToken stop)
    {
        while (joined < Clients && !stop.IsCancellationRequested)
            Poll();

        var sent = 0;
        var clock = Stopwatch.StartNew();
        while (IsConnected && !stop.IsCancellationRequested)
        {
            if (clock.Elapsed.TotalSeconds * PacketsPerSecond >= sent)
            {
                host.Send(packet, DeliveryMethod.ReliableOrdered);
                BytesSent += packet.Length;
                sent++;
            }

            Poll();
        }
    }

    public void Report(Report report)
    {
        report.Figure("flooder sent", BytesSent / 1e6, "MB");
        report.Figure("flooder still connected", IsConnected ? 1 : 0, budget: 0);
    }

    LiteNetPeer Join(int port, bool isHost)
    {
        var events = new EventBasedLiteNetListener();
        var transport = Protocol.NewTransport(events);
        transport.IPv6Enabled = false;
        transport.StartInManualMode(0);
        clients.Add((transport, events));
        var outbox = new Outbox();
        events.PeerConnectedEvent += peer =>
        {
            if (isHost)
                outbox.AddCreateRoom("fan-out", new(8, IsVisible: false));
            else
                outbox.Add((byte)Request.JoinRoom, "fan-out");
            outbox.SendTo(peer);
        };
        events.NetworkReceiveEvent += (_, data, _) =>
        {
            if (data.PeekByte() == (byte)Notice.Joined)
                joined++;
        };
        return transport.Connect(new IPEndPoint(IPAddress.Loopback, port), Protocol.Greeting);
    }

    void Poll()
    {
        var elapsed = (float)Stopwatch.GetElapsedTime(lastUpdate).TotalMilliseconds;
        lastUpdate = Stopwatch.GetTimestamp();
        foreach (var (transport, _) in clients)
        {
            transport.PollEvents();
            transport.ManualUpdate(elapsed);
        }

        Thread.Sleep(0);
    }
}
