/*
 * Checks the pages that follow a game or open from the menus: the report, the leaderboards and the
 * achievements. Some tests reach them as a player would, through clicks and keys; others save a
 * report or score first, or load one from a file, and read the page's fields. Report stands for
 * the current CarnageReportPage, which takes its contents from the saved report when
 * LoadCarnageReport is called, so saving comes first.
 */
namespace Zeltrix.Tests;

public sealed class ResultPagesTests
{
    static CarnageReportPage Report => CarnageReportPage.Instance!;

    [Fact]
    public void A_finished_game_leads_through_its_XP_report_and_leaderboard_into_the_next()
    {
        using var game = GameRun.AtWave(1, GameMode.Survival);
        ScoreUI.Instance!.AddScore(1500);
        game.Run(5);
        GameOverUI.Instance!.GameOver();
        // The page may not exist until the menu is back, and the pattern treats null as not ready.
        // Waiting for input also passes over the XP page on the way.
        game.Until(() => CarnageReportPage.Instance is { AcceptsInput: true }, seconds: 90);
        var score = Report.CurrentCarnageReport.finalScore;
        Assert.True(SaveManager.Player.xp > 0 && score >= 1500);

        game.ClickThrough("Leaderboard");
        game.UntilOpen<LeaderboardsUI>();
        var board = LeaderboardsUI.Instance!.LeaderboardData;
        // The button must open the board of the mode just played, holding this one score.
        Assert.Equal(("Survival · Solo", score), (board.leaderboardName, Assert.Single(board.scores).score));

        game.Tap(Key.Escape);
        game.UntilOpen<CarnageReportPage>().Run(0.5f);
        // Escape returns to the report from which the board was opened, not to the play menu.
        Assert.True(Report.IsOpen && !PlayMenu.Instance!.IsOpen);

        game.ClickThrough("Restart", "Start");
        game.UntilScene(SceneNames.Main);
        Assert.True(Match.IsMode(GameMode.Survival));
    }

    /// <summary>
    /// A second name of "-" means one player. An online game offers no restart, and a Custom one
    /// offers no leaderboard but can be restarted.
    /// </summary>
    [Theory]
    [InlineData("-", "Arcade", false, 1, true, true)]
    [InlineData("Guest", "Arcade", true, 2, true, false)]
    [InlineData("Guest", "Custom", false, 2, false, true)]
    public void The_report_offers_what_fits_its_game(string second, string mode, bool online, int players, bool board, bool restart)
    {
        using var game = GameRun.InMenu();
        GameRulesList.Instance!.SetActiveGameRules(0);
        SaveManager.Instance!.SaveCarnageReport(new()
        {
            playerTwoName = second,
            gameMode = mode,
            isOnlineGame = online,
            finalScore = 1_234_567,
            blocksDestroyed = 2,
            bulletsFired = 2,
            nadesFired = 1,
        });

        Report.LoadCarnageReport();

        Assert.Equal((players, players == 2), (MenuController.MaxConnections, Report.playerTwoUI.Active));
        Assert.Equal((board, restart), (Report.leaderboardsButton.Object.Active, Report.restartButton.Object.Active));
        // 2 blocks over 2 bullets and 1 nade are 66.67 %, so nades count as shots here too.
        Assert.Equal(("1 234 567", "66.67 %"), (Report.finalScoreText.Text, Report.overallAccuracyText.Text));
    }

    [Fact]
    public void A_report_that_also_counted_its_blocks_shot_still_reads_and_counts_every_block_destroyed()
    {
        const string EarlierReport = """
            {
              "playerOneName": "Ace",
              "playerTwoName": "-",
              "gameModeIndex": 0,
              "gameMode": "Arcade",
              "isOnlineGame": false,
              "finalScore": 4321,
              "highScore": 0,
              "highScoreName": "",
              "wave": 7,
              "bulletsFired": 3,
              "chargeShotsFired": 1,
              "nadesFired": 0,
              "blocksSpawned": 40,
              "blocksDestroyed": 6,
              "blocksIndicatedLeft": 0,
              "blocksIndicatedRight": 0,
              "powerupsCollected": 2,
              "totalPlayerImpacts": 1,
              "xpAccumulated": 1250,
              "challengesCompleted": 0,
              "bossesDefeated": 1,
              "maxPowerupsActive": 1,
              "numPerfectBonusRounds": 0,
              "numPerfectWaves": 0,
              "numGoodAccuracy": 0,
              "status": "Completed",
              "averageLifetime": 42.5,
              "blocksShot": 2
            }
            """;
        using var game = GameRun.InMenu(files: ("carnage-report.json", EarlierReport));

        Report.LoadCarnageReport();

        // 6 blocks over 3 bullets and 1 charge shot are 150 %. Using blocksShot instead would give
        // 50 %; the extra member must neither stop the reading nor enter the figure.
        Assert.Equal(("Ace", "4 321", "150 %"), (Report.playerOneText.Text, Report.finalScoreText.Text, Report.overallAccuracyText.Text));
        Assert.Equal((7, 42.5f), (Report.CurrentCarnageReport.wave, Report.CurrentCarnageReport.averageLifetime));
    }

    [Fact]
    public void An_unfinished_game_and_no_connection_read_in_red()
    {
        using var game = GameRun.InMenu();
        // Tests for a range rather than an exact colour, so the shade may change as long as it
        // still reads as red.
        static bool IsRed(Color color) => color.R > 0.8f && color.G < 0.35f && color.B < 0.45f;
        var header = SteamProfileUI.Instance!;
        header.SetOnlineIndicator(SteamProfileUI.OnlineState.Offline);

        // Each report is saved, loaded and its colour read before the next replaces it, which
        // leaves Completed at index 0 and Incomplete at index 1.
        Color[] statuses = [.. new[] { CarnageReport.Completed, CarnageReport.Incomplete }.Select(status =>
        {
            SaveManager.Instance!.SaveCarnageReport(new() { status = status });
            Report.LoadCarnageReport();
            return Report.statusText.Color;
        })];

        Assert.Equal((false, true, true), (IsRed(statuses[0]), IsRed(statuses[1]), IsRed(header.onlineText.Color)));
    }

    [Fact]
    public void Leaderboards_page_by_key_and_stop_at_both_ends()
    {
        using var game = GameRun.InMenu();
        GamesService.ReportScore(Leaderboards.Id(GameMode.Bosses, players: 2), 900, "Both");
        game.ClickThrough("Play", "Leaderboards");
        // Q pages back, so the page must now stand at the first board, which is empty and has
        // nothing before it.
        game.UntilOpen<LeaderboardsUI>().Tap(Key.Q);
        var page = LeaderboardsUI.Instance!;
        Assert.True(page.emptyLeaderboardUI.Active && !page.previousButton.Interactable);

        // E pages forward. After 14 presses the page must rest on the last board, the one for two
        // players in Bosses, where "Both" was entered; wrapping round would leave the next button
        // usable.
        for (var press = 0; press < 14; press++)
            game.Tap(Key.E);

        Assert.False(page.emptyLeaderboardUI.Active || page.nextButton.Interactable);
        Assert.Contains("Both", UIQuery.Texts());
    }

    [Fact]
    public void Achievements_show_what_is_unlocked_and_scroll_by_key()
    {
        using var game = GameRun.InMenu();
        Achievement.Score10K.Report();
        game.ClickThrough("Play", "Achievements");
        game.UntilOpen<AchievementsUI>().Hold(Key.DownArrow, 3);

        var page = AchievementsUI.Instance!;
        // Assert.Single also fails if a second row is unlocked, so reporting one achievement must
        // open just its own row.
        Assert.Equal("Warming Up", Assert.Single(page.achievementButtons, row => row.unlockStateObject.Active).achievementTitle.Text);
        // The bar runs from 1 at the top to 0 at the bottom.
        Assert.Equal(0, page.scrollbar.Value, 0.01f);
    }

    [Fact]
    public void The_achievements_come_in_under_the_busy_overlay_and_a_list_scrolls_by_its_length_over_the_handle()
    {
        using var game = GameRun.InMenu();
        var (page, busy) = (AchievementsUI.Instance!, BlurredLoadingUI.Instance!);
        game.ClickThrough("Play", "Achievements");
        game.Step();
        Assert.True(busy.canvas.Enabled);

        var infos = page.achievementData.achievementInfos.Length;
        // The rows come in one a frame at 60 frames a second: 30 of them would take between 0.45
        // and 0.5 seconds. Take leaves out buttons beyond the data, which need not become active.
        Assert.InRange(game.Until(() => page.achievementButtons.Take(infos).All(row => row.Object.Active)), infos / 60f - 0.05f, infos / 60f);
        game.Run(0.3f);
        Assert.False(busy.canvas.Enabled);

        game.UntilOpen<AchievementsUI>().Hold(Key.DownArrow, 0.2f);
        // Holding for 0.2 seconds scrolls for one frame more, hence the added 1/60. The scroll
        // goes down from 1 and cannot pass 0, which is why the comparison below clamps it.
        var expected = 1 - (0.2f + 1f / 60) * page.scrollSpeed * page.InverseScrollbarSize;
        // Makes sure that the page's factor is not simply one over the handle size, or the next
        // check could not tell the two apart.
        Assert.NotEqual(1 / page.scrollbar.HandleSize, page.InverseScrollbarSize, 0.01f);
        Assert.Equal(Math.Max(expected, 0), page.scrollbar.Value, 0.04f);
    }

    /// <summary>
    /// Modes 6 and -1, past either end, have no board of their own and fall back to Arcade.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Bosses, GameMode.Bosses)]
    [InlineData((GameMode)6, GameMode.Arcade)]
    [InlineData((GameMode)(-1), GameMode.Arcade)]
    public void A_leaderboard_row_turns_a_spinner_until_its_picture_comes_and_only_a_mode_with_a_board_is_taken(GameMode mode, GameMode taken)
    {
        using var game = GameRun.InMenu();
        game.ClickThrough("Play", "Leaderboards");
        game.UntilOpen<LeaderboardsUI>();
        var page = LeaderboardsUI.Instance!;
        var row = page.leaderboardEntries[0];
        // The row is switched on by hand because no score has filled it here.
        row.Object.Active = true;

        row.Initialize(new(4, "Pilot", 1_000, isMe: false));
        Assert.Equal((true, false), (row.loadingSpinner.Active, row.profileImage.Enabled));
        row.SetProfileImage(new Texture(4, 4));
        Assert.True(row.profileImage.Enabled);
        Assert.False(page.failedLeaderboardUI.Active || page.refreshButton.Object.Active);

        page.SetLeaderboardIndex((int)mode);
        Assert.Equal((int)taken, LeaderboardsUI.ActiveLeaderboardId);
    }

    [Theory]
    [InlineData("Challenges")]
    [InlineData("Achievements")]
    [InlineData("Leaderboards")]
    public void One_escape_leads_from_a_list_back_to_the_pause_menu(string list)
    {
        using var game = GameRun.AtWave(1);
        game.Tap(Key.Escape);
        game.ClickThrough(list);
        // ListPage takes in whichever of the three lists was opened, so one wait serves each case.
        game.UntilOpen<ListPage>().Run(3);

        game.Tap(Key.Escape);
        game.Run(1);

        // The single Escape must close the list without also resuming the game, and the pause menu
        // must be ready for input again.
        Assert.True(PauseUI.Instance is { IsPaused: true, AcceptsInput: true });
        Assert.DoesNotContain(Stage.FindAll<ListPage>(), page => page.IsOpen);
    }
}
