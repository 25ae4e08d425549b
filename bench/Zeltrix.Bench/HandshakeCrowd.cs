using System.Buffers.Binary;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using LiteNetLib;
using LiteNetLib.Layers;
using Zeltrix.Rooms;

namespace Zeltrix.Bench;

/// <summary>
/// Many addresses, each opening many connections and opening them again every few seconds, that never play. They are bare sockets
/// that only knock, since thousands of whole clients would load this process more than the server.
/// </summary>
sealed class HandshakeCrowd : IDisposable, IDisturbance
{
    public const int Addresses = 130;
    public const int ConnectionsPerAddress = 32;

    // The transport's handshake carries the moment that the client began at these bytes, which makes each one a new connection.
    const int BeganAt = 5;
    const int AcceptKind = 7;
    const int KindBits = 0x1F;
    static readonly TimeSpan Again = TimeSpan.FromSeconds(2);
    static readonly TimeSpan Step = TimeSpan.FromMilliseconds(5);

    readonly List<Socket> sockets = [];
    readonly IPEndPoint server;
    readonly byte[] handshake;
    readonly byte[] answer = new byte[2048];
    readonly HashSet<Socket> admitted = [];

    public HandshakeCrowd(int port)
    {
        server = new(IPAddress.Loopback, port);
        handshake = HandshakeTo(server);
        for (var address = 0; address < Addresses; address++)
            for (var i = 0; i < ConnectionsPerAddress; i++)
                sockets.Add(Loopback.Sender(2, address));
    }

    /// <summary>Knocks from each socket in turn, spread evenly over the time that it takes to come round to it again.</summary>
    public void Attack(CancellationToken stop)
    {
        var clock = Stopwatch.StartNew();
        for (long knocked = 0; !stop.IsCancellationRequested; stop.WaitHandle.WaitOne(Step))
        {
            BinaryPrimitives.WriteInt64LittleEndian(handshake.AsSpan(BeganAt), DateTime.UtcNow.Ticks);
            for (var due = (long)(clock.Elapsed / Again * sockets.Count); knocked < due; knocked++)
            {
                var socket = sockets[(int)(knocked % sockets.Count)];
                socket.SendTo(handshake, server);
                Read(socket);
            }
        }
    }

    public void Report(Report report)
    {
        sockets.ForEach(Read);
        report.Figure("crowd let in", admitted.Count, $"of {sockets.Count} connections");
    }

    public void Dispose() => sockets.ForEach(socket => socket.Dispose());

    /// <summary>The transport's own handshake for our protocol, as one of its clients sends it.</summary>
    static byte[] HandshakeTo(IPEndPoint server)
    {
        var capture = new Capture();
        var transport = new LiteNetManager(new EventBasedLiteNetListener(), capture);
        transport.IPv6Enabled = false;
        transport.StartInManualMode(0);
        transport.Connect(server, Protocol.Greeting);
        transport.ManualUpdate(1);
        transport.Stop();
        return capture.First ?? throw new InvalidOperationException("The transport sent no handshake.");
    }

    void Read(Socket socket)
    {
        while (socket.Available > 0)
        {
            var length = socket.Receive(answer);
            if (length > 0 && (answer[0] & KindBits) == AcceptKind)
                admitted.Add(socket);
        }
    }

    sealed class Capture() : PacketLayerBase(0)
    {
        public byte[]? First { get; private set; }

        public override void ProcessInboundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int length) { }

        public override void ProcessOutBoundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int offset, ref int length) =>
            First ??= data.AsSpan(offset, length).ToArray();
    }
}
