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
        report.Note($"on {window.Gl.GetStringS(Silk.NET.OpenGL.StringName.Renderer)}");

        using (var loop = new GameLoop(seed: 1, new Platform { Display = window }) { Draw = Draw })
        {
            _ = new CrowdedScene();
            var frame = Measurement.Of(() => loop.RunFrame(Clock.DefaultPhysicsStep), Frames);
            report.Time("whole frame", frame, budgetMs: 16);
            report.NoGarbage("garbage a frame", frame);
            report.Figure("draw calls", renderer.DrawCalls, budget: 40);
        }

        using var game = new PlayedGame(window);
        game.Loop.Draw = Draw;
        report.Time("real game, wave 3", Measurement.Of(game.RunFrame, Frames), budgetMs: 10);
        report.Figure("its draw calls", renderer.DrawCalls, budget: 80);
        report.Figure("most memory", Process.GetCurrentProcess().PeakWorkingSet64 / 1e6, "MB", budget: 450);

        void Draw()
        {
            renderer.Draw(window.Width, window.Height);
            window.Swap();
            window.Gl.Finish();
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
