namespace Zeltrix;

// Clusters of one colour that arrive together.
public sealed partial class BlockSpawner
{
    const int WidestFormation = 3;
    const int MostFormationCells = WidestFormation * WidestFormation;
    const int FewestFormationCells = 4;

    /// <summary>One cell in this many is empty.</summary>
    const int EmptyCellOdds = 4;

    /// <summary>By wave, the chance that a spawn is a formation.</summary>
    public required Curve blockFormationSpawnProbability;

    public required Template<BlockFormation> blockFormationTemplate_1x4;
    public required Template<BlockFormation> blockFormationTemplate_2x2;
    public required Template<BlockFormation> blockFormationTemplate_3x3;
    public required SceneObject blockFormationParent;

    /// <summary>
    /// Formations of one width that can be in play at once: each stays a second, and spawns come a fifth of a second apart at the
    /// quickest. More are made in play when a cheat spawns faster.
    /// </summary>
    const int FormationsAhead = 6;

    Pool<BlockFormation>[] formationPoolsByWidth = [];

    // One map for each width, filled anew for every formation: a call hands it on at once, and the receiver keeps none.
    readonly int[][] formationMapsByWidth = [.. Enumerable.Range(1, WidestFormation).Select(width => new int[CellsOf(width)])];

    public void SpawnBlockFormation()
    {
        var width = Rng.Range(1, WidestFormation + 1);
        var map = formationMapsByWidth[width - 1];
        foreach (ref var cell in map.AsSpan())
            cell = Rng.Range(0, EmptyCellOdds);

        // A formation grows to the right, and a block past the last column would be out of reach.
        var position = Field.GetBlockSpawnAtColumn(Math.Min(Field.GetRandomColumn(), Field.maxBlockColumn - width + 1));
        View.Send(nameof(RpcSpawnBlockFormation), To.AllViaServer, Rng.Range(0, ColorCount), width, map, position);
    }

    static int CellsOf(int width) => Math.Max(width * width, FewestFormationCells);

    /// <summary>Builds the formations ahead, behind the loading screen, drawing nothing from the game's chances.</summary>
    void CreateFormationPools()
    {
        formationPoolsByWidth = [PoolOf(blockFormationTemplate_1x4), PoolOf(blockFormationTemplate_2x2), PoolOf(blockFormationTemplate_3x3)];
        using var aside = Rng.Aside();
        foreach (var pool in formationPoolsByWidth)
            pool.Fill(FormationsAhead);
    }

    Pool<BlockFormation> PoolOf(Template<BlockFormation> template) => new(
        () => template.Spawn(blockFormationParent), taken => taken.Object.Active = true, returned => returned.Object.Active = false);

    [Rpc]
    void RpcSpawnBlockFormation(
        [IndexOf(nameof(blockTypes))] int selectedBlockType,
        [Between(1, WidestFormation)] int selectedWidth,
        [Length(FewestFormationCells, MostFormationCells)] int[] formationMap,
        [Between(-FarthestCoordinate, FarthestCoordinate)] Vector3 blockSpawn)
    {
        Span<int> armorLevels = stackalloc int[MostFormationCells];
        Span<float> noiseTimes = stackalloc float[MostFormationCells];
        for (var i = 0; i < formationMap.Length; i++)
            (armorLevels[i], noiseTimes[i]) = (GetArmorLevel(), DrawNoiseTime());

        var pool = formationPoolsByWidth[selectedWidth - 1];
        var formation = pool.Take()!;
        formation.Object.Position = blockSpawn;
        formation.Initialize(selectedBlockType, armorLevels, noiseTimes, formationMap, pool);
    }
}
