using System.Diagnostics;

namespace Zeltrix.Bench;

/// <summary>
/// Finding and reporting the contacts of one step of the crowded scene, against a plain grid of the benchmark's own that finds the same
/// hits, in turns with it; and moving its bodies.
/// </summary>
sealed class PhysicsBenchmark : IBenchmark
{
    const int Steps = 5000;

    // The game's step tests exact shapes on every layer that may touch, and reports each contact to both sides, which the plain grid
    // leaves out.
    const double RatioBudget = 4;

    public string Name => "physics";

    public string Description => $"{CrowdedScene.Boxes} falling boxes and {CrowdedScene.Bullets} fast bullets";

    public void Run(Report report)
    {
        using var loop = new GameLoop(seed: 1);
        var scene = new CrowdedScene();
        loop.RunFrame(0);
        var bare = scene.BareCollisions();
        var (steps, bareHits, lastMs) = (0, 0, 0.0);

        // The bodies move before the plain grid's turn, so that it sees them as the game's step after it does, before any bullet
        // is spent.
        var (ours, theirs) = Measurement.Alternating(
            () => lastMs = Timed(Collide),
            () =>
            {
                UpdateAndMove();
                lastMs = Timed(bare.Step);
                bareHits += bare.Hits;
            },
            Steps, () => lastMs);
        var raced = steps;
        report.Ratio("collision a step", ours, theirs, budget: RatioBudget);
        report.Time("motion a step", Measurement.Of(UpdateAndMove, Steps, between: Collide));
        report.Figure("hits a step", (double)scene.Hits / steps);
        report.Figure("plain grid's hits", (double)bareHits / raced);

        void Collide()
        {
            steps++;
            Physics.Collide();
        }
    }

    static double Timed(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    static void UpdateAndMove()
    {
        Lifecycle.Updates.Run();
        Physics.BeginStep();
        Physics.Move(Clock.PhysicsStep);
    }
}
