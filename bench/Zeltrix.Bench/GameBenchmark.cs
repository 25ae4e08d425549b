namespace Zeltrix.Bench;

/// <summary>A whole headless frame of the real game: as it is played, and with as many blocks as it allows.</summary>
sealed class GameBenchmark : IBenchmark
{
    const int Frames = 3000;

    public string Name => "game";

    public string Description => "the game scene under constant fire, headless";

    public void Run(Report report)
    {
        using var game = new PlayedGame();
        var ordinary = Measurement.Of(game.RunFrame, Frames);
        report.Time("ordinary frame", ordinary);
        report.NoGarbage("garbage a frame", ordinary);
        report.Figure("blocks in play", Block.blocksInUse);

        var full = Measurement.Of(game.RunFrame, Frames, between: FillField);
        report.Time("with a full field", full, budgetMs: 1);
        report.Figure("blocks in play", Block.blocksInUse);
    }

    static void FillField()
    {
        // A ship that was rammed without end would never fire.
        PlayerController.localPlayer!.impactCooldownTime = float.PositiveInfinity;
        var spawner = BlockSpawner.Instance!;
        for (var i = 0; i < 3 && Block.blocksInUse < spawner.maxBlocksCapacity; i++)
            spawner.SpawnBlock(random: true, 0, allowWrapAround: true, Block.NoPath);
    }
}
