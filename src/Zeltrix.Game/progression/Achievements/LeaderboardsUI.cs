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
    public required LeaderboardEntryContent[] leaderboardEntries;

    int currentLeaderboardDisplayIndex;

    /// <summary>The boards scroll at half the pace of the other lists.</summary>
    public LeaderboardsUI() => scrollSpeed = 1;

    public static LeaderboardsUI? Instance { get => field.OrNull(); private set; }

    public LeaderboardData LeaderboardData { get; private set; } = new("", []);

    public override void Show() => ShowBoard(null);

    public override void Hide()
    {
        base.Hide();
        if (CarnageReportPage.Instance is not { IsOpen: true })
            ShowOpener();
    }

    public void NextLeaderboard() => SetLeaderboardIndex(currentLeaderboardDisplayIndex + 1);

    public void PreviousLeaderboard() => SetLeaderboardIndex(currentLeaderboardDisplayIndex - 1);

    protected override void OnCreated()
    {
        base.OnCreated();
        Instance = this;
        Listen(GamesService.OnLeaderboardRequested, ShowBoard);
        Listen(nextButton.OnClick, NextLeaderboard);
        Listen(previousButton.OnClick, PreviousLeaderboard);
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
        SetLeaderboardIndex(Array.IndexOf(leaderboardCategoryIds, id));
        PlayMenu.Instance?.Hide();
    }

    void SetLeaderboardIndex(int index)
    {
        currentLeaderboardDisplayIndex = Math.Clamp(index, 0, leaderboardCategoryIds.Length - 1);
        UpdateLeaderboardButtons();
        GetLeaderboardData();
    }

    void UpdateLeaderboardButtons()
    {
        previousButton.Interactable = currentLeaderboardDisplayIndex > 0;
        nextButton.Interactable = currentLeaderboardDisplayIndex < leaderboardCategoryIds.Length - 1;
    }

    // Every score on a local board is the player's, so the one that stands out is the latest.
    void GetLeaderboardData()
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
            if (row.Object.Active)
                row.Initialize(LeaderboardData.scores[place]);
        }
    }
}
