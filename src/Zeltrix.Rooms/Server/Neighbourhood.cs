using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace Zeltrix.Rooms;

/// <summary>
/// Where an address stands, as a number that can be counted by without making garbage. An IPv6 subscriber is handed a whole /64,
/// so that is one address here; an IPv4 address, also one that arrives mapped into IPv6, stands alone. A network is what one
/// provider hands out together: an IPv4 /24 or an IPv6 /48.
/// </summary>
static class Neighbourhood
{
    // IPv4 places are kept apart from IPv6 ones by a bit above every IPv6 prefix that we keep.
    static readonly UInt128 IPv4 = UInt128.One << 64;

    /// <summary>
    /// One sender exactly, by value. The transport hands over its own peers as end points, and those hash by something else.
    /// </summary>
    public static (UInt128 Address, int Port) SenderOf(IPEndPoint endPoint)
    {
        Span<byte> bytes = stackalloc byte[16];
        var address = endPoint.Address;
        address.TryWriteBytes(bytes, out var length);
        var bits = address.AddressFamily != AddressFamily.InterNetworkV6 || address.IsIPv4MappedToIPv6
            ? IPv4 | BinaryPrimitives.ReadUInt32BigEndian(bytes[(length - 4)..length])
            : BinaryPrimitives.ReadUInt128BigEndian(bytes);
        return (bits, endPoint.Port);
    }

    public static UInt128 AddressOf(IPAddress address) => Of(address, ipv4Bits: 32, ipv6Bits: 64);

    public static UInt128 NetworkOf(IPAddress address) => Of(address, ipv4Bits: 24, ipv6Bits: 48);

    static UInt128 Of(IPAddress address, int ipv4Bits, int ipv6Bits)
    {
        Span<byte> bytes = stackalloc byte[16];
        address.TryWriteBytes(bytes, out var length);
        if (address.AddressFamily != AddressFamily.InterNetworkV6 || address.IsIPv4MappedToIPv6)
        {
            var ipv4 = BinaryPrimitives.ReadUInt32BigEndian(bytes[(length - 4)..length]);
            return IPv4 | (ipv4 >> (32 - ipv4Bits));
        }

        // The top 64 bits of an IPv6 address, shifted down so that the IPv4 marker stays clear.
        return BinaryPrimitives.ReadUInt64BigEndian(bytes) >> (64 - ipv6Bits);
    }
}
