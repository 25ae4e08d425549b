namespace Zeltrix.Content;

/// <summary>The card that the waiting overlay and the pause page keep for a board's leader.</summary>
static class LeaderCards
{
    public static LeaderCard LeaderCard(this UIRect parent)
    {
        var card = parent.Plate().Rect.Named("Leader").AsRow(padding: new(Kit.Gap));
        var picture = card.Icon(null, 72);
        var texts = card.Column(4);
        return card.Add(new LeaderCard
        {
            highScoreGroup = card.Add(new CanvasGroup()),
            highScoreUserImage = picture,
            highScoreNameText = texts.Line().WhenTooLong(TextOverflow.Shrink),
            highScoreText = texts.Figure(size: 32).Tinted(Palette.Reward),
        });
    }
}
