/*
 * Lays the credits out as two panels, the makers and the libraries, which stand side by side or
 * one over the other as the window turns. Build then gives CreditsUI the page's group, the version
 * text, the back button and the link buttons.
 */
namespace Zeltrix.Content;

/// <summary>The credits: who made the game and what it is built with. A link shows only once it has an address.</summary>
static class CreditsPage
{
    /// <summary>
    /// Each pair becomes a spacer, a caption and a line in the "Built with" panel, in this order. A
    /// new entry needs no change in Build.
    /// </summary>
    static readonly (string Job, string Names)[] Libraries =
    [
        ("Window and devices", "SDL, SDL3-CS"),
        ("Graphics", "Silk.NET, SkiaSharp"),
        ("Typeface", "Inter, by Rasmus Andersson"),
        ("Network", "LiteNetLib, MessagePack"),
        ("Your music", "NAudio, NLayer, NVorbis, TagLib#"),
        ("Runtime", ".NET"),
    ];

    public static void Build()
    {
        var page = Kit.Page("Credits", CanvasOrder.Page).FillingPortrait();
        page.Root.Scrim();
        var sheet = page.Root.Sheet("Credits");
        var columns = sheet.Body.Columns().Filling();

        // A tall window has the makers over the libraries, each as wide as the screen.
        columns.WhenTurned(isPortrait =>
        {
            columns.Get<StackLayout>()!.Axis = isPortrait ? Axis.Vertical : Axis.Horizontal;
            // Only the height limit changes; the width is kept. Stacked panels need the sum of
            // both heights, so portrait lifts the limit of 860.
            columns.MaxSize = columns.MaxSize with { Y = isPortrait ? float.PositiveInfinity : 860 };
        });

        var makers = columns.Panel(padding: 52, spacing: Kit.Gap, Anchor.Center).Flexible();
        var ship = makers.Emblem(Icons.Ship, Palette.Aqua, 148);
        ship.Object.Add(new GraphicColorChanger { graphic = ship, colors = Palette.NeonCycle, useUnscaledTime = true });
        makers.Headline("Zeltrix", 104).Shimmering();
        // Left without text here; CreditsUI receives it as versionText.
        var version = makers.Caption(size: 22);
        makers.Underline(260);
        makers.Caption("Design, code, art and music");
        makers.Line("The Zeltrix developers", 36);
        makers.Paragraph("Thank you for playing.").Centered();

        var thanks = columns.Panel(padding: 52, spacing: 10).Flexible();
        thanks.Heading("Built with");
        foreach (var (job, names) in Libraries)
        {
            thanks.Spacer();
            thanks.Caption(job);
            thanks.Line(names).Object.Add(new AnimateUIScale());
        }

        page.Root.Add(new CreditsUI
        {
            canvas = page.Canvas,
            canvasGroup = page.Group,
            openSound = page.Root.AddSound(Sounds.Open),
            versionText = version,
            backButton = sheet.BackButton,
            discordButton = sheet.Foot.Button("Discord", Icons.People),
            twitterButton = sheet.Foot.Button("Twitter", Icons.Person),
            websiteButton = sheet.Foot.Button("Website", Icons.Globe),
        });
    }
}
