namespace Zeltrix;

/// <summary>One colour of block: its look, speed and worth.</summary>
public sealed class BlockType
{
    /// <summary>The emission amount at which a block shows its plain colour.</summary>
    const float PlainEmission = 30;

    /// <summary>How much of its colour a block reflects, which is what shades its edges.</summary>
    const float Reflectance = 1.1f;

    public required Color mainColor;
    public required Texture texture;
    public required Color minParticleMainColor;
    public required Color maxParticleMainColor;
    public required float speed;
    public required float basePoints;

    /// <summary>Its hue marks this type's cells in a block map.</summary>
    public required Color blockMapReferenceColor;

    public float emissionAmount = PlainEmission;
    public float overheatCooldownAward = 0.1f;
    public float abilityIncreaseTime = 0.005f;

    public void Paint(Material material)
    {
        (material.Texture, material.Offset) = (texture, Vector2.Zero);
        (material.Color, material.Emission, material.Intensity) = (mainColor * Reflectance, mainColor, emissionAmount / PlainEmission);
    }
}
