using RuntimeCheats;
using Zeltrix.SceneSystem;

namespace Zeltrix.Bench;

/// <summary>The slowest frames of a first game. Nothing is warmed up, so it must run before the other benchmarks.</summary>
sealed class HitchBenchmark : IBenchmark
{
    static readonly TimeSpan Breather = TimeSpan.FromSeconds(0.25);

    /// <summary>Everything that appears in a game for a first time.</summary>
    static readonly string[] Firsts =
    [
        .. Enumerable.Range(0, 18).Select(powerup => $"spawnpowerup {powerup}"),
        "spawnblockmap", "spawnpath", "spawnhazardwaverocket", "spawnhazardwaverockethoming", "spawnhazardwavelaser", "SpawnBoss",
    ];

    readonly Dictionary<string, double> slowest = [];
    string scene = "";

    public string Name => "hitches";

    public string Description => "the slowest headless frames from launch to a boss, in a cold process";

    public void Run(Report report)
    {
        using var game = new PlayedGame(timeFrame: Record);
        foreach (var word in Firsts)
        {
            // Real play leaves the runtime's optimiser idle moments. Without any, its work piles up and lands on one frame.
            Thread.Sleep(Breather);
            CheatsController.Execute(word);
            InputFeed.Tap(Key.X);
            InputFeed.Tap(Key.LeftShift);
            game.Run(seconds: 5);
        }

        game.Run(seconds: 120);

        report.Figure("loading the menu", slowest[SceneNames.Menu], "ms", budget: 300);
        report.Figure("loading the game", slowest[SceneNames.Main], "ms", budget: 300);
        report.Figure("slowest frame in play", slowest["play"], "ms", budget: 8);
    }

    void Record(double milliseconds)
    {
        var active = Stage.ActiveScene?.Name ?? "";
        var what = active != scene ? active : Match.Wave > 0 ? "play" : "between";
        slowest[what] = Math.Max(slowest.GetValueOrDefault(what), milliseconds);
        scene = active;
    }
}
