using System.Buffers;
using MessagePack;

namespace Zeltrix.Tests;

/// <summary>What another peer would send, byte for byte.</summary>
static class PeerMessages
{
    public static byte[] Pack(params object[] values)
    {
        var bytes = new ArrayBufferWriter<byte>();
        foreach (var value in values)
            MessagePackSerializer.Serialize(value.GetType(), bytes, value);
        return bytes.WrittenSpan.ToArray();
    }

    public static byte[] Make(string template, int serial, float x = 0) => Pack(template, serial, x, 0f, 0f, 0f, 0f, 0f, 1f);

    /// <param name="sameKind">Any view of the class that has the method.</param>
    public static byte[] Call(ViewId view, NetworkView sameKind, string method, params object[] arguments) =>
        Pack([view.Maker, view.Serial, view.Slot, sameKind.Methods.Single(found => found.Name == method).Number, .. arguments]);
}
