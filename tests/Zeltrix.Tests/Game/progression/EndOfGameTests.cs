/*
 * Plays games to their end and checks what they leave behind: the report, the accuracy, the
 * challenges begun, the leaderboard entry and the achievements. A test starts a GameRun, puts
 * figures into the shared StatsManager, ScoreUI or field where it needs them, and then calls
 * Finish, which ends the game, waits for the report file and returns it loaded. The singletons and
 * static switches such as CheatsController.CheatsActive belong to the running game, so the GameRun
 * is made before they are touched.
 */
using static Zeltrix.Powerups.PowerupInfo;

namespace Zeltrix.Tests;

public sealed class EndOfGameTests
{
    const string Attempting = "Attempting to upload score to leaderboard...";

    static StatsManager Stats => StatsManager.Instance!;

    /// <summary>
    /// Reads the live progress list at each call, so a test asks for it after Finish to see what
    /// the game has begun.
    /// </summary>
    static IEnumerable<ChallengeId> BegunChallenges =>
        ChallengesUI.Instance!.CurrentChallengeProgress.challengeProgressList.Select(entry => (ChallengeId)entry.challengeId);

    [Fact]
    public void A_completed_game_doubles_its_XP_for_the_bonus_and_has_a_finite_lifetime()
    {
        using var game = GameRun.OnEmptyField();
        SaveManager.Player.perkBonus = true;
        Stats.AddXP(1_000);
        Stats.RecordImpactLifetime(20);

        var report = Finish(game);

        // The bonus doubles 1,500 but not the 750: 1,500 * 2 + 750 = 3,750, where doubling the
        // whole sum would give 4,500. One recorded lifetime of 20 is its own average.
        Assert.Equal((CarnageReport.Completed, 1_500 * 2 + 750, 20f), (report.status, report.xpAccumulated, report.averageLifetime));
        Assert.False(report.isOnlineGame);
    }

    /// <summary>
    /// The first case hits one block and shatters ten more without a shot, so 11 blocks over 1
    /// bullet give 1100 %. The second sends one Overdrive bullet through three blocks for 300 %.
    /// </summary>
    [Theory]
    [InlineData(PowerupId.None, 1, 10)]
    [InlineData(PowerupId.Overdrive, 3, 0)]
    public void Accuracy_counts_every_block_destroyed_for_each_shot_and_may_pass_100_percent(PowerupId power, int inLine, int blownUp)
    {
        using var game = GameRun.OnEmptyField();
        game.Run(1);
        if (power != PowerupId.None)
            game.Collect(power);
        var x = PlayerController.localPlayer!.Object.Position.X;
        // The blocks stand above the ship at heights 8, 10, 12 and so on, in the path of one shot.
        // ToArray is needed because a lazy query would place new blocks each time the wait below
        // enumerates it.
        var line = Enumerable.Range(0, inLine).Select(i => GameRun.PlaceBlock(x, 8 + 2 * i, wraps: false)).ToArray();

        game.Tap(Key.Space);
        game.Until(() => !line.Any(block => block.IsInUse), seconds: 2);
        for (var i = 0; i < blownUp; i++)
            GameRun.PlaceBlock(i - 5, 15).Shatter();
        var report = Finish(game);

        var percent = (inLine + blownUp) * 100;
        Assert.Equal((inLine + blownUp, 1), (report.blocksDestroyed, report.bulletsFired));
        Assert.Equal((percent, $"{percent} %"), (Stats.GetReportAccuracy(), Scoring.StatsUI.Instance!.accuracyText.Text));
    }

    [Fact]
    public void The_report_file_holds_its_figures_by_name_in_their_order()
    {
        using var game = GameRun.OnEmptyField();
        Finish(game);

        // A JsonObject yields its members in the order of the file, and Assert.Equal compares
        // sequences by position, so a renamed, added or moved member fails the test.
        var members = System.Text.Json.Nodes.JsonNode.Parse(game.ReadFile("carnage-report.json"))!.AsObject().Select(member => member.Key);
        Assert.Equal(
        [
            "playerOneName", "playerTwoName", "gameModeIndex", "gameMode", "isOnlineGame", "finalScore", "highScore", "highScoreName",
            "wave", "bulletsFired", "chargeShotsFired", "nadesFired", "blocksSpawned", "blocksDestroyed", "blocksIndicatedLeft",
            "blocksIndicatedRight", "powerupsCollected", "totalPlayerImpacts", "xpAccumulated", "challengesCompleted", "bossesDefeated",
            "maxPowerupsActive", "numPerfectBonusRounds", "numPerfectWaves", "numGoodAccuracy", "status", "averageLifetime",
        ], members);
    }

    /// <summary>
    /// Both cases play the same way up to wave 10, so only the number of players can decide whether
    /// the challenge is begun.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void A_game_with_a_friend_needs_two_ships(int players, bool counts)
    {
        using var game = new GameRun(development: true).EnterGame(players: players).Launch();
        game.Tap(PadButton.South);
        game.SkipToWave(10);

        Finish(game);

        Assert.Equal(counts, BegunChallenges.Contains(ChallengeId.GameWithFriend));
    }

    /// <summary>
    /// Cheats do not keep a score off the board, but rules 6 do. The notice must run the same
    /// course in all three cases.
    /// </summary>
    [Theory]
    [InlineData((int)GameMode.Arcade, false, true)]
    [InlineData((int)GameMode.Arcade, true, true)]
    [InlineData(6, false, false)]
    public void The_upload_notice_stands_five_seconds_whatever_becomes_of_the_score(int rules, bool cheats, bool isStored)
    {
        using var game = GameRun.OnEmptyField(mode: (GameMode)rules);
        CheatsController.CheatsActive = cheats;
        ScoreUI.Instance!.AddScore(2_000);
        Finish(game);
        var status = BlurredLoadingUI.Instance!.statusText;
        game.Until(() => status.Text == Attempting);

        var statuses = new HashSet<string>();
        // Passes the condition through unchanged and notes the text on the way, so that each poll
        // of Until also samples the status. A message that stood only briefly between two waits
        // would still end up in the set.
        bool Noting(bool condition)
        {
            statuses.Add(status.Text);
            return condition;
        }
        var shown = game.Until(() => Noting(status.Text != Attempting));
        game.Until(() => Noting(SceneNames.IsActive(SceneNames.Menu)));

        Assert.Equal(5, shown, 0.1f);
        // The set drops repeats and Order puts the empty text first, so any third message, such as
        // one of success or failure, breaks the equality.
        Assert.Equal(["", Attempting], statuses.Order());
        Assert.Equal(isStored, GamesService.Scores(Leaderboards.Id(GameMode.Arcade, players: 1)).Count > 0);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Cheats_earn_no_achievement_or_lifetime_total_but_challenges_go_on(bool cheats)
    {
        using var game = GameRun.OnEmptyField();
        // The total is seeded with 1,000 and the game adds one block. The cheating case expects
        // the achievement to stay locked, so the seed alone must not unlock it.
        GamesService.AddToTotal(Achievements.BlocksDestroyedTotal, 1_000);
        CheatsController.CheatsActive = cheats;
        ScoreUI.Instance!.AddScore(2_000);
        Stats.IncreaseBlocksDestroyed();
        Stats.IncreasePinkBlocksDestroyed();

        Finish(game);

        bool[] earned = [GamesService.IsUnlocked(Achievement.Score1K.Id()), GamesService.IsUnlocked(Achievement.Blocks1KTotal.Id())];
        Assert.All(earned, isEarned => Assert.Equal(!cheats, isEarned));
        Assert.Contains(ChallengeId.PinkBlocks, BegunChallenges);
    }

    static CarnageReport Finish(GameRun game)
    {
        // GameOver only starts the ending. The match has to be over within 3 to 10.1 seconds, and
        // the report is written after that, hence the second wait before loading.
        GameOverUI.Instance!.GameOver();
        Assert.InRange(game.Until(() => Match.IsOver), 3, 10.1f);
        game.Until(() => SaveManager.Instance!.IsCarnageReportAvailable());
        return SaveManager.Instance!.LoadCarnageReport()!;
    }
}
