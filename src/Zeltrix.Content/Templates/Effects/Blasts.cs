namespace Zeltrix.Content;

/// <summary>The layers that explosions are made of, and the way to bundle them into an effect.</summary>
static class Blasts
{
    public static readonly Gradient FadeOut = new((0, Color.White), (0.45f, Color.White), (1, Color.White.WithAlpha(0)));

    public static readonly Gradient FadeInAndOut =
        new((0, Color.White.WithAlpha(0)), (0.2f, Color.White), (0.7f, Color.White), (1, Color.White.WithAlpha(0)));

    static readonly Gradient DieAway = new((0, Color.White), (0.3f, Color.White.WithAlpha(0.45f)), (1, Color.White.WithAlpha(0)));
    static readonly Curve Shrink = new((0, 1), (1, 0.2f));
    static readonly Curve Swell = new((0, 0.08f), (0.12f, 0.4f), (0.3f, 0.68f), (0.6f, 0.9f), (1, 1));
    static readonly Curve Close = new((0, 1), (0.35f, 0.45f), (1, 0.1f));

    static readonly Texture Splinter = Texture.FromDrawing(32, 32, canvas => canvas.Fill("M16 2L26 28L7 22z", Color.White));

    /// <summary>Draws the splinters of shattered armour ahead, as they are first seen in the middle of play.</summary>
    public static void Prepare() => Splinter.Prepare();

    /// <summary>An effect with each layer on an object of its own.</summary>
    public static VisualEffect Effect(this SceneObject parent, string name, AudioClip? sound, params ParticleSystem[] layers)
    {
        var root = parent.Child(name);
        foreach (var layer in layers)
        {
            var child = root.Child("Layer");
            child.Add(layer);
            if (layer.realTime)
                child.Add(new ParticleSimulationPauser { particle = layer });
        }
        return root.Add(new VisualEffect { particles = layers, sources = sound is null ? [] : [root.AddSound(sound)] });
    }

    /// <summary>For sounds that come so often that they would tire the ear.</summary>
    public static VisualEffect WithVariedPitch(this VisualEffect effect)
    {
        effect.randomPitch = true;
        effect.randomPitchRange = new(0.9f, 1.15f);
        return effect;
    }

    /// <summary>Keeps its pace through slow motion.</summary>
    public static ParticleSystem InRealTime(this ParticleSystem layer)
    {
        layer.realTime = true;
        return layer;
    }

    /// <summary>Repeats the layer's burst at these seconds in place of the start.</summary>
    public static ParticleSystem At(this ParticleSystem layer, params float[] seconds)
    {
        var count = layer.bursts[0].Count;
        layer.bursts = [.. seconds.Select(time => new Burst(count, time))];
        layer.duration = seconds.Max() + 0.01f;
        return layer;
    }

    /// <summary>Starts each particle anywhere within a radius.</summary>
    public static ParticleSystem Within(this ParticleSystem layer, float radius)
    {
        layer.shape = EmitterShape.Disc(radius);
        return layer;
    }

    public static ParticleSystem Flash(ColorRange color, float size, float seconds) => Layer(Glows.Soft, 1, color, size, seconds, DieAway);

    /// <summary>A shock wave that grows to a width.</summary>
    public static ParticleSystem Ring(ColorRange color, float width, float seconds) =>
        Layer(Glows.Ring, 1, color, width, seconds, DieAway, Swell);

    /// <summary>A ring that closes on its middle.</summary>
    public static ParticleSystem ClosingRing(ColorRange color, float width, float seconds) =>
        Layer(Glows.Ring, 1, color, width, seconds, FadeInAndOut, Close);

    /// <summary>A thin level streak of light, as a lens makes of a flash.</summary>
    public static ParticleSystem Flare(ColorRange color, float width, float seconds)
    {
        var flare = Layer(Glows.Soft, 1, color, width, seconds, DieAway, Swell);
        flare.aspect = 0.05f;
        return flare;
    }

    /// <summary>Streaks that shoot out to about a radius.</summary>
    public static ParticleSystem Sparks(ColorRange color, int count, float radius, float seconds)
    {
        var sparks = Layer(Glows.Spark, count, color, (0.13f, 0.24f), (seconds * 0.5f, seconds), FadeOut, Shrink).Thrown(radius, seconds);
        sparks.stretch = seconds * 0.12f;
        return sparks;
    }

    /// <summary>Tumbling splinters.</summary>
    public static ParticleSystem Shards(ColorRange color, int count, float radius, float seconds, float size = 0.4f)
    {
        var shards = Layer(Splinter, count, color, (size / 2, size), (seconds * 0.6f, seconds), FadeOut, Shrink).Thrown(radius, seconds);
        shards.rotation = (0, 360);
        shards.spin = (-540, 540);
        return shards;
    }

    /// <summary>Billows of glowing gas.</summary>
    public static ParticleSystem Fireball(ColorRange color, int count, float radius, float seconds) =>
        Layer(Glows.Soft, count, color, (radius, radius * 1.7f), (seconds * 0.6f, seconds), DieAway, Swell).Thrown(radius, seconds);

    static ParticleSystem Thrown(this ParticleSystem layer, float radius, float seconds)
    {
        layer.drag = 3 / seconds;
        layer.speed = (radius * layer.drag * 0.3f, radius * layer.drag * 1.1f);
        return layer;
    }

    static ParticleSystem Layer(
        Texture texture, int count, ColorRange color, FloatRange size, FloatRange lifetime, Gradient fade, Curve? growth = null) => new()
        {
            material = Material.Additive(texture),
            bursts = [count],
            duration = 0.01f,
            color = color,
            size = size,
            lifetime = lifetime,
            colorOverLife = fade,
            sizeOverLife = growth,
        };
}
