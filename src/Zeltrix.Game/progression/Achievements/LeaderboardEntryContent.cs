namespace Zeltrix.Scoring;

/// <summary>One row of a leaderboard. The first three places wear a badge.</summary>
public sealed class LeaderboardEntryContent : Component
{
    const float LayoutRefreshSeconds = 1;

    /// <summary>Laid out again every second while it is on a shown page, so that a late picture or a long name settles.</summary>
    public required UIRect mainRect;
    public required Image profileImage;

    /// <summary>Turns behind the picture until one is given.</summary>
    public required SceneObject loadingSpinner;
    public required SceneObject selfBackground;
    public required Label userRankText;
    public required Label userNameText;
    public required Label userScoreText;
    public required Image badge;
    public required Color firstColor;
    public required Color secondColor;
    public required Color thirdColor;

    Routine? layoutRefresh;

    public UserScoreData? CurrentScoreData { get; private set; }

    public void Initialize(UserScoreData score)
    {
        CurrentScoreData = score;
        loadingSpinner.Active = true;
        profileImage.Enabled = false;
        userRankText.SetText(score.rank);
        userNameText.Text = score.username;
        userScoreText.Text = ScoreFormat.Text(score.score);
        selfBackground.Active = score.isMe;
        badge.Enabled = score.rank <= 3;
        badge.Color = score.rank switch { 1 => firstColor, 2 => secondColor, _ => thirdColor };

        // A routine of the row's own, so that switching the row off ends it.
        layoutRefresh?.Stop();
        layoutRefresh = StartRoutine(RefreshLayout());
    }

    public void SetProfileImage(Texture picture) => (profileImage.Texture, profileImage.Enabled) = (picture, true);

    public void HideBadge() => badge.Enabled = false;

    public void UpdateLayout()
    {
        if (Object.IsActiveInScene && LeaderboardsUI.Instance is { IsOpen: true })
            mainRect.UpdateLayout();
    }

    IEnumerator<Wait> RefreshLayout()
    {
        while (true)
        {
            UpdateLayout();
            yield return Wait.RealSeconds(LayoutRefreshSeconds);
        }
    }
}
