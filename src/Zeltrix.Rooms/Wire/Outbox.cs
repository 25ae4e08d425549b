using System.Buffers;
using LiteNetLib;
using MessagePack;

namespace Zeltrix.Rooms;

/// <summary>Gathers the messages for one peer so that they leave as one reliable ordered packet.</summary>
sealed class Outbox
{
    const int RetainedBytes = 16 * 1024;

    ArrayBufferWriter<byte> buffer = new();

    public int Length => buffer.WrittenCount;

    /// <summary>The messages begun since the last send.</summary>
    public int Count { get; private set; }

    /// <summary>Starts a message. The caller writes its fields and flushes the writer.</summary>
    public MessagePackWriter Begin(byte kind)
    {
        Count++;
        var writer = new MessagePackWriter(buffer);
        writer.Write(kind);
        return writer;
    }

    public void Add(byte kind, int value)
    {
        var writer = Begin(kind);
        writer.Write(value);
        writer.Flush();
    }

    public void Add(byte kind, string text)
    {
        var writer = Begin(kind);
        writer.Write(text);
        writer.Flush();
    }

    public void AddCreateRoom(string name, RoomOptions options)
    {
        var writer = Begin((byte)Request.CreateRoom);
        writer.Write(name);
        writer.Write(options.MaxPlayers);
        writer.Write(options.IsVisible);
        writer.Flush();
    }

    public void AddRelay(Recipients recipients, ReadOnlySpan<byte> bytes)
    {
        var writer = Begin((byte)recipients);
        writer.Write(bytes);
        writer.Flush();
    }

    /// <param name="receipt">Handed back by the transport once the peer has acknowledged the packet, when not null.</param>
    public void SendTo(LiteNetPeer peer, object? receipt = null)
    {
        if (receipt is null)
            peer.Send(buffer.WrittenSpan, DeliveryMethod.ReliableOrdered);
        else
            peer.SendWithDeliveryEvent(buffer.WrittenSpan, DeliveryMethod.ReliableOrdered, receipt);
        Count = 0;
        if (buffer.Capacity > RetainedBytes)
            buffer = new();
        else
            buffer.ResetWrittenCount();
    }
}
