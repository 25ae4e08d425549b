namespace Zeltrix.Powerups;

/// <summary>A powerup's look. A shot powerup has one sprite for each shot level; everything else uses the first.</summary>
public sealed class SpriteSet
{
    public required Sprite[] sprites;
    public required Color[] colors;
    public required Gradient pickupGradientParticles;

    public Sprite Icon => sprites[0];
    public Color Tint => colors[0];
}
