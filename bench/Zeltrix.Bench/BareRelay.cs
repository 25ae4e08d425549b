using System.Buffers;
using System.Net;
using LiteNetLib;
using MessagePack;
using Zeltrix.Rooms;

namespace Zeltrix.Bench;

/// <summary>
/// The yardstick for the room server: the least that passes each player's packets to the rest of its room, on the same
/// transport with the same settings, and none of the server's own code. It answers joining and relaying and nothing else,
/// and lets go of a client that packs more than one message into a packet, as the flooder does.
/// </summary>
sealed class BareRelay : IDisposable
{
    readonly Lock gate = new();
    readonly Dictionary<string, List<LiteNetPeer>> rooms = [];
    readonly Dictionary<LiteNetPeer, List<LiteNetPeer>> roomOf = [];
    readonly ArrayBufferWriter<byte> reply = new();
    readonly LiteNetManager transport;

    BareRelay()
    {
        var events = new EventBasedLiteNetListener();
        events.ConnectionRequestEvent += request => request.Accept();
        events.PeerConnectedEvent += Protocol.Tune;
        events.PeerDisconnectedEvent += (peer, _) => Leave(peer);
        events.NetworkReceiveEvent += (peer, packet, _) => Handle(peer, packet.GetRemainingBytesMemory());
        transport = Protocol.NewTransport(events);
        transport.UnsyncedEvents = true;
    }

    public int Port => transport.LocalPort;

    public static BareRelay Start()
    {
        var relay = new BareRelay();
        relay.transport.IPv6Enabled = false;
        relay.transport.Start(IPAddress.Loopback, IPAddress.IPv6None, 0);
        return relay;
    }

    public void Dispose() => transport.Stop();

    void Handle(LiteNetPeer peer, ReadOnlyMemory<byte> packet)
    {
        var isFlooding = false;
        lock (gate)
        {
            var reader = new MessagePackReader(packet);
            var request = (Request)reader.ReadByte();
            if (request is Request.CreateRoom or Request.JoinRoom)
                Join(peer, reader.ReadString()!);
            else if (request == Request.ToOthers && roomOf.TryGetValue(peer, out var room) && reader.ReadBytes() is { } payload)
            {
                isFlooding = !reader.End;
                if (!isFlooding)
                    Relay(peer, room, payload);
            }
            transport.TriggerUpdate();
        }

        // Outside the lock, since the transport may be holding its own while it waits for ours.
        if (isFlooding)
            peer.Disconnect();
    }

    void Join(LiteNetPeer peer, string name)
    {
        if (!rooms.TryGetValue(name, out var room))
            rooms[name] = room = [];
        room.Add(peer);
        roomOf[peer] = room;
        var writer = Begin(Notice.Joined);
        writer.Write(name);
        writer.Write(room.Count - 1);
        writer.Write(room.Count);
        writer.Write("");
        Send(peer, ref writer);
    }

    void Relay(LiteNetPeer sender, List<LiteNetPeer> room, in ReadOnlySequence<byte> payload)
    {
        var number = room.IndexOf(sender);
        foreach (var member in room)
        {
            if (member == sender)
                continue;
            var writer = Begin(Notice.Relayed);
            writer.Write(number);
            writer.Write(payload);
            Send(member, ref writer);
        }
    }

    void Leave(LiteNetPeer peer)
    {
        lock (gate)
        {
            if (roomOf.Remove(peer, out var room))
                room.Remove(peer);
        }
    }

    MessagePackWriter Begin(Notice notice)
    {
        reply.ResetWrittenCount();
        var writer = new MessagePackWriter(reply);
        writer.Write((byte)notice);
        return writer;
    }

    void Send(LiteNetPeer peer, ref MessagePackWriter writer)
    {
        writer.Flush();
        peer.Send(reply.WrittenSpan, DeliveryMethod.ReliableOrdered);
    }
}
