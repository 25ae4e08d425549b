/*
 * Builds the page on which a solo game's mode is picked. The two arrows and the confirm button go
 * to GameRulesUI, which also gets the mode card. The marks between the arrows are not passed to
 * it: they listen to the card's OnShown and restyle themselves from the index it reports. The card
 * must therefore exist before the marks are made.
 */
namespace Zeltrix.Content;

/// <summary>The mode picker: one mode's card, a strip of all the modes between two arrows, and a tip.</summary>
static class ModePage
{
    const float Padding = 24;

    public static void Build()
    {
        var page = MenuKit.Page("Mode picker");
        var sheet = page.Root.Sheet("Solo", KeyHint.Change, KeyHint.Select, KeyHint.Back);
        var column = sheet.LeftColumn(16);

        var panel = column.Panel(Padding, spacing: 8);
        var card = panel.ModeCard(MenuKit.ColumnWidth - 2 * Padding);
        var strip = column.Row();
        var left = Arrow(strip, "Previous mode", Icons.Left);
        // Added between the two arrows because the row keeps its children in the order they are
        // made.
        AddMarks(strip.Row(14, Anchor.Center).Flexible(), card);
        var right = Arrow(strip, "Next mode", Icons.Right);
        var confirm = column.Button("Confirm", Icons.Check);
        (left.Down, right.Down, confirm.Up) = (confirm, confirm, right);

        page.Root.Add(new GameRulesUI
        {
            canvas = page.Canvas,
            canvasGroup = page.Group,
            animators = Kit.Entrances(panel, strip, confirm),
            leftButton = left,
            rightButton = right,
            confirmButton = confirm,
            backButton = sheet.BackButton,
            modeCard = card,
            titleText = sheet.Title,
            maxConnectionsText = sheet.Body.Line(size: 22).Tinted(Palette.QuietText).At(Anchor.TopLeft, 198, 56),
            hintLibrary = HintCatalogue.Tips,
            tipsDescriptionText = sheet.Note("Tip", Palette.Reward),
        });
    }

    // Silent, because the page sounds each step however it is made.
    static Button Arrow(UIRect strip, string name, Sprite icon)
    {
        var plate = strip.Plate(chamfer: 15).Named(name).Sized(104, 72);
        plate.Rect.Icon(icon, 34).Tinted(Palette.Text);
        return plate.Rect.Styled(new Button(), null, light => Kit.LightPlate(plate, light));
    }

    static void AddMarks(UIRect row, ModeCard card)
    {
        // The position in the catalogue is the mode's number here, so the index that OnShown
        // reports must count in the same order.
        foreach (var (index, look) in ModeCatalogue.Looks.Index())
        {
            var hexagon = row.Hexagon(look.Color, 64);
            var icon = hexagon.Rect.Icon(look.Icon, 32);
            card.OnShown.Add(shown =>
            {
                var isShown = shown == index;
                // Looks at or past ModeCount get a mark too, but it is switched off whenever a
                // mode is shown.
                hexagon.Rect.Active = index < GameRulesUI.ModeCount;
                hexagon.Color = isShown ? look.Color : Palette.PanelEdge;
                icon.Color = isShown ? look.Color : Palette.QuietText;
                // Stepping quickly can start a new scale before the last one ends. Stopping it
                // first keeps two tweens from pulling the same mark towards 1.2 and 0.92 at once.
                hexagon.Rect.StopTweens();
                hexagon.Rect.TweenScale(new(isShown ? 1.2f : 0.92f), 0.15f).Eased(Ease.OutBack);
            });
        }
    }
}
