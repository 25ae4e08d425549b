using Zeltrix.Rooms;

namespace Zeltrix.Engine;

/// <summary>The room service as <see cref="Network"/> uses it: the offline room, or a connection to a server.</summary>
interface IRoomClient
{
    RoomInfo? Room { get; }

    /// <summary>The number that this peer makes objects under, or null where it cannot make any.</summary>
    int? LocalPlayer { get; }

    bool IsReady { get; }

    bool CreateRoom(string name, RoomOptions options);

    /// <param name="name">Null for any open room.</param>
    bool JoinRoom(string? name);

    void LeaveRoom();

    void Call(NetworkView view, RemoteMethod method, To target, ReadOnlySpan<Argument> arguments);

    /// <summary>Has the other peers make an object that this one is about to make.</summary>
    void Announce(SpawnOrder order);
}
