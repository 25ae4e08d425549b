using System.Runtime.Versioning;

namespace Zeltrix.Tests;

[UnsupportedOSPlatform("windows")]
public sealed class FinishedGameTests
{
    const string Scripted = "--dev --remote-debug --headless --seed 1";
    const string EarlierReport = """{"finalScore":777,"xpAccumulated":999,"status":"Completed"}""";
    const int Kills = 4;

    /// <summary>Frames from the report to a while after the report page has opened in the menu.</summary>
    const int ReportToMenu = 1600;

    [Fact]
    public void A_kill_at_any_moment_after_the_report_keeps_its_XP_and_a_relaunch_adds_none()
    {
        for (var kill = 0; kill < Kills; kill++)
        {
            var frames = Random.Shared.Next(ReportToMenu);
            using var game = new GameProcess(Scripted);
            PlayToGameOver(game);
            game.StepUntil("MenuController.ShowProgressionUI", "true");
            game.Ask($"step {frames}");

            game.KillAndRelaunch();
            game.Ask("step 600");
            game.KillAndRelaunch();
            game.Ask("step 600");
            game.Ask("quit");
            game.AwaitExit();

            var earned = (int)game.ReadJson("carnage-report.json")["xpAccumulated"]!;
            Assert.True(earned > 0);
            Assert.True((int)game.ReadJson("Player.dat")["xp"]! == earned, $"Killed {frames} frames after the report.");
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
        var score = game["ScoreManager.Instance.TargetScore"];
        for (var frame = 0; (string?)game.Ask("step 1")["scene"] != "menu"; frame++)
            Assert.True(frame < 3600, "The game never went back to the menu.");
        game.StepUntil("CarnageReportPage.Instance.IsOpen", "true");

        Assert.Equal(score, game["CarnageReportPage.Instance.CurrentCarnageReport.finalScore"]);
        Assert.Equal(game["SaveManager.Player.xp"], game["CarnageReportPage.Instance.CurrentCarnageReport.xpAccumulated"]);
        Assert.NotEqual("999", game["SaveManager.Player.xp"]);
    }

    /// <summary>From the title into a wave, then out of lives: a ship with none left is lost to the next block.</summary>
    static void PlayToGameOver(GameProcess game)
    {
        string[] road = ["step 300", "key enter tap", "step 480", "key enter tap", "step 60", "key w down", "step 20", "key w up", "step 300"];
        Array.ForEach(road, command => game.Ask(command));
        for (var life = 0; life < 4; life++)
            game.Ask("cheat LoseLife");
        game.StepUntil("Match.IsOver", "true");
    }
}
