namespace Zeltrix.Bench;

/// <summary>A whole headless frame of the crowded scene.</summary>
sealed class FrameBenchmark : IBenchmark
{
    const int Frames = 3000;

    public string Name => "frame";

    public string Description => $"{CrowdedScene.Description}, headless";

    public void Run(Report report)
    {
        using var loop = new GameLoop(seed: 1);
        _ = new CrowdedScene();
        var frame = Measurement.Of(() => loop.RunFrame(Clock.DefaultPhysicsStep), Frames);

        report.Time("whole frame", frame, budgetMs: 1);
        report.NoGarbage("garbage a frame", frame);
        report.Figure("live particles", Particles.LiveCount);
    }
}
