/*
 * Wires the menu's buttons and refreshes its labels when it is shown. Clicks pass through OnClick,
 * which drops them while input is not accepted or a game is being left. LeadsTo builds on it for
 * buttons that open another page: it sets isBehindPage, which makes the pause state refuse
 * requests until Show clears it. Restart and quit ask first, and on a yes both end in Leave.
 */
namespace Zeltrix.UI;

// The pause menu: the pages that it leads to, and the two ways out of a game.
public sealed partial class PauseUI
{
    public required Button resumeButton;
    public required Button restartButton;
    public required Button challengesButton;
    public required Button achievementsButton;
    public required Button leaderboardsButton;
    public required Button photoButton;
    public required Button helpButton;
    public required Button settingsButton;
    public required Button quitButton;
    public required Label gameModeText;
    public required Label challengesCompleteText;
    public required Color defaultChallegesColor;
    public required Color completedChallegesColor;
    public required LeaderCard leaderCard;

    /// <summary>
    /// The button pressed last, so that returning from a page puts the focus back on the button
    /// that opened it. Pause resets it to resumeButton; it is null before the first pause or click.
    /// </summary>
    Button? buttonToSelect;

    /// <summary>The menu has stepped aside for another page, which shows it again as it closes.</summary>
    bool isBehindPage;

    /// <summary>
    /// Set by Leave and not cleared again by this class. From then on clicks and pause requests are
    /// refused, and OnUpdate stops holding the focus.
    /// </summary>
    bool isLeaving;

    public override void Show()
    {
        // The settings and challenges pages trigger this whenever they close, so without the check
        // closing one outside a pause would open the menu.
        if (!IsPaused)
            return;

        isBehindPage = false;
        gameModeText.Text = Match.Rules.rulesName;
        leaderboardsButton.Interactable = Leaderboards.OfActiveRules(PlayerController.NumPlayers) is not null;
        RefreshChallengeProgress();
        base.Show();
        (Screen.AllowsPortrait, Screen.Orientation) = (false, Screen.HeldOrientation);
        // The line above bars portrait and sets the held orientation. AutoRotate then gives
        // rotation back to the system, with portrait still barred.
        Tween.Call(this, 0, AutoRotate);
    }

    public void ShowLeader(Texture? texture, string leaderName, string leaderScore) =>
        leaderCard.ShowLeader(texture, leaderName, leaderScore, flipped: false);

    // Going back resumes as the pause key does, so neither can end a pause within its first two seconds.
    protected override void OnUpdate()
    {
        if (WantsBack())
            SetPauseStateWithCooldown(false);
        if (IsPaused && !isLeaving)
            KeepFocusOn(buttonToSelect ?? resumeButton);
    }

    static void AutoRotate() => Screen.Orientation = ScreenOrientation.Automatic;

    /// <summary>
    /// Without a MessageManager neither callback runs, so the game is neither restarted nor ended.
    /// </summary>
    static void Ask(string title, string question, Action onYes, Action onNo) =>
        MessageManager.Instance?.ShowMessage(title, question, "Yes", "No", 2, onYes, onNo);

    static void ReturnTo(Button button)
    {
        HapticPreset.Selection.Vibrate();
        button.Select();
    }

    void SetUpMenu()
    {
        // Decided once, at set-up: an online game offers no restart.
        restartButton.Object.Active = !Network.IsOnline;
        OnClick(resumeButton, () => SetPauseStateWithCooldown(false));
        OnClick(restartButton, OnRestartButtonClicked);
        OnClick(quitButton, OnQuitButtonClicked);
        LeadsTo(challengesButton, () => ChallengesUI.Instance?.Show());
        LeadsTo(achievementsButton, GamesService.ShowAchievements);
        LeadsTo(leaderboardsButton, () => Leaderboards.ShowActive(PlayerController.NumPlayers));
        LeadsTo(photoButton, () => PhotoModeCameraRig.Instance?.Open());
        LeadsTo(helpButton, () => HelpUI.Instance?.Show());
        LeadsTo(settingsButton, () => SettingsMenuUI.Instance?.Show());

        Listen(OnShowComplete, ShowComplete);
        // A page that LeadsTo opens has to bring the menu back, or isBehindPage stays set. HelpUI
        // calls Show itself; for these two the menu listens, so their instances must exist by now.
        if (SettingsMenuUI.Instance is { } settings)
            Listen(settings.OnHideStart, Show);
        if (ChallengesUI.Instance is { } challenges)
            Listen(challenges.OnHideComplete, Show);
    }

    void OnClick(Button button, Action act) => Listen(button.OnClick, () =>
    {
        if (!AcceptsInput || isLeaving)
            return;

        HapticPreset.Selection.Vibrate();
        // Stored before the action, which may hide the menu or open a question.
        buttonToSelect = button;
        act();
    });

    void LeadsTo(Button button, Action openPage) => OnClick(button, () =>
    {
        isBehindPage = true;
        SteamProfileUI.Instance?.Hide();
        Hide();
        openPage();
    });

    void ShowComplete()
    {
        SteamProfileUI.ShowUnlessOpen();
        buttonToSelect?.Select();
    }

    void RefreshChallengeProgress()
    {
        // A missing ChallengesUI counts as 0 for both numbers. With 2 begun of 5 offered the text
        // is "2 / 5" in the default colour; equal counts, 0 and 0 included, take the completed
        // colour.
        var begun = ChallengesUI.Instance?.CurrentChallengeProgress.challengeProgressList.Count ?? 0;
        var offered = ChallengesUI.Instance?.ActiveChallengeData.challengeIds.Count ?? 0;
        challengesCompleteText.Text = $"{begun} / {offered}";
        challengesCompleteText.Color = begun == offered ? completedChallegesColor : defaultChallegesColor;
    }

    void OnRestartButtonClicked() => Ask(
        "Restart Game", "Are you sure you want to restart the game? The current progress will be lost.",
        OnRestartConfirmed, OnRestartCancelled);

    void OnQuitButtonClicked() => Ask("Quit Game", "Are you sure you want to quit the current game?", OnQuitGameConfirmed, OnQuitCancelled);

    void OnRestartCancelled() => ReturnTo(restartButton);

    void OnQuitCancelled() => ReturnTo(quitButton);

    void OnRestartConfirmed()
    {
        MenuController.SetRestartMode();
        Leave("Restarting game...");
    }

    void OnQuitGameConfirmed()
    {
        SoundtrackManager.Instance?.soundtrackSource.Stop();
        MenuController.UnsetRestartMode();
        MenuController.uploadToLeaderboard = false;
        MenuController.ShowCarnageReportOnLoad();
        StatsManager.Instance?.GenerateCarnageReport();
        // Set before Leave raises OnQuitGameInvoked, so listeners can tell a quit from a restart,
        // which does not set it. Being static, it outlasts this page until UnsetQuitting.
        IsQuitting = true;
        Leave("Ending game...");
    }

    void Leave(string status)
    {
        // Set first, so that no further click or pause request gets through while the loading
        // screen comes up.
        isLeaving = true;
        HapticPreset.Selection.Vibrate();
        SteamProfileUI.HideIfOpen();
        OnQuitGameInvoked.Raise();
        LoadingUI.Instance?.Show(status, SpawnPlayers.Quit);
    }
}
