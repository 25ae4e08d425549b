/*
 * Runs real game processes, and DataFolder directly, against folders that are in use, tampered
 * with or impossible to make. The processes are driven by text commands through Ask, and their
 * state is read back through the indexer and Texts. Steps must be asked for before a result is
 * read, since they let the game get there. The rule under test is that the player may play on
 * without saving, while nothing is written where it should not be.
 */
using System.Runtime.Versioning;
using Zeltrix.Desktop;

namespace Zeltrix.Tests;

[UnsupportedOSPlatform("windows")]
public sealed class DataFolderTests
{
    const string Scripted = "--dev --remote-debug --headless --seed 1";
    const string PlayOn = "Play without saving";

    [Fact]
    public void A_second_copy_on_the_same_folder_says_it_is_in_use_and_plays_on_without_writing_there()
    {
        using var first = new GameProcess(Scripted);
        // Lets the first copy run, so that its profile exists before it is read.
        first.Ask("step 120");
        var profile = File.ReadAllText(Path.Combine(first.DataFolder, "Player.dat"));

        using var second = new GameProcess($"{Scripted} --data-dir \"{first.DataFolder}\"");
        second.Ask("step 300");
        Assert.Contains(second.Texts, text => text.Contains("Another copy of the game is using this folder.") && text.Contains(first.DataFolder));
        second.Ask($"click {PlayOn}");
        // Changes the profile before saving, so that a write to the shared folder would show in
        // the comparison below.
        second.Ask("cheat AddXP");
        second.Ask("cheat SavePlayerData");
        second.Ask("step 60");
        Assert.Equal("true", second["SaveFailureNotice.Instance.IsShown"]);
        second.Ask("quit");
        second.AwaitExit();

        // Compared only after the second copy has exited, so that a write made while quitting
        // would be caught too.
        Assert.Equal(profile, File.ReadAllText(Path.Combine(first.DataFolder, "Player.dat")));
        // The first copy must still be able to save after the other has come and gone.
        first.Ask("cheat SavePlayerData");
        Assert.Equal("false", first["SaveFailureNotice.Instance.IsShown"]);
    }

    /// <summary>
    /// Opening a dangling link to create a file would make its target, and writing through a live
    /// one would change it, so both are tried.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_link_in_the_lock_s_place_neither_makes_the_folder_look_taken_nor_leads_the_lock_out_of_it(bool isDangling)
    {
        var folder = Directory.CreateTempSubdirectory("zeltrix-test-").FullName;
        var outside = Path.Combine(Path.GetTempPath(), $"zeltrix-outside-{Guid.NewGuid():N}");
        if (!isDangling)
            File.WriteAllText(outside, "theirs");
        var link = File.CreateSymbolicLink(Path.Combine(folder, "Zeltrix.lock"), outside);
        try
        {
            Assert.Null(DataFolder.Open(folder).Problem);

            // Null means that the path is no longer a link.
            Assert.Null(new FileInfo(link.FullName).LinkTarget);
            Assert.True(isDangling ? !File.Exists(outside) : File.ReadAllText(outside) == "theirs");
        }
        finally
        {
            File.Delete(outside);
        }
    }

    /// <summary>
    /// The second row puts the folder below a plain file, where no folder can be made.
    /// </summary>
    [Theory]
    [InlineData("", "There is no home folder")]
    [InlineData("blocker/Zeltrix", "cannot be made")]
    public void A_data_folder_that_cannot_be_made_is_told_in_the_window_with_a_choice_to_play_on_or_quit(string under, string reason)
    {
        using var game = new GameProcess(Scripted);
        File.WriteAllText(Path.Combine(game.DataFolder, "blocker"), "a file where the folder's parent should be");
        // Path.Combine with an empty part would give the first game's own folder, which is usable,
        // so the empty path is passed on as it is.
        var folder = under.Length == 0 ? "" : Path.Combine(game.DataFolder, under);
        using var played = new GameProcess($"{Scripted} --data-dir \"{folder}\"");

        played.Ask("step 300");
        Assert.Contains(played.Texts, text => text.Contains(reason) && text.Contains(folder));
        played.Ask($"click {PlayOn}");
        played.Ask("step 60");
        Assert.Equal(("true", "menu"), (played["SaveFailureNotice.Instance.IsShown"], played["Stage.ActiveScene.Name"]));

        // Needs a fresh process, as the one above has already chosen to play on.
        using var quitting = new GameProcess($"{Scripted} --data-dir \"{folder}\"");
        quitting.Ask("step 300");
        quitting.Ask("click Quit");
        quitting.Ask("step 60");
        Assert.Equal(0, quitting.AwaitExit().ExitCode);
    }
}
