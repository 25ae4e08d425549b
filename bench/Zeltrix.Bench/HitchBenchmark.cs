using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using RuntimeCheats;
using Zeltrix.SceneSystem;

namespace Zeltrix.Bench;

/// <summary>The slowest frames of a first game, each played in a process of its own so that nothing is warmed up.</summary>
sealed class HitchBenchmark : IBenchmark
{
    /// <summary>Everything that appears in a game for a first time.</summary>
    static readonly string[] Firsts =
    [
        .. Enumerable.Range(0, 18).Select(powerup => $"spawnpowerup {powerup}"),
        "spawnblockmap", "spawnpath", "spawnhazardwaverocket", "spawnhazardwaverockethoming", "spawnhazardwavelaser", "SpawnBoss",
    ];

    const string Part = "ZELTRIX_BENCH_HITCHES";
    const string Line = "slowest ";
    const string Window = "window";

    /// <summary>No frame in the menus or in play may take longer than three ordinary ones.</summary>
    const double WindowBudget = 3;

    // Each is a single cold moment, which a busy machine can spoil once but seldom every time.
    const int ColdRuns = 3;
    const string Ordinary = "ordinary";

    readonly Dictionary<string, double> slowest = [];
    string scene = "";

    public string Name => "hitches";

    public string Description =>
        $"the slowest headless frames from launch to a boss, then each first time in the window; each the best of {ColdRuns} cold processes";

    public void Run(Report report)
    {
        if (Environment.GetEnvironmentVariable(Part) == Window)
        {
            MeasureInWindow();
            return;
        }
        if (Environment.GetEnvironmentVariable(Part) != null)
        {
            Play();
            foreach (var (what, milliseconds) in slowest)
                Console.WriteLine(FormattableString.Invariant($"{Line}{milliseconds} {what}"));
            return;
        }

        // The program that players run is compiled ahead of time, once. Left to itself, the runtime here would compile each method
        // quickly and then again, optimised, on a worker that now and then holds up the game's thread while it swaps the code in:
        // a hitch that no player's program has. Each method is compiled once here too, in full, and the first use of one that
        // nothing compiled ahead still counts.
        var runs = new List<Dictionary<string, double>>();
        for (var i = 0; i < ColdRuns; i++)
            runs.Add(RunCold(BenchProcess.For(Name, environment: [(Part, "cold"), ("DOTNET_TieredCompilation", "0")])));
        Row(report, runs, "loading the menu", SceneNames.Menu, budget: 300);
        Row(report, runs, "loading the game", SceneNames.Main, budget: 300);
        Row(report, runs, "slowest frame in play", "play", budget: 8);

        if (!ReleaseProgram.Exists)
        {
            report.Note($"The window is skipped. There is no release build of the game at {ReleaseProgram.Location}.");
            return;
        }
        try
        {
            runs.Clear();
            for (var i = 0; i < ColdRuns; i++)
                runs.Add(RunCold(BenchProcess.For(Name, draws: true, (Part, Window))));
        }
        catch (Win32Exception)
        {
            report.Note("The window is skipped. There is no display, and xvfb-run is not installed to make one.");
            return;
        }
        ReportWindow(report, runs);
    }

    /// <summary>
    /// Each first time's slowest frame against an ordinary frame of its own launch. A busy machine lengthens a frame now and then, but
    /// a first time that the game has not prepared is long in every launch, so each is judged by its best.
    /// </summary>
    static void ReportWindow(Report report, List<Dictionary<string, double>> runs)
    {
        Row(report, runs, "ordinary frame, window", Ordinary, budget: null);
        foreach (var what in runs[0].Keys.Where(what => what != Ordinary))
        {
            var ratios = runs.Select(run => run[what] / run[Ordinary]).ToArray();
            var best = Array.IndexOf(ratios, ratios.Min());
            report.Figure(what, ratios[best], FormattableString.Invariant(
                $"times ({runs[best][what]:0} ms), of {string.Join(", ", ratios.Select(ratio => $"{ratio:0.0}"))}"), WindowBudget);
        }
    }

    /// <summary>
    /// Each first time's slowest frame in the release program's window, against an ordinary frame of play, on a first launch: the
    /// driver has built none of the game's shaders yet.
    /// </summary>
    static void MeasureInWindow()
    {
        using var program = new ReleaseProgram(headless: false, isFirstLaunch: true);
        var hitches = new WindowHitches(program);
        foreach (var (what, milliseconds) in hitches.Play())
            Console.WriteLine(FormattableString.Invariant($"{Line}{milliseconds} {what}"));
        Console.WriteLine(FormattableString.Invariant($"{Line}{hitches.OrdinaryMs} {Ordinary}"));
    }

    static void Row(Report report, List<Dictionary<string, double>> runs, string label, string what, double? budget)
    {
        var times = runs.Select(run => run[what]).ToArray();
        report.Figure(label, times.Min(), $"ms, of {string.Join(", ", times.Select(time => $"{time:0.#}"))}", budget);
    }

    void Play()
    {
        using var game = new PlayedGame(timeFrame: Record);
        foreach (var word in Firsts)
        {
            CheatsController.Execute(word);
            InputFeed.Tap(Key.X);
            InputFeed.Tap(Key.LeftShift);
            game.Run(seconds: 5);
        }

        game.Run(seconds: 120);
    }

    static Dictionary<string, double> RunCold(ProcessStartInfo start)
    {
        using var process = Process.Start(start)!;
        var run = new Dictionary<string, double>();
        for (var line = process.StandardOutput.ReadLine(); line != null; line = process.StandardOutput.ReadLine())
            if (line.StartsWith(Line, StringComparison.Ordinal) && line[Line.Length..].Split(' ', 2) is [var time, var what])
                run[what] = double.Parse(time, CultureInfo.InvariantCulture);
        process.WaitForExit();
        return process.ExitCode == 0 ? run : throw new InvalidOperationException("A cold run of the game failed.");
    }

    void Record(double milliseconds)
    {
        var active = Stage.ActiveScene?.Name ?? "";
        var what = active != scene ? active : Match.Wave > 0 ? "play" : "between";
        slowest[what] = Math.Max(slowest.GetValueOrDefault(what), milliseconds);
        scene = active;
    }
}
