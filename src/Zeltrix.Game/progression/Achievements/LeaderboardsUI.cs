namespace Zeltrix.UI;

/// <summary>The games service's screen of leaderboards, which pages through the boards.</summary>
public sealed class LeaderboardsUI : ListPage
{
    public required string[] leaderboardCategoryIds;
    public required string[] leaderboardNames;
    public required Label leaderboardNameText;
    public required Button nextButton;
    public required Button previousButton;
    public required SceneObject emptyLeaderboardUI;

    /// <summary>Stands in for the rows when a board cannot be had. A board kept on this machine always can, so it stays hidden.</summary>
    public required SceneObject failedLeaderboardUI;

    /// <summary>Fetches the board again. With nothing to fetch from, it stays hidden.</summary>
    public required Button refreshButton;
    public required LeaderboardEntryContent[] leaderboardEntries;

    int currentLeaderboardDisplayIndex;

    /// <summary>The boards scroll at half the pace of the other lists.</summary>
    public LeaderboardsUI() => scrollSpeed = 1;

    public static LeaderboardsUI? Instance { get => field.OrNull(); private set; }

    /// <summary>The game mode of the board in view when the page was made, or as last set by <see cref="SetLeaderboardIndex"/>.</summary>
    public static int ActiveLeaderboardId { get; private set; }

    public LeaderboardData LeaderboardData { get; private set; } = new("", []);

    /// <summary>Taken once, on the page's first frame.</summary>
    public float InverseScrollbarSize { get; private set; } = 1;

    protected override float ScrollRate => scrollSpeed * InverseScrollbarSize;

    public override void Show() => ShowBoard(null);

    public override void Hide()
    {
        base.Hide();
        backButton.Interactable = false;
        BlurredLoadingUI.Instance?.HideImmediate();
        if (CarnageReportPage.Instance is not { IsOpen: true })
            ShowOpener();
    }

    public void NextLeaderboard() => ShowCategory(currentLeaderboardDisplayIndex + 1);

    public void PreviousLeaderboard() => ShowCategory(currentLeaderboardDisplayIndex - 1);

    /// <summary>Takes a game mode that has a board here as the active one; any other changes nothing.</summary>
    public void SetLeaderboardIndex(int gameMode)
    {
        if (Enum.IsDefined((GameMode)gameMode) && leaderboardCategoryIds.Contains(Leaderboards.Id((GameMode)gameMode, players: 1)))
            ActiveLeaderboardId = gameMode;
    }

    /// <summary>Refreshes the board in view, unless a dialog or the busy overlay stands in front.</summary>
    public void GetLeaderboardData()
    {
        if (!MessageManager.MessageVisible && BlurredLoadingUI.Instance is not { IsOpen: true })
            FillBoard();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Instance = this;
        ActiveLeaderboardId = (int)Enum.GetValues<GameMode>()[0];
        Listen(GamesService.OnLeaderboardRequested, ShowBoard);
        Listen(nextButton.OnClick, NextLeaderboard);
        Listen(previousButton.OnClick, PreviousLeaderboard);
        Listen(refreshButton.OnClick, GetLeaderboardData);
        refreshButton.Object.Active = failedLeaderboardUI.Active = false;
    }

    protected override void InitPage()
    {
        base.InitPage();
        InverseScrollbarSize = 1 / scrollbar.HandleSize;
    }

    protected override void OnUpdate()
    {
        if (AcceptsInput)
            SideKeys.Click(previousButton, nextButton);
        base.OnUpdate();
    }

    void ShowBoard(string? id)
    {
        base.Show();
        backButton.Interactable = true;
        ShowCategory(Array.IndexOf(leaderboardCategoryIds, id));
        PlayMenu.Instance?.Hide();
    }

    void ShowCategory(int index)
    {
        currentLeaderboardDisplayIndex = Math.Clamp(index, 0, leaderboardCategoryIds.Length - 1);
        UpdateLeaderboardButtons();
        FillBoard();
    }

    void UpdateLeaderboardButtons()
    {
        previousButton.Interactable = currentLeaderboardDisplayIndex > 0;
        nextButton.Interactable = currentLeaderboardDisplayIndex < leaderboardCategoryIds.Length - 1;
    }

    // Every score on a local board is the player's, so the one that stands out is the latest.
    void FillBoard()
    {
        var scores = GamesService.Scores(leaderboardCategoryIds[currentLeaderboardDisplayIndex]);
        var latest = scores.Select(entry => entry.When).DefaultIfEmpty().Max();
        LeaderboardData = new(
            leaderboardNames[currentLeaderboardDisplayIndex],
            [.. scores.Select((entry, place) => new UserScoreData(place + 1, entry.Name, entry.Score, entry.When == latest))]);

        leaderboardNameText.Text = LeaderboardData.leaderboardName;
        emptyLeaderboardUI.Active = scores.Count == 0;
        scrollbar.Value = 1;
        foreach (var (place, row) in leaderboardEntries.Index())
        {
            row.Object.Active = place < scores.Count;
            if (!row.Object.Active)
                continue;

            row.Initialize(LeaderboardData.scores[place]);
            if (SteamProfileUI.Instance?.Picture is { } picture)
                row.SetProfileImage(picture);
        }
    }
}
