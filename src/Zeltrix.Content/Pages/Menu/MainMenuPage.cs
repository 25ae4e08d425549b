/*
 * Builds the main menu and, on a page of its own, the toggle beside it that hides the menu. Build
 * lays out the column of buttons, passes them to HeaderMenu, then links them with the toggle for
 * moving the focus. The play button also carries a small looping clip, whose frames DrawThrust
 * paints from the clip's time alone, with one shared pen.
 */
using SkiaSharp;

namespace Zeltrix.Content;

/// <summary>The main menu: the game's name over a column of large buttons.</summary>
static class MainMenuPage
{
    static readonly VideoClip Thrust = new(240, 64, Duration: 1.2f, DrawThrust);

    // Kept, as the clip plays all the while the menu shows, and a pen a frame would be garbage.
    static readonly SKPaint ThrustPen = Ink.Pen(Palette.Focus, 4);

    public static void Build()
    {
        var page = MenuKit.Page("Main menu");
        var frame = page.Root.Frame();
        var column = frame.Column(align: Anchor.TopLeft).At(Anchor.TopLeft, Kit.Margin, -378);
        // The buttons join the column in the order of these calls, so moving a call moves the
        // button on the screen.
        var (play, customize, settings) = (column.MenuButton("Play"), column.MenuButton("Customize"), column.MenuButton("Settings"));
        var (credits, news) = (column.MenuButton("Credits"), column.MenuButton("News"));
        var (review, quit) = (column.MenuButton("Review"), column.MenuButton("Quit"));
        Button[] buttons = [play, customize, settings, credits, news, review, quit];
        frame.Logo();
        frame.KeyHints(KeyHint.Select).At(Anchor.BottomLeft, Kit.Margin, 54);

        page.Root.Add(new HeaderMenu
        {
            canvas = page.Canvas,
            canvasGroup = page.Group,
            animators = Kit.Entrances(buttons),
            playButton = play,
            playVideo = play.Rect.Add(new VideoPlayer { Target = play.Rect.Picture().Sized(240, 64).At(Anchor.Right, -20), Clip = Thrust }),
            customizeButton = customize,
            customizeBackground = customize.Rect.Icon(null, 56).At(Anchor.Right, -76),
            customizeBadge = customize.Rect.Dot().At(Anchor.Right, -34),
            settingsButton = settings,
            creditsButton = credits,
            newsButton = news,
            newsNotificationIcon = news.Rect.Dot().At(Anchor.Right, -34),
            reviewButton = review,
            quitButton = quit,
        });

        // The toggle lies outside the column, so its focus links are set by hand. Right from any
        // of the seven buttons reaches it, but Left or Up from it leads to Play, whichever button
        // the focus came from.
        var toggle = BuildScreenshotToggle();
        toggle.Left = toggle.Up = play;
        foreach (var button in buttons)
            button.Right = toggle;
    }

    static Toggle BuildScreenshotToggle()
    {
        var page = MenuKit.Page("Screenshot toggle");
        var plate = page.Root.Frame().Plate(chamfer: 14).Named("Hide menu").Sized(68, 68).At(Anchor.BottomRight, -54, 44);
        plate.Rect.Icon(Icons.Camera, 32).Tinted(Palette.QuietText);
        var toggle = plate.Rect.Styled(new Toggle { Value = true }, Sounds.Toggle, light => Kit.LightPlate(plate, light));
        // The group covers only the plate. The restore button hangs from the page's root instead,
        // so fading the plate leaves it untouched, and it starts inactive so that it doesn't cover
        // the menu.
        page.Root.Add(new ScreenshotToggle
        {
            canvasGroup = plate.Rect.Add(new CanvasGroup()),
            toggle = toggle,
            restoreButton = page.Root.Area("Show menu").Filling().Inactive().Add(new Button()),
        });
        return toggle;
    }

    /// <summary>Chevrons that stream towards the play button's arrow.</summary>
    static void DrawThrust(SKCanvas canvas, float time)
    {
        const int Count = 6;
        for (var i = 0; i < Count; i++)
        {
            // The six chevrons are spread a sixth of a cycle apart. At time 0, the one with i = 3
            // has along = 0.5, so its tip is at 127.5 and its alpha is 0.25. Tips run from 20 to
            // 235, inside the clip's width of 240.
            var along = Maths.Repeat(time / Thrust.Duration + (float)i / Count, 1);
            var tip = 20 + along * 215;
            // The sine brings the alpha to zero at both ends of the run, which hides the jump from
            // the right edge back to the left.
            ThrustPen.Color = Palette.Focus.WithAlpha(0.5f * along * MathF.Sin(along * MathF.PI)).ToSkia();
            canvas.DrawLine(tip - 14, 18, tip, 32, ThrustPen);
            canvas.DrawLine(tip - 14, 46, tip, 32, ThrustPen);
        }
    }
}
