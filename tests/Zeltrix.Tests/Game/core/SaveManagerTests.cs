/*
 * Checks how the profile, the settings, the session and the report get to their files and back.
 * Most tests plant a file before launch or under a running game, let SaveManager read or write it,
 * and compare the live data with what is on disk. Reading has three outcomes: values out of range
 * are corrected one by one, a file that can't be read is set aside as .corrupt at launch, and a
 * missing one gives defaults. Writing goes through a .tmp file that then takes the place of the
 * old one, and several tests block or plant that file.
 */
using System.Text.Json;

namespace Zeltrix.Tests;

public sealed class SaveManagerTests
{
    const string PlayerFile = "Player.dat";
    const string SettingsFile = "Settings.dat";

    static SaveManager Saves => SaveManager.Instance!;

    [Theory]
    [InlineData(PlayerFile, """
        visualShipId visualSecondaryColorId propulsionId propulsionVisualPrimaryId propulsionVisualSecondaryId abilityId
        activeChallenges currentChallengeProgress newsTitle perkBonus activePerks blockStyle soundStyle displayName lastRunTime
        askShowTutorial xp creditedGame creditedGameXP creditedGameBlocks creditedGameScore creditedGameBoard creditedGamePlayers
        """)]
    [InlineData(SettingsFile, """
        configuredSettings resolutionIndex fullscreenIndex resolutionScale vsyncIndex framerateLimitIndex dynamicResolution
        brightness contrast QualityIndex antialiasingIndex postProcessing bloomAmount highQualityBloom extraVisuals colorblindMode
        vhsEffects sunShafts distortionEffects backgroundMode customBackgroundPath backgroundOpacity MasterVolume SoundtrackVolume
        SoundtrackPlaylistMode SoundtrackOrderMode soundtrackPath soundtrackPitchBending EffectsVolume vibration cameraShake
        autofire autoSelectRegion fixedRegionId customProfilePicturePath controlWithMouse controlWithTouch useRelativeTouchPostion
        controlWithGyro rebinds
        """)]
    [InlineData("Session.dat", "multiplayerMode tutorialsViewed")]
    public void A_first_start_writes_each_file_with_its_keys_in_order(string file, string keys)
    {
        using var game = new GameRun();
        using var stored = JsonDocument.Parse(game.ReadFile(file));

        // The comparison is by order too, so a key that moves, appears or goes missing fails here.
        Assert.Equal(keys.Split([' ', '\n']), stored.RootElement.EnumerateObject().Select(member => member.Name));
    }

    [Fact]
    public void Every_text_and_list_of_a_save_file_is_read_at_a_size_the_game_can_use()
    {
        var huge = new string('n', 4_000_000);
        var perks = string.Join(',', Enumerable.Repeat(1, 1_000_000));
        var tutorials = string.Join(',', Enumerable.Repeat("\"a\"", 1_000_000));
        using var game = new GameRun(files:
        [
            (PlayerFile, $$"""{"xp":5000,"displayName":"{{huge}}","lastRunTime":"{{huge}}","activePerks":[{{perks}}]}"""),
            (SettingsFile, $$"""{"soundtrackPath":"{{huge}}","rebinds":"{{huge}}"}"""),
            ("Session.dat", $$"""{"tutorialsViewed":[{{tutorials}}]}"""),
        ]);
        game.UntilScene(SceneNames.Menu).Run(1);

        // The name is cut to 16 letters, and a million equal perks shrink to one entry.
        Assert.Equal((5000, "nnnnnnnnnnnnnnnn"), (SaveManager.Player.xp, SaveManager.Player.displayName));
        Assert.Equal([1], SaveManager.Player.activePerks);
        // The test leaves open whether a long text is cut or dropped, so an empty one passes as
        // well.
        Assert.All(
            [SaveManager.Player.lastRunTime, SaveManager.Settings.soundtrackPath, SaveManager.Settings.rebinds],
            text => Assert.InRange(text.Length, 0, Download.TextLimit));
        Assert.InRange(SaveManager.Session.tutorialsViewed.Length, 0, 1000);
    }

    [Fact]
    public void A_name_of_a_hundred_million_letters_keeps_the_profile_s_XP_and_a_file_past_any_use_is_set_aside_unread()
    {
        // About a hundred megabytes is still within Json.FileLimit, so the file is read and just
        // the name is cut.
        using var game = new GameRun(files: (PlayerFile, $$"""{"xp":5000,"displayName":"{{new string('n', 100_000_000)}}"}"""));
        Assert.Equal((5000, "nnnnnnnnnnnnnnnn"), (SaveManager.Player.xp, SaveManager.Player.displayName));

        // Sparse, so that the test writes almost nothing.
        game.Relaunch(beforeBoot: () =>
        {
            using var file = File.Create(game.PathOf(PlayerFile));
            file.SetLength(Json.FileLimit + 1L);
        });

        Assert.Equal(0, SaveManager.Player.xp);
        Assert.True(File.Exists(game.PathOf(PlayerFile + ".corrupt")));
        Assert.Contains(game.Logged.Lines, line => line.Contains("larger than"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_a_handheld_starts_with_touch_steering(bool handheld)
    {
        using var game = new GameRun(handheld: handheld);

        Assert.Equal(handheld, SaveManager.Settings.controlWithTouch);
    }

    /// <summary>
    /// The cases cover text that is no JSON at all, a wrong type at the top, and a wrong type, a
    /// null, a fraction or an overflow in a single member. One bad member condemns the whole file,
    /// unlike an id that is merely out of range.
    /// </summary>
    [Theory]
    [InlineData(PlayerFile, "")]
    [InlineData(PlayerFile, """{ "xp": 12""")]
    [InlineData(PlayerFile, "null")]
    [InlineData(PlayerFile, """{ "xp": "many" }""")]
    [InlineData(PlayerFile, """{ "xp": 1.5 }""")]
    [InlineData(PlayerFile, """{ "activePerks": null }""")]
    [InlineData(PlayerFile, """{ "activePerks": [1, "2"] }""")]
    [InlineData(PlayerFile, """{ "activePerks": [1, null] }""")]
    [InlineData(PlayerFile, """{ "activePerks": [0.5] }""")]
    [InlineData(PlayerFile, """{ "currentChallengeProgress": 5 }""")]
    [InlineData(PlayerFile, """{ "currentChallengeProgress": null }""")]
    [InlineData(SettingsFile, """{ "brightness": 1e999 }""")]
    [InlineData(SettingsFile, """{ "rebinds": null }""")]
    [InlineData("Session.dat", "[]")]
    public void A_damaged_file_is_kept_aside_and_replaced_by_defaults(string file, string damaged)
    {
        using var game = new GameRun(files: (file, damaged));

        Assert.Equal(damaged, game.ReadFile(file + ".corrupt"));
        Assert.Single(game.Logged.Lines, line => line.Contains("has become corrupted"));
        // This is a default value, so it holds for a replaced profile and for an untouched first
        // one alike.
        Assert.True(SaveManager.Player.askShowTutorial);

        // The defaults now in place of the damaged file must read back without a second complaint.
        game.Relaunch();
        Assert.Single(game.Logged.Lines, line => line.Contains("has become corrupted"));
    }

    [Fact]
    public void Ids_outside_a_catalogue_fall_back_and_the_rest_of_the_profile_stays()
    {
        // Each id has its own fallback: hull 8 becomes 3, colour -1 becomes 9 and propulsion
        // colour 16 becomes 12, while the others go to 0. Propulsion 5 is in its catalogue and
        // stays. Of the perks 7, 2 and -1 just 2 is left, the number 9e2 is read as 900, and an
        // unknown key does no harm.
        using var game = new GameRun(files: (PlayerFile, """
            { "xp": 9e2, "displayName": "Zoë", "visualShipId": 8, "visualSecondaryColorId": -1, "propulsionId": 5, "abilityId": 6,
              "propulsionVisualPrimaryId": 16, "blockStyle": 4, "soundStyle": 99, "activePerks": [7, 2, -1], "unknown": {} }
            """));
        var player = SaveManager.Player;

        Assert.Equal((900, "Zoë", 5), (player.xp, player.displayName, player.propulsionId));
        Assert.Equal((3, 9, 12), (player.visualShipId, player.visualSecondaryColorId, player.propulsionVisualPrimaryId));
        Assert.Equal((0, 0, 0), (player.abilityId, player.blockStyle, player.soundStyle));
        Assert.Equal([2], player.activePerks);
    }

    [Fact]
    public void Stored_settings_are_clamped_and_missing_keys_take_initial_values_not_factory_ones()
    {
        using var game = new GameRun(files: (SettingsFile, """{ "resolutionIndex": 20, "bloomAmount": 1, "brightness": -10 }"""));
        var settings = SaveManager.Settings;

        // The index 20 is cut to 8, the bloom of 1 to 0.2 and the brightness of -10 to -3.
        // Vibration has no key in the file and comes out as true.
        Assert.Equal((8, 0.2f, -3f, true), (settings.resolutionIndex, settings.bloomAmount, settings.brightness, settings.vibration));
    }

    /// <summary>
    /// A missing file is announced as loaded before the defaults are saved, a damaged one after. A
    /// sound file, even an empty object, causes neither a reset nor a save.
    /// </summary>
    [Theory]
    [InlineData(null, "reset loaded request saved")]
    [InlineData("{", "reset request saved loaded")]
    [InlineData("{}", "loaded")]
    public void Loading_the_settings_announces_each_step(string? stored, string expected)
    {
        using var game = new GameRun();
        List<string> heard = [];
        SaveManager.OnSettingsDataReset.Add(_ => heard.Add("reset"));
        SaveManager.OnSettingsDataLoaded.Add(_ => heard.Add("loaded"));
        SaveManager.OnRequestSettingsData.Add(_ => heard.Add("request"));
        SaveManager.OnSettingsDataSaved.Add(_ => heard.Add("saved"));
        // The first start has already written a settings file, which must go before the case
        // without one can be tried.
        File.Delete(game.PathOf(SettingsFile));
        if (stored is not null)
            game.WriteFile(SettingsFile, stored);

        SaveManager.LoadSettingsData();

        Assert.Equal(expected.Split(), heard);
    }

    [Fact]
    public void A_later_reread_of_a_damaged_profile_keeps_the_live_one()
    {
        using var game = new GameRun(files: (PlayerFile, """{ "xp": 40 }"""));
        // The file is damaged while the game runs, so a sound profile is already in memory.
        game.WriteFile(PlayerFile, "{");

        Assert.Equal(40, Saves.LoadPlayerDataFromFile().xp);
        // Unlike at launch, the damaged file is left where it is and not replaced.
        Assert.Equal("{", game.ReadFile(PlayerFile));
    }

    [Fact]
    public void A_failed_write_is_logged_and_keeps_both_the_old_file_and_the_live_profile()
    {
        using var game = new GameRun();
        var before = game.ReadFile(PlayerFile);
        // A save starts with this file, so a directory of the same name makes it fail before the
        // old file is touched.
        Directory.CreateDirectory(game.PathOf(PlayerFile + ".tmp"));

        SaveManager.Player.xp = 500;
        // The load comes right after the failed save and would bring back the old XP if it trusted
        // the file over the live profile.
        game.Cheat("SavePlayerData;LoadPlayerData");

        Assert.Contains(game.Logged.Lines, line => line.StartsWith("Could not write", StringComparison.Ordinal));
        Assert.Equal(before, game.ReadFile(PlayerFile));
        Assert.Equal(500, SaveManager.Player.xp);
    }

    [Fact]
    public void A_save_never_writes_into_the_old_file_and_one_cut_short_does_no_harm()
    {
        using var game = new GameRun();
        var before = game.ReadFile(PlayerFile);
        // The reader is opened before the save and read after it. It still sees the old text,
        // which shows that the save put a new file in place and did not write into this one.
        // FileShare.Delete lets the old file be replaced while it is open.
        using (var old = new StreamReader(File.Open(game.PathOf(PlayerFile), FileMode.Open, FileAccess.Read, FileShare.Delete)))
        {
            SaveManager.Player.xp = 500;
            SaveManager.SavePlayerData();
            Assert.Equal(before, old.ReadToEnd());
        }

        // This is what a save cut short leaves behind; the next launch must go by the finished
        // file with its 500 XP.
        game.WriteFile(PlayerFile + ".tmp", """{ "xp": 7""");
        game.Relaunch();

        Assert.Equal((500, 1), (SaveManager.Player.xp, SaveManager.Session.ApplicationOpenCount));
    }

    /// <summary>
    /// A single space between the braces makes the file count as a report, so the answer rests on
    /// the text and not on its parsed content.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("{}", false)]
    [InlineData("{}\n", false)]
    [InlineData("{ }", true)]
    public void An_empty_report_is_no_report(string text, bool available)
    {
        using var game = new GameRun();
        game.WriteFile("carnage-report.json", text);

        Assert.Equal(available, Saves.IsCarnageReportAvailable());
    }

    [Fact]
    public void A_report_is_read_back_even_when_it_held_an_infinity()
    {
        using var game = new GameRun();

        // JSON has no number for infinity, so the writer must cope with it without losing the
        // other fields.
        Saves.SaveCarnageReport(new() { finalScore = 1234, averageLifetime = float.PositiveInfinity });

        Assert.Equal(1234, Saves.LoadCarnageReport()?.finalScore);
    }

    [Fact]
    public void The_report_in_memory_is_the_one_its_file_holds_and_is_made_without_garbage()
    {
        using var game = new GameRun();
        var report = new CarnageReport();
        // Every public field except constants gets a value other than its default: a string holds
        // its field's name, and a number its position counted from 1. A field that is left out on
        // the way to memory or to the file then shows up as a difference.
        var fields = typeof(CarnageReport).GetFields().Where(field => !field.IsLiteral).ToList();
        foreach (var (field, number) in fields.Select((field, index) => (field, index + 1)))
            field.SetValue(report, field.FieldType == typeof(string) ? $"{field.Name}" : Convert.ChangeType(number, field.FieldType));
        // A first save comes before the count, so that one-time setup isn't measured.
        Saves.SaveCarnageReport(new());

        var before = GC.GetAllocatedBytesForCurrentThread();
        Saves.SaveCarnageReport(report);
        var made = GC.GetAllocatedBytesForCurrentThread() - before;

        var format = SaveJson.Formats.CarnageReport;
        // The copy in memory and the report passed in are both compared with the file, so all
        // three must agree.
        Assert.Equal(game.ReadFile("carnage-report.json"), JsonSerializer.Serialize(Saves.LoadCarnageReport()!, format));
        Assert.Equal(JsonSerializer.Serialize(report, format), game.ReadFile("carnage-report.json"));
        Assert.Equal(0, made);
    }

    [Fact]
    public void The_first_report_in_a_data_folder_goes_to_its_file_without_garbage()
    {
        using var game = GameRun.AtMenu();
        var report = new CarnageReport { finalScore = 1234 };
        // This readies the JSON writing without saving, so the measured call is still the first
        // report saved in this folder.
        Json.Write(report, SaveJson.Formats.CarnageReport);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Saves.SaveCarnageReport(report);
        var made = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal((0, 1234), (made, Saves.LoadCarnageReport()?.finalScore));
        Assert.Contains("1234", game.ReadFile("carnage-report.json"));
    }
}
