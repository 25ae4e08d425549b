/*
 * Asks the network for offline, public or invitation rooms, and moves the player into the game
 * scene after a join. Public and invitation rooms share Create, which differs only by the RoomKind
 * it is given; a failure found at once or reported later ends in ShowFailure, whose retry calls
 * Create again. OnJoinedRoom then splits by role: the master client loads the scene directly,
 * while a guest first waits for the loading page to be fully shown.
 */
namespace Zeltrix;

/// <summary>Makes the offline room and online rooms, and leads from any joined room into the game scene.</summary>
public sealed class CreateAndJoinRooms : NetworkComponent
{
    static readonly RoomKind PublicRoom = new(
        NameCount: 10_000, IsVisible: true, "Create room failed", "Could not connect to server to create room.");

    static readonly RoomKind InvitationRoom = new(
        NameCount: 100_000, IsVisible: false, "Create invitation failed", "Could not connect to server to create invitational room.");

    /// <summary>
    /// The failure callback brings only an error, so this remembers which kind of room to name in
    /// the message and to retry.
    /// </summary>
    RoomKind lastAskedFor = PublicRoom;

    public static CreateAndJoinRooms? Instance { get => field.OrNull(); private set; }

    public void CreateOfflineRoom()
    {
        ConfirmationUI.Instance?.OnClose(disconnect: false);
        if (!Network.OfflineMode)
            return;

        // Any room still joined is left first, so that the new one does not meet an old one.
        Network.LeaveRoom();
        Network.CreateRoom();
    }

    public void CreateRoom() => Create(PublicRoom);

    public void CreateInviterRoom() => Create(InvitationRoom);

    public void JoinRoom(string roomName)
    {
        Log.Info($"Attempting to join room: {roomName}");
        if (!Network.OfflineMode)
            Network.JoinRoom(roomName);
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnDestroyed() => StopWaitingToJoin();

    protected override void OnLeftRoom() => StopWaitingToJoin();

    protected override void OnJoinedRoom()
    {
        BlurredLoadingUI.Instance?.Hide();
        MatchmakingUI.Instance?.Hide();
        // Cleared for both roles. A guest sets it again in OnJoiningComplete, once the loading
        // page covers the screen.
        Network.SyncedScene = null;
        Network.IsQueuePaused = true;
        if (Network.IsMasterClient)
        {
            Network.LoadScene(SceneNames.Main);
            return;
        }

        // Registered before the call below, so that the page cannot finish showing unheard.
        // Leaving the room or destroying this object withdraws it.
        LoadingUI.Instance?.OnShowComplete.Once(OnJoiningComplete);
        ConfirmationUI.Instance?.StartOnlineGame();
    }

    protected override void OnCreateRoomFailed(RoomError error)
    {
        Log.Error($"Create room failed {(int)error}: {error}");
        ShowFailure(lastAskedFor);
    }

    void Create(RoomKind kind)
    {
        ConfirmationUI.Instance?.OnClose(disconnect: false);
        lastAskedFor = kind;
        // The copy leaves the shared CurrentRoomOptions unchanged.
        var options = ConnectToServer.Instance!.CurrentRoomOptions with { IsVisible = kind.IsVisible };
        // True means only that the request went out; a later refusal arrives in
        // OnCreateRoomFailed. The name is a random number, and each retry draws a new one, so a
        // name already in use need not fail twice.
        if (Network.IsOnline && Network.CreateRoom($"{Rng.Range(0, kind.NameCount)}", options))
            return;

        Log.Error(Network.IsOnline ? "Create room failed" : "Create room failed. Is not connected");
        ShowFailure(kind);
    }

    void ShowFailure(RoomKind kind)
    {
        LoadingUI.Instance?.Hide();
        MessageManager.Instance?.ShowMessage(kind.FailureTitle, kind.FailureText, "Try again", "Cancel", 2, () => Create(kind), GiveUp);
    }

    static void GiveUp()
    {
        ConfirmationUI.Instance?.CallOffOnlineStart();
        MatchmakingUI.Instance?.Show();
    }

    void OnJoiningComplete()
    {
        Network.SyncedScene = SceneNames.Main;
        // The scene may be loaded already, and must not be loaded a second time.
        if (!Stage.IsLoaded(SceneNames.Main))
            Network.LoadScene(SceneNames.Main);
    }

    void StopWaitingToJoin() => LoadingUI.Instance?.OnShowComplete.Remove(OnJoiningComplete);

    sealed record RoomKind(int NameCount, bool IsVisible, string FailureTitle, string FailureText);
}
