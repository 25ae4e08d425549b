namespace Zeltrix.UI;

/// <summary>The picture, name and score of whoever leads a board. It is unseen until it is given a leader.</summary>
public sealed class LeaderCard : Component
{
    public required CanvasGroup highScoreGroup;
    public required Image highScoreUserImage;
    public required Label highScoreNameText;
    public required Label highScoreText;

    public void ShowLeader(Texture? picture, string leaderName, string leaderScore, bool flipped)
    {
        (highScoreGroup.Alpha, highScoreNameText.Text, highScoreText.Text) = (1, leaderName, leaderScore);
        highScoreUserImage.ShowPicture(picture);
        highScoreUserImage.SetFlipped(flipped);
    }

    protected override void OnCreated() => highScoreGroup.Alpha = 0;
}
