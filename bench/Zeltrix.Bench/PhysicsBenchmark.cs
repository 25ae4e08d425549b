namespace Zeltrix.Bench;

/// <summary>One physics step of the crowded scene: moving the bodies, finding their contacts and reporting them.</summary>
sealed class PhysicsBenchmark : IBenchmark
{
    const int Steps = 5000;

    public string Name => "physics";

    public string Description => $"{CrowdedScene.Boxes} falling boxes and {CrowdedScene.Bullets} fast bullets";

    public void Run(Report report)
    {
        using var loop = new GameLoop(seed: 1);
        var scene = new CrowdedScene();
        loop.RunFrame(0);
        var steps = 0;
        var step = Measurement.Of(
            () =>
            {
                steps++;
                Physics.BeginStep();
                Physics.Simulate(Clock.PhysicsStep);
            },
            Steps,
            between: Lifecycle.Updates.Run);

        report.Time("motion and collision", step, budgetMs: 0.15);
        report.Figure("hits a step", (double)scene.Hits / steps);
    }
}
