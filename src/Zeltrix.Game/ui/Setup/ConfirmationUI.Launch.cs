namespace Zeltrix.UI;

// The launch: the music fades, the ship flies off, the camera follows, and the loading page takes over.
public sealed partial class ConfirmationUI
{
    public readonly Signal OnStartingGame = new();
    public readonly Signal OnStartCalledOff = new();

    /// <summary>Seconds from the start of the launch to the loading page.</summary>
    public float endDelayTime = 4;
    public required Camera cam;
    public Zoom endZoom = new(Fov: 30, Time: 1, Delay: 1);
    public Zoom completeZoom = new(Fov: 50, Time: 0.5f, Delay: 1);

    // Made with the page, since every game is launched from it and new tweens would be garbage.
    Tween zoomingIn = null!, zoomingOut = null!;

    // Made as the page first names itself, not by the first launch.
    static readonly Action LoadingShown = OnLoadingShowComplete;
    static readonly Action HostOnceLaunched = StartHost;

    public bool IsStartingGame { get; private set; }

    /// <summary>Runs at most once on each visit to the menu.</summary>
    public void StartGame()
    {
        if (IsStartingGame)
            return;

        IsStartingGame = true;
        Launch();
        LoadingUI.HideOnceSceneLoads();
        InvokeAfter(endDelayTime, HostOnceLaunched);
    }

    /// <summary>Ends with the loading page, from whose showing the caller goes on.</summary>
    public void StartOnlineGame()
    {
        Launch();
        if (Network.IsConnected)
        {
            Log.Info("Is connected, committing to starting a game.");
            InvokeAfter(endDelayTime, LoadingUIDelayed);
            return;
        }

        Log.Info("Is not connected, connection was interrupted.");
        OnClose(disconnect: true);
        MessageManager.Instance?.ShowMessage(
            "Failed to join room", "The server connection was interrupted.", "Close", confirmOnClick: ForceClose);
    }

    /// <summary>Undoes an online start that lost its connection or got no room, so that the menus open again.</summary>
    public void CallOffOnlineStart()
    {
        if (!Confirmed || IsStartingGame)
            return;

        Confirmed = false;
        UndoLaunch();
    }

    static void LoadingUIDelayed() => ShowLoading("Connecting...");

    static void ShowLoading(string status)
    {
        LoadingUI.Instance?.SetStatus(status);
        LoadingUI.Instance?.ShowScaled();
    }

    static void StartHost()
    {
        LoadingUI.Instance?.OnShowComplete.Once(LoadingShown);
        ShowLoading("Starting Game...");
    }

    static void OnLoadingShowComplete()
    {
        if (!Network.IsConnected)
            SceneLoader.Instance?.LoadSceneSingle(SceneNames.Main);
        else if (Network.OfflineMode)
            CreateAndJoinRooms.Instance?.CreateOfflineRoom();
        else
            CreateAndJoinRooms.Instance?.CreateRoom();
    }

    void Launch()
    {
        Confirmed = true;
        HideAll();
        UIFocus.Clear();
        SteamProfileUI.Instance?.HideImmediate();
        MenuSoundtrackManager.Instance?.FadeOutSoundtrackVolume();
        MainMenuCamera.Instance?.Launch();
        MenuPlayer.Instance?.PlayEndAnimation();
        zoomingIn.Restart();
        OnStartingGame.Raise();
    }

    void UndoLaunch()
    {
        CancelInvokes();
        OnStartCalledOff.Raise();
        MenuSoundtrackManager.Instance?.PlaySoundtrack();
        MenuSoundtrackManager.Instance?.FadeIn();
        MenuPlayer.Instance?.ResetPosition();
        MainMenuCamera.Instance?.ResetShake();
        MainMenuCamera.Instance?.StartAutoOrbit();
        MainMenuCamera.Instance?.SetTargetFov(PlayMenu.Fov);
    }

    protected override void OnBuilt()
    {
        base.OnBuilt();
        zoomingIn = TweenCamera(endZoom).OnComplete(CompleteTweenCamera).Kept();
        zoomingOut = TweenCamera(completeZoom).Kept();
    }

    void CompleteTweenCamera() => zoomingOut.Restart();

    Tween TweenCamera(Zoom zoom) =>
        Tween.To(cam, () => cam.fieldOfView, fov => cam.fieldOfView = fov, zoom.Fov, zoom.Time).After(zoom.Delay).Eased(zoom.Ease);

    /// <summary>One change of the camera's field of view.</summary>
    public sealed record Zoom(float Fov, float Time, float Delay, Ease Ease = Ease.OutBack);
}
