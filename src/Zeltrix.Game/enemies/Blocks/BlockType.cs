namespace Zeltrix;

/// <summary>One colour of block: its look, speed and worth.</summary>
public sealed class BlockType
{
    public required Color mainColor;
    public required Texture texture;
    public required Color minParticleMainColor;
    public required Color maxParticleMainColor;
    public required float speed;
    public required float basePoints;

    /// <summary>Its hue marks this type's cells in a block map.</summary>
    public required Color blockMapReferenceColor;

    /// <summary>The light that it gives off, in percent of its colour.</summary>
    public float emissionAmount = 30;

    public float overheatCooldownAward = 0.1f;
    public float abilityIncreaseTime = 0.005f;

    public void Paint(Material material)
    {
        (material.Texture, material.Offset) = (texture, Vector2.Zero);
        (material.Color, material.Emission, material.Intensity) = (mainColor, mainColor, emissionAmount / 100);
    }
}
