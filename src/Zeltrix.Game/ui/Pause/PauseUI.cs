namespace Zeltrix.UI;

/// <summary>The game's pause state and its pause menu. Online the world plays on, and only the menu opens.</summary>
public sealed partial class PauseUI : UIPage
{
    /// <summary>Raised for every accepted request, even one that changes nothing.</summary>
    public static readonly Signal<bool> OnPauseStateChanged = new();

    public static readonly Signal OnQuitGameInvoked = new();

    /// <summary>Real seconds between two toggles.</summary>
    public float pauseRate = 2;

    float nextPause;
    float timeScaleOnPause;
    bool isWorldStopped;

    public static PauseUI? Instance { get => field.OrNull(); private set; }

    public static bool IsQuitting { get; private set; }

    public bool IsPaused { get; private set; }

    bool RefusesRequests =>
        isBehindPage || isLeaving || Match.IsOver || MessageManager.MessageVisible || TimescaleController.Instance is null
        || PhotoModeUI.Instance is { IsOpen: true } || SettingsMenuUI.Instance is { IsOpen: true }
        || ChallengesUI.Instance is { IsOpen: true } || LoadingUI.Instance is { IsOpen: true };

    public static void UnsetQuitting() => IsQuitting = false;

    /// <summary>What a pause key does: leaves the settings page if that is in front, and otherwise toggles the pause.</summary>
    public void OnPauseKey()
    {
        if (SettingsMenuUI.Instance is { IsOpen: true } settings && !MessageManager.MessageVisible)
        {
            UIPage.OnWentBack.Raise();
            settings.OnBackButtonClicked();
        }
        else
            TogglePause();
    }

    public void TogglePause() => SetPauseStateWithCooldown(!IsPaused);

    public void SetPauseStateWithCooldown(bool pause)
    {
        if (RefusesRequests || Clock.RealTime < nextPause)
            return;

        nextPause = Clock.RealTime + pauseRate;
        SetPauseState(pause);
    }

    public void SetPauseState(bool pause)
    {
        if (RefusesRequests)
            return;

        IsPaused = PlayerController.BypassMovement = pause;
        if (pause)
            Pause();
        else
            Resume();
        OnPauseStateChanged.Raise(pause);
    }

    public void ImmediateCooldown() => nextPause = 0;

    protected override void OnCreated()
    {
        // Opened without the loader, the scene is about to be replaced by it.
        if (ApplicationVariablesHolder.Instance is null)
            return;

        Instance = this;
        SetUpMenu();
        AllowPortrait();
        this.AnswerCheat("restartgame", OnRestartConfirmed);
    }

    // Solo and side-by-side games sit in the offline room, which counts as connected, so they play on as an online game does.
    // Only a game outside any room stops for another window.
    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!Network.IsConnected && ApplicationVariablesHolder.Instance?.AppVariables.UseSteamworks == true)
            SetPauseState(true);
    }

    // A game can be left while it is paused, and the next scene must not start stopped.
    protected override void OnDestroyed()
    {
        PlayerController.BypassMovement = false;
        if (isWorldStopped)
            (Clock.Scale, Clock.PhysicsStep, Physics.AutoSimulation) = (1, Clock.DefaultPhysicsStep, true);
    }

    static void AllowPortrait() => (Screen.AllowsPortrait, Screen.Orientation) = (true, ScreenOrientation.Automatic);

    void Pause()
    {
        if (!Network.IsOnline)
            StopWorld();
        buttonToSelect = resumeButton;
        if (!IsOpen || TransitionInProgress)
            Show();
        CameraRig.Instance?.AdditionalCameraDataConfig.MotionBlur.Intensity = 0;

        // Nobody feels a collection now, and it may spare the next wave one.
        GC.Collect();
    }

    void Resume()
    {
        if (isWorldStopped)
            StartWorld();
        AllowPortrait();
        SteamProfileUI.Instance?.HideImmediate();
        if (canvas.Enabled)
            Hide();
        UIFocus.Clear();
        CameraRig.Instance?.AdditionalCameraDataConfig.OnSettingsDataLoaded(SaveManager.Settings);
    }

    void StopWorld()
    {
        if (SoundtrackManager.Instance?.soundtrackSource is { IsPlaying: true } music)
            music.Pause();
        (timeScaleOnPause, Clock.Scale) = (Clock.Scale, 0);
        TimescaleController.Instance?.UpdateFixedTimeStep();
        SetWorldStopped(true);
    }

    void StartWorld()
    {
        SoundtrackManager.Instance?.soundtrackSource.Resume();
        Clock.Scale = timeScaleOnPause == 0 ? 1 : timeScaleOnPause;
        TimescaleController.Instance?.SetTargetTimeScale(Clock.Scale);
        TimescaleController.Instance?.UpdateFixedTimeStep();
        SetWorldStopped(false);
    }

    void SetWorldStopped(bool isStopped)
    {
        isWorldStopped = isStopped;
        Physics.AutoSimulation = !isStopped;
        TimescaleController.Instance?.Bypass = isStopped;
    }
}
