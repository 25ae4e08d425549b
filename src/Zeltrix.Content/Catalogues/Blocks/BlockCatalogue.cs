/*
 * Combines four fixed colours with each pack's face style and marks, and adds one noise block that
 * all packs share. The order of the colours counts twice: marks are matched to it by position, and
 * BlockMap reads the digits 1 to 4 as indexes into it, so 3 means the letter p.
 */
namespace Zeltrix.Content;

/// <summary>The looks that a player can give the blocks. A colour falls and scores alike in every pack.</summary>
static class BlockCatalogue
{
    /// <summary>Map keys are pure hues, which survive being stored at any opacity.</summary>
    public static readonly (char Letter, Color Key, Color Color, float Speed, float Points)[] Colors =
    [
        ('a', new(0, 1, 1), Palette.Aqua, 3, 10),
        ('b', new(0, 0, 1), Palette.Blue, 3.4f, 12),
        ('p', new(1, 0, 1), Palette.Purple, 3.8f, 15),
        ('k', new(1, 0, 0), Palette.Pink, 4.3f, 20),
    ];

    /// <summary>
    /// Has to be declared above the packs, which put this same object last in their lists. Its key
    /// is a hue that none of the four colours uses.
    /// </summary>
    public static readonly BlockType Noise = Type(BlockFaces.Noise, new(0, 1, 0), Palette.Text, speed: 5.5f, points: 40);

    public static readonly BlockPack[] Packs =
    [
        Pack("Neon", Palette.Aqua, BlockFaces.Neon,
            "M8.5 8.5H15.5V15.5H8.5Z",
            "M7 10H17V14H7Z",
            "M10.4 6.5H13.6V10.4H17.5V13.6H13.6V17.5H10.4V13.6H6.5V10.4H10.4Z",
            "M7 8H17L12 17.5Z"),
        Pack("Crystal", Palette.Blue, BlockFaces.Crystal,
            Ink.Circle(12, 12, 4),
            "M10 5H14V19H10Z",
            "M12 4L20 12L12 20L4 12ZM12 9L15 12L12 15L9 12Z",
            "M5 5H12V12H19V19H12V12H5Z"),
        Pack("Circuit", Palette.Purple, BlockFaces.Circuit,
            Ink.Circle(12, 12, 4.5f),
            "M7 8.5H17M7 15.5H17",
            "M8 8L16 16M16 8L8 16",
            "M7.5 9.5L12 15.5L16.5 9.5"),
        Pack("Critters", Palette.Pink, BlockFaces.Critter,
            "M5 6H9V11H5ZM15 6H19V11H15ZM5 14H19Q12 23 5 14Z",
            "M4 9H10V12H4ZM14 9H20V12H14ZM10 15H14V19H10Z",
            Ink.Circle(12, 11, 7) + Ink.Circle(12, 11, 2.8f),
            "M3 4L11 8V12H4ZM21 4L13 8V12H20ZM6 15H18V19H6Z"),
    ];

    static BlockPack Pack(string name, Color accent, Func<string, Texture> face, params string[] marks)
    {
        // Zip stops at the shorter list, so a pack with three marks would lose its pink block
        // without an error. Four marks give five types.
        BlockType[] types = [.. Colors.Zip(marks, (kind, mark) => Type(face(mark), kind.Key, kind.Color, kind.Speed, kind.Points)), Noise];
        return new(name, BlockFaces.Preview(types), accent, types);
    }

    /// <summary>
    /// Particles range from the block's own colour to one a fifth of the way to white.
    /// </summary>
    static BlockType Type(Texture face, Color key, Color color, float speed, float points) => new()
    {
        texture = face,
        blockMapReferenceColor = key,
        mainColor = color,
        minParticleMainColor = color,
        maxParticleMainColor = Color.Lerp(color, Color.White, 0.2f),
        speed = speed,
        basePoints = points,
    };
}
