namespace Zeltrix.Scoring;

/// <summary>One row of a leaderboard. The first three places wear a badge.</summary>
public sealed class LeaderboardEntryContent : Component
{
    public required Image profileImage;
    public required SceneObject selfBackground;
    public required Label userRankText;
    public required Label userNameText;
    public required Label userScoreText;
    public required Image badge;
    public required Color firstColor;
    public required Color secondColor;
    public required Color thirdColor;

    public UserScoreData? CurrentScoreData { get; private set; }

    public void Initialize(UserScoreData score)
    {
        CurrentScoreData = score;
        userRankText.SetText(score.rank);
        userNameText.Text = score.username;
        userScoreText.Text = ScoreFormat.Text(score.score);
        selfBackground.Active = score.isMe;
        profileImage.Texture = SteamProfileUI.Instance?.Picture;
        badge.Enabled = score.rank <= 3;
        badge.Color = score.rank switch { 1 => firstColor, 2 => secondColor, _ => thirdColor };
    }
}
