using Zeltrix.Rooms;

namespace Zeltrix.Engine;

// Going online and offline, and the service's share of each frame.
public static partial class Network
{
    static bool owesDisconnectNotice;

    /// <summary>Switching it on ends any online connection; switching it off leaves the offline room.</summary>
    public static bool OfflineMode
    {
        get => Client is OfflineRoom;
        set
        {
            if (value == OfflineMode)
                return;

            Disconnect();
            LeaveRoom();
            Client = value ? new OfflineRoom() : null;
        }
    }

    /// <summary>The name of the region to connect to; null or empty takes the one with the lowest ping.</summary>
    public static string? FixedRegion { get; set; }

    /// <summary>The name of the region connected to, or null until one has answered.</summary>
    public static string? CurrentRegion => Online?.Connection.Region?.Name;

    /// <summary>The round trip to the server in milliseconds.</summary>
    public static int Ping => Online?.Connection.RoundTripMilliseconds ?? 0;

    public static int PlayersOnline => Online?.Connection.PlayersOnline ?? 0;

    public static long BytesSent => Online?.Connection.BytesSent ?? 0;

    /// <summary>
    /// Whether the connection has ended without this peer asking for it. It reads true while the room's leaving is told,
    /// which comes before the disconnect itself.
    /// </summary>
    public static bool IsConnectionLost => Online?.Connection.Ended is { } cause && cause != DisconnectCause.ByClient;

    static OnlineClient? Online => Client as OnlineClient;

    /// <summary>Leaves offline mode and starts connecting. False when that cannot even begin; else a callback follows.</summary>
    public static bool Connect()
    {
        if (IsOnline)
            return true;

        OfflineMode = false;
        if (Servers.Connect(FixedRegion) is not { } connection)
            return false;

        owesDisconnectNotice = false;
        Client = new OnlineClient(connection);
        return true;
    }

    /// <summary>Ends an online connection, which leaves the service not connected at all. Does nothing in offline mode.</summary>
    public static void Disconnect()
    {
        if (Online is not { } online)
            return;

        HangUp(online);
        owesDisconnectNotice = true;
    }

    internal static void Dispatch()
    {
        if (owesDisconnectNotice)
        {
            owesDisconnectNotice = false;
            // An offline game begun since must not be taken for the one that ended.
            if (!InRoom)
                NetworkComponent.TellDisconnected(DisconnectCause.ByClient);
        }

        if (Online is not { } online)
            return;

        online.Connection.Poll();
        online.Dispatch();
        FollowMasterClient();
        if (Online == online && online.Connection.Ended is { } cause)
        {
            HangUp(online);
            NetworkComponent.TellDisconnected(cause);
        }
    }

    internal static void Flush() => Online?.Connection.Flush();

    /// <summary>Drops the connection at once and tells no component.</summary>
    internal static void Reset()
    {
        Online?.Connection.Dispose();
        Client = null;
        (FixedRegion, SyncedScene, sceneLoad) = (null, null, null);
        (IsQueuePaused, owesDisconnectNotice, lastSerial) = (false, false, 0);
        Servers.Reset();
        SharedObjects.Reset();
        ViewDirectory.Reset();
    }

    static void HangUp(OnlineClient online)
    {
        LeaveRoom();
        Client = null;
        SyncedScene = null;
        _ = online.Connection.SayGoodbye();
    }
}
