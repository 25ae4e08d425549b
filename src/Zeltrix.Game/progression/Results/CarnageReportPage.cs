namespace Zeltrix.UI;

/// <summary>The page that shows the last game's report.</summary>
public sealed partial class CarnageReportPage : UIPage
{
    const float CooldownSeconds = 8;

    public required Scrollbar scrollbar;
    public float scrollSpeed = 2;
    public required Button backButton;
    public required Button restartButton;
    public required Button leaderboardsButton;

    public static CarnageReportPage? Instance { get => field.OrNull(); private set; }

    public CarnageReport CurrentCarnageReport { get; private set; } = new();

    /// <summary>For a while after each showing, the menu's routing cannot open the page again.</summary>
    public bool IsInCooldown { get; set; }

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

    public void OnBackButtonClicked()
    {
        if (!IsOpen)
            return;

        Hide();
        if (StartMenuUI.isShown)
        {
            HeaderMenu.Instance?.HideImmediate();
            PlayMenu.Instance?.Show();
        }
        else
            HeaderMenu.Instance?.Show();
        SteamProfileUI.ShowUnlessOpen();
    }

    public void OnRestartButtonClicked()
    {
        if (!IsOpen || !restartButton.Object.Active || ConfirmationUI.Instance is not { } confirmation)
            return;

        Hide();
        confirmation.SetConfirmAction(confirmation.StartGame);
        confirmation.Show();
    }

    protected override void OnCreated()
    {
        Instance = this;
        Listen(backButton.OnClick, OnBackButtonClicked);
        Listen(restartButton.OnClick, OnRestartButtonClicked);
        Listen(leaderboardsButton.OnClick, OnLeaderboardsButtonClicked);
        Listen(OnShowComplete, ShowComplete);
    }

    protected override void OnUpdate()
    {
        KeepFocusOn(backButton);
        if (AcceptsInput)
            scrollbar.ScrollByInput(scrollSpeed * scrollbar.HandleSize);
        if (WantsBack())
            OnBackButtonClicked();
    }

    static void OnLeaderboardsButtonClicked() => Leaderboards.ShowActive(MenuController.MaxConnections);

    void CheckShowRestartButton()
    {
        if (GameRulesList.Instance?.ActiveGameRules is null || CurrentCarnageReport.isOnlineGame)
            restartButton.Object.Active = false;
    }

    void ShowComplete()
    {
        backButton.Select();
        SteamProfileUI.ShowUnlessOpen();
        scrollbar.Value = 1;
        IsInCooldown = true;
        CancelInvoke(nameof(ResetCooldown));
        InvokeAfter(CooldownSeconds, ResetCooldown);
    }

    void ResetCooldown() => IsInCooldown = false;
}
