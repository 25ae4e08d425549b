/*
 * Watches the material that the background shows while waves, settings, pauses and picture folders
 * change it. A change of sky is a fade out, a new texture and a fade in, so the tests run the game
 * for a second or more before they compare textures or brightness. Settings for the player's own
 * pictures are saved before the game is entered, and the folder must be fully read before a
 * picture is judged. Some tests replace Graphics.Releaser to record which textures are let go.
 */
using Zeltrix.Content;

namespace Zeltrix.Tests;

public sealed class BackgroundTests
{
    static BackgroundController Backgrounds => BackgroundController.Instance!;
    static Material Shown => Backgrounds.image.Material;

    [Fact]
    public void A_game_opens_on_the_first_sky_and_changes_it_at_the_sixth_wave()
    {
        using var game = GameRun.AtWave(4);
        game.Run(1.5f);
        var first = Backgrounds.builtInBackgrounds[0].Picture;
        Assert.Same(first, Shown.Texture);

        game.SkipToWave(6).Run(2.5f);

        Assert.NotSame(first, Shown.Texture);
        // The opacity setting appears as the brightness of the colour, read from red, and not as
        // its alpha.
        Assert.Equal(SaveManager.Settings.backgroundOpacity, Shown.Color.R, 0.001f);
    }

    [Fact]
    public void The_sky_fades_out_for_its_next_picture_without_garbage()
    {
        using var game = GameRun.AtWave(4);
        game.Run(1.5f);
        // A first change goes unmeasured, so that one-time allocations are over before the counted
        // one.
        Backgrounds.Hide();
        game.Run(2.5f);
        var first = Shown.Texture;

        // Counts this thread's allocations only, and only those of the Hide call; the frames of
        // the fade lie outside the measurement.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Backgrounds.Hide();
        var made = GC.GetAllocatedBytesForCurrentThread() - before;
        game.Run(2.5f);

        Assert.NotSame(first, Shown.Texture);
        Assert.Equal(0, made);
    }

    [Fact]
    public void The_first_sky_fades_in_from_see_through()
    {
        using var game = new GameRun(development: true).EnterGame();

        var (faintest, last) = (1f, 0f);
        // The step sits in the loop's iterator, so the first reading is taken before any frame is
        // stepped here and catches the sky at its faintest.
        for (var frame = 0; frame < 120; frame++, game.Step())
            (faintest, last) = (MathF.Min(faintest, Shown.Color.A), Shown.Color.A);

        Assert.Equal(0f, faintest, 0.1f);
        Assert.Equal(1f, last, 0.01f);
    }

    /// <summary>
    /// Offline mode counts as being in a room, so the overlay must stay black there and reach full
    /// green only without it.
    /// </summary>
    [Theory]
    [InlineData(true, 0f)]
    [InlineData(false, 1f)]
    public void The_highlights_pulse_to_white_only_where_there_is_no_room_at_all(bool inRoom, float brightest)
    {
        using var game = new GameRun(development: true).EnterGame();
        Network.OfflineMode = inRoom;

        var seen = 0f;
        // The highest value over 240 frames is kept, because a pulse may be at any point of its
        // swing when the loop ends.
        for (var frame = 0; frame < 240; frame++, game.Step())
            seen = MathF.Max(seen, Backgrounds.image.overlayColor.G);

        Assert.Equal(brightest, seen, 0.05f);
    }

    [Fact]
    public void Among_the_players_own_pictures_a_built_in_sky_is_a_plain_picture()
    {
        using var game = new GameRun(development: true);
        SaveManager.Settings.backgroundMode = (int)BackgroundMode.Both;
        SaveManager.SaveSettingsData();
        game.EnterGame().Run(1.5f);

        // Without a folder of pictures the mixed mode still has the built-in skies to show, but
        // without their overlay and with the default reflection.
        Assert.Contains(Shown.Texture, Backgrounds.builtInBackgrounds.Select(sky => sky.Picture));
        Assert.Null(Backgrounds.image.overlay);
        Assert.Equal(Backgrounds.defaultReflection, CameraRig.Instance!.Cam.lighting.Reflection);
    }

    [Fact]
    public void The_players_own_pictures_show_and_files_that_cannot_are_skipped()
    {
        using var game = new GameRun(development: true);
        var folder = Directory.CreateDirectory(game.PathOf("pictures")).FullName;
        // 30 by 10 pixels give an aspect of 3, by which the picture is recognised on screen below.
        var picture = Texture.FromFunction(30, 10, at => new(at.X, at.Y, 0)).EncodePng();
        File.WriteAllBytes(Path.Combine(folder, "good.png"), picture);
        File.WriteAllBytes(Path.Combine(folder, "camera.PNG"), picture);
        File.WriteAllText(Path.Combine(folder, "notes.txt"), "Not a picture");
        // Forty bytes keep the PNG signature and header, 33 bytes together, but no picture data,
        // so the file looks right until it is decoded.
        File.WriteAllBytes(Path.Combine(folder, "cut.png"), picture[..40]);
        File.WriteAllBytes(Path.Combine(folder, "empty.jpg"), []);
        // Setting the length makes the file one byte too large without writing its content, and
        // the using block closes it before the game reads the folder.
        using (var huge = File.Create(Path.Combine(folder, "huge.bmp")))
            huge.SetLength(Texture.MaxFileBytes + 1L);
        (SaveManager.Settings.backgroundMode, SaveManager.Settings.customBackgroundPath) = ((int)BackgroundMode.User, folder);
        SaveManager.SaveSettingsData();

        game.EnterGame();
        // The files are read on another thread, so frames are no measure of how long that may take.
        while (Backgrounds.IsReadingFolder)
            game.Step();
        game.Cheat("NextBackground");
        game.Run(2.5f);

        Assert.Equal(3, Shown.Texture!.Aspect);
        // The three are the cut, the empty and the huge file. The text file is skipped with a
        // message of its own.
        Assert.Equal(3, game.Logged.Lines.Count(line => line.Contains("Could not load file")));
        Assert.Single(game.Logged.Lines, line => line.Contains("Skipping") && line.Contains("notes.txt"));
        // Both good.png and camera.PNG are loaded, so the case of the extension does not matter.
        Assert.Equal("2", game.Ask("get BackgroundController.Instance.loadedBackgrounds.Count")["value"]!.ToString());
    }

    [Fact]
    public void A_photograph_that_has_faded_out_is_let_go_on_the_card_and_in_memory()
    {
        using var game = new GameRun(development: true);
        var folder = Directory.CreateDirectory(game.PathOf("pictures")).FullName;
        foreach (var name in (string[])["a.png", "b.png"])
            File.WriteAllBytes(Path.Combine(folder, name), Texture.FromFunction(30, 10, at => new(at.X, at.Y, 0)).EncodePng());
        (SaveManager.Settings.backgroundMode, SaveManager.Settings.customBackgroundPath) = ((int)BackgroundMode.User, folder);
        SaveManager.SaveSettingsData();
        game.EnterGame();
        while (Backgrounds.IsReadingFolder)
            game.Step();
        var first = Shown.Texture!;
        List<Texture> released = [];
        // Hooked up only once the first picture is showing, so what was released on the way into
        // the game stays out of the list.
        Graphics.Releaser = released.Add;

        game.Cheat("NextBackground");
        game.Run(2.5f);

        Assert.NotSame(first, Shown.Texture);
        // Exactly one release is allowed: a second would mean that the picture now on screen, or
        // the same one again, was let go.
        Assert.Same(first, Assert.Single(released));
        Assert.False(first.HasPixels);
    }

    [Fact]
    public void The_menus_own_pictures_are_let_go_when_a_game_begins()
    {
        using var game = new GameRun(development: true);
        List<Texture> released = [];
        // Has to be in place before the game is entered, since the menu's textures go during that
        // call.
        Graphics.Releaser = released.Add;

        game.EnterGame();

        Assert.Contains(MenuBackdrop.Sky.Picture.Texture, released);
        Assert.Contains(ShipCatalogue.Portraits, released);
        Assert.Equal(ModeCatalogue.Looks.Length, ModeCatalogue.Looks.Count(look => released.Contains(look.Picture.Texture)));
    }

    [Fact]
    public void A_mode_chosen_during_a_pause_applies_when_it_ends()
    {
        using var game = GameRun.AtWave(1);

        Assert.Equal(0, BrightnessAfterChoosing(BackgroundMode.Off));
        Assert.Equal(0.5f, BrightnessAfterChoosing(BackgroundMode.BuiltIn));
        Assert.Equal(0, BrightnessAfterChoosing(BackgroundMode.User));

        // Raises the end of a pause without pausing first, since the background listens to that
        // event. The three calls share one game, so each mode takes over from the one before:
        // built-in must recover from off, and the player's own pictures, with no folder given, end
        // in black.
        float BrightnessAfterChoosing(BackgroundMode mode)
        {
            SaveManager.Settings.backgroundMode = (int)mode;
            PauseUI.OnPauseStateChanged.Raise(false);
            game.Run(1.5f);
            return Shown.Color.R;
        }
    }

    [Fact]
    public void A_pause_that_ends_while_the_sky_fades_out_does_not_call_off_the_change()
    {
        using var game = GameRun.AtWave(2);
        game.Run(1.5f);
        var first = Shown.Texture;

        game.Cheat("NextBackground");
        // Places the end of the pause inside the fade-out, before the texture has been exchanged.
        game.Run(0.3f);
        PauseUI.OnPauseStateChanged.Raise(false);
        game.Run(2);

        Assert.NotSame(first, Shown.Texture);
        Assert.Equal(SaveManager.Settings.backgroundOpacity, Shown.Color.R, 0.001f);
    }

    [Fact]
    public void A_galaxy_drifts_down_and_returns_to_its_pool()
    {
        using var game = new GameRun(development: true).EnterGame();
        game.Cheat("SpawnGalaxy");
        // The object is kept, because its Active flag and last position are still needed after the
        // galaxy has gone back to its pool.
        var galaxy = GameRun.Find<Galaxy>().Object;

        game.Until(() => !galaxy.Active, seconds: 90);

        Assert.True(galaxy.Position.Y < -50);
    }
}
