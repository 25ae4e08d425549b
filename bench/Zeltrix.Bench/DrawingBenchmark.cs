using System.ComponentModel;
using System.Diagnostics;
using Zeltrix.Desktop;

namespace Zeltrix.Bench;

/// <summary>A whole frame of the crowded scene, and then of the game, in the real window, until its last pixel is finished.</summary>
sealed class DrawingBenchmark : IBenchmark
{
    const int Frames = 400;
    const int Width = 1280;
    const int Height = 720;

    // A speed is judged against the same load drawn in the same run, so that other work on the machine cancels out.
    const double RatioBudget = 1.2;

    public string Name => "drawing";

    public string Description => $"{CrowdedScene.Description}, at {Width}x{Height} with bloom";

    public static bool HasDisplay =>
        !OperatingSystem.IsLinux()
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    public void Run(Report report)
    {
        try
        {
            if (HasDisplay)
                Measure(report);
            else
                RunOnVirtualDisplay(report);
        }
        catch (StartupException failure)
        {
            report.Note($"Skipped. {failure.Message}");
        }
        catch (Win32Exception)
        {
            report.Note("Skipped. There is no display, and xvfb-run is not installed to make one.");
        }
    }

    static void Measure(Report report)
    {
        using var window = new GameWindow((Width, Height), fullscreen: false) { IgnoresVSync = true };
        using var renderer = new GlRenderer(window.Gl);
        using var bare = new BareRenderer(window.Gl);
        report.Note($"on {window.Gl.GetStringS(Silk.NET.OpenGL.StringName.Renderer)}; each frame is drawn by ours and by a bare renderer in turn");
        string? shotName = null; var shots = 0; var (isBare, drawnMs, nextFrame) = (false, 0.0, (Action)(() => { }));

        using (var loop = new GameLoop(seed: 1, new Platform { Display = window }) { Draw = Draw })
        {
            _ = new CrowdedScene();
            var (ours, theirs) = Race(() => loop.RunFrame(Clock.DefaultPhysicsStep));
            report.Ratio("drawing a frame", ours, theirs, budget: RatioBudget);
            report.NoGarbage("garbage a frame", ours);
            report.Figure("draw calls", renderer.DrawCalls, budget: 40);
        }

        using var game = new PlayedGame(window);
        game.Loop.Draw = Draw;
        var (ourGame, bareGame) = Race(game.RunFrame);
        report.Ratio("real game, wave 3", ourGame, bareGame, budget: RatioBudget);
        report.Figure("its draw calls", renderer.DrawCalls, budget: 80);
        report.Figure("most memory", Process.GetCurrentProcess().PeakWorkingSet64 / 1e6, "MB", budget: 450);

        (Measurement, Measurement) Race(Action frame)
        {
            nextFrame = frame;
            var result = Measurement.Alternating(Ours, Bare, Frames, () => drawnMs);
            shotName = shots++.ToString();
            Ours();
            Bare();
            shotName = null;
            return result;
        }

        void Ours()
        {
            isBare = false;
            nextFrame();
        }

        void Bare()
        {
            isBare = true;
            nextFrame();
        }

        void Draw()
        {
            if (isBare)
                bare.Prepare();
            var start = Stopwatch.GetTimestamp();
            if (isBare)
                bare.Draw(window.Width, window.Height);
            else
                renderer.Draw(window.Width, window.Height);
            if (shotName != null) { Shots.Take(window.Gl, window.Width, window.Height, shotName + (isBare ? "-bare" : "-ours")); }
            window.Swap();
            window.Gl.Finish();
            drawnMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
    }

    void RunOnVirtualDisplay(Report report)
    {
        var program = Path.Combine(AppContext.BaseDirectory, AppDomain.CurrentDomain.FriendlyName);
        string[] arguments = ["-a", "-s", $"-screen 0 {Width}x{Height}x24", program, Name];
        using var process = Process.Start(new ProcessStartInfo("xvfb-run", arguments) { RedirectStandardOutput = true })!;
        var printed = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        report.Include(printed, process.ExitCode == 0);
    }
}
