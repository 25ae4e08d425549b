using System.Net;
using System.Net.Sockets;

namespace Zeltrix.Rooms;

/// <summary>
/// The addresses that one subscriber can use. An IPv6 subscriber is handed a whole /64, so its connections are counted together;
/// an IPv4 address, also one that arrives mapped into IPv6, stands alone.
/// </summary>
static class Neighbourhood
{
    const int SubscriberPrefixBytes = 8;

    public static IPAddress Of(IPAddress address)
    {
        if (address.IsIPv4MappedToIPv6)
            return address.MapToIPv4();
        if (address.AddressFamily != AddressFamily.InterNetworkV6)
            return address;

        Span<byte> bytes = stackalloc byte[16];
        address.TryWriteBytes(bytes, out _);
        bytes[SubscriberPrefixBytes..].Clear();
        return new IPAddress(bytes);
    }
}
