namespace Zeltrix.Networking;

/// <summary>Starts the game once every expected ship is there, and leads back to the menu when the connection is lost.</summary>
public sealed class MyNetworkManager : NetworkComponent
{
    public static MyNetworkManager? Instance { get => field.OrNull(); private set; }

    public static void OnServerAddPlayer(PlayerController player)
    {
        if (PlayerController.NumPlayers == MenuController.MaxConnections)
            RoomFillComplete();
        player.PlayerInput.switchesDevice = true;
        player.Init();
    }

    public static void RoomFillComplete()
    {
        WaitingUI.Instance?.Hide();
        WaveManager.Instance?.SpawnFirstWaveOrb();
        GameController.Instance?.DisallowPlayerJoining();
        BackgroundController.Instance?.GetNextImage();
        if (!Network.IsOnline || !Network.IsMasterClient || Network.Room is not { IsOpen: true })
            return;

        Network.CloseRoom();
        Log.Info("Matchmaking room has been closed");
    }

    // Listening from creation puts this ahead of the handlers that ask which ship is the local one.
    protected override void OnCreated()
    {
        Instance = this;
        Listen(PlayerController.OnPlayerAdded, OnServerAddPlayer);
    }

    protected override void OnDisconnected(DisconnectCause cause)
    {
        if (cause.IsOrderly())
            return;

        var reason = cause.Reason(onException: "Connection was lost", otherwise: "Unknown error");
        MessageManager.Instance?.ShowMessage(
            "Network error", $"Disconnected from server. You will now be redirected to the main menu.\n\nReason: {reason}",
            "Ok", confirmOnClick: SpawnPlayers.Quit);
    }
}
