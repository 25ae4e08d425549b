/*
 * Presents the last game's report and leads on to a restart, the leaderboards or the menu.
 * LoadCarnageReport reads the report, fills the texts and settles the restart button; showing the
 * page is a separate step. Show and ForceShow both refuse while a game start is being asked about
 * or is under way. Each completed showing begins a cooldown, which ForceShow obeys and Show does
 * not.
 */
namespace Zeltrix.UI;

/// <summary>The page that shows the last game's report.</summary>
public sealed partial class CarnageReportPage : MenuPage
{
    const float CooldownSeconds = 8;

    public required Scrollbar scrollbar;
    public float scrollSpeed = 2;
    public required Button backButton;
    public required Button restartButton;
    public required Button leaderboardsButton;

    // Made once, as the page opens after every game.
    Action resettingCooldown = null!;

    public static CarnageReportPage? Instance { get => field.OrNull(); private set; }

    public CarnageReport CurrentCarnageReport { get; private set; } = new();

    /// <summary>For a while after each showing, the menu's routing cannot open the page again.</summary>
    public bool IsInCooldown { get; set; }

    protected override Button DefaultButton => backButton;

    /// <summary>
    /// True while the question is open or the start it led to is running; false when there is no
    /// ConfirmationUI.
    /// </summary>
    static bool IsStartUnderWay => ConfirmationUI.Instance is { IsOpen: true } or { IsStartingGame: true };

    public bool IsCarnageReportAvailable() => SaveManager.Instance?.IsCarnageReportAvailable() ?? false;

    /// <summary>A missing or damaged report shows as one of zeros.</summary>
    public void LoadCarnageReport()
    {
        CurrentCarnageReport = SaveManager.Instance?.LoadCarnageReport() ?? new();
        UpdateCarnageReportTexts(CurrentCarnageReport);
        CheckShowRestartButton();
    }

    public void ForceShow()
    {
        // Unlike Show, this opens the page even when the header menu is open.
        if (!IsInCooldown && !IsStartUnderWay)
            base.Show();
    }

    public override void Show()
    {
        if (IsStartUnderWay || HeaderMenu.Instance is { IsOpen: true })
            return;
        SteamProfileUI.HideIfOpen();
        CheckShowRestartButton();
        base.Show();
    }

    protected override void OnBackButtonClicked()
    {
        Hide();
        // Goes back to the play menu if the start menu has been shown, clearing the header menu at
        // once so that the two do not overlap; otherwise the header menu itself is the way back.
        if (StartMenuUI.isShown)
        {
            HeaderMenu.Instance?.HideImmediate();
            PlayMenu.Instance?.Show();
        }
        else
            HeaderMenu.Instance?.Show();
        SteamProfileUI.ShowUnlessOpen();
    }

    protected override void OnCreated()
    {
        Instance = this;
        resettingCooldown = ResetCooldown;
        BindBack(backButton);
        Bind(restartButton, OnRestartButtonClicked, remember: false);
        Bind(leaderboardsButton, OnLeaderboardsButtonClicked, remember: false);
        Listen(OnShowComplete, ShowComplete);
    }

    protected override void OnUpdate()
    {
        // The handle's size is the visible share of the list, so the speed is in screenfuls: with
        // a quarter visible, 2 * 0.25 moves half the list in a second.
        if (AcceptsInput)
            scrollbar.ScrollByInput(scrollSpeed * scrollbar.HandleSize);
        base.OnUpdate();
    }

    static void OnLeaderboardsButtonClicked() => Leaderboards.ShowActive(MenuController.MaxConnections);

    /// <summary>
    /// MaxConnections still holds the number of players that the report's texts set, so the new
    /// game is set up for as many.
    /// </summary>
    void OnRestartButtonClicked()
    {
        // Backing out of the question leads to the mode picker.
        PlayMenu.Instance?.SetUpGame(MenuController.MaxConnections, isOnline: false);
        Hide();
        ConfirmationUI.Instance?.AskToStartGame();
    }

    void CheckShowRestartButton()
    {
        // A restart needs active rules and is set up as an offline game, so an online game's
        // report does not offer one.
        if (GameRulesList.Instance?.ActiveGameRules is null || CurrentCarnageReport.isOnlineGame)
            restartButton.Object.Active = false;
    }

    void ShowComplete()
    {
        SteamProfileUI.ShowUnlessOpen();
        scrollbar.Value = 1;
        IsInCooldown = true;
        // Drops the timer of an earlier showing. With showings at 0 and 5 seconds the cooldown
        // would otherwise end at 8 instead of 13. The name given to InvokeAfter below is the one
        // cancelled here.
        CancelInvoke(nameof(ResetCooldown));
        InvokeAfter(CooldownSeconds, resettingCooldown, nameof(ResetCooldown));
    }

    void ResetCooldown() => IsInCooldown = false;
}
