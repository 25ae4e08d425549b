/*
 * Owns the block pool, the table that finds a block by its network id, and the routines that the
 * spawning code reuses. OnCreated builds all of these before it listens for wave starts and game
 * overs, which drive the rest. TakeBlock moves a block from the pool into the table and Release
 * undoes both, so the table holds blocks that are out of the pool. The owner's height sync looks
 * blocks up there on the other peers. Clearing the field is sent to all peers, and each shatters
 * its own blocks one by one or despawns them at once.
 */
namespace Zeltrix;

/// <summary>Puts blocks into play. The owner draws every choice, and every peer builds the blocks from its calls.</summary>
public sealed partial class BlockSpawner : NetworkComponent
{
    const float HeightSyncPeriod = 2;
    const float FarthestCoordinate = 50;

    /// <summary>Hits every block in play once, on behalf of the local ship.</summary>
    public readonly Signal DestroyBlocksAction = new();

    public required BlockPack[] blockPacks;
    public required Template<Block> blockTemplate;
    public required SceneObject blockSpawnParent;
    public int maxBlocksCapacity = 1000;

    /// <summary>Real seconds between two blocks of a clear-all.</summary>
    public float blockExplodeTime = 0.033f;

    /// <summary>
    /// Grows only in CreateBlock and keeps idle blocks too, so readers have to check IsInUse.
    /// </summary>
    readonly List<Block> allBlocks = [];
    readonly Dictionary<int, Block> blocksById = [];
    BlockType[] blockTypes = [];

    // Made with the spawner, as every game over clears the field.
    OneByOne? clearing;
    Routine? clearingRoutine;

    public static BlockSpawner? Instance { get => field.OrNull(); private set; }

    /// <summary>The colours of the player's pack, and last the noise type.</summary>
    public IReadOnlyList<BlockType> BlockTypes => blockTypes;

    public SceneObject BlockSpawnParent => blockSpawnParent;
    /// <summary>
    /// Evaluated anew on each enumeration, walking idle blocks as well.
    /// </summary>
    public IEnumerable<Block> BlocksInPlay => allBlocks.Where(static block => block.IsInUse);

    public Pool<Block> BlockPool => field ??= new(CreateBlock, static block => block.Object.Active = true, room: maxBlocksCapacity);

    static Playfield Field => Playfield.Instance!;
    static WaveManager Waves => WaveManager.Instance!;

    public void DestroyActiveBlocks() => View.Send(nameof(RpcDestroyActiveBlocks), To.AllViaServer);

    public void DestroyActiveBlocksImmediately() => View.Send(nameof(RpcDestroyActiveBlocksImmediately), To.AllViaServer);

    /// <summary>A block for the caller to initialise, or none once the game is over or the field is full.</summary>
    public Block? TakeBlock(int uniqueId)
    {
        // Take comes last, so a refused call leaves the pool untouched.
        if (Match.IsOver || BlockPool.ActiveCount >= maxBlocksCapacity || BlockPool.Take() is not { } block)
            return null;
        // The caller must initialise the block with this same id, as Release removes the entry by
        // the block's own UniqueId. A repeated id replaces the earlier entry.
        return blocksById[uniqueId] = block;
    }

    internal void Release(Block block)
    {
        // The entry goes first, while the block still carries the id it was filed under; once back
        // in the pool it can be taken again under another.
        blocksById.Remove(block.UniqueId);
        BlockPool.Return(block);
    }

    protected override void OnCreated()
    {
        Instance = this;
        blockTypes = blockPacks[SaveManager.Player.blockStyle].blockTypes;
        CreateFormationPools();
        (waveSteps, waveRoutine, spareWaveRoutine) = (new(this), EndedRoutine(), EndedRoutine());
        MakeTimers();
        MakeStreamsAhead();
        (mapEventReader, levelMapReader, mapEventRoutine, levelMapRoutine) = (new(this), new(this), EndedRoutine(), EndedRoutine());
        MakeMapsAhead();
        (clearing, clearingRoutine) = (new(this), EndedRoutine());
        (bonusRound, bonusRoutine) = (new(this), EndedRoutine());
        BlockPool.Fill(maxBlocksCapacity);
        blocksById.EnsureCapacity(maxBlocksCapacity);
        DrawPathLines();
        // Subscribed after the steps, timers and routines exist, since OnWaveStarted uses them
        // without null checks.
        Listen(WaveManager.OnWaveStarted, OnWaveStarted);
        Listen(GameOverUI.OnGameOverStarted, OnGameOverStarted);
        AnswerCheats();
    }

    void AnswerCheats()
    {
        const float intervalStep = 0.01f;
        this.AnswerCheat("spawnblock", SpawnRandomBlock);
        this.AnswerCheat("spawnblockformation", SpawnBlockFormation);
        this.AnswerCheat("spawnblocksfaster", () => Waves.blockSpawnTimeRange -= new Vector2(intervalStep));
        this.AnswerCheat("spawnblocksslower", () => Waves.blockSpawnTimeRange += new Vector2(intervalStep));
        this.AnswerCheat("spawnblockrow", SpawnBlockRow);
        this.AnswerCheat("spawnblockstream", SpawnBlockStream);
        this.AnswerCheat("spawnblockmap", SpawnBlockMap);
        this.AnswerCheat("spawnpath", StartBonusRound);
    }

    Block CreateBlock()
    {
        // A new block starts inactive and knows its spawner before it joins any signals; the
        // pool's own callback activates it.
        var created = blockTemplate.Spawn(blockSpawnParent, block =>
        {
            (block.spawner, block.Object.Active) = (this, false);
            block.JoinSignals();
        });
        allBlocks.Add(created);
        return created;
    }

    /// <summary>
    /// Started by StartTimers, and so on the owner alone. Company is checked on every round, so the
    /// loop idles in a solo game and begins sending once another peer is there.
    /// </summary>
    IEnumerator<Wait> SyncHeights()
    {
        while (true)
        {
            yield return Wait.RealSeconds(HeightSyncPeriod);
            if (!Network.HasCompany)
                continue;
            foreach (var block in BlocksInPlay)
                View.Send(nameof(RpcUpdateBlock), To.Others, block.UniqueId, block.Rb.Position.Y);
        }
    }

    IEnumerator<Wait> ExplodeOneByOne((Block Block, int Id)[] doomed)
    {
        foreach (var (block, id) in doomed)
        {
            while (Match.IsPausedAlone)
                yield return Wait.Frame;

            // The pool may have handed the block out again since the list was made.
            if (!block.IsInUse || block.UniqueId != id)
                continue;
            block.Shatter();
            yield return Wait.RealSeconds(blockExplodeTime);
        }
    }

    /// <summary>The steps of <see cref="ExplodeOneByOne"/>, with room for every block that the pool holds.</summary>
    sealed class OneByOne(BlockSpawner spawner) : Steps
    {
        readonly List<(Block Block, int Id)> doomed = new(spawner.maxBlocksCapacity);
        int next;

        /// <summary>
        /// Refills the one shared list and rewinds, so it must not be called while an earlier clear
        /// is still reading that list. Ids are noted beside the blocks to recognise reused ones
        /// later.
        /// </summary>
        public Steps Of(List<Block> blocks)
        {
            doomed.Clear();
            foreach (var block in blocks)
            {
                if (block.IsInUse)
                    doomed.Add((block, block.UniqueId));
            }
            next = 0;
            return FromStart();
        }

        /// <summary>
        /// Shatters at most one block a call and passes over stale entries without waiting. If the
        /// second of three is shot meanwhile, the third follows the first after a single wait.
        /// Progress is kept in next, not in Step.
        /// </summary>
        public override bool MoveNext()
        {
            // A pause holds the clear only while entries remain, so a finished one can still end.
            if (next < doomed.Count && Match.IsPausedAlone)
                return Then(Wait.Frame, Step);
            while (next < doomed.Count)
            {
                var (block, id) = doomed[next++];
                if (block.IsInUse && block.UniqueId == id)
                {
                    block.Shatter();
                    return Then(Wait.RealSeconds(spawner.blockExplodeTime), 1);
                }
            }
            return false;
        }
    }

    /// <summary>
    /// An id that this peer does not hold, such as that of a block already released here, is
    /// ignored.
    /// </summary>
    [Rpc]
    void RpcUpdateBlock(int uniqueId, float newYPos) =>
        blocksById.GetValueOrDefault(uniqueId)?.OnBlockUpdate(Math.Clamp(newYPos, -FarthestCoordinate, FarthestCoordinate));

    [Rpc]
    void RpcDestroyActiveBlocks()
    {
        // A clear that arrives during another gets an iterator and a list of its own, leaving the
        // running one's list intact.
        if (clearingRoutine is { IsRunning: true })
            StartUntilGameOver(ExplodeOneByOne([.. BlocksInPlay.Select(block => (block, block.UniqueId))]));
        else
            StartUntilGameOver(ref clearingRoutine, clearing!.Of(allBlocks));
    }

    [Rpc]
    void RpcDestroyActiveBlocksImmediately()
    {
        // Runs over idle blocks too, with no wait between them and no regard for a pause.
        foreach (var block in allBlocks)
            block.Despawn();
    }
}
