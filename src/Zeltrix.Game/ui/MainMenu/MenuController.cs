namespace Zeltrix.UI;

/// <summary>Runs the menu scene, and holds the little state that crosses from one scene to the next.</summary>
public sealed partial class MenuController : Component
{
    const float StartMenuDelay = 2;

    public required MixerGroup[] mixers;
    public required PostEffects volume;

    /// <summary>The scene's camera, then the one that applies the effects.</summary>
    public required Camera[] additionalCameraDatas;

    public static MenuController? Instance { get => field.OrNull(); private set; }

    /// <summary>The number of players of the next or current game.</summary>
    public static int MaxConnections { get; set; } = 1;

    public static bool ShowCarnageReport { get; set; }
    public static bool ShowProgressionUI { get; set; }
    public static bool RestartGame { get; private set; }
    public static bool uploadToLeaderboard { get; set; }

    public static void SetRestartMode() => RestartGame = true;

    public static void UnsetRestartMode() => RestartGame = false;

    public static void ShowCarnageReportOnLoad() => ShowCarnageReport = true;

    public void SetPlayers(int numPlayers) => MaxConnections = numPlayers;

    /// <summary>Opens the first page that is due: the XP page, the report, the title or, past that, the main menu.</summary>
    public void CheckShowCarnageReport()
    {
        CancelStartMenu();
        if (ShowProgressionUI)
            PlayerProgressionUI.Instance?.Show();
        else if (ShowCarnageReport)
        {
            CarnageReportPage.Instance?.LoadCarnageReport();
            CarnageReportPage.Instance?.ForceShow();
        }
        else if (StartMenuUI.isShown)
            HeaderMenu.Instance?.Show();
        else
            InvokeAfter(StartMenuDelay, ShowStartMenuDelayed);
    }

    /// <summary>For a page that opens while the title is still on its way, and must not be covered by it.</summary>
    public void CancelStartMenu() => CancelInvoke(nameof(ShowStartMenuDelayed));

    protected override void OnCreated()
    {
        Instance = this;
        ConnectToServer.GoOffline();
        Haptics.StopAll();
        Screen.PointerCaptured = Screen.AllowsPortrait = false;
        Screen.Orientation = Screen.HeldOrientation == ScreenOrientation.LandscapeRight
            ? ScreenOrientation.LandscapeRight
            : ScreenOrientation.LandscapeLeft;
        InvokeAfter(0, AutoRotate);
    }

    protected override void OnFirstFrame()
    {
        PauseUI.UnsetQuitting();
        PlayerController.CreateNewPlayerList();
        foreach (var mixer in mixers)
            mixer.HighPass = MixerGroup.HighPassAtRest;
        if (CheckRestart())
            return;

        AnswerCheats();
        LoadingUI.Instance?.HideScaled();
        Listen(SaveManager.OnSettingsDataLoaded, OnSettingsDataLoaded);
        Listen(SaveManager.OnPlayerDataLoaded, _ => GetLastRunTime());
        OnSettingsDataLoaded(SaveManager.Settings);

        // Every page hides itself on its first frame, and theirs come after this one.
        InvokeAfter(0, CheckShowCarnageReport);
    }

    static void AutoRotate() => Screen.Orientation = ScreenOrientation.Automatic;

    static void ShowStartMenuDelayed() => StartMenuUI.Instance?.Show();

    static bool CheckRestart()
    {
        if (!RestartGame)
            return false;

        UnsetRestartMode();
        LoadingUI.Instance?.Show("Restarting game...");
        LoadingUI.HideOnceSceneLoads();
        Network.JoinRoom();
        return true;
    }

    void OnSettingsDataLoaded(SettingsData data) => CameraSettings.Apply(data, additionalCameraDatas, volume.Bloom);
}
