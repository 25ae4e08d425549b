/*
 * Builds the title screen, where one button on a full-screen area takes a press anywhere. The
 * frame with the logo, motto and prompt is a child of that area, and StartMenuUI gets the button,
 * the prompt's text and the entrances.
 */
namespace Zeltrix.Content;

/// <summary>The title: the game's name beside the ship. The whole screen is its start button.</summary>
static class TitlePage
{
    public static void Build()
    {
        var page = MenuKit.Page("Title");
        var screen = page.Root.Area("Start").Filling();
        var frame = screen.Frame();

        var prompt = frame.Plate().Named("Prompt").Sized(596, 100).At(Anchor.TopLeft, Kit.Margin, -560);
        Kit.LightPlate(prompt, 1);
        var pressStart = prompt.Rect.Heading(size: 40).WithTags().Centered().Filling();
        var logo = frame.Logo();
        var motto = frame.Caption("Fly high. Bend time. Break everything.", 24).At(Anchor.TopLeft, Kit.Margin, -344);
        frame.KeyHints(new KeyHint("Start", "Enter", "A"), KeyHint.Back with { Action = "Quit" }).At(Anchor.BottomLeft, Kit.Margin, 54);
        page.Root.Add(new VersionUI { versionText = frame.Caption() });

        var entrances = Kit.Entrances(logo, motto, prompt);
        // Tripling keeps the entrances in proportion while slowing their sequence. It changes the
        // same objects that StartMenuUI receives below, and a delay of zero stays zero.
        foreach (var entrance in entrances)
            entrance.delay *= 3;

        page.Root.Add(new StartMenuUI
        {
            canvas = page.Canvas,
            canvasGroup = page.Group,
            animators = entrances,
            startButton = screen.Add(new Button()),
            startButtonSound = page.Root.AddSound(Sounds.Start),
            pressStartText = pressStart,
            titleOpacityCurve = new((0, 1), (3, 0.6f), (6, 1)),
        });
    }
}
