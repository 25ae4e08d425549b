namespace Zeltrix.Content;

/// <summary>What the pickers are made of: a column beside the ship, rows and tiles with their marks and locks, and swatches.</summary>
static class PickerKit
{
    const float ArrowSize = 48;
    const int SwatchBands = 4;

    /// <summary>Keeps rounding to whole pixels from opening seams.</summary>
    const float BandOverlap = 2;

    public static PickerSheet Sheet(string title, params ReadOnlySpan<KeyHint> hints)
    {
        var page = MenuKit.Page(title);
        var sheet = page.Root.Sheet(title, hints);
        return new(page, sheet.LeftColumn(16), sheet.BackButton);
    }

    /// <summary>Builds an entry for each id, laid out in the order in which they open, and gives them in the order of their ids.</summary>
    public static PickerEntry[] ByLevel(int[] levels, Func<int, PickerEntry> build) =>
        [.. Enumerable.Range(0, levels.Length).OrderBy(id => levels[id]).Select(build).ToList().OrderBy(entry => entry.id)];

    /// <summary>A wide card: a picture, a name, and at its end a tick or what it needs.</summary>
    public static Choice ChoiceRow(this UIRect parent, string name, Sprite picture, Color tint, float height, int level)
    {
        var card = parent.Card(name, Sounds.Equip, chamfer: 15).Sized(0, height);
        card.Rect.AsRow(padding: new(24, 0, 28, 0));
        card.Rect.Icon(picture, height * 0.76f).Tinted(tint);
        card.Rect.Heading(name, 30).Flexible();
        var mark = card.Rect.Row(12);
        mark.Caption("Equipped").Tinted(Palette.Pickup);
        mark.Icon(Icons.Check, 32).Tinted(Palette.Pickup);
        return new(card, mark, card.Lock(LevelCatalogue.StartOf(level)));
    }

    /// <summary>A small card in a row whose choice follows the focus, which the pointer therefore moves only by a press.</summary>
    public static Choice ChoiceTile(this UIRect row, string name, Sprite picture, Color tint, int level = 1)
    {
        var card = row.Card(name, Sounds.Equip, chamfer: 15);
        card.FocusOnHover = false;
        card.Rect.AsColumn(10, Anchor.Center);
        card.Rect.Icon(picture, 68).Tinted(tint);
        card.Rect.Line(name, 19).Sized(118, 0).Centered().Wrapping();
        var mark = card.Rect.Icon(Icons.Check, 24).Tinted(Palette.Pickup).At(Anchor.TopRight, -8, -8);
        return new(card, mark.Object, card.Lock(LevelCatalogue.StartOf(level), isTile: true));
    }

    /// <summary>A panel with a caption and two arrows, and between them the row that takes the swatches.</summary>
    public static (UIRect Row, Button Left, Button Right) SwatchPanel(this UIRect column, string caption, float height = ArrowSize)
    {
        var panel = column.Panel(padding: 18, spacing: 10);
        panel.Row(padding: new(8, 0)).Caption(caption);
        var line = panel.Row(10);
        var left = line.StepButton($"{caption} left", Icons.Left, ArrowSize);
        var row = line.Columns(7).Sized(0, height).Flexible();
        return (row, left, line.StepButton($"{caption} right", Icons.Right, ArrowSize));
    }

    public static Choice Swatch(this UIRect row, string name, Gradient colors)
    {
        var rect = row.Area(name).Flexible();
        var bands = rect.Column(-BandOverlap).Filling(new(2, 4));
        for (var band = 0f; band < SwatchBands; band++)
        {
            var (from, to) = (colors.Evaluate(band / SwatchBands), colors.Evaluate((band + 1) / SwatchBands));
            bands.Area("Band").Flexible().Add(new Image { Ramp = new(from, to, -Vector2.UnitY) });
        }

        var mark = rect.Area("Mark").Filling(new(-4, -2)).Add(new Shape { Radius = 6, Fill = Color.Clear, BorderWidth = 3, GlowSize = 12 });
        var button = rect.Styled(new Button(), Sounds.Equip, light =>
        {
            rect.LocalScale = new(1 + 0.2f * light);
            (mark.Border, mark.Glow) = (Color.Lerp(Palette.Text, Palette.Focus, light), Palette.Focus.WithAlpha(0.7f * light));
        });
        button.FocusOnHover = false;
        return new(button, mark.Object, null);
    }
}

/// <summary>A picker's page and the column that it fills.</summary>
sealed record PickerSheet(PageLayer Page, UIRect Column, Button BackButton)
{
    /// <summary>Puts the page's component in place, once the column is filled.</summary>
    public void Finish(UIPage page)
    {
        page.animators = Kit.Entrances([.. Column.Children]);
        Page.Root.Add(page);
    }
}

/// <summary>The widgets of one picker entry.</summary>
sealed record Choice(Button Button, SceneObject Mark, LockedUI? Lock)
{
    public PickerEntry As<TEntry>(int id, Action<TEntry>? setUp = null) where TEntry : PickerEntry, new()
    {
        var entry = new TEntry { id = id, mainButton = Button, selectedImage = Mark, lockedUI = Lock };
        setUp?.Invoke(entry);
        return Button.Object.Add(entry);
    }
}
