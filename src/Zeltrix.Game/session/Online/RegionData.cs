namespace Zeltrix;

/// <summary>The regions that online play can use, as parallel arrays. There is always at least one.</summary>
public sealed class RegionData(string[] regionIds, string[] regionNames, Sprite[] regionSprites)
{
    public string[] RegionIds => regionIds;
    public string[] RegionNames => regionNames;
    public Sprite[] RegionSprites => regionSprites;

    /// <summary>The list changes with the program's options, so a stored index outside it means the first.</summary>
    public int Resolve(int storedIndex) => storedIndex >= 0 && storedIndex < regionIds.Length ? storedIndex : 0;
}
