namespace Zeltrix.Content;

/// <summary>The two cards on which players at one machine choose their abilities.</summary>
static class AbilityChooser
{
    const float CardWidth = 420;
    const float Padding = 20;

    public static void Build(UIRect overField)
    {
        var page = PowerOverlays.LayerOver(overField, "Ability Chooser");
        var cards = page.Root.Row(16).At(Anchor.Top, y: -30);
        page.Root.Add(new AbilitySystem.AbilitySelectionUI
        {
            canvas = page.Canvas,
            canvasGroup = page.Group,
            abilities = AbilityCatalogue.All,
            seats = [Seat(cards, "Player 1", Palette.Aqua), Seat(cards, "Player 2", Palette.Pink)],
            changeSound = page.Root.AddSound(Sounds.Equip),
        });
    }

    static AbilitySystem.AbilitySelectionUI.Seat Seat(UIRect cards, string player, Color accent)
    {
        var card = cards.Panel(Padding, spacing: 10).Sized(CardWidth, 0);
        var keys = card.Row(6);
        var left = keys.Icon(Icons.Left, 22).Tinted(accent);
        var previousKey = keys.KeyCap(size: 17);
        keys.Caption(player).Tinted(accent).Centered().Flexible();
        var nextKey = keys.KeyCap(size: 17);
        var right = keys.Icon(Icons.Right, 22).Tinted(accent);
        var screen = card.Picture().Sized(0, (CardWidth - 2 * Padding) * AbilityFilm.Height / AbilityFilm.Width);
        var title = card.Row(12);
        return new(
            card.Add(new CanvasGroup()), title.Icon(null), title.Heading(size: 30), card.Paragraph(size: 20).Sized(0, 58),
            card.Add(new VideoPlayer { Target = screen }), left.Rect, right.Rect, previousKey, nextKey);
    }
}
