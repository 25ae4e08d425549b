namespace Zeltrix;

/// <summary>A falling block.</summary>
public sealed partial class Block : Component
{
    public enum SpawnType { OnAwake, Sequential, SequentialReverse, Random }

    public static int blocksInUse { get; set; }

    public bool IsInUse { get; private set; }
}
