namespace Zeltrix;

/// <summary>Puts blocks into play. The owner draws every choice, and every peer builds the blocks from its calls.</summary>
public sealed partial class BlockSpawner : NetworkComponent
{
    public enum BlockMapSpawnMethod { FourPasses, RowByRow }

    public static BlockSpawner? Instance { get => field.OrNull(); private set; }

    public void DestroyActiveBlocks() { } // PENDING

    public void DestroyActiveBlocksImmediately() { } // PENDING

    protected override void OnCreated() => Instance = this;
}
