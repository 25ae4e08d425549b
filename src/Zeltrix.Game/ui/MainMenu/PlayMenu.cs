/*
 * Leads from the play page to a game's rules, to a side page or back to the header menu. OnCreated
 * ties the buttons to their handlers through MenuPage.Bind, so a press counts only while the page
 * takes input. The three game buttons go through ChooseRules, which records the player count and
 * labels the rules page before opening it. Show can refuse to open, so a caller can't take it for
 * granted that the page is up afterwards.
 */
namespace Zeltrix.UI.MainMenu;

/// <summary>The choice between solo, local and online play, and the way to challenges and scores.</summary>
public sealed class PlayMenu : MenuPage
{
    public const float Fov = 33;

    public required Button localSoloButton;
    public required Button localCoopButton;
    public required Button onlineCoopButton;
    public required string localSoloTitle;
    public required string localCoopTitle;
    public required string onlineCoopTitle;
    public required Button challengesButton;
    public required Button achievementsButton;
    public required Button leaderboardsButton;
    public required Button statsButton;
    public required Button carnageReportButton;
    public required Button backButton;

    public static PlayMenu? Instance { get => field.OrNull(); private set; }

    protected override Button DefaultButton => localSoloButton;

    public override void Show()
    {
        HeaderMenu.Instance?.Hide();
        // A matchmaking page that is already fading out doesn't block this one, because Stays is
        // false during a transition. GoTo can therefore hide that page and show this one in the
        // same call.
        if (ConfirmationUI.IsStartConfirmed || StartMenuUI.IsFullyShown || MessageManager.MessageVisible || Stays(MatchmakingUI.Instance))
            return;

        MatchmakingUI.Instance?.ForceDisconnect();
        if (MatchmakingUI.overrideSettingsClose || Stays(SettingsMenuUI.Instance))
            return;

        MainMenuCamera.Instance?.SetTargetFov(Fov);
        SteamProfileUI.ShowUnlessOpen();
        base.Show();
    }

    /// <summary>Tells the mode picker what kind of game it chooses for.</summary>
    public void SetUpGame(int players, bool isOnline)
    {
        MenuController.Instance?.SetPlayers(players);
        // Online is tested before the player count, since both co-op modes pass 2: two players
        // online get the online title, two offline the local co-op title, and one offline the solo
        // title.
        GameRulesUI.Instance?.SetRulesTitle(isOnline ? onlineCoopTitle : players == 2 ? localCoopTitle : localSoloTitle);
        GameRulesUI.Instance?.UpdateMatchmakingState(isOnline);
    }

    protected override void OnCreated()
    {
        Instance = this;
        Bind(localSoloButton, () => ChooseRules(players: 1, isOnline: false));
        Bind(localCoopButton, () => ChooseRules(players: 2, isOnline: false));
        Bind(onlineCoopButton, () => ChooseRules(players: 2, isOnline: true));
        Bind(challengesButton, OnChallengesButtonClicked);
        Bind(achievementsButton, GamesService.ShowAchievements);
        Bind(leaderboardsButton, () => GamesService.ShowLeaderboard());
        Bind(statsButton, () => GoTo(UI.StatsUI.Instance));
        Bind(carnageReportButton, ShowLastCarnageReport);
        BindBack(backButton);
        localCoopButton.Object.Active = !App.IsHandheld;
    }

    protected override void InitPage()
    {
        base.InitPage();
        // With no report page the call yields null, which hides the button just as having no
        // report does.
        carnageReportButton.Object.Active = CarnageReportPage.Instance?.IsCarnageReportAvailable() ?? false;
        statsButton.Object.Active = false;
    }

    protected override void OnBackButtonClicked() => GoTo(HeaderMenu.Instance);

    /// <summary>Whether a page is open and has not just been told to hide.</summary>
    static bool Stays(UIPage? page) => page is { IsOpen: true, TransitionInProgress: false };

    static void OnChallengesUIHide() => Instance?.Show();

    void ChooseRules(int players, bool isOnline)
    {
        SetUpGame(players, isOnline);
        GoTo(GameRulesUI.Instance);
    }

    void OnChallengesButtonClicked()
    {
        // Registered before the page opens and for one hide only, so each visit to the challenges
        // brings the player back here once.
        ChallengesUI.Instance?.OnHideComplete.Once(OnChallengesUIHide);
        GoTo(ChallengesUI.Instance);
    }

    void ShowLastCarnageReport()
    {
        Hide();
        if (CarnageReportPage.Instance is { } report)
        {
            report.IsInCooldown = false;
            report.LoadCarnageReport();
            report.ForceShow();
        }
        // The flag is static and outlasts the scene. Left set, it would make
        // CheckShowCarnageReport open the report again on a later visit to the menu.
        MenuController.ShowCarnageReport = false;
    }
}
