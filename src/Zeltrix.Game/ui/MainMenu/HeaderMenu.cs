/*
 * Acts as the hub from which the play, customize, settings and credits pages open, and to which
 * other pages return by calling Show. OnCreated wires the buttons and InitPage listens to the two
 * pages whose closing matters here. A show that goes through restarts a cooldown, which OnUpdate
 * counts down and which the button handlers check. The preview video follows the selection of the
 * play button.
 */
namespace Zeltrix.UI.MainMenu;

/// <summary>The main menu.</summary>
public sealed class HeaderMenu : MenuPage
{
    const int PerkSlots = 3;

    public required Button playButton;
    public required VideoPlayer playVideo;
    public required Button customizeButton;
    public required Button settingsButton;
    public required Button creditsButton;
    public required Button reviewButton;
    public required Button newsButton;
    public required Button quitButton;
    public required Graphic newsNotificationIcon;

    /// <summary>Shows the icon of the player's hull.</summary>
    public required Image customizeBackground;

    /// <summary>Shown while a perk slot is free.</summary>
    public required Graphic customizeBadge;

    /// <summary>Seconds after each show in which the buttons are ignored.</summary>
    public float cooldown = 2;

    /// <summary>
    /// Seconds left, set by Show and lowered by OnUpdate. It runs on below zero, so readiness is
    /// tested as zero or less.
    /// </summary>
    float currentCooldownTime;

    public static HeaderMenu? Instance { get => field.OrNull(); private set; }

    /// <summary>The buttons still ignore presses after the latest show.</summary>
    public bool IsCoolingDown => currentCooldownTime > 0;

    protected override Button DefaultButton => playButton;

    /// <summary>
    /// The play menu is hidden before the checks, so it closes even when this page then declines to
    /// open. A declined show leaves the cooldown, the camera and the profile as they were.
    /// </summary>
    public override void Show()
    {
        PlayMenu.Instance?.Hide();
        if (ConfirmationUI.IsStartConfirmed || StartMenuUI.IsFullyShown || MatchmakingUI.overrideSettingsClose)
            return;

        base.Show();
        currentCooldownTime = cooldown;
        MainMenuCamera.Instance?.StartAutoOrbit();
        SteamProfileUI.ShowUnlessOpen();
        // The saved ship id is a direct index into the icons. Without a ShipsUI the sprite becomes
        // null.
        customizeBackground.Sprite = ShipsUI.Instance?.visualsList.icons[SaveManager.Player.visualShipId];
        // With three slots, two active perks light the badge and three put it out.
        SetCustomizeBadgeState(SaveManager.Player.activePerks.Length < PerkSlots);
    }

    public void SetCustomizeBadgeState(bool isShown) => customizeBadge.Enabled = isShown;

    protected override void OnCreated()
    {
        Instance = this;
        BindAfterCooldown(playButton, () => GoTo(PlayMenu.Instance));
        BindAfterCooldown(customizeButton, () => GoTo(CustomizeMenuUI.Instance));
        BindAfterCooldown(settingsButton, () => GoTo(SettingsMenuUI.Instance));
        BindAfterCooldown(creditsButton, () => GoTo(CreditsUI.Instance));
        BindAfterCooldown(reviewButton, Storefront.RequestReview);
        BindAfterCooldown(newsButton, OnSeenNews);
        BindAfterCooldown(quitButton, OnQuitButtonClicked);
        newsButton.Object.Active = false;
        reviewButton.Object.Active = App.IsHandheld;
        quitButton.Object.Active = !App.IsHandheld;

        StopVideo();
        Listen(playButton.OnSelect, PlayVideo);
        Listen(playButton.OnDeselect, StopVideo);
        // The picture is turned on by the player's started event and not by PlayVideo, so nothing
        // is drawn before playback begins.
        Listen(playVideo.OnStarted, () => playVideo.Target.Enabled = true);
        Listen(OnShowComplete, () => UsernameSetterUI.Instance?.CheckDisplayName());
    }

    /// <summary>
    /// Both instances are used without a null check, so the settings page and the username page
    /// must have been created before this runs.
    /// </summary>
    protected override void InitPage()
    {
        base.InitPage();
        Listen(SettingsMenuUI.Instance!.OnHideStart, OnSettingsHideStarted);
        Listen(UsernameSetterUI.Instance!.OnHideComplete, UsernameSetterOnHideComplete);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!AcceptsInput)
            return;

        // Only frames in which the page accepts input count towards the cooldown; time spent
        // otherwise does not shorten it.
        currentCooldownTime -= Clock.Delta;
        if (StartMenuUI.Instance is { IsOpen: true } title)
            title.HideImmediate();
    }

    /// <summary>
    /// App.Quit is handed over as the loading page's covered callback, so the game ends only once
    /// that page is fully shown.
    /// </summary>
    static void OnQuitConfirmed() => LoadingUI.Instance?.Show("Quitting...", App.Quit);

    void OnQuitButtonClicked() => QuitDialog.Ask(OnQuitConfirmed, OnQuitCancelled);

    void OnQuitCancelled() => quitButton.Select();

    void OnSeenNews() => newsNotificationIcon.Enabled = false;

    /// <summary>
    /// The cooldown is read at the press, not at the binding. A press that comes too early is
    /// dropped, not kept for later.
    /// </summary>
    void BindAfterCooldown(Button button, Action handler) => Bind(button, () =>
    {
        if (currentCooldownTime <= 0)
            handler();
    });

    void PlayVideo() => playVideo.Play();

    void StopVideo()
    {
        playVideo.Stop();
        playVideo.Target.Enabled = false;
    }

    // The online page opens the settings too, and they must then lead back to it.
    void OnSettingsHideStarted()
    {
        // The selected button tells who opened the settings: when it is another one, this page
        // stays closed.
        if (SelectedButton == settingsButton)
            Show();
    }

    void UsernameSetterOnHideComplete()
    {
        // The username page can close while this page is not open, and the play button must not
        // take the focus then.
        if (IsOpen)
            playButton.Select();
    }
}
