using System.Buffers.Binary;
using System.Diagnostics;
using System.Net;
using LiteNetLib;
using MessagePack;
using Zeltrix.Rooms;

namespace Zeltrix.Bench;

/// <summary>
/// A client that sends numbered, timed packets to its room. Unlike the game's client it has no threads of its own,
/// because hundreds of those would measure the scheduler and not the server.
/// </summary>
sealed class SimulatedPlayer : IDisposable
{
    public const int PacketsPerSecond = 60;

    const int PacketBytes = 100;
    const int WarmUpPackets = 3 * PacketsPerSecond;
    const int Packets = WarmUpPackets + 10 * PacketsPerSecond;

    readonly byte[] payload = new byte[PacketBytes];
    readonly Outbox outbox = new();
    readonly LiteNetManager transport;
    readonly LiteNetPeer server;
    readonly double phase;
    long lastUpdate = Stopwatch.GetTimestamp();
    bool isInRoom;
    int frames;
    int received;

    /// <param name="address">The loopback address to play from, since players come from all over.</param>
    public SimulatedPlayer(int port, string room, bool isHost, double phase, IPAddress address)
    {
        var events = new EventBasedLiteNetListener();
        events.PeerConnectedEvent += peer => AskFor(room, isHost);
        events.NetworkReceiveEvent += (_, packet, _) => Read(new(packet.GetRemainingBytesMemory()));
        transport = Protocol.NewTransport(events);
        transport.IPv6Enabled = false;
        transport.StartInManualMode(address, IPAddress.IPv6None, 0);
        server = transport.Connect(new IPEndPoint(IPAddress.Loopback, port), Protocol.Greeting);
        this.phase = phase;
    }

    /// <summary>Milliseconds from the other player's send to this one's receipt.</summary>
    public List<double> Delays { get; } = new(Packets);

    public int Missing => Packets - received;
    public int OutOfOrder { get; private set; }

    public bool Enter()
    {
        transport.PollEvents();
        Update();
        return isInRoom;
    }

    public bool IsDone => Missing == 0 && frames >= Packets;

    /// <summary>Whether the server turned this player away or let it go.</summary>
    public bool WasRefused => server.ConnectionState == ConnectionState.Disconnected;

    /// <param name="seconds">How long this player has been playing, which is less than the time since it started if it took turns.</param>
    public bool Play(double seconds)
    {
        transport.PollEvents();
        if (seconds * PacketsPerSecond >= frames + phase)
        {
            if (frames < Packets)
                Send(frames);
            frames++;
            Update();
        }

        return IsDone;
    }

    /// <summary>Takes in what has arrived and answers it, without playing on.</summary>
    public void Listen()
    {
        transport.PollEvents();
        Update();
    }

    public void Dispose() => transport.Stop();

    void Update()
    {
        transport.ManualUpdate((float)Stopwatch.GetElapsedTime(lastUpdate).TotalMilliseconds);
        lastUpdate = Stopwatch.GetTimestamp();
    }

    void AskFor(string room, bool isHost)
    {
        if (isHost)
            outbox.AddCreateRoom(room, new());
        else
            outbox.Add((byte)Request.JoinRoom, room);
        outbox.SendTo(server);
    }

    void Send(int number)
    {
        BinaryPrimitives.WriteInt32LittleEndian(payload, number);
        BinaryPrimitives.WriteInt64LittleEndian(payload.AsSpan(sizeof(int)), Stopwatch.GetTimestamp());
        outbox.AddRelay(Recipients.Others, payload);
        outbox.SendTo(server);
    }

    // Here the server never has two things to say at once, so only a packet's first message is read.
    void Read(MessagePackReader reader)
    {
        var notice = (Notice)reader.ReadByte();
        isInRoom |= notice == Notice.Joined;
        if (notice != Notice.Relayed)
            return;

        reader.Skip();
        var packet = reader.ReadPayload().Span;
        if (BinaryPrimitives.ReadInt32LittleEndian(packet) != received++)
            OutOfOrder++;
        if (received > WarmUpPackets)
            Delays.Add(Stopwatch.GetElapsedTime(BinaryPrimitives.ReadInt64LittleEndian(packet[sizeof(int)..])).TotalMilliseconds);
    }
}
