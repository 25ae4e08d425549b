/*
 * Lays an overlay over the field with two cards in a row at its foot, and gives both to one
 * component together with the ability catalogue. Seat builds a card from the top down: a title
 * line with arrows and key caps, a film screen and a description.
 */
namespace Zeltrix.Content;

/// <summary>The two cards, one under each ship, on which players at one machine choose their abilities.</summary>
static class AbilityChooser
{
    const float CardWidth = 420;
    const float Padding = 16;
    const float ScreenWidth = 304;

    public static void Build(UIRect overField)
    {
        var page = PowerOverlays.LayerOver(overField, "Ability Chooser");
        var cards = page.Root.Row(16).At(Anchor.Bottom, y: 14);
        page.Root.Add(new AbilitySystem.AbilitySelectionUI
        {
            canvas = page.Canvas,
            canvasGroup = page.Group,
            abilities = AbilityCatalogue.All,
            seats = [Seat(cards, Palette.Aqua), Seat(cards, Palette.Pink)],
            changeSound = page.Root.AddSound(Sounds.Equip),
        });
    }

    static AbilitySystem.AbilitySelectionUI.Seat Seat(UIRect cards, Color accent)
    {
        // The width left between the paddings, 420 - 2 * 16 = 388, shared by the title line and
        // the description.
        const float Inner = CardWidth - 2 * Padding;
        var card = cards.Panel(Padding, spacing: 6, Anchor.Top).Sized(CardWidth, 0);
        card.Get<Shape>()!.Border = accent.WithAlpha(0.6f);
        var title = card.Row(6).Sized(Inner, 0);
        var left = title.Icon(Icons.Left, 20).Tinted(accent);
        var previousKey = title.KeyCap(size: 16);
        title.Spacer();
        var (icon, name) = (title.Icon(null, 28), title.Heading(size: 22));
        title.Spacer();
        var nextKey = title.KeyCap(size: 16);
        var right = title.Icon(Icons.Right, 20).Tinted(accent);
        // The height follows from the film's proportions, so the picture isn't stretched; a 16 by
        // 9 film would give 304 by 171.
        var screen = card.Picture().Sized(ScreenWidth, ScreenWidth * AbilityFilm.Height / AbilityFilm.Width);
        return new(
            card.Add(new CanvasGroup()), icon, name, card.Paragraph(size: 19).Aligned(Anchor.Top).Sized(Inner, 54),
            card.Add(new VideoPlayer { Target = screen }), left.Rect, right.Rect, previousKey, nextKey);
    }
}
