namespace Zeltrix.Content;

/// <summary>What the game opens with: a warning about flashing lights, over a still sky.</summary>
static class WarningScreen
{
    const string Warning =
        "Zeltrix contains flashing lights and fast-moving patterns, which may cause seizures in people with photosensitive epilepsy.";

    const string Advice =
        "Play in a well-lit room and take breaks. Stop at once if you feel dizzy or unwell. "
        + "Bloom and screen effects can be turned down in the settings.";

    // The menu's, which the menu that follows goes on showing, so that the two screens hold one sky between them.
    static Texture SkyPicture => MenuBackdrop.Sky.Picture.Texture;

    public static void Prepare()
    {
        _ = Task.Run(() => SkyPicture.Prepare());
        _ = Task.Run(() => MenuBackdrop.DarkHighlights.Prepare());
        _ = Task.Run(() => Icons.Warning.Texture.Prepare());
        _ = Task.Run(() => Array.ConvertAll(Enum.GetValues<FontWeight>(), Font.Of));
    }

    public static SceneObject Background()
    {
        var root = new SceneObject("Background");
        root.Add(new Camera { background = Palette.Space });
        root.Add(new Backdrop { Material = Material.Transparent(SkyPicture), overlay = MenuBackdrop.DarkHighlights });
        return root;
    }

    /// <param name="seconds">How long the screen stays, which its gauge counts out.</param>
    public static SceneObject Build(float seconds)
    {
        var page = Kit.Page("Warning", CanvasOrder.Page);
        page.Canvas.ReferenceSize = new(1200, 1080);
        var column = page.Root.Column(28, Anchor.Center);
        column.Emblem(Icons.Warning, Palette.Reward, 148);
        column.Headline("Photosensitivity warning", 56);
        column.Underline(260);
        column.Paragraph(Warning, 32).Tinted(Palette.Text).Centered().Sized(1040, 0);
        column.Paragraph(Advice).Centered().Sized(1040, 0);

        var gauge = page.Root.Gauge(Palette.Focus, height: 12).Sized(420, 12).At(Anchor.Bottom, y: 96);
        gauge.FillAmount = 0;
        gauge.TweenFill(1, seconds).Eased(Ease.Linear);
        return page.Root;
    }
}
