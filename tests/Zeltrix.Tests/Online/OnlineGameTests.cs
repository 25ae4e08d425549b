/*
 * Plays online games between two real processes and checks that they agree at the end, or that
 * whoever is left after a loss is told or can go on. The tests drive both through OnlinePair: go
 * online, find each other, fly into the first wave, then fight or lose a peer or the server. Full
 * games finish in EndTheGame, which also checks each profile's XP and returns both reports. Those
 * reports are then compared, with PlayXP taking out what differs by player.
 */
using System.Net;
using System.Net.Sockets;
using System.Text.Json.Nodes;
using Zeltrix.Content;

namespace Zeltrix.Tests;

/// <summary>Whole games between two real processes.</summary>
public sealed class OnlineGameTests(Xunit.Abstractions.ITestOutputHelper output)
{
    /// <summary>
    /// Checked over ten seconds of play at a time, so a wave's fight may send at most 200,000
    /// bytes.
    /// </summary>
    const int MostBytesPerSecond = 20_000;

    /// <summary>
    /// Every figure of the game. The names, the best score and the challenges completed are each player's own, and the bosses
    /// and perfect bonus rounds are counted by the host, who decides them. The XP is compared without what each player's own
    /// challenges paid.
    /// </summary>
    static readonly string[] SharedFigures =
    [
        "gameModeIndex", "gameMode", "isOnlineGame", "finalScore", "wave", "bulletsFired", "chargeShotsFired", "nadesFired",
        "blocksSpawned", "blocksDestroyed", "blocksIndicatedLeft", "blocksIndicatedRight", "powerupsCollected", "totalPlayerImpacts",
        "maxPowerupsActive", "numPerfectWaves", "numGoodAccuracy", "status",
        "averageLifetime",
    ];

    /// <summary>
    /// The order matters: the tests compare moments with &gt; and &gt;= to decide how far to take
    /// the pair.
    /// </summary>
    public enum Moment
    {
        InTheMenu,
        WhileLoading,
        InAWave,
    }

    public enum Loss
    {
        Server,
        Host,
        Guest,
    }

    /// <summary>
    /// Every loss at every moment, 3 x 3 = 9 cases.
    /// </summary>
    public static IEnumerable<object[]> Mishaps =>
        from loss in Enum.GetValues<Loss>() from moment in Enum.GetValues<Moment>() select new object[] { loss, moment };

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(100, 20, 0.05)]
    public void Both_end_a_game_with_powerups_and_a_boss_with_the_same_figures(int delayMs, int jitterMs, double loss)
    {
        using var server = ServerProcess.OnFreePort();
        using LossyProxy hostLine = new(server.Port, delayMs, jitterMs, loss), guestLine = new(server.Port, delayMs, jitterMs, loss);
        using var pair = new OnlinePair(OnlinePair.ServerAt(hostLine.Port), OnlinePair.ServerAt(guestLine.Port));
        pair.GoOnline();
        pair.FindEachOther();
        pair.FlyIntoTheFirstWave();
        // The lines delay in real time, so a faster game feels them more: 100 ms is 0.3 s of play
        // at speed 3, but would be 0.8 s at speed 8.
        pair.Speed = delayMs > 0 ? 3 : 8;

        // The pair is already in wave 1, so each round fights in wave - 1 and then moves on: four
        // fights, ending in wave 5.
        for (var wave = 2; wave <= 5; wave++)
        {
            var sentBefore = hostLine.BytesSent;
            Fight(pair, seconds: 10);
            output.WriteLine($"The host sent {(hostLine.BytesSent - sentBefore) / 10} bytes for each second of wave {wave - 1}.");
            Assert.InRange(hostLine.BytesSent - sentBefore, 0, MostBytesPerSecond * 10);
            // Only the host is told, and the wait then shows that the new wave has reached the
            // guest too.
            pair.Host.Ask("cheat spawnpowerup;NextWave");
            pair.UntilAll("Match.Wave", $"{wave}");
        }

        pair.Host.Ask("cheat SpawnBoss");
        // Without this wait the loop below could find no boss yet and end at once.
        pair.UntilAll("Boss.BossActive", "true");
        for (var second = 0; pair.Host["Boss.BossActive"] == "true"; second++)
        {
            Assert.True(second < 300, "The boss does not fall.");
            Fight(pair, seconds: 1, "tripleshot;overdrive;homing");
        }

        // The loop watches the host alone, so the guest may still have to hear of the fall.
        pair.UntilAll("Boss.BossActive", "false");

        var (hosted, joined) = EndTheGame(pair);
        // Copied first, because Quit takes the game out of Playing. The refusals are written
        // before the figures are compared, so that they are there to read when a comparison fails.
        foreach (var game in pair.Playing.ToArray())
        {
            var refusals = pair.Quit(game).Split('\n').Where(line => line.Contains("Refused player", StringComparison.Ordinal));
            output.WriteLine($"{(game == pair.Host ? "The host" : "The guest")} refused: {string.Join(" | ", refusals)}");
        }
        // Each value carries its name, so that a mismatch shows which figure differs.
        Assert.Equal(SharedFigures.Select(name => $"{name} {hosted[name]}"), SharedFigures.Select(name => $"{name} {joined[name]}"));
        var (hostPlayXP, guestPlayXP) = (PlayXP(pair.Host, hosted), PlayXP(pair.Guest, joined));
        output.WriteLine($"Challenges paid the host {(int)hosted["xpAccumulated"]! - hostPlayXP} XP and the guest {(int)joined["xpAccumulated"]! - guestPlayXP}.");
        Assert.Equal(hostPlayXP, guestPlayXP);
        // The mode is the one the host picked, and the boss counts once for the host and not at
        // all for the guest.
        Assert.Equal(("Face Off", 1, 0), ((string?)hosted["gameMode"], (int)hosted["bossesDefeated"]!, (int)joined["bossesDefeated"]!));
        Assert.True((int)hosted["powerupsCollected"]! > 0);
    }

    [Fact]
    public void Two_games_on_one_machine_find_each_other_without_a_server()
    {
        // Both games get the same port and no server address, so they have only each other to
        // find.
        var port = $"--port {FreePort()}";
        using var pair = new OnlinePair(port, port);
        pair.GoOnline();
        pair.FindEachOther();
        pair.FlyIntoTheFirstWave();

        var (hosted, joined) = EndTheGame(pair);

        Assert.Equal((int)hosted["finalScore"]!, (int)joined["finalScore"]!);
    }

    [Theory]
    [MemberData(nameof(Mishaps))]
    public void Whoever_is_left_gets_a_message_or_a_game_that_goes_on(Loss loss, Moment moment)
    {
        using var server = ServerProcess.OnFreePort();
        using var pair = new OnlinePair(OnlinePair.ServerAt(server.Port), OnlinePair.ServerAt(server.Port), speed: 30);
        pair.GoOnline();
        if (moment >= Moment.WhileLoading)
            pair.FindEachOther();
        if (moment == Moment.InAWave)
            pair.FlyIntoTheFirstWave();

        // A killed server says no goodbye, and both games stay in Playing. A game that quits
        // leaves Playing, so that the checks below see only the survivor.
        if (loss == Loss.Server)
            server.Process.Kill();
        else
            pair.Quit(loss == Loss.Host ? pair.Host : pair.Guest);

        // Losing the server always brings the message. Losing the host brings it only once the
        // guest has joined, and losing the guest never does, as the host plays on.
        var isTold = loss == Loss.Server || (loss == Loss.Host && moment > Moment.InTheMenu);
        if (isTold)
            pair.Until(() => pair.Playing.All(
                game => game.Texts.Any(text => text.StartsWith("Disconnected from server", StringComparison.Ordinal))));
        else
            AssertGoesOn(pair, moment);

        foreach (var game in pair.Playing)
        {
            if (isTold)
                pair.Click(game, "Ok");
            pair.Until(() => !isTold || (game["Stage.ActiveScene.Name"] == SceneNames.Menu && game["UIFocus.Current"] is not null));
            Assert.Equal(0, (int)game.Ask("stats")["exceptions"]!);
        }

        // Both profiles keep their starting 1234 XP, even that of the game that left: an
        // unfinished game pays nothing.
        Assert.All([pair.Host, pair.Guest], game => Assert.Equal(1234, (int)game.ReadJson("Player.dat")["xp"]!));
    }

    /// <summary>
    /// A killed server is noticed only by its silence, while a host that quits makes the server end
    /// the guest's connection, hence the two reasons.
    /// </summary>
    [Theory]
    [InlineData(Loss.Server, "Server timed out")]
    [InlineData(Loss.Host, "Disconnected by server")]
    public void A_connection_lost_in_a_wave_holds_the_game_behind_its_message_until_Ok(Loss loss, string reason)
    {
        using var server = ServerProcess.OnFreePort();
        using var pair = new OnlinePair(OnlinePair.ServerAt(server.Port), OnlinePair.ServerAt(server.Port), speed: 30);
        pair.GoOnline();
        pair.FindEachOther();
        pair.FlyIntoTheFirstWave();

        if (loss == Loss.Server)
            server.Process.Kill();
        else
            pair.Quit(pair.Host);
        pair.Speed = 2;
        pair.UntilAll("MessageManager.MessageVisible", "true");
        // Three more seconds of play pass with the message up; still being in the main scene
        // afterwards shows that the redirect waits for Ok.
        pair.Run(3);

        foreach (var game in pair.Playing)
        {
            Assert.Equal(SceneNames.Main, game["Stage.ActiveScene.Name"]);
            Assert.Contains($"Disconnected from server. You will now be redirected to the main menu.\n\nReason: {reason}", game.Texts);
            pair.Click(game, "Ok");
            pair.Until(() => game["Stage.ActiveScene.Name"] == SceneNames.Menu && game["UIFocus.Current"] is not null);
            Assert.DoesNotContain(game.Texts, text => text.StartsWith("Disconnected from server", StringComparison.Ordinal));
            Assert.Equal(0, (int)game.Ask("stats")["exceptions"]!);
        }
    }

    /// <summary>
    /// Expects one survivor: the host after the guest has left, or the guest when the host left
    /// before they met.
    /// </summary>
    static void AssertGoesOn(OnlinePair pair, Moment moment)
    {
        var game = pair.Playing.Single();
        pair.Run(10);
        Assert.Equal("true", game["Network.IsOnline"]);
        // In the menu a search must still be on offer, while loading the room must open again, and
        // in a wave the lost ship must go while blocks remain in play.
        if (moment == Moment.InTheMenu)
            Assert.True(game.Offers("Find Match"));
        else if (moment == Moment.WhileLoading)
            pair.UntilAll("Network.Room.IsOpen", "true");
        else
            pair.Until(() => game["PlayerController.Players.Count"] == "1" && game["Block.blocksInUse"] != "0");
    }

    /// <summary>Both ships sweep the field, firing all they have, and never run out of lives.</summary>
    static void Fight(OnlinePair pair, int seconds, string cheats = "")
    {
        for (var second = 0; second < seconds; second++)
        {
            // The sweep follows the host's clock, turning every 60 frames: frame 130 gives 130 /
            // 60 % 2 = 0, so left. The loop counter would not do, since a call for one second
            // always starts at 0 and would only ever go left.
            var goesLeft = int.Parse(pair.Host["Clock.Frame"]!) / 60 % 2 == 0;
            pair.Tell(goesLeft ? ["key a down", "key d up"] : ["key a up", "key d down"]);
            pair.Tell("key space down", "key x tap", "key leftShift tap", $"cheat AddLife;{cheats}");
            pair.Run(1);
        }
    }

    /// <summary>Takes the lives away, lets homing rockets do the rest, and gives both reports.</summary>
    static (JsonNode Hosted, JsonNode Joined) EndTheGame(OnlinePair pair)
    {
        // Lets go of the keys that Fight leaves held down.
        pair.Tell("key space up", "key a up", "key d up");
        for (var second = 0; pair.Host["PlayerController.gameOverStarted"] == "false"; second++)
        {
            Assert.True(second < 200, "The game does not end.");
            pair.Tell("cheat LoseLife;resetPowerupTime;spawnhazardrockethoming");
            pair.Run(1);
        }

        // The last points must reach the guest within the sequence's own waits, so those are not hurried much.
        var speed = pair.Speed;
        // For example, speed 12 becomes 4 until both games report that the match is over.
        pair.Speed = speed / 3;
        pair.UntilAll("Match.IsOver", "true");
        Assert.Equal(pair.Host["LivesManager.Instance.Lives"], pair.Guest["LivesManager.Instance.Lives"]);
        pair.Speed = speed;
        pair.UntilAll("Stage.ActiveScene.Name", SceneNames.Menu);

        Assert.All(pair.Playing, game => Assert.Equal(0, (int)game.Ask("stats")["exceptions"]!));
        var (hosted, joined) = (pair.Host.ReadJson("carnage-report.json"), pair.Guest.ReadJson("carnage-report.json"));
        Assert.All([hosted, joined], report => Assert.Equal(
            (CarnageReport.Completed, true), ((string?)report["status"], (bool)report["isOnlineGame"]!)));

        // Each peer's own XP goes into its own profile, once, whichever ship went down last.
        Assert.Equal((1234 + (int)hosted["xpAccumulated"]!, 1234 + (int)joined["xpAccumulated"]!),
            ((int)pair.Host.ReadJson("Player.dat")["xp"]!, (int)pair.Guest.ReadJson("Player.dat")["xp"]!));
        return (hosted, joined);
    }

    /// <summary>
    /// The game's XP less what its player's challenges paid. Each ship counts towards its own player's challenges, so one player
    /// may complete a challenge that the other does not. The profiles start with none under way, so every challenge at its end
    /// was completed in this game, and paid its reward at the online rate.
    /// </summary>
    static int PlayXP(GameProcess game, JsonNode report)
    {
        // The progress may be stored as an object or as a string that holds JSON, and a string is
        // parsed once more. With no progress stored, nothing was paid.
        var stored = game.ReadJson("Player.dat")["currentChallengeProgress"];
        var progress = stored is JsonValue text ? JsonNode.Parse((string)text!) : stored;
        // A challenge counts only when its progress has reached the goal. Each reward is rounded
        // by itself before the sum: 100 points pay 150.
        var paid = progress?["challengeProgressList"]?.AsArray().Select(entry => ChallengeCatalogue.All[(int)entry!["challengeId"]!] is var goal
            && (int)entry["progress"]! >= goal.MaxProgress ? Maths.RoundToInt(goal.XPRewardPoints * 1.5f) : 0).Sum() ?? 0;
        return (int)report["xpAccumulated"]! - paid;
    }

    /// <summary>
    /// Port 0 lets the system choose, and the socket is closed on return, which leaves the port for
    /// the games to bind.
    /// </summary>
    static int FreePort()
    {
        using var socket = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        return ((IPEndPoint)socket.Client.LocalEndPoint!).Port;
    }
}
