/*
 * Builds the small card that shows the current track with its cover, its progress and four
 * transport buttons. Build lays out the cover on the left and the details on the right, then gives
 * the widgets to NowPlayingUI, which has the work of filling them. The card gets a page of its
 * own, one step above the ordinary page order.
 */
namespace Zeltrix.Content;

/// <summary>The now-playing card, in the pause page's bottom right corner.</summary>
static class MusicPlayer
{
    const float CoverSize = 196;
    const float ButtonSize = 64;

    public static void Build()
    {
        var page = MenuKit.Page("Now playing", CanvasOrder.Page + 1);
        var card = page.Root.Frame().Plate().Rect.Sized(760, 0).AsRow(28, padding: new(26));
        // The card is raised further from the bottom edge in portrait, 140 in place of 58.
        card.WhenTurned(isPortrait => card.At(Anchor.BottomRight, -Kit.Margin, isPortrait ? 140 : 58));
        // The plain square and the music icon are made first, and the artwork picture is added
        // over them below, so they serve as the cover while no artwork hides them.
        var sleeve = card.Area("Cover").Sized(CoverSize, CoverSize).With(new Image { Color = Palette.Unlit });
        sleeve.Icon(Icons.Music, CoverSize / 2).Tinted(Palette.QuietText);

        var details = card.Column(10).Flexible();
        details.Caption("Now playing").Tinted(Palette.Focus);
        var name = details.Line(size: 34);
        var time = details.Row(14);
        // The fixed width keeps the bar from shifting as the digits of the elapsed time change.
        var elapsed = time.Figure(size: 20).Sized(52, 0);
        var bar = time.ProgressBar(Palette.Pink, segments: 32, height: 12).Flexible();
        var length = time.Figure(size: 20).Tinted(Palette.QuietText);
        var controls = details.Row(16, Anchor.Center);

        // durationText receives the figure before the bar and totalTimeText the one after it. Play
        // and pause are two separate buttons next to each other, and the row follows the order of
        // the initialiser. The group on the controls lets them be dimmed apart from the rest of
        // the card.
        page.Root.Add(new NowPlayingUI
        {
            canvas = page.Canvas,
            canvasGroup = page.Group,
            artworkImage = sleeve.Picture().Filling(),
            playingText = name,
            durationText = elapsed,
            timeSlider = bar,
            totalTimeText = length,
            controlsGroup = controls.Add(new CanvasGroup()),
            previousButton = controls.IconButton("Previous track", Icons.Previous, ButtonSize),
            playButton = controls.IconButton("Play track", Icons.Right, ButtonSize),
            pauseButton = controls.IconButton("Pause track", Icons.Pause, ButtonSize),
            nextButton = controls.IconButton("Next track", Icons.Next, ButtonSize),
        });
    }
}
