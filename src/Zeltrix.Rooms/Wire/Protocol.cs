using LiteNetLib;
using LiteNetLib.Layers;

namespace Zeltrix.Rooms;

/// <summary>What both ends agree on. A packet is a run of messages, each a kind and its fields as MessagePack values.</summary>
public static class Protocol
{
    /// <summary>Raise this whenever a message, or any remote call of the game, changes.</summary>
    public const byte Version = 2;

    public const int DefaultPort = 7707;
    public const int MaxPacketBytes = 512 * 1024;
    public const int MaxNameLength = 64;

    /// <summary>Players are numbered as they enter a room, so whoever made it is number one.</summary>
    public const int MasterClient = 1;

    const int DatagramBytes = 1200;
    const int SilenceMilliseconds = 8000;
    const int ConnectAttempts = 6;
    const float RoundTripsBeforeResend = 1.2f;

    // The transport writes its complaints to standard output, which is not ours to litter.
    static Protocol() => NetDebug.Logger = new Silence();

    internal static ReadOnlySpan<byte> Greeting => [(byte)'Z', (byte)'X', Version];

    /// <summary>The most fragments that the transport joins into one message.</summary>
    internal const int MaxFragments = 2 * MaxPacketBytes / DatagramBytes;

    internal static LiteNetManager NewTransport(ILiteNetEventListener listener, PacketLayerBase? layer = null) => new(listener, layer)
    {
        AutoRecycle = true,
        DisconnectTimeout = SilenceMilliseconds,
        MaxConnectAttempts = ConnectAttempts,
        MtuOverride = DatagramBytes,
        // Twice the limit, because a relayed packet grows by its sender stamps.
        MaxFragmentsCount = MaxFragments,
    };

    /// <summary>Everything waits behind a lost datagram, so it is sent again sooner than the transport would.</summary>
    internal static void Tune(LiteNetPeer peer) => peer.ResendRttMultiplier = RoundTripsBeforeResend;

    sealed class Silence : INetLogger
    {
        public void WriteNet(NetLogLevel level, string str, params object[] args) { }
    }
}
