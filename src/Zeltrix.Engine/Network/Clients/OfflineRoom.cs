/*
 * Keeps a room for a lone peer, which exists as soon as it is asked for, so the joining callbacks
 * run before CreateRoom or JoinRoom returns.
 */
using Zeltrix.Rooms;

namespace Zeltrix.Engine;

/// <summary>The service for one peer alone. It touches no socket and runs every call in place.</summary>
sealed class OfflineRoom : IRoomClient
{
    public RoomInfo? Room { get; private set; }
    public int? LocalPlayer => Protocol.MasterClient;
    public bool IsReady => Room is null;

    public bool CreateRoom(string name, RoomOptions options) => JoinRoom(name);

    public bool JoinRoom(string? name)
    {
        if (!IsReady)
            return false;

        Room = new(name ?? "");
        NetworkComponent.TellJoinedRoom();
        return true;
    }

    public void LeaveRoom() => Room = null;

    public void Call(NetworkView view, RemoteMethod method, To target, ReadOnlySpan<Argument> arguments)
    {
        // All and AllViaServer both run here at once; Others would reach nobody.
        if (target != To.Others)
            method.Run(view.Component, arguments);
    }

    public void Announce(SpawnOrder order) { }
}
