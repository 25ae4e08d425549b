using System.Runtime.Versioning;

namespace Zeltrix.Tests;

[UnsupportedOSPlatform("windows")]
public sealed class FinishedGameTests
{
    const string Scripted = "--dev --remote-debug --headless --seed 1";
    const string EarlierReport = """{"finalScore":777,"xpAccumulated":999,"status":"Completed"}""";
    const int Kills = 4;

    /// <summary>Frames from the loss to a while after the report page has opened in the menu.</summary>
    const int GameOverToMenu = 2500;

    /// <summary>What a game played to its end earns at the least: the award for completing it, in a room.</summary>
    const int LeastEarned = 750;

    [Fact]
    public void A_kill_at_any_moment_from_the_loss_on_keeps_the_games_XP_and_a_relaunch_adds_none()
    {
        // One random moment in each stretch of the way, so that the sequence, the pages and the menu each get one.
        for (var kill = 0; kill < Kills; kill++)
        {
            var frames = Random.Shared.Next(GameOverToMenu * kill / Kills, GameOverToMenu * (kill + 1) / Kills);
            using var game = new GameProcess(Scripted);
            PlayToGameOver(game);
            game.Ask($"step {frames}");
            var (held, scene) = (int.Parse(game["SaveManager.Player.xp"]!), game["Stage.ActiveScene.Name"]);

            game.KillAndRelaunch();
            game.Ask("step 600");
            game.KillAndRelaunch();
            game.Ask("step 600");
            game.Ask("quit");
            game.AwaitExit();

            // The data folder began empty, so a report in it is this game's.
            var moment = $"Killed {frames} frames after the loss, in the scene {scene}.";
            var kept = (int)game.ReadJson("Player.dat")["xp"]!;
            var reported = File.Exists(Path.Combine(game.DataFolder, "carnage-report.json"))
                ? (int?)game.ReadJson("carnage-report.json")["xpAccumulated"] : null;
            Assert.True(held >= LeastEarned, $"{moment} The profile held {held} XP.");
            Assert.True(kept == held && (reported ?? kept) == kept, $"{moment} The profile held {held} XP, kept {kept}; the report has {reported}.");

            // The score and the blocks went to the games service once, whenever the kill came, with the end-of-game challenge.
            var (profile, service) = (game.ReadJson("Player.dat"), game.ReadJson("games-service.json"));
            var board = service["leaderboards"]?["Arcade-Solo"]?.AsArray().Select(entry => (int)entry!["Score"]!).ToArray();
            var blocks = (int)profile["creditedGameBlocks"]!;
            Assert.True(board is [var score] && score == (int)profile["creditedGameScore"]!, $"{moment} The board holds {board?.Length} scores.");
            Assert.True(blocks == ((int?)service["totals"]?["BlocksDestroyed"] ?? 0), $"{moment} The total lacks the game's {blocks} blocks.");
            if (blocks > 0)
                Assert.Contains($"\"challengeId\": {(int)ChallengeId.Blocks10KTotal},\n      \"progress\": {blocks}", (string)profile["currentChallengeProgress"]!);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_game_that_cannot_be_saved_ends_on_its_own_report_and_says_so(bool isFull)
    {
        using var game = new GameProcess(Scripted);
        File.WriteAllText(Path.Combine(game.DataFolder, "carnage-report.json"), EarlierReport);
        if (isFull)
            WriteProtection.FillUp(game.DataFolder, "Player.dat", "Settings.dat", "Session.dat", "carnage-report.json");
        game.ProtectDataFolder();

        game.Ask("step 300");
        Assert.Equal("true", game["SaveFailureNotice.Instance.IsShown"]);
        Assert.Equal(game.DataFolder, game["SaveFailureNotice.Instance.folderText.Text"]);
        PlayToGameOver(game);
        game.StepUntil("Match.IsOver", "true");
        var score = game["ScoreManager.Instance.TargetScore"];
        for (var frame = 0; (string?)game.Ask("step 1")["scene"] != "menu"; frame++)
            Assert.True(frame < 3600, "The game never went back to the menu.");
        game.StepUntil("CarnageReportPage.Instance.IsOpen", "true");

        Assert.Equal(score, game["CarnageReportPage.Instance.CurrentCarnageReport.finalScore"]);
        Assert.Equal(game["SaveManager.Player.xp"], game["CarnageReportPage.Instance.CurrentCarnageReport.xpAccumulated"]);
        Assert.NotEqual("999", game["SaveManager.Player.xp"]);
    }

    /// <summary>
    /// From the title into the second wave, since blocks spare the ship in the first, then out of lives: a ship with none left is
    /// lost to the next block. Ends as the loss begins.
    /// </summary>
    static void PlayToGameOver(GameProcess game)
    {
        string[] road =
        [
            "step 300", "key enter tap", "step 480", "key enter tap", "step 60", "key w down", "step 20", "key w up", "step 300",
            "cheat NextWave", "step 10", "cheat NextWave", "step 10",
        ];
        Array.ForEach(road, command => game.Ask(command));
        for (var life = 0; life < 4; life++)
            game.Ask("cheat LoseLife");
        game.StepUntil("PlayerController.gameOverStarted", "true");
    }
}
