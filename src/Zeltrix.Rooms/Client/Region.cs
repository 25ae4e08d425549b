using System.Diagnostics.CodeAnalysis;
using System.Net;
using System.Net.Sockets;

namespace Zeltrix.Rooms;

/// <summary>One room server and the name that players know it by.</summary>
public sealed record Region(string Name, string Host, int Port = Protocol.DefaultPort)
{
    /// <summary>Reads <c>[NAME=]HOST[:PORT]</c>. An IPv6 address takes a port only in square brackets.</summary>
    public static bool TryParse(string text, [NotNullWhen(true)] out Region? region)
    {
        region = null;
        var equals = text.IndexOf('=');
        var address = text[(equals + 1)..];
        var colon = address.LastIndexOf(':');
        var hasPort = colon >= 0 && (colon == address.IndexOf(':') || address[colon - 1] == ']');
        var host = (hasPort ? address[..colon] : address).Trim('[', ']');
        ushort port = Protocol.DefaultPort;
        if (equals == 0 || Uri.CheckHostName(host) == UriHostNameType.Unknown)
            return false;
        if (hasPort && !(ushort.TryParse(address.AsSpan(colon + 1), out port) && port > 0))
            return false;

        region = new(equals > 0 ? text[..equals] : address, host, port);
        return true;
    }

    /// <summary>The server's address, by IPv4 where it has both kinds, or null when there is no such host.</summary>
    internal async Task<IPEndPoint?> LookUp()
    {
        try
        {
            var addresses = await Dns.GetHostAddressesAsync(Host).ConfigureAwait(false);
            return addresses.MinBy(address => address.AddressFamily) is { } first ? new(first, Port) : null;
        }
        catch (Exception exception) when (exception is SocketException or ArgumentException)
        {
            return null;
        }
    }
}
