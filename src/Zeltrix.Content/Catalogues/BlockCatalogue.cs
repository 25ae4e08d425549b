namespace Zeltrix.Content;

/// <summary>The looks that a player can give the blocks.</summary>
static class BlockCatalogue
{
    public static readonly BlockPack[] Packs = [.. Enumerable.Repeat(new BlockPack("Neon", Icons.Dice, Palette.Aqua, []), 4)]; // PENDING
}
