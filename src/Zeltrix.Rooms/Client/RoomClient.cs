using LiteNetLib;

namespace Zeltrix.Rooms;

/// <summary>
/// One connection to the room service, for one thread: call <see cref="Poll"/>, work through the <see cref="Inbox"/>,
/// make requests, call <see cref="Flush"/>.
/// </summary>
public sealed partial class RoomClient
{
    const int LargestHeader = 6;
    const int PacketsPerSecond = 125;
    const int BurstSeconds = 4;

    readonly Outbox outbox = new();

    // Well under the server's limit, so that a game at an uncapped frame rate merges frames and saves their headers.
    readonly Allowance packets = new(PacketsPerSecond, BurstSeconds);
    bool isJoining;

    public Inbox Inbox { get; } = new();
    public RoomInfo? Room { get; private set; }
    public int PlayersOnline { get; private set; }

    /// <summary>Whether a room can be made or joined now.</summary>
    public bool IsReady => server is not null && Ended is null && Room is null && !isJoining;

    public bool CreateRoom(string name, RoomOptions options)
    {
        if (!StartJoining())
            return false;

        outbox.AddCreateRoom(name, options);
        return true;
    }

    /// <summary>Joins the named room, or without a name any room that is visible, open and not full.</summary>
    public bool JoinRoom(string? name = null)
    {
        if (!StartJoining())
            return false;

        if (name is null)
            Ask(Request.JoinRandomRoom);
        else
            outbox.Add((byte)Request.JoinRoom, name);
        return true;
    }

    public void LeaveRoom()
    {
        if (Room is null)
            return;

        Room = null;
        Inbox.Clear();
        Ask(Request.LeaveRoom);
    }

    /// <summary>Lets nobody else in. Only the master client can.</summary>
    public void CloseRoom()
    {
        if (Room is not { LocalPlayer: Protocol.MasterClient })
            return;

        Room.IsOpen = false;
        Ask(Request.CloseRoom);
    }

    /// <summary>Tells the others which scene the room plays in. Only the master client can.</summary>
    public void SetScene(string scene)
    {
        if (Room is not { LocalPlayer: Protocol.MasterClient })
            return;

        Room.Scene = scene;
        outbox.Add((byte)Request.SetScene, scene);
    }

    public void Send(Recipients recipients, ReadOnlySpan<byte> bytes)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(bytes.Length, Protocol.MaxPacketBytes - LargestHeader);
        if (Room is null)
            return;
        if (outbox.Length + LargestHeader + bytes.Length > Protocol.MaxPacketBytes || outbox.Count >= Protocol.MaxMessagesPerPacket)
            SendOutbox();

        outbox.AddRelay(recipients, bytes);
    }

    /// <summary>Sends everything asked since the last flush as one packet.</summary>
    public void Flush()
    {
        if (outbox.Length > 0 && packets.TrySpend(1))
            SendOutbox();
    }

    bool StartJoining() => IsReady && (isJoining = true);

    void Ask(Request request) => outbox.Begin((byte)request).Flush();

    void SendOutbox()
    {
        if (server is not { ConnectionState: ConnectionState.Connected })
            return;

        outbox.SendTo(server);
        // Without this the packet would wait up to 15 ms for the transport's next tick.
        transport.TriggerUpdate();
    }
}
