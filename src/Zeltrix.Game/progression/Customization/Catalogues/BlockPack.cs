namespace Zeltrix.Customization;

/// <summary>A look for the blocks: its colour types first, and the noise type last.</summary>
public sealed record BlockPack(string blockPackName, Sprite blockPackSprite, Color blockPackColor, BlockType[] blockTypes);
