namespace Zeltrix;

/// <summary>Connects to the room service, and falls back to offline mode with a message when that fails or ends.</summary>
public sealed class ConnectToServer : NetworkComponent
{
    string? unreadReason;
    bool isAwaitingAnswer;

    public static ConnectToServer? Instance { get => field.OrNull(); private set; }

    public RoomOptions CurrentRoomOptions { get; } = new(MaxPlayers: 2);

    /// <summary>Whether the player has fixed a region other than the one that is connected.</summary>
    public static bool IsInWrongRegion => ChosenRegion is { } chosen && Network.CurrentRegion is { } current && chosen != current;

    static string? ChosenRegion => !SaveManager.Settings.autoSelectRegion && SettingsMenuUI.Instance?.RegionData is { } regions
        ? regions.RegionIds[regions.Resolve(SaveManager.Settings.fixedRegionId)]
        : null;

    /// <summary>
    /// Ends on the matchmaking page once a server has answered, also when a connection exists already,
    /// and with a message to retry when none answers.
    /// </summary>
    public void Connect()
    {
        Log.Info("Connecting to the online service.");
        BlurredLoadingUI.Instance?.SetStatus("Authenticating...");
        if (IsInWrongRegion)
            Network.Disconnect();

        Network.FixedRegion = ChosenRegion;
        isAwaitingAnswer = Network.Connect();
        if (!isAwaitingAnswer)
            RefuseConnection();
        else if (Network.CurrentRegion is not null)
            AcceptConnection();
    }

    public void OnCancelConnect()
    {
        ReturnToModePicker();
        GoOffline();
    }

    /// <summary>For a service that turns a player away by who they are. Ours asks for no credentials, so it never does.</summary>
    public void OnCustomAuthenticationFailed(string message)
    {
        Log.Warning($"Authentication failed: {message}");
        if (!Network.OfflineMode)
            ReturnToModePicker();
        GoOffline();
    }

    public void OnErrorClosed() => LoadingUI.Instance?.OnClose();

    public static void GoOffline()
    {
        Network.OfflineMode = true;
        Network.LeaveRoom();
    }

    protected override void OnCreated() => Instance = this;

    // Not earlier, so that this hears of a new scene after the dialog has closed itself.
    protected override void OnFirstFrame() => Listen(Stage.SceneLoaded, (_, _) => RepeatUnreadReason());

    protected override void OnUpdate()
    {
        if (!MessageManager.MessageVisible)
            unreadReason = null;
    }

    protected override void OnConnectedToMaster()
    {
        if (isAwaitingAnswer)
            AcceptConnection();
        else
            ShowMatchmaking();
    }

    protected override void OnDisconnected(DisconnectCause cause)
    {
        // A connection that never stood was not lost: the player may simply try again.
        if (isAwaitingAnswer && !cause.IsOrderly())
        {
            RefuseConnection();
            return;
        }

        isAwaitingAnswer = false;
        if (!Network.OfflineMode)
        {
            if (SettingsMenuUI.Instance is { IsOpen: true } settings)
                settings.Hide();
            ConfirmationUI.Instance?.Hide();
            ConfirmationUI.Instance?.CallOffOnlineStart();
            MatchmakingUI.Instance?.Hide();
            GameRulesUI.Instance?.Show();
        }

        GoOffline();
        if (SceneNames.IsActive(SceneNames.Menu))
            LoadingUI.Instance?.Hide();
        if (!cause.IsOrderly())
            ShowLoss(unreadReason = cause.Reason(onException: "Network exception", otherwise: $"{cause}"), OnErrorClosed);
    }

    void AcceptConnection()
    {
        isAwaitingAnswer = false;
        Log.Info($"Successfully connected. OfflineMode = {Network.OfflineMode}");
        Network.LeaveRoom();
        ShowMatchmaking();
    }

    void RefuseConnection()
    {
        isAwaitingAnswer = false;
        Log.Warning("Failed to connect using settings.");
        GoOffline();
        MessageManager.Instance?.ShowMessage(
            "Connection error", "Unable to connect to matchmaking server at this time.", "Retry", "Cancel", 2, Connect, OnCancelConnect);
    }

    static void ShowMatchmaking()
    {
        BlurredLoadingUI.Instance?.Hide();
        MatchmakingUI.Instance?.Show();
    }

    static void ReturnToModePicker()
    {
        MatchmakingUI.Instance?.Hide();
        BlurredLoadingUI.Instance?.Hide();
        GameRulesUI.Instance?.Show();
    }

    static void ShowLoss(string reason, Action? onClosed) => MessageManager.Instance?.ShowMessage(
        "Network error", $"Disconnected from server.\n\nReason: {reason}", "Ok", confirmOnClick: onClosed);

    // A scene that was on its way when the connection went closes the dialog, and would leave the player none the wiser.
    void RepeatUnreadReason()
    {
        if (unreadReason is not null)
            ShowLoss(unreadReason, SceneNames.IsActive(SceneNames.Main) ? OnErrorClosed : null);
    }
}
