using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Net;
using LiteNetLib.Layers;

namespace Zeltrix.Rooms;

/// <summary>
/// Notices a message announced as more fragments than the transport will join. The transport drops such a message without a word,
/// which would leave its sender connected; this names the sender so that the server can drop it as for any message over the bound.
/// </summary>
sealed class FragmentGuard(int maxFragments) : PacketLayerBase(0)
{
    // The transport's header of a fragment: its kind, with the high bit for "fragmented", at byte 0, and the fragment count at byte 8.
    const byte FragmentedBit = 0x80;
    const int FragmentsTotalAt = 8;

    readonly ConcurrentQueue<IPEndPoint> offenders = new();

    public bool TryTakeOffender(out IPEndPoint sender) => offenders.TryDequeue(out sender!);

    public override void ProcessInboundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int length)
    {
        if (length < FragmentsTotalAt + sizeof(ushort) || (data[0] & FragmentedBit) == 0)
            return;
        if (BinaryPrimitives.ReadUInt16LittleEndian(data.AsSpan(FragmentsTotalAt)) <= maxFragments)
            return;

        offenders.Enqueue(endPoint);
        length = 0;
    }

    public override void ProcessOutBoundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int offset, ref int length) { }
}
