using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text.Json.Nodes;

namespace Zeltrix.Bench;

/// <summary>
/// The program that `dotnet run -c Release` builds and runs, as players run it, in a process of its own and a data folder of its
/// own, led through a game by its debug commands.
/// </summary>
sealed class ReleaseProgram : IDisposable
{
    const int Hertz = 60;
    const int SweepFrames = 80;
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    readonly string folder = Directory.CreateTempSubdirectory("zeltrix-bench-program-").FullName;
    readonly Process process;

    /// <param name="headless">Runs it with no window and no sound.</param>
    /// <param name="isFirstLaunch">
    /// Gives the graphics driver an empty cache of built shaders, as on a player's first launch, instead of the one that earlier
    /// launches on this machine filled.
    /// </param>
    public ReleaseProgram(bool headless, bool isFirstLaunch = false)
    {
        // A player who has seen the tutorial, so that a game starts at once.
        File.WriteAllText(Path.Combine(folder, "Player.dat"), """{ "displayName": "Bench", "askShowTutorial": false }""");
        var start = new ProcessStartInfo(Location, ["--dev", "--remote-debug", "--size", "1280x720", "--data-dir", folder])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        if (headless)
            start.ArgumentList.Add("--headless");
        if (isFirstLaunch)
            start.Environment[ShaderCacheVariable] = Directory.CreateDirectory(Path.Combine(folder, "shader cache")).FullName;
        process = Process.Start(start)!;
        _ = process.StandardError.BaseStream.CopyToAsync(Stream.Null);
    }

    /// <summary>Where Mesa keeps the shaders that it has built, which makes every launch after the first quicker.</summary>
    public const string ShaderCacheVariable = "MESA_SHADER_CACHE_DIR";

    /// <summary>Where `dotnet run -c Release` puts the game for this machine.</summary>
    public static string Location { get; } = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "Zeltrix.Desktop",
        $"release_{RuntimeInformation.RuntimeIdentifier}", OperatingSystem.IsWindows() ? "zeltrix.exe" : "zeltrix"));

    public static bool Exists => File.Exists(Location);

    /// <summary>The most memory that the process has taken since it started, in megabytes.</summary>
    public double PeakMegabytes
    {
        get
        {
            process.Refresh();
            return process.PeakWorkingSet64 / 1e6;
        }
    }

    /// <summary>
    /// From the menu into a solo game, on to a wave, and then the seconds of play in it, the ship sweeping the field and firing,
    /// its lives topped up.
    /// </summary>
    public void Play(int wave, int seconds)
    {
        Repeat(() => (string?)Ask("step 10")["scene"] == "menu", "showed the menu");
        Ask("cheat start1playergame");
        Repeat(() =>
        {
            Ask("key j tap");
            Ask("step 10");
            return Ask("get PlayerController.localPlayer")["value"] is not null;
        }, "let a ship join");

        Ask("key space down");
        Repeat(() =>
        {
            Ask("cheat NextWave");
            Ask($"step {2 * Hertz}");
            return (int)Ask("get Match.Wave")["value"]! >= wave;
        }, $"reached wave {wave}");

        for (var sweep = 0; sweep < seconds * Hertz / SweepFrames; sweep++)
        {
            var (from, to) = sweep % 2 == 0 ? ("d", "a") : ("a", "d");
            Ask($"key {from} up");
            Ask($"key {to} down");
            Ask("cheat AddLife");
            Ask($"step {SweepFrames}");
        }
    }

    /// <summary>
    /// Goes on with the game for the seconds of play, in the short steps of a script that watches it closely: the ship sweeping the
    /// field and firing, its lives topped up, and the next wave called whenever its orb shows, so that the game climbs as a long
    /// one does.
    /// </summary>
    public void PlayOn(int seconds)
    {
        const int StepFrames = 6;
        const int StepsBetweenLooks = 100;
        const int StepsPerSweep = SweepFrames / StepFrames;
        for (var step = 0; step < seconds * Hertz / StepFrames; step++)
        {
            if (step % StepsPerSweep == 0)
            {
                var (from, to) = step / StepsPerSweep % 2 == 0 ? ("d", "a") : ("a", "d");
                Ask($"key {from} up");
                Ask($"key {to} down");
                Ask("cheat AddLife");
            }
            if (step % StepsBetweenLooks == 0 && Ask("ui")["objects"]!.AsArray().Any(shown => (string?)shown!["name"] == "Next level orb"))
                Ask("cheat NextWave");
            Ask($"step {StepFrames}");
        }
    }

    /// <summary>The memory that the process holds now, in megabytes.</summary>
    public double Megabytes
    {
        get
        {
            process.Refresh();
            return process.WorkingSet64 / 1e6;
        }
    }

    static void Repeat(Func<bool> step, string until)
    {
        for (var tries = 0; !step(); tries++)
        {
            if (tries == 100)
                throw new TimeoutException($"The game never {until}.");
        }
    }

    public void Dispose()
    {
        try
        {
            process.StandardInput.WriteLine("quit");
            if (!process.WaitForExit(Patience))
                process.Kill(entireProcessTree: true);
        }
        catch (IOException)
        {
            // It has already ended.
        }
        process.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// Runs one frame, drawn, and tells how long it took as seen from outside the program, in milliseconds, less what other programs
    /// kept its main thread from a processor.
    /// </summary>
    public double TimeFrame()
    {
        var counts = $"/proc/{process.Id}/schedstat";
        var (started, waited) = (Stopwatch.GetTimestamp(), ProcessorWait.Counts(counts).Waiting);
        Ask("step 1");
        return Stopwatch.GetElapsedTime(started).TotalMilliseconds - (ProcessorWait.Counts(counts).Waiting - waited);
    }

    /// <summary>Sends one debug command and reads its answer; a refusal throws.</summary>
    public JsonNode Ask(string command)
    {
        process.StandardInput.WriteLine(command);
        var line = process.StandardOutput.ReadLineAsync().WaitAsync(Patience).Result
            ?? throw new InvalidOperationException($"The game ended before it answered \"{command}\".");
        var answer = JsonNode.Parse(line)!;
        return (bool)answer["ok"]! ? answer : throw new InvalidOperationException($"The game refused \"{command}\": {line}");
    }
}
