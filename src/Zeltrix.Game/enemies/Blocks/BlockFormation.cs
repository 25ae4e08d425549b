namespace Zeltrix;

/// <summary>A pooled grid of spawn points that puts a cluster of blocks into play at once.</summary>
public sealed class BlockFormation : Component
{
    const float Lifetime = 1;

    public required SceneObject[] blockSpawns;

    Pool<BlockFormation>? activePool;

    // Made once, as a fresh delegate for each delayed call would be garbage in play.
    readonly Action despawn;

    public BlockFormation() => despawn = Despawn;

    /// <param name="formationMap">One number for each spawn point; 0 leaves it empty.</param>
    public void Initialize(
        int blockType, ReadOnlySpan<int> armorLevels, ReadOnlySpan<float> noiseTimes, int[] formationMap, Pool<BlockFormation> pool)
    {
        activePool = pool;
        for (var i = 0; i < Math.Min(blockSpawns.Length, formationMap.Length); i++)
        {
            if (formationMap[i] == 0)
                continue;
            var id = Rng.Id();
            BlockSpawner.Instance?.TakeBlock(id)?.RpcInitialize(
                blockSpawns[i].Position, blockType, armorLevels[i], noiseTimes[i], allowWrapAround: false, Block.NoPath, id);
        }

        InvokeAfter(Lifetime, despawn, nameof(Despawn));
    }

    public void Despawn() => activePool?.Return(this);

    protected override void OnDisabled() => CancelInvoke(nameof(Despawn));
}
