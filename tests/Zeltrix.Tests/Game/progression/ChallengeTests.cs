/*
 * Covers challenge progress from a single step to the saved profile: completion, toasts, the
 * challenges page, damaged saves and the list of active challenges fetched from a server. Tests
 * change progress through SetProgress or Step and read it back through Progress and Toasts, which
 * look at the live ChallengesUI and stage. The list tests use a real local socket: Ask opens it
 * and starts the fetch, and Serve also answers and waits until the game has taken the reply in.
 * AssertUntouched states what must hold when a list is refused or never arrives.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json.Nodes;

namespace Zeltrix.Tests;

public sealed class ChallengeTests
{
    /// <summary>
    /// Holds one id twice and two, 999 and -1, that belong to no challenge, to show how such
    /// entries are treated.
    /// </summary>
    const string List = """{"challengeIds":[3,999,7,-1,3]}""";

    static ChallengesUI Challenges => ChallengesUI.Instance!;

    static IEnumerable<(int, int)> Progress =>
        Challenges.CurrentChallengeProgress.challengeProgressList.Select(entry => (entry.challengeId, entry.progress));

    /// <summary>
    /// Only running toasts count, as finished ones can remain on the stage.
    /// </summary>
    static IEnumerable<string> Toasts =>
        Stage.FindAll<ChallengeProgressItem>().Where(toast => toast.IsRunning).Select(toast => toast.face.progressText.Text);

    [Fact]
    public void A_completion_pays_once_counts_towards_the_first_challenge_and_is_kept()
    {
        using var game = GameRun.AtWave(1);
        Challenges.SetProgress(ChallengeId.NoiseBlocks, 99);

        Assert.True(Challenges.SetProgress(ChallengeId.NoiseBlocks, 150));
        // Progress is held at the goal of 100, so going from 150 to 151 completes nothing and pays
        // nothing again.
        Assert.False(Challenges.SetProgress(ChallengeId.NoiseBlocks, 151));
        GameOverUI.Instance!.GameOver();
        game.Until(() => Match.IsFinished);
        StatsManager.Instance!.GenerateCarnageReport();
        Assert.Equal(1, StatsManager.Instance.Report.challengesCompleted);

        // The relaunch reads the profile back, so both entries were saved, including the 1
        // credited to CompleteChallenges.
        game.Relaunch();
        Assert.Equal([((int)ChallengeId.NoiseBlocks, 100), ((int)ChallengeId.CompleteChallenges, 1)], Progress);
    }

    [Fact]
    public void The_challenges_page_writes_its_counts_and_rewards_plain_beside_the_headers_grouped_xp()
    {
        using var game = GameRun.InMenu("""{"displayName":"Pilot","xp":15655}""");
        game.ClickThrough("Play", "Challenges");
        game.UntilOpen<ChallengesUI>().Run(0.5f);

        // Down to the cards with the largest counts.
        game.Hold(Key.DownArrow, 0.5f);
        var numbers = UIQuery.Texts().Where(text => text.Any(char.IsDigit) && (text.EndsWith(" XP") || text.Contains(" / "))).ToList();

        // The two header figures must be present and are taken out, because they alone may have a
        // comma between thousands.
        Assert.True(numbers.Remove("15,655 XP") && numbers.Remove(SteamProfileUI.Instance!.nextXpText.Text));
        Assert.All(numbers, text => Assert.Matches(@"^\d+( XP| / \d+)$", text));
        // Without a reward and a count in the thousands on screen, the pattern above would pass
        // even if large numbers were grouped.
        Assert.Contains(numbers, text => text.EndsWith("000 XP", StringComparison.Ordinal));
        Assert.Contains(numbers, text => text.EndsWith("0000", StringComparison.Ordinal));
    }

    [Fact]
    public void Toasts_come_at_the_challenge_s_steps_and_leave_on_time_through_a_pause()
    {
        using var game = GameRun.AtWave(1);
        // Of eleven steps, the 5th and 10th raise a toast. Sorted as text, "10 / 25" comes before
        // "5 / 25".
        for (var step = 0; step < 11; step++)
            ChallengeId.HazardsDestroyed.Step();
        Assert.Equal(["10 / 25", "5 / 25"], Toasts.Order());

        game.Tap(Key.Escape);
        Assert.Equal(6.6f, game.Until(() => !Toasts.Any()), 0.2f);

        // The game is still paused here, so this toast both appears and leaves during the pause.
        ChallengeId.Nades.Step();
        Assert.Equal(11.6f, game.Until(() => !Toasts.Any()), 0.2f);
    }

    [Fact]
    public void The_first_toasts_of_a_later_game_come_into_its_column_without_garbage()
    {
        using var game = GameRun.AtWave(1);
        // Shows a toast in the first game, so that the measured ones come after a restart.
        ChallengeId.HazardsDestroyed.Step(5);
        game.Run(2);
        game.Tap(Key.Escape);
        game.ClickThrough("Restart", "Yes");
        game.UntilScene(SceneNames.Menu).UntilScene(SceneNames.Main).Run(2);
        game.Launch();

        var made = 0L;
        foreach (var challenge in (ReadOnlySpan<ChallengeId>)[ChallengeId.CollectPowerups, ChallengeId.HazardsDestroyed])
        {
            Challenges.TryGetProgress(challenge, out var entry);
            var step = Challenges.challenges[(int)challenge].ShowProgressUIOnIncrement;
            var before = GC.GetAllocatedBytesForCurrentThread();
            // Moves to the next multiple of the toast step by whole division: with a step of 5, a
            // progress of 5 becomes (5 / 5 + 1) * 5 = 10. One call therefore brings up one toast.
            Challenges.SetProgress(challenge, (entry!.progress / step + 1) * step);
            made += GC.GetAllocatedBytesForCurrentThread() - before;
        }
        for (var frames = 0; frames < 2 * GameRun.Hertz; frames++)
            made += game.StepCountingGarbage();

        Assert.Equal(2, Toasts.Count());
        Assert.Equal(0, made);
    }

    [Fact]
    public void A_bad_entry_in_the_stored_progress_is_dropped_alone_logged_and_its_profile_kept_aside()
    {
        // Two entries survive. Dropped are the null, the negative progress, the id that is text,
        // the unknown id 999 and the second entry for challenge 1, where the first one wins.
        const string Stored = """
            {"challengeProgressList":[{"challengeId":1,"progress":3},null,{"challengeId":2,"progress":-5},{"challengeId":"x"},
             {"challengeId":999,"progress":1},{"challengeId":1,"progress":7},{"challengeId":4,"progress":2}]}
            """;
        // Progress is stored as JSON text inside the profile's own JSON, so it has to be escaped
        // as a string.
        var profile = new JsonObject { ["currentChallengeProgress"] = Stored }.ToJsonString();
        using var game = new GameRun(files: ("Player.dat", profile));

        Assert.Equal([(1, 3), (4, 2)], Progress);
        Assert.Equal(profile, game.ReadFile("Player.dat.corrupt"));
        Assert.Single(game.Logged.Lines, line => line.Contains("challenge") && line.Contains("Player.dat.corrupt"));
    }

    [Theory]
    [InlineData("{ broken")]
    [InlineData("{}")]
    public void Damaged_progress_text_changes_nothing(string text)
    {
        using var game = new GameRun();
        ChallengeId.AquaBlocks.Step();

        // The bad text goes out to the save and is loaded again, while the progress already in
        // memory has to stand.
        SaveManager.Player.currentChallengeProgress.Set(text);
        SaveManager.SavePlayerData();
        SaveManager.LoadPlayerData();

        Assert.Equal([(1, 1)], Progress);
    }

    [Fact]
    public void A_new_list_narrows_the_challenges_and_resets_them_and_the_same_list_does_not()
    {
        using var game = new GameRun();
        ChallengeId.PurpleBlocks.Step();

        Serve(game, List);
        Assert.Empty(Progress);
        // Challenge 3 is on the list and counts from zero again; the Aqua step, challenge 1, is
        // not on it and leaves no entry. Serving the same list again keeps the 1.
        ChallengeId.PurpleBlocks.Step();
        ChallengeId.AquaBlocks.Step();
        Serve(game, List);

        Assert.Equal([(3, 1)], Progress);
        Assert.Equal("1 / 5", Challenges.challengesCompleteText.Text);
        // An unknown id hides its row but keeps its place, a repeated id is shown twice, and the
        // total above counts all five entries.
        Assert.Equal(
            ["Purple Patch", null, "Demolition", null, "Purple Patch", null],
            Challenges.challengeItems.Take(6).Select(row => row.Object.Active ? row.challengeTitleText.Text : null));
    }

    [Theory]
    [InlineData("<html>", 0)]
    [InlineData("""{"challengeIds":null}""", 0)]
    [InlineData("""{"other":[1]}""", 0)]
    [InlineData(List, Download.TextLimit)]
    public void A_malformed_or_oversized_list_changes_nothing(string body, int padding)
    {
        using var game = new GameRun();
        ChallengeId.AquaBlocks.Step();

        Serve(game, body + new string(' ', padding));

        AssertUntouched();
    }

    [Fact]
    public void Challenges_work_on_while_a_server_keeps_silent()
    {
        using var game = new GameRun();
        using var server = Ask();
        // The connection is accepted and held open without a reply until the test ends.
        using var client = server.AcceptSocket();

        game.Run(1);
        ChallengeId.AquaBlocks.Step();

        AssertUntouched();
    }

    /// <summary>
    /// Expects the caller to have made one Aqua step beforehand. No list is stored and the full set
    /// of challenges stays active.
    /// </summary>
    static void AssertUntouched()
    {
        Assert.Equal([(1, 1)], Progress);
        Assert.Empty(SaveManager.Player.activeChallenges);
        Assert.Equal(Challenges.challenges.Length, Challenges.ActiveChallengeData.challengeIds.Count);
    }

    /// <summary>
    /// Port 0 lets the system pick a free port, so the listener must be started before its address
    /// is put in the URL. The caller disposes of it.
    /// </summary>
    static TcpListener Ask()
    {
        var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        Challenges.challengeListUrl = $"http://{server.LocalEndpoint}/list";
        Challenges.StartGetChallenges();
        return server;
    }

    /// <summary>
    /// The content length counts characters, which equals bytes only while the body is ASCII.
    /// Waiting for the fetch to end lets callers check the result at once.
    /// </summary>
    static void Serve(GameRun game, string body)
    {
        using var server = Ask();
        using var client = server.AcceptSocket();
        client.Receive(new byte[1024]);
        client.Send(Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\nConnection: close\r\nContent-Length: {body.Length}\r\n\r\n{body}"));
        game.Await(() => !Challenges.IsFetchingList);
    }
}
