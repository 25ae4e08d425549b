/*
 * Draws the type, place, armour, dodging and noise of each block on the owning peer, then sends
 * the results so that peers build it alike. SpawnBlock makes the draws for random, column and path
 * spawns, while SpawnSteadyBlock sends a map's pixel with dodging and noise turned off. Both end
 * in RpcCreateBlock, which takes a pooled block under the id that the sender drew and initialises
 * it.
 */
namespace Zeltrix;

// Single spawns, and the draws that make each block what it is.
public sealed partial class BlockSpawner
{
    const float NeverNoise = -1;
    const float LongestWait = 60;

    /// <summary>A spawn picks one entry. With that chance it makes as many blocks as the entry's index, and otherwise one.</summary>
    public required float[] spawnChances;

    public float levelOneArmorChance = 0.25f;
    public float levelTwoArmorChance = 0.05f;
    public float armorIncreaseChanceWaveMultiplier = 0.003f;
    public float indicatorChance = 0.16f;

    /// <summary>Seconds that a dodging block rests after each step.</summary>
    public FloatRange indicatorSpeed = (0.2f, 0.75f);

    public float noiseChance = 0.015f;
    public float noiseIncreaseChanceWaveMultiplier = 0.005f;
    public FloatRange noiseBlockTransitionTimeRange = (0.5f, 5);

    int ColorCount => blockTypes.Length - 1;

    public void SpawnBlock(bool random, int customSpawnColumn, bool allowWrapAround, int pathId)
    {
        if (Match.IsOver || !View.IsMine)
            return;

        // The entry is drawn evenly, then tested against its own chance: entry 3 at 0.2 gives
        // three blocks one time in five, and otherwise one. A hit on entry 0 gives none.
        var groupSize = Rng.Range(0, spawnChances.Length);
        var isGroup = Rng.Value < spawnChances[groupSize];
        var type = 0;
        for (var i = 0; i < (isGroup ? groupSize : 1); i++)
        {
            // In a group, a step of 1 to ColorCount - 1 keeps a block from repeating the type
            // before it: with 5 colours, type 3 is followed by 4, 0, 1 or 2.
            type = (isGroup ? type + Rng.Range(1, ColorCount) : Rng.Range(0, ColorCount)) % ColorCount;
            var position = random ? Field.GetRandomBlockSpawn() : Field.GetBlockSpawnAtColumn(customSpawnColumn);
            var dodges = pathId == Block.NoPath && Rng.Value < indicatorChance;
            View.Send(
                nameof(RpcCreateBlock), To.AllViaServer, type, position, GetArmorLevel(), dodges, Rng.Value, indicatorSpeed.Draw(),
                Rng.Value > 0.5f ? 1 : -1, DrawNoiseTime(), allowWrapAround, pathId, Rng.Id());
        }
    }

    void SpawnRandomBlock() => SpawnBlock(random: true, 0, allowWrapAround: true, Block.NoPath);

    void SpawnBlockAtColumn(int column) => SpawnBlock(random: false, column, allowWrapAround: true, Block.NoPath);

    /// <summary>A block that neither dodges nor turns into noise, as pictures need them.</summary>
    void SpawnSteadyBlock(int type, int column, int armor, bool allowWrapAround) => View.Send(
        nameof(RpcCreateBlock), To.AllViaServer, type, Field.GetBlockSpawnAtColumn(column), armor, false, 0f, 0f,
        1, NeverNoise, allowWrapAround, Block.NoPath, Rng.Id());

    /// <summary>
    /// Picks a level evenly, then lets it through by chance, so a failed roll means no armour. With
    /// the default values, wave 10 passes gold at 0.05 + 0.03 = 0.08 and the lower levels at 0.28.
    /// </summary>
    int GetArmorLevel()
    {
        if (!Match.Rules.allowArmorBlocks)
            return 0;
        if (Match.IsMode(GameMode.Armored))
            return Block.GoldArmor;

        var level = Rng.Range(0, Block.GoldArmor + 1);
        var chance = level == Block.GoldArmor ? levelTwoArmorChance : levelOneArmorChance;
        return Rng.Value <= chance + armorIncreaseChanceWaveMultiplier * Match.Wave ? level : 0;
    }

    /// <summary>
    /// With the default values the chance at wave 10 is 0.015 + 0.05 = 0.065.
    /// </summary>
    float DrawNoiseTime() =>
        Rng.Value < noiseChance + noiseIncreaseChanceWaveMultiplier * Match.Wave ? noiseBlockTransitionTimeRange.Draw() : NeverNoise;

    [Rpc]
    void RpcCreateBlock(
        [IndexOf(nameof(blockTypes))] int blockTypeId,
        [Between(-FarthestCoordinate, FarthestCoordinate)] Vector3 startPosition,
        [Between(0, Block.GoldArmor)] int armorLevel,
        bool isIndicator,
        [Between(0, LongestWait)] float indicatorStartWait,
        [Between(0, LongestWait)] float indicatorWait,
        [Between(-1, 1)] int startDirection,
        [Between(NeverNoise, LongestWait)] float changeToNoiseBlockTime,
        bool allowWrapAround,
        [IndexOf(nameof(paths), OrNone = true)] int pathId,
        int uniqueId)
    {
        if (TakeBlock(uniqueId) is not { } block)
            return;
        if (isIndicator)
            block.SetIndicatorParameters(indicatorStartWait, indicatorWait, startDirection);
        // A plain local call, as each peer is already running this RPC for itself.
        block.RpcInitialize(startPosition, blockTypeId, armorLevel, changeToNoiseBlockTime, allowWrapAround, pathId, uniqueId);
    }
}
