/*
 * Checks how a pause begins, holds and ends, and what quitting or restarting from it leaves
 * behind. Each test starts its own GameRun, pauses by key, by lost focus or by a direct
 * TogglePause, and steps the game forward before it reads the state. Pausing must keep the pause
 * flag and the clock's scale in step, and a second toggle too soon after the first is refused, so
 * the tests wait between the two. The tests of what is saved relaunch the game to read it back.
 */
namespace Zeltrix.Tests;

public sealed class PauseTests
{
    /// <summary>
    /// Looked up anew at each use, so it follows the instance of the game that is running and does
    /// not hold on to one from an earlier test.
    /// </summary>
    static PauseUI Pause => PauseUI.Instance!;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_pause_key_stops_the_world_and_starts_it_again(bool gamepad)
    {
        using var game = GameRun.OnEmptyField();
        var key = gamepad ? game.Pad[PadButton.Start] : Input.Keyboard[Key.Escape];
        var block = GameRun.PlaceBlock(10, 10);

        game.Tap(key);
        // Read after the tap, so that a fall during the tap itself does not count against the
        // pause.
        var height = block.Rb.Position.Y;
        // This wait does two jobs: it gives the block time to fall if the world still ran, and it
        // lets the next tap count as a toggle.
        game.Run(Pause.pauseRate);
        Assert.Equal((true, height, "Resume"), (Pause.IsOpen, block.Rb.Position.Y, UIFocus.Current?.Object.Name));

        game.Tap(key);
        game.Run(1);
        Assert.True(!Pause.IsPaused && !Pause.IsOpen && block.Rb.Position.Y < height);
    }

    [Theory]
    [InlineData(1, true, false)]
    [InlineData(2, true, false)]
    [InlineData(1, false, true)]
    public void Another_window_taking_the_focus_pauses_only_a_game_outside_any_room(int players, bool inRoom, bool pauses)
    {
        using var game = new GameRun(development: true).EnterGame(players: players).Launch();
        // This flag decides the case: with it on, the game goes on at scale 1 for one player and
        // for two, and with it off the lost focus pauses at scale 0.
        Network.OfflineMode = inRoom;
        game.Focus(false);
        game.Run(0.5f);
        Assert.Equal((pauses, pauses, pauses ? 0f : 1f), (Pause.IsPaused, Pause.IsOpen, Clock.Scale));

        // Getting the focus back does not end the pause; the player has to do that.
        game.Focus(true);
        game.Run(0.5f);
        Assert.Equal(pauses, Pause.IsPaused);
    }

    [Theory]
    [InlineData(1.9f, true)]
    [InlineData(2.1f, false)]
    public void A_second_toggle_counts_only_two_seconds_after_the_first(float seconds, bool isStillPaused)
    {
        using var game = GameRun.OnEmptyField();
        Pause.TogglePause();
        // The pause sets the clock's scale to 0, so the two seconds must be counted in time that
        // the scale does not touch.
        game.Run(seconds);
        Pause.TogglePause();
        Assert.Equal(isStillPaused, Pause.IsPaused);
    }

    [Theory]
    [InlineData(false, 1.9f, true)]
    [InlineData(false, 2.1f, false)]
    [InlineData(true, 1.9f, true)]
    [InlineData(true, 2.1f, false)]
    public void Escape_and_Resume_end_a_pause_only_two_seconds_after_it_began(bool resumeButton, float seconds, bool isStillPaused)
    {
        using var game = GameRun.OnEmptyField();
        game.Tap(Key.Escape);
        // Two frames of a 60th of a second come off the wait, so 1.9 runs for about 1.867 s and
        // 2.1 for about 2.067 s, still on either side of the limit.
        game.Run(seconds - 2 / 60f);
        if (resumeButton)
            game.Click("Resume");
        else
            game.Tap(Key.Escape);

        game.Step(2);
        Assert.Equal(isStillPaused, Pause.IsPaused);
    }

    [Fact]
    public void A_refused_toggle_leaves_the_state_as_it_was()
    {
        using var game = GameRun.OnEmptyField();
        Pause.TogglePause();
        // This toggle follows at once and is refused, and the flag must not flip on the way.
        Pause.TogglePause();
        Assert.True(Pause.IsPaused);

        game.ClickThrough("Quit");
        game.Run(1);
        Pause.TogglePause();
        // The flag and the scale are compared together, as a refusal that changed just one would
        // leave a paused game running or a running game stopped.
        Assert.Equal((true, 0f), (Pause.IsPaused, Clock.Scale));
    }

    [Fact]
    public void Quitting_leads_to_an_incomplete_report_without_XP_or_a_score()
    {
        using var game = GameRun.OnEmptyField();
        StatsManager.Instance!.AddXP(1_000);

        game.Tap(Key.Escape);
        game.ClickThrough("Quit", "Yes");
        game.UntilOpen<CarnageReportPage>();

        // The 1,000 XP added above must not reach the report of a game that was quit.
        Assert.True(CarnageReportPage.Instance!.CurrentCarnageReport is { status: CarnageReport.Incomplete, xpAccumulated: 0 });
        Assert.Equal((1f, 0), (Clock.Scale, GamesService.Scores(Leaderboards.Id(GameMode.Arcade, players: 1)).Count));
    }

    [Fact]
    public void A_quit_game_keeps_neither_a_challenge_it_finished_nor_its_reward()
    {
        using var game = GameRun.OnEmptyField();
        // Taken before the challenge is finished, so that a reward paid at that moment would show
        // as a difference.
        var xp = SaveManager.Player.xp;
        Assert.True(ChallengesUI.Instance!.SetProgress(ChallengeId.NoiseBlocks, 100));

        game.Tap(Key.Escape);
        game.ClickThrough("Quit", "Yes");
        game.UntilOpen<CarnageReportPage>();
        // The relaunch makes the checks read what was saved, not what the ended game still held in
        // memory.
        game.Relaunch();

        Assert.Equal((xp, ""), (SaveManager.Player.xp, SaveManager.Player.currentChallengeProgress.ToString()));
        Assert.True(ChallengesUI.Instance!.TryGetProgress(ChallengeId.NoiseBlocks, out var entry) && entry.progress == 0);
    }

    [Fact]
    public void Quitting_during_the_game_over_reports_the_game_as_played_to_its_end_with_the_XP_that_it_holds()
    {
        using var game = GameRun.OnEmptyField();
        StatsManager.Instance!.AddXP(1_000);
        GameOverUI.Instance!.GameOver();
        game.Run(1);

        // The touch controls' pause button is still there.
        Pause.TogglePause();
        game.ClickThrough("Quit", "Yes");
        game.Until(() => CarnageReportPage.Instance is { IsOpen: true }, seconds: 60);

        var report = CarnageReportPage.Instance!.CurrentCarnageReport;
        // Of the 2,250 XP, 1,000 is added above and the rest comes with the game's end. The
        // profile holds the same sum as the report, so the XP is neither lost nor paid twice.
        Assert.Equal((CarnageReport.Completed, 2_250, 2_250), (report.status, report.xpAccumulated, SaveManager.Player.xp));
    }

    [Fact]
    public void Restarting_gives_a_fresh_game_of_the_same_mode()
    {
        using var game = GameRun.OnEmptyField(wave: 3, GameMode.Armored);
        ScoreUI.Instance!.AddScore(500);

        game.Tap(Key.Escape);
        game.ClickThrough("Restart", "Yes");
        // A restart passes through the menu scene before the main scene loads again, so both are
        // awaited in that order.
        game.UntilScene(SceneNames.Menu).UntilScene(SceneNames.Main).Run(2);
        game.Launch().PlayUntil(() => Match.Wave == 1, seconds: 10);

        // The new game has been played up to wave 1 and may have scored a little, so the score is
        // only held to be below the old 500.
        Assert.True(Match.IsMode(GameMode.Armored) && ScoreManager.Instance!.TargetScore < 500);
    }

    [Fact]
    public void Without_any_room_a_newcomers_hints_show_once_name_their_own_keys_and_go()
    {
        using var game = new GameRun(development: true).EnterGame();
        Network.OfflineMode = false;
        SaveManager.Player.askShowTutorial = true;
        // Moving the charge shot to K shows that the hint reads the player's own binding and not a
        // fixed name.
        GameActions.Shared.Player.ChargeShot.FirstBindings("Keyboard").First().OverridePath = "<Keyboard>/k";

        WaveManager.OnWaveStarted.Raise(1);
        game.Run(6);
        // Assert.Subset takes the larger set first: the three texts must be among those on show,
        // and others may be there too.
        Assert.Subset(UIQuery.Texts().ToHashSet(), new HashSet<string> { "Hold to charge", "K", "Space" });
        // A press on the gamepad turns the hints over to the gamepad's names.
        game.Tap(PadButton.DpadUp);
        Assert.Contains("RT", UIQuery.Texts());
        game.Run(20);
        Assert.DoesNotContain("Hold to charge", UIQuery.Texts());

        game.Relaunch();
        Assert.False(SaveManager.Player.askShowTutorial);
    }

    [Fact]
    public void Escape_leads_from_every_page_behind_the_menu_back_to_the_menu()
    {
        using var game = GameRun.AtWave(1);
        game.Tap(Key.Escape);
        foreach (var entry in (string[])["Challenges", "Achievements", "Leaderboards", "Photo Mode", "Help", "Settings"])
        {
            game.ClickThrough(entry);
            game.Run(0.6f);
            Assert.False(PauseUI.Instance!.IsOpen, entry);

            game.Tap(Key.Escape);
            game.Run(0.6f);
            // The menu must accept input again before the next turn of the loop clicks in it, and
            // Escape on a page must not have ended the pause itself.
            Assert.True(Match.IsPaused && PauseUI.Instance.AcceptsInput, entry);
            Assert.Equal(entry, UIFocus.Current?.Object.Name);
        }
    }
}
