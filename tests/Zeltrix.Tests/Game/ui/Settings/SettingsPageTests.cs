/*
 * Runs the whole settings page in a live game and compares what its rows show with the stored
 * settings, the graphics and mixer state and the focus. Tests enter either from the menu through
 * InSettings or from a paused match through PauseAndOpen, then leave with Apply or Revert, often
 * followed by a relaunch to see what was saved. Page and LastCamera look up the current objects at
 * each use, so they stay valid across relaunches, respawns and a second GameRun.
 */
using System.Text.Json;
using static Zeltrix.UI.SettingRows;

namespace Zeltrix.Tests;

public sealed class SettingsPageTests
{
    /// <summary>
    /// The serializer skips public fields by default; a setting held in one would then be missing
    /// from Stored and its change would go unnoticed.
    /// </summary>
    static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    static SettingsMenuUI Page => SettingsMenuUI.Instance!;

    /// <summary>Every setting but the rebinds, which come last.</summary>
    static string Stored => JsonSerializer.Serialize(SaveManager.Settings, WithFields).Split(nameof(SettingsData.rebinds))[0];

    static Camera LastCamera => GameRun.Find<AdditionalCameraDataConfig>().AdditionalCameraDatas[^1];

    [Fact]
    public void A_desktop_offers_every_row_that_something_reads_and_a_handheld_only_its_own()
    {
        // Disposed before the handheld run begins, because Page reads one static instance that
        // both runs would share.
        using (GameRun.InSettings())
        {
            // Compared as a whole set, so a row that newly appears fails the test just as one that
            // newly vanishes does.
            Setting[] unread = [resolution, fullscreen, vsyncMode, framerateLimit, sunShafts, multiplayerMode];
            Assert.Equal(unread.ToHashSet(), Rows(shown: false));
        }

        using (GameRun.InSettings(handheld: true))
        {
            Setting[] offered =
            [
                resolutionScale, dynamicResolution, backgroundOpacity, masterVolume, soundtrackVolume, effectsVolume, soundtrackOrder,
                soundtrackPitchBending, vibration, cameraShake, autofire, autoSelectRegion, serverRegion, changeUsername,
                touchControls, relativeTouchMovement, gyroControls,
            ];
            Assert.Equal(offered.ToHashSet(), Rows(shown: true));
        }

        // Active is the row's own flag, so rows in a category that is not on display are counted
        // too.
        static HashSet<Setting> Rows(bool shown) => [.. Page.Rows.Where(row => row.Value.Object.Active == shown).Select(row => row.Key)];
    }

    [Fact]
    public void Keys_bring_each_row_into_view_and_at_an_end_of_its_choices_the_focus_rests_on_the_arrow_that_can_still_move()
    {
        using var game = GameRun.InSettings();
        var list = Page.categories[0].ScrollView;
        // Limited to rows active in the scene, the ones the down key can reach without a change of
        // category.
        var rows = Page.Rows.Values.Where(row => row.Object.IsActiveInScene).ToList();
        for (var press = 0; press < rows.Count; press++)
        {
            var row = Assert.Single(rows, row => HasFocus(row));
            // A row is at an end when its arrows are shown but not both usable. A switch at Off
            // has a dead left arrow, so the focus belongs on the right one; a row in mid-range, or
            // without arrows, keeps it on SelectButton.
            var ends = row.LeftButton.Object.Active && !(row.LeftButton.Interactable && row.RightButton.Interactable);
            Assert.Equal(ends ? (row.LeftButton.Interactable ? row.LeftButton : row.RightButton) : row.SelectButton, UIFocus.Current);
            // One unit of slack at the view's edge, and one taken off the row's far corner, keep a
            // row lying flush with the edge from failing.
            var (view, shown) = (list.Rect.ScreenBounds.Grown(1), row.SelectButton.Rect.ScreenBounds);
            Assert.True(view.Contains(shown.Min) && view.Contains(shown.Max - Vector2.One), $"{row} is out of view.");
            game.Tap(Key.DownArrow);
            // Gives the scrolling time to settle before the next round reads the bounds.
            game.Run(0.4f);
        }

        var shake = Page.Rows[cameraShake];
        // The row's own category has to be on display before its button is selected.
        Page.SetActiveScrollview(Array.FindIndex(Page.categories, category => shake.Object.IsWithin(category.ScrollView.Object)));
        shake.SelectButton.Select();
        var wasOn = SaveManager.Settings.cameraShake;
        List<(bool, Control?)> steps = [(wasOn, UIFocus.Current)];
        // The first key always moves away from the current value, so the test does not depend on
        // the default. Starting from on, the steps are on, off, on, with the focus on the left,
        // right and left arrow.
        foreach (var key in wasOn ? (Key[])[Key.LeftArrow, Key.RightArrow] : [Key.RightArrow, Key.LeftArrow])
        {
            game.Tap(key);
            steps.Add((SaveManager.Settings.cameraShake, UIFocus.Current));
        }

        // Off can only go right, on only left.
        (bool, Control?) Resting(bool isOn) => (isOn, isOn ? shake.LeftButton : shake.RightButton);
        Assert.Equal([Resting(wasOn), Resting(!wasOn), Resting(wasOn)], steps);

        static bool HasFocus(CustomRuleItem row) => UIFocus.Current is { } focused
            && (focused == row.SelectButton || focused == row.LeftButton || focused == row.RightButton);
    }

    [Theory]
    [InlineData("Apply")]
    [InlineData("Revert")]
    public void Every_row_changes_a_setting_which_only_Apply_keeps_over_a_relaunch(string answer)
    {
        using var game = GameRun.InSettings();
        // The music folder row gets its value from the picker, so the answer must be ready before
        // the loop clicks that row.
        game.Picker.Answer = game.PathOf("picked");
        var original = Stored;
        // With a single region there is no other to choose.
        foreach (var (_, row) in Page.Rows.Where(row => row.Value.Object.Active && row.Key != changeUsername && row.Key != serverRegion))
        {
            // Taken afresh for each row, so a change made by an earlier row cannot count for this
            // one.
            var before = Stored;
            Button[] controls = [row.SelectButton, row.LeftButton, row.RightButton];
            // Any stops at the first control that has an effect. A row at one end of its choices
            // still passes, because the other arrow is tried next.
            Assert.True(controls.Any(control => Changes(control, before)), $"{row} changes nothing.");
        }

        // Must be read before leaving, while Stored still holds the changes that Apply is to keep.
        var expected = answer == "Apply" ? Stored : original;
        game.LeaveSettings(answer);
        Assert.Equal(expected, Stored);
        game.Relaunch();
        Assert.Equal(expected, Stored);

        static bool Changes(Button control, string before)
        {
            control.Click();
            return Stored != before;
        }
    }

    [Fact]
    public void Changes_are_seen_and_heard_at_once_and_Revert_takes_them_back()
    {
        using var game = GameRun.InSettings();
        (Setting Row, int Steps, Func<object> Effect, object Expected)[] cases =
        [
            (brightness, 2, () => LastCamera.effects!.ColorAdjustments.PostExposure, 0.1f),
            (contrast, -1, () => LastCamera.effects!.ColorAdjustments.Contrast, -5f),
            (colorblindMode, 3, () => Graphics.ColorFilter, ColorFilter.Deuteranopia),
            (overallQuality, 1, () => Graphics.Quality, Quality.High),
            (resolutionScale, -2, () => Graphics.RenderScale, 0.9f),
            (antialiasingMode, 6, () => Graphics.MultisampleCount, 4),
            (bloomAmount, 5, () => MathF.Round(LastCamera.effects!.Bloom.Intensity, 1), 1.7f),
            (highQualityBloom, 1, () => LastCamera.effects!.Bloom.HighQuality, true),
            (vhsEffectsAlwaysOn, 2, () => LastCamera.effects!.Scanlines.Strength, 1f),
            (postProcessing, -1, () => LastCamera.postProcessing, false),
            (masterVolume, -20, () => Mixer.MasterVolume, 0f),
            (soundtrackVolume, -10, () => MathF.Round(Page.soundtrackMixer.Volume), -6f),
            (effectsVolume, 8, () => Page.effectsMixer.Volume, 0f),
        ];
        // ToArray reads the effects now. A lazy query would run only in the final assert, after
        // Revert, and compare the values with themselves.
        var originals = cases.Select(item => item.Effect()).ToArray();

        foreach (var (setting, steps, effect, expected) in cases)
        {
            // The sign picks the arrow and the size the number of clicks: -20 on masterVolume is
            // twenty clicks to the left, and 2 on brightness is two to the right, 0.05 of exposure
            // each, which makes 0.1.
            for (var step = 0; step < Math.Abs(steps); step++)
                (steps < 0 ? Page.Rows[setting].LeftButton : Page.Rows[setting].RightButton).Click();
            // Checked before the next row is touched, so each effect is seen to follow at once,
            // without Apply.
            Assert.Equal(expected, effect());
        }

        game.LeaveSettings("Revert");
        Assert.Equal(originals, cases.Select(item => item.Effect()));
    }

    [Fact]
    public void Looking_around_changes_nothing_and_the_page_reopens_where_it_was_left()
    {
        using var game = GameRun.InSettings(files: ("Settings.dat", """{"colorblindMode":9,"brightness":2.5}"""));
        Assert.Equal("Achromatomaly", Page.Rows[colorblindMode].statusText.Text);

        game.Tap(Key.Q);
        Assert.Equal("Brightness", UIFocus.Current?.Object.Name);
        game.Tap(PadButton.RightShoulder);
        game.Run(1);
        game.Tap(Key.Escape);
        game.UntilOpen<HeaderMenu>();
        // Showing the row and leaving the page must not alter the value that came from the file.
        Assert.Equal(2.5f, SaveManager.Settings.brightness);

        game.Open<SettingsMenuUI>("Settings");
        game.Tap(Key.LeftArrow);
        game.Tap(Key.LeftArrow);
        game.Tap(Key.Enter);
        // The keys can only have lowered the master volume if the page reopened among the sound
        // rows, where the shoulder button had led, and not at Brightness.
        Assert.Equal("95 %", Page.Rows[masterVolume].statusText.Text);
    }

    [Fact]
    public void Defaults_resets_everything_after_asking_and_keeps_the_page_open()
    {
        using var game = GameRun.InSettings(files: ("Settings.dat", """{"colorblindMode":2,"contrast":20}"""));
        // Set on the action itself and not through the page, so Defaults has to clear bindings as
        // well as the settings from the file.
        GameActions.Shared.Player.Shoot.Bindings[0].OverridePath = "<Keyboard>/k";

        game.ClickThrough("Defaults", "Reset");
        game.Run(1);

        Assert.Equal((true, ColorFilter.Off, "50 %"), (Page.IsOpen, Graphics.ColorFilter, Page.Rows[contrast].statusText.Text));
        Assert.Equal("Space", GameActions.Shared.Player.Shoot.DisplayName("Keyboard"));
    }

    [Fact]
    public void The_title_s_sheen_runs_only_while_the_page_shows_over_a_stopped_game()
    {
        using (GameRun.InSettings())
            Assert.False(Sheen().Enabled);

        using var game = GameRun.OnEmptyField();
        game.PauseAndOpen<SettingsMenuUI>("Settings");
        Assert.True(Sheen().Enabled);
        game.ClickThrough("Back");
        Assert.False(Sheen().Enabled);

        // Single also fails if the page holds no such component or more than one, so the Enabled
        // checks cannot look at the wrong one.
        static TMPTextScrollTextureOffset Sheen() => Assert.Single(Page.Object.GetAllInChildren<TMPTextScrollTextureOffset>());
    }

    [Fact]
    public void Picture_settings_applied_in_a_pause_outlast_the_resume_and_a_respawn()
    {
        // Starts at wave 2 because nothing can harm the ship in the first wave, and the test needs
        // it to be hit.
        using var game = GameRun.OnEmptyField(wave: 2);
        game.PauseAndOpen<SettingsMenuUI>("Settings");
        Assert.False(Page.Rows[changeUsername].Object.Active);
        game.ClickThrough("Brightness right", "Colour blindness right");
        game.Tap(Key.Escape);
        game.ClickThrough("Apply", "Resume");

        var ship = PlayerController.localPlayer!;
        ship.ImpactPlayer();
        // Waits for the hit to register first; otherwise the next wait could end at once, before
        // the ship was ever down.
        game.Until(() => ship.IsImpacted);
        game.Until(() => !ship.IsImpacted);

        Assert.Equal(ColorFilter.Protanopia, Graphics.ColorFilter);
        // One click to the right is worth 0.05, and LastCamera is looked up again here, after the
        // respawn.
        Assert.Equal((true, 0.05f), (LastCamera.postProcessing, LastCamera.effects!.ColorAdjustments.PostExposure));
    }

    [Fact]
    public void A_music_folder_applied_in_a_pause_plays_in_the_same_game()
    {
        using var game = GameRun.OnEmptyField();
        // The track is shown by its file name without the extension, hence "mine" at the end.
        File.Copy(Microphone.Tone("stereo-44k.mp3"), game.PathOf("mine.mp3"));
        game.Picker.Answer = game.PathOf("");
        game.PauseAndOpen<SettingsMenuUI>("Settings");
        game.ClickThrough("Audio", "Playlist right", "Music folder");
        game.LeaveSettings("Apply");
        // Until the folder has been read, "Next track" might not yet find the copied file.
        game.Await(() => !SoundtrackManager.Instance!.IsReadingUserFolder);

        game.Click("Next track");

        Assert.Equal("mine", NowPlayingUI.Instance!.playingText.Text);
    }

    [Fact]
    public void Where_no_picker_can_be_shown_the_player_is_told_and_types_the_path_into_the_row()
    {
        using var game = GameRun.InSettings();
        game.Picker.Unavailable = "no portal";
        game.ClickThrough("Audio", "Music folder");
        Assert.Contains("Type the folder's full path", MessageManager.Instance!.messageDescriptionText.Text);

        game.ClickThrough("Ok");
        // The focus reaches the text field some time after the dialog closes, and typing earlier
        // would miss it.
        game.Until(() => UIFocus.Current is TextField);
        // A path that does not exist has to be refused with a message, after which the field is
        // offered again.
        game.Type(game.PathOf("nowhere"));
        game.Tap(Key.Enter);
        game.Until(() => MessageManager.MessageVisible);
        Assert.StartsWith("There is no folder", MessageManager.Instance.messageDescriptionText.Text);
        game.ClickThrough("Ok");

        var folder = Directory.CreateTempSubdirectory("zeltrix-music-").FullName;
        // The field is emptied before typing, so the good path is not appended to the refused one.
        game.Until(() => UIFocus.Current is TextField);
        ((TextField)UIFocus.Current!).Text = "";
        game.Type(folder);
        game.Tap(Key.Enter);

        Assert.Equal(folder, SaveManager.Settings.soundtrackPath);
        Assert.Equal(folder, Page.Rows[soundtrackPath].statusText.Text);
    }
}
