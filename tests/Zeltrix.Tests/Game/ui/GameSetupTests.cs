/*
 * Drives the mode picker, the custom rules editor and the confirmation dialog from the menu
 * through to the start of a game. Tests reach the picker through AtPicker, send keys, pad buttons
 * or clicks, and compare the shared GameRulesList with what the screen shows. The later tests go
 * past the picker to the launch itself: repeated starts, its garbage, its animations and its
 * recovery when there is no connection.
 */
using Zeltrix.Content;

namespace Zeltrix.Tests;

public sealed class GameSetupTests
{
    static GameRulesList Rules => GameRulesList.Instance!;

    /// <summary>
    /// Returns once the picker is open. The caller owns the game and has to dispose it.
    /// </summary>
    static GameRun AtPicker(string way)
    {
        var game = GameRun.InMenu();
        game.ClickThrough("Play", way);
        return game.UntilOpen<GameRulesUI>();
    }

    /// <summary>
    /// The pause after each tap keeps the picker's rate limit from swallowing the next one.
    /// </summary>
    static void Press(GameRun game, params PadButton[] buttons)
    {
        foreach (var button in buttons)
        {
            game.Tap(button);
            game.Run(0.3f);
        }
    }

    /// <summary>
    /// Solo wraps from 6 to 0, whereas co-op wraps from 5 and so never shows index 6, the custom
    /// set.
    /// </summary>
    [Theory]
    [InlineData("Solo", new[] { 1, 2, 3, 4, 5, 6, 0 })]
    [InlineData("Local Co-op", new[] { 1, 2, 3, 4, 5, 0, 1 })]
    public void Stepping_visits_the_sets_on_offer_and_no_faster_than_the_rate(string way, int[] expected)
    {
        using var game = AtPicker(way);
        foreach (var index in expected)
        {
            // Both keys step to the right, but the second tap follows at once and has to be
            // ignored. Each round therefore moves on by one set, not two.
            game.Tap(Key.RightArrow);
            game.Tap(Key.E);
            game.Run(0.2f);
            Assert.Equal(index, Rules.ActiveIndex);
            Assert.Contains(Rules.ActiveGameRules!.shortDescription, UIQuery.Texts());
        }
    }

    [Fact]
    public void The_picker_keeps_the_pictures_of_the_shown_mode_and_its_neighbours_and_lets_the_others_go()
    {
        using var game = AtPicker("Solo");
        Press(game, PadButton.RightShoulder);
        List<Texture> released = [];
        // The hook goes in after the first step, so the list holds only what the step from set 1
        // to set 2 releases. Sets 1, 2 and 3 have to stay out of it.
        Graphics.Releaser = released.Add;

        Press(game, PadButton.RightShoulder);

        var looks = ModeCatalogue.Looks;
        Assert.Equal(2, Rules.ActiveIndex);
        Assert.Equal([0, 4, 5, 6], Enumerable.Range(0, looks.Length).Where(i => released.Contains(looks[i].Picture.Texture)));
    }

    [Fact]
    public void The_custom_set_does_not_stay_chosen_for_two_players()
    {
        using var game = AtPicker("Solo");
        // Going back from set 0 wraps round to the custom set at the end.
        game.Click("Previous mode");
        Assert.Equal(Rules.CustomIndex, Rules.ActiveIndex);

        game.ClickThrough("Back", "Local Co-op");
        Assert.Equal(0, Rules.ActiveIndex);
    }

    [Fact]
    public void A_gamepad_alone_edits_the_custom_rules_and_starts_a_game_with_them()
    {
        using var game = AtPicker("Solo");
        Press(game, PadButton.LeftShoulder, PadButton.DpadDown, PadButton.South);
        Press(game, [.. Enumerable.Repeat(PadButton.DpadRight, 6)]);
        Press(game, PadButton.DpadUp, PadButton.DpadUp, PadButton.DpadLeft, PadButton.DpadDown, PadButton.South, PadButton.South);
        game.UntilScene(SceneNames.Main);

        // The match has to use the edited object itself, so comparing values alone would not be
        // enough.
        Assert.Same(Rules.CustomGameRules, Rules.ActiveGameRules);
        Assert.Equal((4, BlockLayouts.PreSet), (Rules.CustomGameRules.timeLimitId, Rules.CustomGameRules.randomMode));
    }

    [Fact]
    public void Every_row_changes_a_rule_of_its_own_by_pointer_and_keeps_the_focus()
    {
        using var game = AtPicker("Solo");
        game.ClickThrough("Previous mode", "Confirm");
        game.UntilOpen<CustomizeGameRulesUI>().Run(0.5f);
        var fields = typeof(GameRulesSet).GetFields();
        HashSet<string> changed = [];

        foreach (var (_, row) in CustomizeGameRulesUI.Instance!.rules)
        {
            // ToArray takes the values now. A lazy query would read them after the click and find
            // no difference.
            var before = fields.Select(field => field.GetValue(Rules.CustomGameRules)).ToArray();
            // A row already at its upper end has its right button disabled, so the left one is
            // used to make sure that something changes.
            game.Click((row.RightButton.Interactable ? row.RightButton : row.LeftButton).Object.Name);

            // Single fails when a click changes no field or several, and Add returns false when an
            // earlier row already changed the same field. Together they prove that each row has a
            // rule to itself.
            Assert.True(changed.Add(fields.Where((field, i) => !Equals(field.GetValue(Rules.CustomGameRules), before[i])).Single().Name));
            Assert.Contains(UIFocus.Current, (Control[])[row.SelectButton, row.LeftButton, row.RightButton]);
            Assert.Contains(row.hint, UIQuery.Texts());
        }
        // Guards against a list that has lost rows, which the loop alone would pass.
        Assert.Equal(13, changed.Count);
    }

    [Fact]
    public void Only_the_action_of_the_latest_opening_runs_on_confirm()
    {
        using var game = AtPicker("Solo");
        var runs = 0;
        // Opening the dialog from the picker and backing out comes first, so that an earlier
        // opening exists whose action must not run later.
        game.ClickThrough("Confirm", "Back");
        ConfirmationUI.Instance!.SetConfirmAction(() => runs++);
        ConfirmationUI.Instance.Show();
        game.UntilOpen<ConfirmationUI>().Tap(Key.Enter);
        // The second Enter must neither run the action again nor start a game.
        game.Tap(Key.Enter);

        Assert.Equal((1, false), (runs, ConfirmationUI.Instance.IsStartingGame));
    }

    [Fact]
    public void A_second_start_during_the_launch_changes_nothing()
    {
        using var game = GameRun.InMenu();
        var launches = 0;
        ConfirmationUI.Instance!.OnStartingGame.Add(() => launches++);
        game.Cheat("start1playergame");
        game.Run(1);
        // This arrives while the one-player launch is under way. Had it been obeyed, there would
        // be two launches or two connections.
        game.Cheat("start2playergame");
        game.UntilScene(SceneNames.Main);

        Assert.Equal((1, 1), (launches, MenuController.MaxConnections));
    }

    [Fact]
    public void A_launch_after_the_first_makes_no_garbage_and_still_swings_the_camera_lifts_the_ship_and_fades_the_music()
    {
        using var game = GameRun.InMenu();
        var ship = MenuPlayer.Instance!.Object;
        var start = ship.Position;
        // The first launch is a rehearsal that is allowed to allocate. The ship and the volume are
        // then put back, so the measured launch has the same distance to cover.
        Launch();
        game.Run(1);
        (ship.Position, MenuSoundtrackManager.Instance!.source.Volume) = (start, 1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Launch();
        // Operands are evaluated from left to right, so the bytes of Launch are taken before the
        // next step runs and adds its own count.
        var made = GC.GetAllocatedBytesForCurrentThread() - before + game.StepCountingGarbage();
        game.Run(1.5f);
        Assert.Equal(start with { Z = MenuPlayer.Instance.moveHeight }, ship.Position);
        game.Run(4);

        Assert.Equal(0, made);
        Assert.Equal(60, MainMenuCamera.Instance!.MainCam.fieldOfView, tolerance: 0.01);
        Assert.Equal(0, MenuSoundtrackManager.Instance.source.Volume);

        // Triggers the camera, the ship, the music and the start event directly, without going
        // through the dialog's button, so it can run twice in one menu.
        static void Launch()
        {
            MainMenuCamera.Instance!.Launch();
            MenuPlayer.Instance!.PlayEndAnimation();
            MenuSoundtrackManager.Instance!.FadeOutSoundtrackVolume();
            ConfirmationUI.Instance!.OnStartingGame.Raise();
        }
    }

    [Fact]
    public void An_online_start_without_a_connection_returns_to_the_play_menu()
    {
        using var game = GameRun.InMenu();
        Network.OfflineMode = false;
        ConfirmationUI.Instance!.StartOnlineGame();
        game.Click("Close");
        // Five seconds give the camera and the music time to return from the launch that was
        // broken off.
        game.UntilOpen<PlayMenu>().Run(5);

        Assert.Equal(PlayMenu.Fov, MainMenuCamera.Instance!.MainCam.fieldOfView, tolerance: 0.01);
        Assert.Equal((1, 1f), (MainMenuCamera.Instance.Shake.ShakeCount, MenuSoundtrackManager.Instance!.source.Volume));
        // An ordinary solo game has to start afterwards, which shows that the failed attempt left
        // nothing blocking the dialog.
        game.ClickThrough("Solo", "Confirm", "Start");
        game.UntilScene(SceneNames.Main);
    }
}
