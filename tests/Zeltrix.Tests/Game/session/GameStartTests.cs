/*
 * Covers the way from an opened game to a flying ship, along with the pause menu, joining, cheats
 * and screenshots that belong to the scene. Some tests enter a game by hand and stop before any
 * ship exists; the others start from GameRun.AtWave, where the ship is already in. Input goes
 * through taps and clicks, and the game is stepped or run until it has had time to answer.
 */
using Zeltrix.Content;

namespace Zeltrix.Tests;

public sealed class GameStartTests
{
    static bool JoiningIsOpen => GameController.Instance!.playerInputManager.AllowsJoining;

    [Fact]
    public void Before_a_ship_exists_Escape_pauses_and_any_other_key_brings_exactly_one()
    {
        using var game = new GameRun(development: true).EnterGame();
        game.Run(2);

        game.Tap(Key.Escape);
        // The pause needs its transition time before the next key. J must then neither end the
        // pause nor bring in a ship.
        game.Run(PauseUI.Instance!.pauseRate);
        game.Tap(Key.J);
        Assert.True(Match.IsPaused);
        game.Tap(Key.Escape);
        game.Until(() => !Match.IsPaused);
        game.Step(2);
        Assert.Empty(PlayerController.Players);

        game.Tap(Key.J);
        // A press on a second device follows at once, and still a game for one must end up with a
        // single ship.
        game.Tap(PadButton.South);
        game.Launch();
        Assert.Single(PlayerController.Players);
    }

    [Fact]
    public void Before_a_ship_exists_the_settings_page_stays_until_a_pause_key()
    {
        using var game = new GameRun(development: true).EnterGame();
        game.Run(2);
        game.Tap(PadButton.Start);
        game.Click("Settings");
        game.Run(2);
        Assert.True(SettingsMenuUI.Instance!.IsOpen);

        // The same button that opened the pause menu now closes the settings only, and leads back
        // to the pause menu rather than into the game.
        game.Tap(PadButton.Start);
        game.Until(() => !SettingsMenuUI.Instance.IsOpen && PauseUI.Instance!.IsOpen);
    }

    [Fact]
    public void A_solo_ship_comes_in_beside_the_first_orb_and_takes_the_hosts_point_at_the_first_wave()
    {
        using var game = GameRun.AtWave(0);
        var ship = PlayerController.localPlayer!;
        // Half a block of play is allowed around the joining point, as the ship is a moving body.
        Assert.InRange(Vector2.Distance(ship.rb.Position.XY(), new(-Field.JoinAside, Field.JoinHeight)), 0, Field.BlockSpacing / 2);

        game.Until(() => NextLevelOrb.NextLevelOrbActive);
        // The orb is left alone for twelve seconds to show that the first wave does not start by
        // itself.
        game.Run(12);
        Assert.Equal(0, Match.Wave);

        game.SkipToWave(1);
        Assert.Equal(-Field.StartSpread, ship.rb.Position.X, 0.01f);
        Assert.Equal(Field.StartHeight, ship.rb.Position.Y, 0.01f);
    }

    [Fact]
    public void A_local_game_for_two_fills_when_a_second_device_joins()
    {
        // Launching twice still gives one ship, and the second place stays open for another
        // device.
        using var game = new GameRun(development: true).EnterGame(players: 2).Launch().Launch();
        Assert.Single(PlayerController.Players);
        Assert.True(JoiningIsOpen);

        game.Tap(PadButton.South);
        game.Step(2);

        // The order counts: the keyboard joined first and the pad second. With both places taken,
        // joining closes.
        Assert.Equal([Input.Keyboard, game.Pad], PlayerController.Players.Select(ship => ship.PlayerInput.Device));
        Assert.False(JoiningIsOpen);
    }

    [Fact]
    public void A_touch_player_launches_with_the_button()
    {
        using var game = new GameRun(development: true, handheld: true).EnterGame();
        game.Run(2);

        game.Click("Launch");
        game.Step(2);

        Assert.Single(PlayerController.Players);
        Assert.Null(UIQuery.Find("Launch"));
    }

    [Fact]
    public void Without_a_room_the_player_is_told_and_led_to_the_menu()
    {
        using var game = new GameRun(development: true).EnterGame();
        // Leaving offline mode without entering a room takes away what Spawn needs, so it must put
        // up a message instead of a ship.
        Network.OfflineMode = false;

        GameRun.Find<SpawnPlayers>().Spawn();
        game.Click("Close");

        game.UntilScene(SceneNames.Menu);
    }

    [Fact]
    public void Cheats_are_agreed_to_for_one_game()
    {
        using var game = new GameRun().EnterGame();

        // This run is not a development one, so the cheat key asks first. The consent must be gone
        // once the menu is back.
        game.Tap(Key.Backquote);
        game.Click("Yes");
        game.Until(() => CheatsController.CheatsActive);

        SpawnPlayers.Quit();
        game.UntilScene(SceneNames.Menu);
        Assert.False(CheatsController.CheatsActive);
    }

    [Fact]
    public void The_kept_screenshot_is_a_share_of_the_capture_rounded_up()
    {
        using var game = GameRun.AtWave(0);
        var camera = ScreenshotToTexture.Instance!;
        var taken = new List<Texture>();
        camera.OnScreenshotTaken.Add(taken.Add);
        camera.sizeSample = 0.5f;
        // Half of 33 by 20 is 16.5 by 10, which is kept as 17 by 10. The capture is replaced so
        // that the size is known.
        Graphics.Capturer = (_, _) => new(33, 20);

        camera.TakeScreenshot();
        game.Step(2);

        var picture = Assert.Single(taken);
        Assert.Same(picture, camera.CurrentScreenshot);
        Assert.Equal((17, 10), (picture.Width, picture.Height));
    }

    [Fact]
    public void The_scene_answers_its_cheat_words()
    {
        using var game = GameRun.AtWave(0);
        var hud = GameController.Instance!.generalUI;

        // Each round toggles the interface, so the second brings it back. Vsync2 goes with a
        // target of 30 frames, and vsync0 with -1.
        game.Cheat("toggleallui;vsync2");
        Assert.Equal((false, true, 30), (hud.Active, Screen.VSync, Screen.TargetFrameRate));
        game.Cheat("toggleallui;vsync0");
        Assert.Equal((true, false, -1), (hud.Active, Screen.VSync, Screen.TargetFrameRate));
    }
}
