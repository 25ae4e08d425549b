using System.Diagnostics;
using System.Net;
using LiteNetLib;
using LiteNetLib.Layers;
using Zeltrix.Rooms;

namespace Zeltrix.Bench;

/// <summary>
/// Rooms in which a host sends a busy room's worth to a guest that answers every ping but, once in, takes in nothing: it never
/// acknowledges what it is sent. The server should let such a guest go before what waits for it costs much memory.
/// </summary>
sealed class NonReaders : IDisposable, IDisturbance
{
    public const int Rooms = 4;

    // Within what a sender may send, counting what it pays for each copy.
    const int BytesPerSend = 6_000;
    const int SendsPerSecond = 20;

    readonly List<Client> hosts = [];
    readonly List<Client> guests = [];
    readonly byte[] payload = new byte[BytesPerSend];
    TimeSpan slowest;

    public NonReaders(int port)
    {
        for (var room = 0; room < Rooms; room++)
        {
            hosts.Add(new(port, new([127, 3, (byte)room, 1]), $"deaf {room}", isHost: true));
            guests.Add(new(port, new([127, 3, (byte)room, 2]), $"deaf {room}", isHost: false));
        }
    }

    public void Attack(CancellationToken stop)
    {
        var everyone = (Client[])[.. hosts, .. guests];
        while (!stop.IsCancellationRequested && !everyone.All(client => client.HasJoined))
            Poll(everyone);

        var (sent, outbox, clock) = (0, new Outbox(), Stopwatch.StartNew());
        while (!stop.IsCancellationRequested && guests.Any(guest => guest.IsConnected))
        {
            if (clock.Elapsed.TotalSeconds * SendsPerSecond >= sent)
            {
                foreach (var host in hosts)
                {
                    outbox.AddRelay(Recipients.Others, payload);
                    outbox.SendTo(host.Peer);
                }
                sent++;
            }

            Poll(everyone);
            slowest = clock.Elapsed;
        }
    }

    public void Report(Report report)
    {
        report.Figure("non-readers kept", guests.Count(guest => guest.IsConnected), $"of {Rooms}", budget: 0);
        report.Figure("longest kept", slowest.TotalSeconds, "s while it was sent to", budget: 3);
        report.Figure("their hosts let go", hosts.Count(host => !host.IsConnected), $"of {Rooms}", budget: 0);
    }

    public void Dispose()
    {
        foreach (var client in (Client[])[.. hosts, .. guests])
            client.Transport.Stop();
    }

    static void Poll(Client[] clients)
    {
        foreach (var client in clients)
            client.Poll();
        Thread.Sleep(1);
    }

    sealed class Client
    {
        readonly Deafness deafness = new();
        long lastUpdate = Stopwatch.GetTimestamp();

        public Client(int port, IPAddress address, string room, bool isHost)
        {
            var events = new EventBasedLiteNetListener();
            Transport = Protocol.NewTransport(events, deafness);
            events.PeerConnectedEvent += peer =>
            {
                var outbox = new Outbox();
                if (isHost)
                    outbox.AddCreateRoom(room, new(2, IsVisible: false));
                else
                    outbox.Add((byte)Request.JoinRoom, room);
                outbox.SendTo(peer);
            };
            events.NetworkReceiveEvent += (_, packet, _) =>
            {
                if (packet.PeekByte() == (byte)Notice.Joined)
                    (HasJoined, deafness.IsDeaf) = (true, !isHost);
            };
            Transport.IPv6Enabled = false;
            Transport.StartInManualMode(address, IPAddress.IPv6None, 0);
            Peer = Transport.Connect(new IPEndPoint(IPAddress.Loopback, port), Protocol.Greeting);
        }

        public LiteNetManager Transport { get; }
        public LiteNetPeer Peer { get; }
        public bool HasJoined { get; private set; }
        public bool IsConnected => Peer.ConnectionState == ConnectionState.Connected;

        public void Poll()
        {
            Transport.PollEvents();
            Transport.ManualUpdate((float)Stopwatch.GetElapsedTime(lastUpdate).TotalMilliseconds);
            lastUpdate = Stopwatch.GetTimestamp();
        }
    }

    /// <summary>Once deaf, throws away every datagram that carries data, so that none is ever acknowledged; pings still come through.</summary>
    sealed class Deafness() : PacketLayerBase(0)
    {
        const int KindBits = 0x1F;
        static readonly int[] DataKinds = [1, 2, 13];

        public bool IsDeaf { get; set; }

        public override void ProcessInboundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int length)
        {
            if (IsDeaf && length > 0 && DataKinds.Contains(data[0] & KindBits))
                length = 0;
        }

        public override void ProcessOutBoundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int offset, ref int length) { }
    }
}
