namespace Zeltrix.Content;

// Ranks, and what XP unlocks.
public static partial class Kit
{
    /// <summary>A rank's badge. Its second layer is a child of the first.</summary>
    public static LevelBadge Badge(this UIRect parent, float size)
    {
        var emblem = parent.Icon(null, size).Named("Badge");
        return new(emblem, emblem.Rect.Picture().Filling());
    }

    /// <summary>Veils a card and says what it needs, until the player has that much XP. Add it after the card's content.</summary>
    /// <param name="isTile">A tile has it at its foot, a row at its right end.</param>
    public static LockedUI Lock(this Button card, int minXp, bool isTile = false)
    {
        card.DisabledAlpha = 1;
        var veil = card.Rect.Area("Lock").Filling(new(EdgeWidth));
        veil.Add(new Shape { Chamfer = card.Object.Get<Shape>()!.Chamfer, Color = Palette.Space.WithAlpha(0.6f) });
        var content = isTile ? veil.AsColumn(6, Anchor.Bottom, new(0, 16)) : veil.AsRow(16, Anchor.Right, new(28, 0));
        content.Icon(Icons.Lock, 30).Tinted(Palette.Reward);
        var need = content.Column(6).Sized(isTile ? 116 : 150, 0);
        return veil.Add(new LockedUI
        {
            group = veil.Add(new CanvasGroup()),
            xpText = need.Line(size: 19).Centered().WhenTooLong(TextOverflow.Shrink),
            xpSlider = need.ProgressBar(Palette.Reward, segments: 10, height: 8),
            minXp = minXp,
        });
    }
}
