using System.ComponentModel;
using System.Diagnostics;
using Zeltrix.Desktop;

namespace Zeltrix.Bench;

/// <summary>Drawing a frame of the game, and then of the crowded scene, in the real window, until its last pixel is finished.</summary>
sealed class DrawingBenchmark : IBenchmark
{
    const int Frames = 400;
    const int Width = 1280;
    const int Height = 720;

    // A speed is judged against the same load drawn in the same run, so that other work on the machine cancels out.
    const double RatioBudget = 1.2;
    static readonly TimeSpan OursAlone = TimeSpan.FromSeconds(3);

    public string Name => "drawing";

    public string Description => $"the game at wave 3, then {CrowdedScene.Description}, at {Width}x{Height} with bloom";

    public void Run(Report report)
    {
        try
        {
            if (BenchProcess.HasDisplay)
                Measure(report);
            else
                BenchProcess.Include(report, BenchProcess.For(Name, draws: true));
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
        var race = new RendererRace(window, renderer, bare);
        report.Note($"on {window.Gl.GetStringS(Silk.NET.OpenGL.StringName.Renderer)}, each frame drawn by ours and by a bare renderer in turn");

        using (var game = new PlayedGame(window))
        {
            game.Loop.Draw = race.Draw;
            // Read before the bare renderer has drawn anything, since its own copies of the pictures are not the game's.
            race.RunOurs(game.RunFrame, OursAlone);
            var memory = Process.GetCurrentProcess().PeakWorkingSet64 / 1e6;
            var processor = race.RunOurs(game.RunFrame, OursAlone);
            var (ours, theirs) = race.Run(game.RunFrame, Frames, "game");
            report.Ratio("game at wave 3, drawn", ours, theirs, budget: RatioBudget);
            report.Figure("its draw calls", renderer.DrawCalls, budget: 80);
            report.Figure("most memory", memory, "MB", budget: 450);
            report.Figure("processor time a frame", processor, "ms");
        }

        using var loop = new GameLoop(seed: 1, new Platform { Display = window }) { Draw = race.Draw };
        _ = new CrowdedScene();
        var (crowded, bareCrowded) = race.Run(() => loop.RunFrame(Clock.DefaultPhysicsStep), Frames, "crowded");
        report.Ratio("crowded scene, drawn", crowded, bareCrowded, budget: RatioBudget);
        report.NoGarbage("garbage a frame", crowded);
        report.Figure("draw calls", renderer.DrawCalls, budget: 40);
    }
}
