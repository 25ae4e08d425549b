/*
 * Checks the record of achievements, totals and leaderboards that GamesService keeps in
 * games-service.json: that it survives a relaunch, counts each game once, respects cheats and
 * copes with damage. GamesService is static, so each test that uses it first opens a GameRun,
 * which can supply starting files, relaunch the game and read files back. The garbage tests
 * compare the thread's allocated bytes around a call, with names and ids made beforehand so that
 * they don't count.
 */
using System.Collections;
using System.Reflection;
using System.Text;
using System.Text.Json;

namespace Zeltrix.Tests;

public sealed class GamesServiceTests
{
    [Fact]
    public void Achievements_totals_and_the_best_scores_survive_a_relaunch()
    {
        using var game = new GameRun();
        GamesService.Unlock("first");
        GamesService.AddToTotal("blocks", 700);
        // One score more than the board holds. They rise by 10, so each is accepted, and the last
        // pushes out the lowest, 10, leaving 20 at the bottom.
        for (var score = 1; score <= GamesService.BoardLength + 1; score++)
            Assert.True(GamesService.ReportScore("arcade", score * 10, "Early"));

        game.Relaunch();

        Assert.True(GamesService.IsUnlocked("first"));
        Assert.Equal(1000, GamesService.AddToTotal("blocks", 300));
        // Equal to the lowest entry is not enough to get on to a full board.
        Assert.False(GamesService.ReportScore("arcade", 20, "Late"));
        // The board's best is also 210, so this is a tie, and the entry that was there first stays
        // ahead: "Early", then "Late".
        Assert.True(GamesService.ReportScore("arcade", 210, "Late"));
        Assert.Equal(["Early", "Late"], GamesService.Scores("arcade").Take(2).Select(entry => entry.Name));
        Assert.Equal(GamesService.BoardLength, GamesService.Scores("arcade").Count);
    }

    [Fact]
    public void Each_game_that_makes_the_board_is_credited_without_garbage()
    {
        using var game = new GameRun();
        // This first credit creates the total and the board, so the loop below measures only later
        // games.
        GamesService.CreditGame("g0", "blocks", 1, "arcade", 10, "Pilot");
        string[] games = [.. Enumerable.Range(1, GamesService.BoardLength).Select(number => $"g{number}")];
        var before = GC.GetAllocatedBytesForCurrentThread();

        // With "g0" there is one game more than there are places. Each score beats the 10 of "g0",
        // so the last game pushes it out and the count stays at BoardLength.
        for (var i = 0; i < games.Length; i++)
            Assert.True(GamesService.CreditGame(games[i], "blocks", 1, "arcade", 20 + i, "Pilot"));

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(GamesService.BoardLength, GamesService.Scores("arcade").Count);
    }

    [Fact]
    public void A_new_players_first_game_is_credited_without_garbage()
    {
        using var game = GameRun.AtMenu();
        var board = Leaderboards.Id(GameMode.Arcade, players: 1);
        var before = GC.GetAllocatedBytesForCurrentThread();

        // No credit is made beforehand here: the very first one is measured, so whatever it needs
        // must be ready by the time the menu is up.
        Assert.True(GamesService.CreditGame("g1", Achievements.BlocksDestroyedTotal, 40, board, 5000, "Pilot"));

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(40, GamesService.Total(Achievements.BlocksDestroyedTotal));
        Assert.Contains("\"Arcade-Solo\": [", game.ReadFile("games-service.json"));
    }

    [Fact]
    public void A_launch_after_many_other_folders_files_still_credits_its_first_game_without_garbage()
    {
        // The places named for other folders' files, which tests make many of, at every count up to where they are let go.
        var places = (ICollection)typeof(SafeFile).GetField("Places", BindingFlags.NonPublic | BindingFlags.Static)!.GetValue(null)!;
        // The field is private and found by its name, so renaming it in SafeFile breaks this test.
        for (var named = 54; named < 64; named++)
        {
            // Prepares one new path after another until the count is exactly the one wanted. Both
            // numbers are in the name, so no path repeats an earlier one.
            for (var other = 0; places.Count != named; other++)
                SafeFile.Prepare(Path.Combine(Path.GetTempPath(), "elsewhere", $"{named}-{other}.json"));

            using var game = GameRun.AtMenu();
            var before = GC.GetAllocatedBytesForCurrentThread();
            GamesService.CreditGame("g1", Achievements.BlocksDestroyedTotal, 40, Leaderboards.Id(GameMode.Arcade, players: 1), 5000, "Pilot");
            // The count stands on both sides so that a failure shows at which one the garbage
            // appeared.
            Assert.Equal((named, 0L), (named, GC.GetAllocatedBytesForCurrentThread() - before));
        }
    }

    [Fact]
    public void A_game_that_died_between_its_two_files_reaches_the_games_service_once_at_the_next_launch()
    {
        // The profile says that "g1" was credited with 40 blocks and 5000 points, while the games
        // record knows nothing of that game: the state left when the profile was written and the
        // record was not.
        const string Profile = """
            {"xp":900,"creditedGame":"g1","creditedGameXP":900,"creditedGameBlocks":40,"creditedGameScore":5000,
             "creditedGameBoard":"Arcade-Solo","creditedGamePlayers":"Pilot"}
            """;
        using var game = new GameRun(files: [("Player.dat", Profile), ("games-service.json", """{"totals":{"BlocksDestroyed":100}}""")]);
        game.Relaunch();

        // The 100 already on record and the 40 from the profile.
        Assert.Equal(140, GamesService.Total(Achievements.BlocksDestroyedTotal));
        Assert.Equal([("Pilot", 5000L)], GamesService.Scores("Arcade-Solo").Select(entry => (entry.Name, entry.Score)));

        // The same game going on raises its score in place.
        GamesService.CreditGame("g1", Achievements.BlocksDestroyedTotal, 45, "Arcade-Solo", 5200, "Pilot");
        // 40 of the 45 blocks were counted before, so only 5 are added to 140. Assert.Single shows
        // that 5200 replaced the 5000 and did not join it.
        Assert.Equal((145, 5200L), (GamesService.Total(Achievements.BlocksDestroyedTotal), Assert.Single(GamesService.Scores("Arcade-Solo")).Score));
    }

    [Fact]
    public void The_record_is_written_as_the_serializer_writes_it_and_again_without_garbage()
    {
        var when = new DateTime(2026, 1, 2, 3, 4, 5, DateTimeKind.Utc);
        // Covers what a hand-written writer could get wrong: quotes to escape, a letter outside
        // ASCII, an entry with and one without a game, an empty board and a total of zero.
        var record = new GamesRecord
        {
            achievements = { ["first"] = when, ["second"] = when.AddDays(1) },
            leaderboards = { ["Arcade-Solo"] = [new("Pilot \"Ace\"", 5200, when, "g1"), new("Zoë", 40, when)], ["Bosses-Duo"] = [] },
            totals = { ["BlocksDestroyed"] = 145, ["Bosses"] = 0 },
            creditedGame = "g1",
            creditedCount = 45,
        };
        var format = ServiceJson.Formats.GamesRecord;

        // The serializer's output is the yardstick for WriteTo. This write also uses up one-time
        // allocations before the measured one below.
        Assert.Equal(JsonSerializer.Serialize(record, format), Encoding.UTF8.GetString(Json.Write(record, format.Options, GamesRecord.WriteTo)));
        var before = GC.GetAllocatedBytesForCurrentThread();
        Json.Write(record, format.Options, GamesRecord.WriteTo);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Cheats_withhold_achievements_and_totals_but_not_scores()
    {
        using var game = new GameRun();
        CheatsController.CheatsActive = true;

        GamesService.Unlock("first");

        Assert.False(GamesService.IsUnlocked("first"));
        Assert.True(GamesService.ReportScore("arcade", 10, "Cheat"));
        // The call returns the total as it stands, and the 5 were not added.
        Assert.Equal(0, GamesService.AddToTotal("blocks", 5));

        // A game's own credit puts its score on its board but adds nothing to the total, then or later.
        Assert.True(GamesService.CreditGame("g1", "blocks", 7, "arcade", 20, "Cheat"));
        CheatsController.CheatsActive = false;
        GamesService.CreditGame("g1", "blocks", 7, "arcade", 20, "Cheat");
        Assert.Equal((0, 20L), (GamesService.Total("blocks"), GamesService.Scores("arcade")[0].Score));
    }

    /// <summary>
    /// Text that is not whole JSON, valid JSON with a null board, and an entry with nothing but a
    /// score: being parseable is not enough for a record to be accepted.
    /// </summary>
    [Theory]
    [InlineData("{")]
    [InlineData("""{ "leaderboards": { "arcade": null } }""")]
    [InlineData("""{ "leaderboards": { "arcade": [{ "Score": 5 }] } }""")]
    public void A_damaged_record_is_kept_aside(string damaged)
    {
        using var game = new GameRun(files: ("games-service.json", damaged));

        // The service goes on with a working board, while the damaged text is kept unchanged
        // beside it.
        Assert.True(GamesService.ReportScore("arcade", 10, "Player"));
        Assert.Equal(damaged, game.ReadFile("games-service.json.corrupt"));
    }

    [Fact]
    public void The_cloud_save_harness_stores_loads_and_deletes_its_value()
    {
        using var game = new GameRun();
        var harness = new CloudSaveManager();

        // Saving comes first so that there is a value to load, and deleting last, which is why no
        // key is left at the end.
        harness.SaveSomeData();
        harness.LoadSomeData();
        harness.DeleteSomeData();

        Assert.Contains("Done: someValue", game.Logged.Lines);
        Assert.Empty(CloudSave.Keys);
    }
}
