/*
 * Drives the pages behind the pause menu with simulated keys and clicks, then reads the outcome
 * from each page's singleton. xUnit makes a new instance of the class for each test, so the field
 * starts a separate run on an empty field and Dispose ends it.
 */
namespace Zeltrix.Tests;

/// <summary>Photo mode, the help and the music player.</summary>
public sealed class PausePagesTests : IDisposable
{
    readonly GameRun game = GameRun.OnEmptyField();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_photo_camera_pans_and_zooms_within_bounds_while_the_game_stands_still()
    {
        game.PauseAndOpen<PhotoModeUI>("Photo Mode");
        var rig = PhotoModeCameraRig.Instance!;
        // Both keys are held long enough to run into the limits, so the checks below meet the
        // bounds themselves and not a value on the way.
        game.Hold(Key.D, 3);
        game.Hold(Key.Q, 3);

        Assert.Same(rig.cam, Camera.Main);
        Assert.Equal(rig.xBounds.Y, rig.Object.Position.X, tolerance: 0.01f);
        Assert.Equal(rig.zoomBounds.X, rig.cam.orthographicSize);

        game.Tap(Key.Escape);
        game.UntilOpen<PauseUI>();
        Assert.Same(CameraRig.Instance!.Cam, Camera.Main);
    }

    [Fact]
    public void A_photo_is_twice_the_screens_size_shows_no_interface_and_is_followed_by_a_cooldown()
    {
        // The capturer below joins the texts on show, and the counter's would spoil the empty
        // string that is expected.
        GameRun.Find<FPSCounter>().Object.Active = false;
        var photos = new List<(int, int, string)>();
        Graphics.Capturer = (width, height) =>
        {
            photos.Add((width, height, string.Concat(UIQuery.Texts())));
            return new Texture(1, 1);
        };
        game.PauseAndOpen<PhotoModeUI>("Photo Mode");

        game.Tap(Key.Enter);
        // The second Enter comes as soon as the page is open again and must fall into the
        // cooldown, so the list still holds one photo, of 2 × 1280 by 2 × 720.
        game.UntilOpen<PhotoModeUI>().Tap(Key.Enter);
        Assert.Equal([(2560, 1440, "")], photos);

        game.Click("Take photo");
        game.Step(2);
        Assert.Equal(2, photos.Count);
    }

    [Fact]
    public void The_help_turns_its_pages_names_the_keys_and_starts_over_when_it_is_reopened()
    {
        game.PauseAndOpen<HelpUI>("Help");
        var help = HelpUI.Instance!;
        foreach (var slide in help.helpSlides)
        {
            Assert.Equal(slide.title, help.helpTitleText.Text);
            // A brace left in the text would be a placeholder that no key's name has filled.
            Assert.DoesNotContain('{', help.helpDescriptionText.Text);
            Assert.Equal(slide == help.helpSlides[^1] ? "Done" : "Next", help.nextText.Text);
            game.Tap(Key.Enter);
            game.Run(0.5f);
        }

        // Enter on the last slide's Done has closed the help, so this opening must begin at the
        // first slide, which has no previous one.
        game.Open<HelpUI>("Help");
        Assert.Contains("[Space]", help.helpDescriptionText.Text);
        Assert.False(help.previousButton.Object.Active);
    }

    [Fact]
    public void The_help_holds_the_focus_on_close_until_its_first_page_has_come_in()
    {
        game.Tap(Key.Escape);
        game.ClickThrough("Help");
        var help = HelpUI.Instance!;
        var held = new List<Control>();
        for (var frame = 0; frame < 60; frame++)
        {
            game.Step();
            // A control is noted only when it differs from the last one noted, so 60 frames shrink
            // to the order in which the focus moved.
            if (UIFocus.Current is { } control && control.Rect.Canvas == help.canvas && (held.Count == 0 || held[^1] != control))
                held.Add(control);
        }

        Assert.Equal([help.closeButton, help.nextButton], held);
    }

    [Fact]
    public void The_music_player_is_reached_by_keys_and_its_time_runs_in_the_pause()
    {
        var (player, music) = (NowPlayingUI.Instance!, SoundtrackManager.Instance!);
        game.Until(() => music.soundtrackSource.IsPlaying);
        game.Tap(Key.Escape);
        game.UntilOpen<NowPlayingUI>();
        foreach (var key in (Key[])[Key.RightArrow, Key.RightArrow, Key.RightArrow, Key.Enter])
            game.Tap(key);
        game.Run(5.6f);
        // After 5.6 seconds the text reads 0:05, as whole seconds are cut and not rounded.
        Assert.Equal((music.CurrentTrack!.soundtrackName, "0:05"), (player.playingText.Text, player.durationText.Text));

        game.Click("Pause track");
        Assert.Equal((false, true), (music.soundtrackSource.IsPlaying, player.playButton.IsFocused));

        // Leaving the pause starts the music again, even though the track was paused by hand.
        game.Tap(Key.Escape);
        game.Run(0.5f);
        Assert.Equal((true, false), (music.soundtrackSource.IsPlaying, player.IsOpen));
    }
}
