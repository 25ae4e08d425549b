using System.Diagnostics;
using System.Net;
using LiteNetLib;
using LiteNetLib.Layers;
using Zeltrix.Rooms;

namespace Zeltrix.Tests;

/// <summary>
/// Bare connections to the server from one loopback address of our choosing, since all of 127/8 is loopback, each from a port of
/// its own. They are polled by hand, so that a crowd of them costs no threads.
/// </summary>
sealed class Stranger(string address, int serverPort) : IDisposable
{
    readonly List<(LiteNetManager Transport, LiteNetPeer Peer)> connections = [];
    long lastUpdate = Stopwatch.GetTimestamp();

    /// <summary>What the server answered to each request for a room.</summary>
    public List<Notice> Answers { get; } = [];

    public int Connected => connections.Count(connection => connection.Peer.ConnectionState == ConnectionState.Connected);

    public bool IsSettled => connections.All(connection => connection.Peer.ConnectionState is ConnectionState.Connected or ConnectionState.Disconnected);

    public void Connect(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var events = new EventBasedLiteNetListener();
            events.NetworkReceiveEvent += (_, packet, _) =>
            {
                var notice = (Notice)packet.PeekByte();
                if (notice is Notice.Joined or Notice.CreateFailed)
                    Answers.Add(notice);
            };
            var transport = Protocol.NewTransport(events, IsDeaf ? new Deafness() : null);
            transport.IPv6Enabled = false;
            transport.StartInManualMode(IPAddress.Parse(address), IPAddress.IPv6None, 0);
            connections.Add((transport, transport.Connect(new IPEndPoint(IPAddress.Loopback, serverPort), Protocol.Greeting)));
        }
    }

    /// <summary>Asks for a room of its own on every connection.</summary>
    public void CreateRooms(string prefix)
    {
        for (var i = 0; i < connections.Count; i++)
        {
            var outbox = new Outbox();
            outbox.AddCreateRoom($"{prefix}{i}", new());
            outbox.SendTo(connections[i].Peer);
        }
    }

    /// <summary>Whether it takes in no data at all, so that it never acknowledges any; its handshakes and pings go on.</summary>
    public bool IsDeaf { get; init; }

    public void Poll()
    {
        var elapsed = (float)Stopwatch.GetElapsedTime(lastUpdate).TotalMilliseconds;
        lastUpdate = Stopwatch.GetTimestamp();
        foreach (var (transport, _) in connections)
        {
            transport.PollEvents();
            transport.ManualUpdate(elapsed);
        }
    }

    public void Dispose() => connections.ForEach(connection => connection.Transport.Stop());

    sealed class Deafness() : PacketLayerBase(0)
    {
        // The transport's kinds of datagram that carry data: one message, several reliable ones, and several of any kind.
        const int KindBits = 0x1F;
        static readonly int[] DataKinds = [1, 2, 13];

        public override void ProcessInboundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int length)
        {
            if (length > 0 && DataKinds.Contains(data[0] & KindBits))
                length = 0;
        }

        public override void ProcessOutBoundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int offset, ref int length) { }
    }
}
