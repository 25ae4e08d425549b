namespace Zeltrix.Content;

/// <summary>One player's part of the HUD: the card with their name and the panel with their weapon. The second mirrors the first.</summary>
sealed record PlayerPanel(UIRect Card, UIRect Weapon)
{
    public const float CardHeight = 126;

    const float PortraitSize = 84;
    const float PortraitRoom = 126;
    const float BadgeSize = 36;

    // The name stands on the card's middle line, over the rank. A long one breaks into two lines in this height,
    // where one line would have to shrink past reading on the smallest card.
    const float NameRoom = 52;

    public static PlayerPanel Build(UIRect hud, int number)
    {
        var side = new HudSide(IsMirrored: number == 1);
        var root = hud.Area($"Player {number + 1}").Filling();
        var card = side.Shaped(root.Plate()).Named("Card").Sized(HudSlots.Width, CardHeight).Rect;

        var frame = side.Pin(card.Hexagon(side.Accent, PortraitSize), 24).Rect;
        var portrait = frame.Icon(null, PortraitSize * 0.6f).Named("Portrait");
        portrait.Texture = ProfilePicture.Default;

        const float textWidth = HudSlots.Width - PortraitRoom - Kit.Gap;
        var name = side.Pin(NameLines(card, side, textWidth), PortraitRoom, NameRoom / 2);
        var badge = card.Badge(BadgeSize);
        side.Pin(badge.LevelImage, PortraitRoom, -24);
        var rank = card.Caption().Sized(textWidth - BadgeSize - 8, BadgeSize).Aligned(side.Outer).WhenTooLong(TextOverflow.Shrink);
        side.Pin(rank, PortraitRoom + BadgeSize + 8, -22);
        var perks = PerksPopup(card, side, textWidth);

        var weapon = WeaponPanel.Build(root, number, side);
        root.Add(new PlayerUI
        {
            instanceNumber = number,
            shootingUI = weapon.Shooting,
            abilityUI = weapon.Ability,
            powerupTimer = weapon.Timer,
            powerupList = weapon.List,
            playerImage = portrait,
            playerText = name,
            rankText = rank,
            rankBadge = badge,
            perksData = PerkCatalogue.All,
            activePerksGroup = perks.Add(new CanvasGroup()),
            activePerks = [.. Enumerable.Range(0, PerksData.Slots).Select(_ => PerkSlot(perks))],
        });
        return new(card, weapon.Rect);
    }

    static Label NameLines(UIRect card, HudSide side, float width) =>
        card.Line("Player", 31).Sized(width, NameRoom).Aligned(side.OuterFoot).Wrapping().WhenTooLong(TextOverflow.Shrink);

    /// <summary>It covers the name for a few seconds, and so needs no room of its own.</summary>
    static UIRect PerksPopup(UIRect card, HudSide side, float width) => side.Pin(
        card.Column(4, side.Outer).Named("Perks").Sized(width, CardHeight - 20).With(new Image { Color = Palette.Panel }), PortraitRoom);

    static PlayerUI.PerkSlot PerkSlot(UIRect popup)
    {
        var row = popup.Row(12);
        return new(row, row.Icon(null, 26), row.Line(size: 23));
    }
}
