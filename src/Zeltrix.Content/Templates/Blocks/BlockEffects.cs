namespace Zeltrix.Content;

/// <summary>The explosions of blocks and orbs, whose sparks can set other blocks off.</summary>
static class BlockEffects
{
    /// <summary>A thin ring round a glowing heart, so that one tinted particle does for both.</summary>
    public static readonly Texture Bubble = Glows.Round(128, distance =>
        MathF.Exp(-MathF.Pow((distance - 0.92f) / 0.035f, 2)) + (distance < 0.92f ? 0.13f : 0) + 1.3f * MathF.Pow(1 - distance, 2.4f));

    public static VisualEffect Explosion(SceneObject root) => root.Effect(
        "Block Explosion",
        Sounds.BlockExplosion,
        Sparks(Color.White, count: 26, radius: 3.2f, seconds: 0.65f),
        BubbleOf(Color.White, width: 3.4f, seconds: 0.42f),
        Blasts.Flash(Color.White * 2, size: 1.5f, seconds: 0.35f)).WithVariedPitch();

    /// <summary>Its sparks clear the blocks round the orb, which gives the ship that took it room to breathe.</summary>
    public static VisualEffect OrbExplosion(SceneObject root)
    {
        var sparks = Sparks((Palette.Reward, Color.White), count: 160, radius: 10, seconds: 0.9f);
        var effect = root.Effect(
            "Orb Explosion",
            Sounds.OrbExplosion,
            sparks,
            Blasts.Ring(Palette.Reward, width: 22, seconds: 0.9f),
            BubbleOf(Palette.Aqua, width: 11, seconds: 0.7f),
            Blasts.Flare(Palette.Reward * 2, width: 30, seconds: 0.6f),
            Blasts.Flash(Color.White * 2, size: 6, seconds: 0.4f));
        (sparks.Object.Tag, sparks.collides) = (Tags.NextLevelOrb, true);
        return effect;
    }

    static ParticleSystem Sparks(ColorRange color, int count, float radius, float seconds)
    {
        var sparks = Blasts.Sparks(color, count, radius, seconds);
        (sparks.collisionLayers, sparks.collisionRadius, sparks.material.Boost) = (LayerMask.Of(Layers.Block), 0.2f, 1.6f);
        sparks.stretch *= 1.5f;
        return sparks;
    }

    static ParticleSystem BubbleOf(Color color, float width, float seconds)
    {
        var bubble = Blasts.Ring(color, width, seconds);
        (bubble.material.Texture, bubble.colorOverLife) = (Bubble, Blasts.FadeOut);
        return bubble;
    }
}
