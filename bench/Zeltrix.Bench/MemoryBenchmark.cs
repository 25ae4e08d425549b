using System.ComponentModel;
using System.Diagnostics;
using Zeltrix.Desktop;

namespace Zeltrix.Bench;

/// <summary>The most memory that a game at wave 3 takes, and the garbage of early play, each in a process of its own.</summary>
sealed class MemoryBenchmark : IBenchmark
{
    const string Part = "ZELTRIX_BENCH_MEMORY";
    const int Width = 1280;
    const int Height = 720;
    const int SettlingSeconds = 5;
    const int EarlyFrames = 600;

    public string Name => "memory";

    public string Description => $"a game from wave 1 to 3, headless and in a window of {Width}x{Height}";

    public void Run(Report report)
    {
        switch (Environment.GetEnvironmentVariable(Part))
        {
            case "headless":
                Measure(report, display: null);
                return;
            case "window":
                MeasureInWindow(report);
                return;
        }

        RunPart(report, "headless", "", []);
        try
        {
            if (DrawingBenchmark.HasDisplay)
                RunPart(report, "window", "", []);
            else
                RunPart(report, "window", "xvfb-run", ["-a", "-s", $"-screen 0 {Width}x{Height}x24"]);
        }
        catch (Win32Exception)
        {
            report.Note("The window is skipped. There is no display, and xvfb-run is not installed to make one.");
        }
    }

    static void MeasureInWindow(Report report)
    {
        try
        {
            using var window = new GameWindow((Width, Height), fullscreen: false) { IgnoresVSync = true };
            using var renderer = new GlRenderer(window.Gl);
            Measure(report, window, () =>
            {
                renderer.Draw(window.Width, window.Height);
                window.Swap();
            });
        }
        catch (StartupException failure)
        {
            report.Note($"The window is skipped. {failure.Message}");
        }
    }

    static void Measure(Report report, IDisplay? display, Action? draw = null)
    {
        using var game = new PlayedGame(display, wave: 1);
        game.Loop.Draw = draw;
        game.Run(SettlingSeconds);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < EarlyFrames; frame++)
            game.RunFrame();
        var garbage = (double)(GC.GetAllocatedBytesForCurrentThread() - before) / EarlyFrames;
        report.Figure($"early play, {(display is null ? "headless" : "window")}", Math.Floor(garbage), "bytes a frame", budget: 0);

        game.Advance(toWave: 3);
        var budget = display is null ? 100 : 200;
        report.Figure($"most memory, {(display is null ? "headless" : "window")}", Process.GetCurrentProcess().PeakWorkingSet64 / 1e6, "MB", budget);
    }

    void RunPart(Report report, string part, string wrapper, string[] wrapperArguments)
    {
        var program = Path.Combine(AppContext.BaseDirectory, AppDomain.CurrentDomain.FriendlyName);
        var start = wrapper == ""
            ? new ProcessStartInfo(program, [Name])
            : new ProcessStartInfo(wrapper, [.. wrapperArguments, program, Name]);
        start.RedirectStandardOutput = true;
        start.Environment[Part] = part;
        using var process = Process.Start(start)!;
        var printed = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        report.Include(printed, process.ExitCode == 0);
    }
}
