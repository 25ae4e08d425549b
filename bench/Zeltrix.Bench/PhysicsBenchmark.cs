namespace Zeltrix.Bench;

/// <summary>Finding and reporting the contacts of one step of the crowded scene, and moving its bodies.</summary>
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

        report.Time("collision a step", Measurement.Of(Collide, Steps, between: UpdateAndMove), budgetMs: 0.15);
        report.Time("motion a step", Measurement.Of(UpdateAndMove, Steps, between: Collide));
        report.Figure("hits a step", (double)scene.Hits / steps);

        void Collide()
        {
            steps++;
            Physics.Collide();
        }
    }

    static void UpdateAndMove()
    {
        Lifecycle.Updates.Run();
        Physics.BeginStep();
        Physics.Move(Clock.PhysicsStep);
    }
}
