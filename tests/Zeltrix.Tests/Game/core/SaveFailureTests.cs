/*
 * Checks that a game goes on when its data folder takes no writes, and that the player is told so
 * without being told again and again. Writes are made to fail in two ways: ProtectDataFolder
 * blocks the whole folder, while a directory in place of a file blocks that one file.
 * SaveFailureNotice shows the outcome, and the live profile and report must stay right in the
 * meantime.
 */
using System.Runtime.Versioning;
using System.Text.Json.Nodes;

namespace Zeltrix.Tests;

[UnsupportedOSPlatform("windows")]
public sealed class SaveFailureTests
{
    static SaveFailureNotice Notice => SaveFailureNotice.Instance!;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_data_folder_that_takes_no_writes_still_ends_a_game_on_its_own_report_and_XP(bool isFull)
    {
        // The stored report has a score of 777 that can't be overwritten, so a report page that
        // read the file would show the wrong game.
        using var game = new GameRun(development: true, files:
        [
            ("Player.dat", """{"xp":5000}"""), ("carnage-report.json", """{"finalScore":777,"xpAccumulated":999,"status":"Completed"}"""),
        ]);
        if (isFull)
            WriteProtection.FillUp(game.PathOf(""), "Player.dat", "Settings.dat", "Session.dat", "carnage-report.json");
        game.ProtectDataFolder();
        game.Until(() => Notice.IsShown);
        Assert.Equal(game.PathOf(""), Path.Combine(Notice.folderText.Text, ""));
        game.EnterGame().Launch().SkipToWave(1);
        ScoreUI.Instance!.AddScore(2_000);
        StatsManager.Instance!.AddXP(1000);
        GameOverUI.Instance!.GameOver();
        game.Until(() => Match.IsOver);
        var score = ScoreManager.Instance!.TargetScore;

        game.Until(() => PlayerProgressionUI.Instance is { IsOpen: true }, seconds: 60);
        var earned = EarnedXP.Sum(1500, 750);
        // The reward must reach the profile in memory on top of the stored 5000, though no file
        // can take it.
        Assert.Equal(($"{earned:n0}", 5000 + earned), (PlayerProgressionUI.Instance!.rewardedXPText.Text, SaveManager.Player.xp));
        game.UntilOpen<CarnageReportPage>();
        Assert.Contains(ScoreFormat.Text(score), UIQuery.Texts());
        Assert.Equal(score, CarnageReportPage.Instance!.CurrentCarnageReport.finalScore);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_profile_that_could_not_be_written_is_written_once_the_disk_takes_it_at_the_next_page_or_at_quit(bool atQuit)
    {
        using var game = GameRun.InMenu();
        game.ProtectDataFolder();
        // This save fails, and lifting the protection writes nothing by itself; the XP is still
        // waiting in memory when the next page or the quit comes.
        EarnedXP.Credit(2_452);
        game.ProtectDataFolder(false);

        if (atQuit)
            game.Relaunch();
        else
        {
            game.ClickThrough("Play");
            Assert.Equal(2_452, (int)JsonNode.Parse(game.ReadFile("Player.dat"))!["xp"]!);
            game.Relaunch();
        }
        Assert.Equal(2_452, SaveManager.Player.xp);
    }

    [Fact]
    public void A_file_that_keeps_failing_is_told_once_though_other_files_are_written_between()
    {
        using var game = new GameRun();
        game.Until(() => !Notice.IsShown);
        File.Delete(game.PathOf("Player.dat"));
        // A directory with the file's name makes writes of the profile fail while the settings can
        // still be saved.
        Directory.CreateDirectory(game.PathOf("Player.dat"));
        List<bool> told = [];
        // The settings save in the middle works, but it must not count as a recovery of the
        // profile, so the third save stays silent.
        foreach (var save in new Action[] { SaveManager.SavePlayerData, SaveManager.SaveSettingsData, SaveManager.SavePlayerData })
        {
            save();
            told.Add(Notice.IsShown);
            game.Until(() => !Notice.IsShown);
        }

        Directory.Delete(game.PathOf("Player.dat"));
        SaveManager.SavePlayerData();
        // The save before this one worked, which makes the next failure news again. This time the
        // directory blocks the temporary file that a save writes first.
        Directory.CreateDirectory(game.PathOf("Player.dat.tmp"));
        SaveManager.SavePlayerData();
        told.Add(Notice.IsShown);

        Assert.Equal([true, false, false, true], told);
    }

    [Fact]
    public void Failing_saves_are_told_once_and_again_only_after_one_has_worked()
    {
        using var game = new GameRun();
        List<bool> told = [];
        // The second failure is silent, the third save works, and the fourth failure is told again
        // because of it.
        foreach (var isProtected in new[] { true, true, false, true })
        {
            game.ProtectDataFolder(isProtected);
            SaveManager.SavePlayerData();
            told.Add(Notice.IsShown);
            game.Until(() => !Notice.IsShown);
        }

        Assert.Equal([true, false, false, true], told);
        Assert.Empty(Directory.GetFiles(game.PathOf(""), "*.tmp"));
    }
}
