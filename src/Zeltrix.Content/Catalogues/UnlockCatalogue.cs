namespace Zeltrix.Content;

/// <summary>The level at which each choice opens, by its id. A new profile's choices are at level 1.</summary>
static class UnlockCatalogue
{
    public static readonly int[] Hulls = [1, 3, 7, 1, 12, 18, 26, 36];
    public static readonly int[] Propulsions = [1, 1, 4, 10, 16, 30];
    public static readonly int[] Perks = [1, 2, 6, 11, 15];
    public static readonly int[] BlockPacks = [1, 8, 14, 22];
    public static readonly int[] ShotSounds = [1, 1, 5, 9, 13, 20];
}
