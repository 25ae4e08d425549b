/*
 * Plays whole games through key and pad presses and checks the report shown at the end.
 * PlayFirstGame goes from the title into the main scene, and PlayToTheReport plays on until the
 * report page takes input. The co-op test finds its own way in through the menu and shares just
 * that second helper.
 */
namespace Zeltrix.Tests;

/// <summary>From launch to the report with nothing but a player's input.</summary>
public sealed class WholeGameTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_player_gets_from_the_title_to_a_completed_report_with_one_device(bool gamepad)
    {
        using var game = new GameRun();

        var report = PlayFirstGame(game, gamepad ? game.Pad[PadButton.South] : Input.Keyboard[Key.Enter]);

        Assert.Equal(
            (CarnageReport.Completed, "Arcade", "-", false), (report.status, report.gameMode, report.playerTwoName, report.isOnlineGame));
        // The play decides the exact numbers, so lower bounds stand in for them; they still rule
        // out a game that ended without any real play.
        Assert.True(report is { wave: >= 2, finalScore: > 0, blocksDestroyed: > 0, totalPlayerImpacts: >= 4 });
        Assert.Equal(report.xpAccumulated, SaveManager.Player.xp);
    }

    [Fact]
    public void The_same_seed_and_input_give_the_same_score()
    {
        // ScoreWith disposes its run before the next one starts, so equal scores must come from
        // the seed and not from shared state. Seed 8 guards against a score that ignores the seed.
        Assert.Equal(ScoreWith(seed: 7), ScoreWith(seed: 7));
        Assert.NotEqual(ScoreWith(seed: 7), ScoreWith(seed: 8));

        static int ScoreWith(int seed)
        {
            using var game = new GameRun(seed: seed);
            return PlayFirstGame(game, Input.Keyboard[Key.Enter]).finalScore;
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Two_players_side_by_side_get_from_the_menu_to_their_report(bool twoGamepads)
    {
        using var game = GameRun.InMenu();
        var first = twoGamepads ? InputFeed.Plug()[PadButton.South] : Input.Keyboard[Key.Enter];
        game.ClickThrough("Play", "Local Co-op", "Confirm", "Start");
        game.UntilScene(SceneNames.Main).Run(2);
        game.Tap(first);
        game.Tap(PadButton.South);

        var report = PlayToTheReport(game);

        Assert.Equal((CarnageReport.Completed, false), (report.status, report.isOnlineGame));
        Assert.NotEqual("-", report.playerTwoName);
        // Assert.Single also fails on a second entry, so the game must have been posted to the
        // two-player board exactly once.
        Assert.Equal(report.finalScore, Assert.Single(GamesService.Scores(Leaderboards.Id(GameMode.Arcade, players: 2))).Score);
    }

    static CarnageReport PlayFirstGame(GameRun game, InputControl confirm)
    {
        game.UntilOpen<StartMenuUI>().Tap(confirm);
        game.UntilScene(SceneNames.Main).Run(2);
        game.Tap(confirm);
        return PlayToTheReport(game);
    }

    static CarnageReport PlayToTheReport(GameRun game)
    {
        game.PlayToGameOver();
        Monkey.LetGoOfKeys();
        game.Until(() => CarnageReportPage.Instance is { AcceptsInput: true }, seconds: 180);
        return CarnageReportPage.Instance!.CurrentCarnageReport;
    }
}
