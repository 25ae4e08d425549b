/*
 * Runs the built program as a process of its own and judges it by its answers to debug commands,
 * its log, its files and the picture on its display. A test that needs a window opens a
 * VirtualDisplay first and starts the GameProcess on it, so that at the end the game is killed
 * before its display goes. Most of the steering is a road of commands sent through Ask, which
 * fails the test if one is refused. Where the display or a file read takes its own time, the tests
 * step until a value appears.
 */
using System.Text.Json;

namespace Zeltrix.Tests;

public sealed class ProgramTests
{
    const string Scripted = "--dev --remote-debug --seed 1";

    /// <summary>
    /// No case has a display, and GameProcess puts a data folder before the options, so the empty
    /// case fails for want of a display alone. The others must be refused for the option itself,
    /// with the given words in the message.
    /// </summary>
    [Theory]
    [InlineData("", "no display")]
    [InlineData("--turbo", "--turbo")]
    [InlineData("--size 0x720", "--size")]
    [InlineData("--port 70000", "--port")]
    [InlineData("--server =", "--server")]
    [InlineData("--remote-debug", "needs --dev")]
    [InlineData("--scene road", "needs --dev")]
    [InlineData("--dev --scene nowhere", "surfaces, road, tour")]
    public void A_start_that_cannot_work_says_why_in_one_line(string options, string reason)
    {
        using var game = new GameProcess(options);

        AssertRefused(game, reason);
    }

    [WindowFact]
    public void A_real_key_opens_the_cheat_console_on_the_real_screen()
    {
        using var display = new VirtualDisplay();
        using var game = new GameProcess(Scripted, display);
        game.Ask("step 300");
        var before = display.Look();

        // The key goes through the display, not the debug server, so it arrives after an unknown
        // number of frames and StepUntil waits for it.
        display.Do("windowfocus --sync key --window 0 grave");
        game.StepUntil("CheatsController.IsOpen", "true");
        game.Ask("step 2");
        display.Do("type --window 0 wow");
        game.StepUntil("UIFocus.Current.Text", "wow");

        // Single also fails if two controls show the typed text, which would leave it open whose
        // rectangle is measured.
        var field = game.Ask("ui")["controls"]!.AsArray().Single(control => (string?)control!["text"] == "wow")!;
        var area = field["rect"].Deserialize<int[]>()!;
        var shot = Path.Combine(game.DataFolder, "shot.png");
        game.Ask($"shot {shot}");
        // No step is asked for between the shot and this look, so that both show the same frame.
        var (after, captured) = (display.Look(), Texture.Load(shot)!);

        // The rectangle is used as left, top, width and height: [100, 50, 200, 30] covers x from
        // 100 to 299 and y from 50 to 79.
        var pixels = Enumerable.Range(area[0], area[2]).SelectMany(x => Enumerable.Range(area[1], area[3]).Select(y => (x, y))).ToList();
        // Over 100 pixels must have changed strongly since before the key, which a blinking speck
        // would not do. The next check allows only a tiny average difference, as shot and screen
        // reach the test by different ways.
        Assert.True(pixels.Count(at => Vector3.Distance(Rgb(before, at), Rgb(after, at)) > 0.5f) > 100, "No field appeared.");
        Assert.True(pixels.Average(at => Vector3.Distance(Rgb(captured, at), Rgb(after, at))) < 0.01f, "The shot is not what is shown.");
    }

    [WindowFact]
    public void A_new_player_gets_from_launch_into_a_wave_that_is_on_the_screen()
    {
        using var display = new VirtualDisplay();
        using var game = new GameProcess(Scripted, display);

        string[] road =
            ["step 300", "key enter tap", "step 480", "key enter tap", "step 60", "key d down", "step 3", "key d up", "step 900"];
        Array.ForEach(road, command => game.Ask(command));

        Assert.Equal(("1", 0), (game["Match.Wave"], (int)game.Ask("stats")["exceptions"]!));
        var screen = display.Look();
        var ship = game.Ask("get PlayerController.localPlayer.rb.Position")["value"].Deserialize<float[]>()!;
        // Blocks 12 or more units above or below the origin are left out, as they may be off the
        // screen.
        var blocks = game.Ask("find Block")["positions"].Deserialize<float[][]>()!.Where(block => MathF.Abs(block[1]) < 12).ToList();
        Assert.NotEmpty(blocks);
        var rig = game.Ask("get CameraRig.Instance.Object.Position")["value"].Deserialize<float[]>()!;
        // Half the window's 720 pixels over half the camera's height in units. A size of 12 would
        // give 30 pixels per unit, so a block 2 units right of the rig would be looked for around
        // x = 640 + 60 = 700, from 692 to 707. Height is subtracted, since pixel rows count
        // downwards.
        var perUnit = 360 / (float)game.Ask("get CameraRig.Instance.cam.orthographicSize")["value"]!;
        Assert.All(blocks.Append(ship), place => Assert.True(Brightest(place) > 0.5f, $"Nothing is drawn at {place[0]}, {place[1]}."));

        // The camera follows the ship, and the window is 720 pixels high.
        float Brightest(float[] place) => (
            from x in Enumerable.Range((int)(640 + perUnit * (place[0] - rig[0])) - 8, 16)
            from y in Enumerable.Range((int)(360 - perUnit * (place[1] - rig[1])) - 8, 16)
            select Rgb(screen, (x, y)).Length()).Max();
    }

    // Reflection finds the components, remote calls and tuning, and code cannot be made at run time: the native program must
    // still spawn the ship, take a wave cheat through its remote call, answer the debug server, draw, and save.
    [NativeWindowFact]
    public void The_natively_compiled_program_plays_a_game_and_saves_it()
    {
        using var display = new VirtualDisplay();
        using var game = new GameProcess(Scripted, display);

        string[] road = ["step 300", "cheat start1playergame", "step 400", "key j tap", "step 300", "cheat NextWave", "step 600"];
        Array.ForEach(road, command => game.Ask(command));

        Assert.Equal(("1", "PlayerController on Player"), (game["Match.Wave"], game["PlayerController.localPlayer"]));
        // The runtime's own lists and vectors keep no metadata to reflect on here, yet a path reads them as anywhere else.
        Assert.Equal(("1", "-4.65"), (game["PlayerController.Players.Count"], game["PlayerController.localPlayer.rb.Position.y"]));
        Assert.NotEmpty(game.Ask("find Block")["positions"]!.AsArray());
        Assert.Equal(0, (int)game.Ask("stats")["exceptions"]!);
        game.Ask("quit");
        // Waiting for the exit comes before the look for the file, so that a save made while
        // quitting counts too.
        Assert.Equal(0, game.AwaitExit().ExitCode);
        Assert.True(File.Exists(Path.Combine(game.DataFolder, "Player.dat")));
    }

    // A release build runs the native program, which keeps of the tag library only the three kinds of file that it opens by name.
    [Fact]
    public void The_program_names_the_players_own_tracks_from_their_tags_in_every_kind_of_file()
    {
        // The tagged tracks and settings must exist before the program starts, so the test makes
        // its own data folder and names it in the options. GameProcess then adds none, and its own
        // folder stays out of use.
        var folder = Directory.CreateTempSubdirectory("zeltrix-program-").FullName;
        var music = Directory.CreateDirectory(Path.Combine(folder, "music")).FullName;
        foreach (var (name, title) in new[] { ("stereo-44k.mp3", "Tide"), ("stereo-96k.ogg", "Drift"), ("mono-22k.wav", "Ember") })
        {
            var path = Path.Combine(music, name);
            File.Copy(Path.Combine(AppContext.BaseDirectory, "Engine", "Audio", "Tones", name), path);
            using var file = TagLib.File.Create(path);
            (file.Tag.Title, file.Tag.Performers) = (title, ["Nova"]);
            // Writes the tags into the copy, so the shared tones beside the tests stay as they
            // are.
            file.Save();
        }
        File.WriteAllText(Path.Combine(folder, "Player.dat"), """{"displayName":"Pilot","askShowTutorial":false}""");
        File.WriteAllText(Path.Combine(folder, "Settings.dat"), $$"""{"SoundtrackPlaylistMode":1,"soundtrackPath":"{{music}}"}""");
        using var game = new GameProcess($"{Scripted} --headless --data-dir \"{folder}\"");

        string[] road = ["step 300", "cheat start1playergame", "step 600"];
        Array.ForEach(road, command => game.Ask(command));

        // The folder is read off the main thread, which a busy machine may keep waiting.
        for (var wait = 0; wait < 30 && game["SoundtrackManager.Instance.userClips.Count"] != "3"; wait++)
            game.Ask("step 60");

        string?[] names = [.. Enumerable.Range(0, 3).Select(i => game[$"SoundtrackManager.Instance.userClips[{i}].soundtrackName"])];
        // Sorted, since the order in which the folder is read is not part of the promise. Each
        // name is the title, then the performer.
        Assert.Equal(["Drift - Nova", "Ember - Nova", "Tide - Nova"], names.Order());
        game.Ask("quit");
        Directory.Delete(folder, recursive: true);
    }

    [WindowFact]
    public void Too_old_an_OpenGL_is_refused()
    {
        using var display = new VirtualDisplay();
        // Makes Mesa report OpenGL 2.1. The display is there so that the refusal can only be about
        // the version.
        using var game = new GameProcess("", display, ("MESA_GL_VERSION_OVERRIDE", "2.1"));

        AssertRefused(game, "OpenGL 3.3");
    }

    [WindowFact]
    public void The_game_survives_being_hidden_and_shrunk_and_quits_cleanly()
    {
        using var display = new VirtualDisplay();
        using var game = new GameProcess(Scripted, display);
        game.Ask("step 600");

        (string, int)[] changes = [("windowsize 1 1", 1), ("windowunmap --sync windowsize 3 700", 3), ("windowmap windowsize 900 2", 900)];
        // Each change is paired with the width it leads to. The widths 1, 3 and 900 differ, so
        // waiting for one cannot succeed on the size left by the change before.
        foreach (var (change, width) in changes)
        {
            display.Do(change);
            game.StepUntil("Screen.Width", $"{width}");
            game.Ask("step 5");
        }

        Assert.Equal(0, (int)game.Ask("stats")["exceptions"]!);
        game.Ask("quit");
        Assert.Equal(0, game.AwaitExit().ExitCode);
        Assert.True(File.Exists(Path.Combine(game.DataFolder, "Session.dat")));
    }

    /// <summary>
    /// Leaves out alpha, so that distances between pixels measure colour alone.
    /// </summary>
    static Vector3 Rgb(Texture picture, (int X, int Y) at)
    {
        var color = picture.ColorAt(at.X, at.Y);
        return new(color.R, color.G, color.B);
    }

    /// <summary>
    /// The program must end by itself with code 1 or 2 and write exactly one line that isn't empty
    /// to its error output; a stack trace would fail on the count of lines.
    /// </summary>
    static void AssertRefused(GameProcess game, string reason)
    {
        var (exitCode, log) = game.AwaitExit();
        Assert.InRange(exitCode, 1, 2);
        Assert.Contains(reason, Assert.Single(log.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }
}
