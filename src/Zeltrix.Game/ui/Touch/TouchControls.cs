namespace Zeltrix.UI;

/// <summary>The on-screen controls. They do not move the ship: it reads their steering, and they pass presses on to it.</summary>
public sealed partial class TouchControls : Component
{
    const float AppearanceDelay = 1;
    const float FadeTime = 0.2f;

    public required Canvas canvas;
    public required CanvasGroup canvasGroup;

    /// <summary>Tells the player to drag, until they first do.</summary>
    public required CanvasGroup relativeTouchGroup;

    /// <summary>Stays on screen whether or not the other controls do.</summary>
    public required Button pauseButton;

    bool isShown;
    Routine? showing;

    /// <summary>The weapon gauges that the buttons stand in for, hidden while they do.</summary>
    ShootingUI? replacedHud;

    public static TouchControls? Instance { get => field.OrNull(); private set; }

    static SettingsData Settings => SaveManager.Settings;

    static bool AreWanted => Settings.controlWithTouch && !Match.IsLocalCoop && !Match.IsOver;

    protected override void OnCreated()
    {
        Instance = this;
        Listen(PauseUI.OnPauseStateChanged, OnPauseStateChanged);
        Listen(WaveManager.OnWaveStarted, OnWaveStarted);
        Listen(GameOverUI.OnGameOverStarted, Hide);
        Listen(Input.OnDeviceAdded, _ => UpdateGyroscope());
        Listen(pauseButton.OnClick, () => PauseUI.Instance?.TogglePause());
        ConnectButtons();
        Hide();
    }

    protected override void OnFirstFrame() => StartRoutine(AfterDelay(Rebuild));

    protected override void OnUpdate()
    {
        if (!isShown || PlayerController.localPlayer is not { } ship)
            return;

        Steer(ship);
        if (ship.PlayerUI?.ShootingUI is not { } weapon)
            return;

        if (weapon != replacedHud)
            TakeUp(weapon);
        ShowGauges(ship, weapon);
    }

    static IEnumerator<Wait> AfterDelay(Action act)
    {
        yield return Wait.RealSeconds(AppearanceDelay);
        act();
    }

    static void UpdateGyroscope()
    {
        if (Input.Gyroscope is not { } gyroscope)
            return;

        gyroscope.Enabled = AreWanted && Settings.controlWithGyro;
        if (gyroscope.Enabled)
            Log.Info("Enabled Gyroscope");
    }

    void OnPauseStateChanged(bool pause)
    {
        if (!pause)
            Rebuild();
    }

    void OnWaveStarted(int wave)
    {
        if (wave == 1 && joystick.Object.IsActiveInScene)
            Rebuild();
    }

    // Every build takes the stick away for a moment, and brings it and any controls not yet there back together.
    // They come whether or not a ship is there yet, since one may be launched at any time.
    void Rebuild()
    {
        UpdateGyroscope();
        if (!AreWanted)
        {
            Hide();
            return;
        }

        overheatImage.Enabled = Match.Rules.allowOverheat;
        relativeTouchGroup.Alpha = Settings.useRelativeTouchPostion && !Settings.controlWithGyro ? 1 : 0;
        joystick.Object.Active = false;
        UpdateNadeAmountText();
        showing?.Stop();
        showing = StartRoutine(AfterDelay(ShowControls));
    }

    void ShowControls()
    {
        if (!AreWanted)
            return;

        joystick.Object.Active = !Settings.useRelativeTouchPostion && !Settings.controlWithGyro;
        if (!isShown)
            Show();
    }

    /// <summary>Puts the buttons in the place of a ship's weapon gauges, as soon as it has them.</summary>
    void TakeUp(ShootingUI weapon)
    {
        replacedHud?.SetVisible(true);
        (replacedHud = weapon).SetVisible(false);
        UpdateNadeAmountText();
        UpdateChargeAmountText();
    }

    void Show()
    {
        isShown = canvasGroup.Interactable = canvasGroup.BlocksPointer = true;
        canvasGroup.TweenAlpha(1, FadeTime);
    }

    void Hide()
    {
        showing?.Stop();
        replacedHud?.SetVisible(true);
        replacedHud = null;
        isShown = canvasGroup.Interactable = canvasGroup.BlocksPointer = joystick.Object.Active = false;
        canvasGroup.StopTweens();
        (canvasGroup.Alpha, RelativeTouchDirection) = (0, Vector2.Zero);
    }
}
