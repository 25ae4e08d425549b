using Zeltrix.Rooms;

namespace Zeltrix.Engine;

/// <summary>The room service as the game sees it. It starts not connected at all; offline mode counts as connected.</summary>
public static partial class Network
{
    static int lastSerial;
    static SceneLoad? sceneLoad;

    public static bool IsConnected => Client is not null;

    /// <summary>Really online: connected, or connecting, to a server.</summary>
    public static bool IsOnline => Online is not null;

    /// <summary>Whether a room can be made or joined now.</summary>
    public static bool IsReady => Client is { IsReady: true };

    public static RoomInfo? Room => Client?.Room;
    public static bool InRoom => Room is not null;
    public static bool IsMasterClient => Client?.LocalPlayer == Protocol.MasterClient;

    /// <summary>The peers in the room: one in the offline room, however many ships it has, and none outside a room.</summary>
    public static int PlayerCount => Room?.PlayerCount ?? 0;

    /// <summary>Whether another peer shares the room, so that the game cannot stop for this one.</summary>
    public static bool HasCompany => PlayerCount > 1;

    /// <summary>While set, what arrives is kept for later. Leaving the room clears it.</summary>
    public static bool IsQueuePaused { get; set; }

    /// <summary>The one scene that this peer follows the master client into; null follows it nowhere.</summary>
    public static string? SyncedScene { get; set; }

    internal static IRoomClient? Client { get; private set; }

    /// <summary>Whether the request was taken. Its outcome comes as a room callback: at once when offline.</summary>
    public static bool CreateRoom(string name = "", RoomOptions? options = null) => Client?.CreateRoom(name, options ?? new()) ?? false;

    /// <summary>Joins the named room or, without a name, any open one. Offline it enters the offline room at once.</summary>
    public static bool JoinRoom(string? name = null) => Client?.JoinRoom(name) ?? false;

    /// <summary>Does nothing outside a room.</summary>
    public static void LeaveRoom()
    {
        if (Client is not { Room: not null })
            return;

        Client.LeaveRoom();
        IsQueuePaused = false;
        NetworkComponent.TellLeftRoom();
    }

    /// <summary>On the master client of an online room, lets nobody else in.</summary>
    public static void CloseRoom() => Online?.Connection.CloseRoom();

    /// <summary>Loads a scene for the room, unless it is already on its way. Nothing is dispatched while a scene loads.</summary>
    public static void LoadScene(string name)
    {
        if (sceneLoad is { IsDone: false } && sceneLoad.Scene.Name == name)
            return;

        Online?.Connection.SetScene(name);
        sceneLoad = Stage.Load(name);
        if (sceneLoad is null)
            Log.Error($"There is no scene {name}.");
    }

    /// <summary>Lets peers make copies of a template by this name.</summary>
    public static void Register<T>(string name, Template<T> template, MadeBy madeBy) where T : ISceneMember =>
        SharedObjects.Register(name, template, madeBy);

    /// <summary>
    /// Builds the next copy of a registered template now, so that making it in play builds nothing (see <see cref="HeldCopy"/>), and
    /// gives it, waiting, so that what will be built inside it in play can be built ahead too.
    /// </summary>
    public static SceneObject? BuildAhead(string name) => SharedObjects.BuildAhead(name);

    /// <summary>Destroys the copy built ahead, if nothing has made it.</summary>
    public static void DropAhead(string name) => SharedObjects.DropAhead(name);

    /// <summary>Makes a registered template on every peer, later joiners too. The copies are ours and go when we leave.</summary>
    public static SceneObject? Spawn(string name, Vector3 position, Quaternion rotation)
    {
        if (Client?.LocalPlayer is not { } maker || !SharedObjects.Knows(name))
        {
            Log.Error($"Cannot make {name}: {(SharedObjects.Knows(name) ? "not in a room" : "no such template is registered")}.");
            return null;
        }

        var order = new SpawnOrder(maker, ++lastSerial, name, position, rotation);
        Client.Announce(order);
        return SharedObjects.Make(order, madeHere: true);
    }

    static void FollowMasterClient()
    {
        if (SyncedScene is { } scene && !IsMasterClient && Room?.Scene == scene && !Stage.IsLoaded(scene))
            LoadScene(scene);
    }
}
