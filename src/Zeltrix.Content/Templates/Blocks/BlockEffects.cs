namespace Zeltrix.Content;

/// <summary>The explosions of blocks and orbs, whose particles can set other blocks off.</summary>
static class BlockEffects
{
    /// <summary>A thin ring round a glowing heart.</summary>
    public static readonly Texture Blast = Glows.Round(128, distance =>
        0.75f * MathF.Exp(-MathF.Pow((distance - 0.92f) / 0.03f, 2)) + (distance < 0.92f ? 0.1f : 0) + MathF.Pow(1 - distance, 2.6f));

    public static readonly Gradient FadeOut = new((0, Color.White), (0.4f, Color.White), (1, Color.White.WithAlpha(0)));
    public static readonly Curve Swell = new((0, 0.15f), (0.2f, 0.6f), (0.5f, 0.87f), (1, 1));

    static readonly Curve Dwindle = new((0, 1), (1, 0.3f));

    public static VisualEffect Explosion(SceneObject root)
    {
        var effect = root.Child("Block Explosion");
        return effect.Add(new VisualEffect
        {
            particles =
            [
                Sparks(effect, count: 22, speed: (5, 15), lifetime: (0.3f, 0.55f), size: 0.13f),
                Wave(effect, Blast, size: 3.4f, lifetime: 0.42f, Color.White),
                Flash(effect, size: 1.5f, lifetime: 0.24f),
            ],
            sources = [effect.AddSound(Sounds.BlockExplosion)],
            randomPitch = true,
            randomPitchRange = new(0.9f, 1.15f),
        });
    }

    /// <summary>Its sparks clear the blocks round the orb, which gives the ship that took it room to breathe.</summary>
    public static VisualEffect OrbExplosion(SceneObject root)
    {
        var effect = root.Child("Orb Explosion");
        var sparks = Sparks(effect, count: 160, speed: (22, 46), lifetime: (0.6f, 0.9f), size: 0.22f);
        (sparks.Object.Tag, sparks.collides, sparks.color) = (Tags.NextLevelOrb, true, (Palette.Reward, Color.White));
        return effect.Add(new VisualEffect
        {
            particles =
            [
                sparks,
                Wave(effect, Glows.Ring, size: 22, lifetime: 0.8f, Palette.Reward),
                Wave(effect, Blast, size: 11, lifetime: 0.6f, Palette.Aqua),
                Flash(effect, size: 7, lifetime: 0.35f),
            ],
            sources = [effect.AddSound(Sounds.OrbExplosion)],
        });
    }

    public static ParticleSystem Wave(SceneObject effect, Texture texture, float size, float lifetime, Color color) =>
        Burst(effect.Child("Wave"), texture, 1, lifetime, size, Swell, color);

    static ParticleSystem Flash(SceneObject effect, float size, float lifetime) =>
        Burst(effect.Child("Flash"), Glows.Soft, 1, lifetime, size, Dwindle, Color.White * 2);

    static ParticleSystem Sparks(SceneObject effect, int count, FloatRange speed, FloatRange lifetime, float size)
    {
        var sparks = Burst(effect.Child("Sparks"), Glows.Spark, count, lifetime, size, Dwindle, Color.White);
        (sparks.speed, sparks.drag, sparks.stretch, sparks.material.Boost) = (speed, 4, 0.07f, 1.5f);
        (sparks.collisionLayers, sparks.collisionRadius) = (LayerMask.Of(Layers.Block), 0.2f);
        return sparks;
    }

    static ParticleSystem Burst(SceneObject owner, Texture texture, int count, FloatRange lifetime, float size, Curve growth, Color color) =>
        owner.Add(new ParticleSystem
        {
            material = Material.Additive(texture),
            bursts = [count],
            duration = 0.05f,
            lifetime = lifetime,
            size = size,
            sizeOverLife = growth,
            color = color,
            colorOverLife = FadeOut,
        });
}
