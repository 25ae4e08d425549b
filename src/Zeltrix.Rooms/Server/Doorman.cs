using System.Collections.Concurrent;
using System.Net;
using LiteNetLib.Layers;

namespace Zeltrix.Rooms;

/// <summary>
/// Sees every datagram before the transport does, and throws away what no client of ours would send: anything from a sender that
/// has no connection, except a handshake of our own protocol, and handshakes that come faster than a client makes them. The
/// transport would otherwise answer many such datagrams and weigh each handshake, on the thread that relays for everyone.
/// </summary>
sealed class Doorman(ServerLimits limits) : PacketLayerBase(0)
{
    // The transport's kind of datagram sits in the low bits of its first byte.
    const int KindBits = 0x1F;
    const byte HandshakeKind = 6;
    const int LongestHandshake = 64;

    // Beyond this many addresses knocking at once, newcomers wait for the sweep to forget some.
    const int RememberedAddresses = 65_536;

    readonly ConcurrentDictionary<(UInt128, int), byte> admitted = new();
    readonly ConcurrentDictionary<UInt128, Allowance> handshakes = new();
    readonly FragmentGuard fragments = new(Protocol.MaxFragments);
    readonly double handshakeBurstSeconds = 4.0 * limits.NewConnectionsBurst / limits.HandshakesPerAddress;
    int remembered;
    long strangers;
    long tooFast;

    public FragmentGuard Fragments => fragments;

    public void Admit(IPEndPoint sender) => admitted[Neighbourhood.SenderOf(sender)] = 0;

    public void Forget(IPEndPoint sender) => admitted.TryRemove(Neighbourhood.SenderOf(sender), out _);

    /// <summary>How many datagrams were thrown away since the last call: from strangers, and handshakes that came too fast.</summary>
    public (long Strangers, long TooFast) TakeCounts() => (Interlocked.Exchange(ref strangers, 0), Interlocked.Exchange(ref tooFast, 0));

    /// <summary>Lets go of the addresses that have not knocked for long enough to be welcome again.</summary>
    public void Sweep()
    {
        foreach (var (place, allowance) in handshakes)
            if (IsFull(allowance) && handshakes.TryRemove(place, out _))
                Interlocked.Decrement(ref remembered);
    }

    public override void ProcessInboundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int length)
    {
        if (admitted.ContainsKey(Neighbourhood.SenderOf(endPoint)))
        {
            fragments.ProcessInboundPacket(ref endPoint, ref data, ref length);
            return;
        }

        if (!IsHandshake(data.AsSpan(0, length)))
        {
            Interlocked.Increment(ref strangers);
            length = 0;
        }
        else if (!MayKnock(endPoint.Address))
        {
            Interlocked.Increment(ref tooFast);
            length = 0;
        }
    }

    public override void ProcessOutBoundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int offset, ref int length) { }

    // Any version of our own protocol gets in, to be told that it is the wrong one.
    static bool IsHandshake(ReadOnlySpan<byte> datagram) =>
        datagram.Length is > 3 and <= LongestHandshake && (datagram[0] & KindBits) == HandshakeKind &&
        datagram[^3..^1].SequenceEqual(Protocol.Greeting[..^1]);

    static bool IsFull(Allowance allowance)
    {
        lock (allowance)
            return allowance.IsFull;
    }

    bool MayKnock(IPAddress address)
    {
        var place = Neighbourhood.AddressOf(address);
        if (!handshakes.TryGetValue(place, out var allowance))
        {
            if (Volatile.Read(ref remembered) >= RememberedAddresses)
                return false;
            allowance = new(limits.HandshakesPerAddress, handshakeBurstSeconds);
            if (handshakes.TryAdd(place, allowance))
                Interlocked.Increment(ref remembered);
            else
                allowance = handshakes[place];
        }

        lock (allowance)
            return allowance.TrySpend(1);
    }
}
