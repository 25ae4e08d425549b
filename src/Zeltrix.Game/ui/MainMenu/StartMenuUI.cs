/*
 * Holds the player at the title until a press and a sign-in have both succeeded. A tap or a
 * gamepad button reaches OnPressStart, then CheckSignedIn, and on success SignInSuccess, which
 * hides the page and sets isShown. The next step waits for the fade: OnHideComplete runs
 * HideComplete, which opens the header menu or, while the tutorial is still to be offered, starts
 * a game. Because isShown is static, OnCreated resets it for each new menu scene.
 */
namespace Zeltrix.UI;

/// <summary>The title page. It leads to the main menu, or on a first run straight into a game.</summary>
public sealed class StartMenuUI : MenuPage
{
    const float TitleFov = 30;
    const float RumbleStrength = 0.2f;
    const string PressStart = "<bounce a=2 f=0.7 w=24>Tap here to START</bounce>";

    public required Button startButton;
    public required AudioSource startButtonSound;
    public required Label pressStartText;
    public required Curve titleOpacityCurve;
    public float titleOpacityChangeSpeed = 4;
    public float initialStartDelay = 1;
    public float vibrateTime = 0.1f;

    // Made with the page, with the wait that aims the camera, as the title is passed on every visit to the menu.
    Routine? vibrating;
    Rumble? rumble;
    readonly Action aimCamera = SetTargetCameraDelay;

    public static StartMenuUI? Instance { get => field.OrNull(); private set; }

    /// <summary>The player has got past the title on this visit to the menu.</summary>
    public static bool isShown { get; private set; }

    /// <summary>While it is, the other menus refuse to open.</summary>
    public static bool IsFullyShown => Instance is { Group.Alpha: 1 };

    protected override Button DefaultButton => startButton;

    public override void Show()
    {
        // Nothing opens once the title has been passed, or while the header or play menu is at
        // full alpha, so a delayed call from MenuController can't cover them.
        if (isShown || HeaderMenu.Instance is { Group.Alpha: 1 } || PlayMenu.Instance is { Group.Alpha: 1 })
            return;

        base.Show();
        // The name is passed along with the delegate because the delegate is held in a field, and
        // the name gives the pending call a key to cancel it by.
        InvokeAfter(initialStartDelay, aimCamera, nameof(SetTargetCameraDelay));
    }

    protected override void OnCreated()
    {
        (Instance, isShown, vibrating, rumble) = (this, false, EndedRoutine(), new(this));
        pressStartText.Text = PressStart;
        Listen(OnHideComplete, HideComplete);
        // Listens directly instead of through Bind, as OnPressStart makes its own input check for
        // gamepad presses too, and the buzz comes only after a successful sign-in.
        Listen(startButton.OnClick, OnPressStart);
    }

    protected override void InitPage()
    {
        base.InitPage();
        SceneLoader.Instance?.HideBackground();
    }

    protected override void OnUpdate()
    {
        if (!AcceptsInput)
            return;

        // Repeat wraps the scaled time into the curve's length, so the fade loops. At speed 4 with
        // a curve ending at 2, a clock of 1.3 seconds gives 5.2, which wraps to 1.2.
        var pulse = Maths.Repeat(Clock.Time * titleOpacityChangeSpeed, titleOpacityCurve.End);
        pressStartText.Color = pressStartText.Color.WithAlpha(titleOpacityCurve.Evaluate(pulse));
        KeepFocusOn(startButton);
        if (Input.Pressed(PadButton.Start) || Input.Pressed(PadButton.Select))
            OnPressStart();
        else if (BackKey.TakePress())
            OnQuitButtonClicked();
    }

    static void SetTargetCameraDelay()
    {
        // Checked when the delay ends, not when it starts, as the player may by then have opened
        // the play menu, which sets its own field of view, or confirmed a start.
        if (PlayMenu.Instance is not { IsOpen: true } && !ConfirmationUI.IsStartConfirmed)
            MainMenuCamera.Instance?.SetTargetFov(TitleFov);
    }

    // A title that only made room for another page has not been passed, and leads nowhere.
    static void HideComplete()
    {
        if (!isShown)
            return;

        if (!SaveManager.Player.askShowTutorial)
        {
            HeaderMenu.Instance?.Show();
            return;
        }

        // Rules and player count are set before StartGame, since this route skips the pages where
        // they are otherwise chosen.
        GameRulesList.Instance?.SetActiveGameRules((int)GameMode.Arcade);
        MenuController.Instance?.SetPlayers(1);
        ConfirmationUI.Instance?.StartGame();
    }

    void OnQuitButtonClicked() => QuitDialog.Ask(App.Quit, OnQuitCancelled);

    void OnQuitCancelled()
    {
        // The title may have been hidden while the question was up; if it is still open, it is
        // left as it is.
        if (!IsOpen)
            Show();
    }

    void OnPressStart()
    {
        // A message blocks the press as soon as its alpha is above 0, so even one that is still
        // fading counts. With no MessageManager the pattern doesn't match and the press goes
        // through.
        if (AcceptsInput && MessageManager.Instance is not { canvasGroup.Alpha: > 0 })
            CheckSignedIn();
    }

    void CheckSignedIn()
    {
        if (GamesService.IsAuthenticated)
            SignInSuccess();
        else
            SocialAuth.Instance?.LoginSocial(OnAuthentication);
    }

    void OnAuthentication(bool authenticated)
    {
        // Try Again runs CheckSignedIn, so a failure can repeat any number of times without the
        // title being passed.
        if (authenticated)
            SignInSuccess();
        else
            MessageManager.Instance?.ShowMessage(
                $"{GamesService.Name} Authentication Error", $"Authentication failed signing into {GamesService.Name}", "Try Again",
                confirmOnClick: CheckSignedIn);
    }

    void SignInSuccess()
    {
        Hide();
        SteamProfileUI.HideIfOpen();
        SteamProfileUI.Instance?.UpdateUsernameText();
        UsernameSetterUI.Instance?.CheckDisplayName();
        // Must be true before the fade ends, or HideComplete takes the title for one that only
        // made room and opens nothing.
        isShown = true;
        GameRulesList.Instance?.ResetActiveGameRules();
        startButtonSound.Play();
        StartRoutine(ref vibrating, rumble!.FromStart());
    }

    /// <summary>The device's buzz, and a short rumble of the gamepad in hand.</summary>
    sealed class Rumble(StartMenuUI page) : Steps
    {
        Gamepad? pad;

        public override bool MoveNext()
        {
            // Runs in two steps: step 0 starts the motors and waits for vibrateTime, and step 1
            // stops them. The pad is remembered in between, so the one that was started is the one
            // stopped, even if another is in use by then.
            if (Step == 1)
            {
                pad!.SetMotors(0, 0);
                return false;
            }
            HapticPreset.Success.Vibrate();
            if (!SaveManager.Settings.vibration || Input.Gamepad is not { } held)
                return false;
            (pad = held).SetMotors(RumbleStrength, RumbleStrength);
            return Then(Wait.Seconds(page.vibrateTime), 1);
        }
    }
}
