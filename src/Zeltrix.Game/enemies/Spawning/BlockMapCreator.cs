namespace Zeltrix;

/// <summary>The measurements for a block-map authoring tool. The game's maps are written as text, so it has no work to do.</summary>
public sealed class BlockMapCreator : Component
{
    public int width = 45;
    public int height = 45;
    public int blockCount = 100;
    public int levelId = 1;
}
