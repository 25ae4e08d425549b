using System.Net;
using Zeltrix.Rooms;

namespace Zeltrix.Engine;

/// <summary>The regions that online play can use. Unless told of others, the game uses this machine and serves it if nobody does.</summary>
public static class Servers
{
    const string LocalName = "Local";

    static RoomServer? ownServer;

    /// <summary>This machine's own region, when it is one of them.</summary>
    public static Region? Local { get; private set; } = LocalRegion(Protocol.DefaultPort);

    public static IReadOnlyList<Region> Regions { get; private set; } = [Local];

    /// <summary>Applies the program's options. False when <paramref name="host"/> is set and the port cannot be had.</summary>
    /// <param name="host">Serves this machine's region from now on, and to the whole network.</param>
    /// <param name="port">The port of this machine's region.</param>
    public static bool Configure(IReadOnlyList<Region> remote, bool host = false, int port = Protocol.DefaultPort)
    {
        ownServer?.Dispose();
        ownServer = host ? RoomServer.Start(IPAddress.Any, port, Log.Sink) : null;
        Local = host || remote.Count == 0 ? LocalRegion(port) : null;
        Regions = Local is null ? remote : [Local, .. remote];
        return !host || ownServer is not null;
    }

    internal static RoomClient? Connect(string? fixedRegion)
    {
        Region[] choices = [.. Regions.Where(region => string.IsNullOrEmpty(fixedRegion) || region.Name == fixedRegion)];

        // Failing to take the port is how we learn that another program serves it.
        if (Local is not null && choices.Contains(Local))
            ownServer ??= RoomServer.Start(IPAddress.Loopback, Local.Port, Log.Sink);
        return choices.Length > 0 ? RoomClient.Connect(choices) : null;
    }

    internal static void Reset() => Configure([]);

    static Region LocalRegion(int port) => new(LocalName, IPAddress.Loopback.ToString(), port);
}
