namespace Zeltrix.Content;

/// <summary>The pieces of light that hazards and the boss share.</summary>
static class ThreatEffects
{
    /// <summary>Embers rise along both walls while a laser charges.</summary>
    public static VisualEffect LaserCharge(SceneObject root)
    {
        var effect = root.Child("Laser Charge");
        return effect.Add(new VisualEffect
        {
            particles = [Embers(-Field.HalfWidth), Embers(Field.HalfWidth)],
            sources = [effect.AddSound(Sounds.LaserCharge)],
        });

        ParticleSystem Embers(float x) => effect.Emitter(Glows.Spark, at: new(x, Field.ViewCenter, 0), system: new()
        {
            duration = 4,
            rate = 24,
            shape = EmitterShape.Box(0.4f, 2 * Field.ViewSize, 0, 0),
            lifetime = 0.7f,
            speed = (3, 7),
            size = 0.16f,
            stretch = 0.12f,
            color = Palette.Danger,
            colorOverLife = Radiance.Swelling,
        });
    }

    /// <summary>A strip of a texture that runs along its object's x.</summary>
    public static SpriteRenderer Strip(this SceneObject parent, Texture texture, Color color, float length, float width, float repeats = 1)
    {
        var strip = parent.Halo(texture, color, new(length, width), SortOrder.Threats + 2);
        strip.Material.Tiling = new(repeats, 1);
        return strip;
    }

    /// <summary>A child whose x runs along the parent's up, centred that far ahead.</summary>
    public static SceneObject Ahead(this SceneObject parent, string name, float distance)
    {
        var child = parent.Child(name, new(0, distance, 0));
        child.LocalEuler = new(0, 0, 90);
        return child;
    }

    /// <summary>Makes an object a burning beam along its x, switched off. It hurts a little less widely than it shines.</summary>
    public static SceneObject AsBeam(this SceneObject beam, float length, float width)
    {
        (beam.Tag, beam.Layer, beam.Active) = (Tags.Hazard, Layers.Hazard, false);
        beam.Add(new BoxCollider { size = new(length, width * 0.75f) });
        var light = beam.Child("Light");
        light.Strip(ThreatArt.Beam, Palette.Danger.WithAlpha(0.45f), length, width * 4);
        light.Strip(ThreatArt.Beam, Palette.Danger * 1.5f, length, width * 1.7f);
        light.Strip(ThreatArt.Beam, ThreatArt.Hot * 1.3f, length, width * 0.7f);
        light.Add(new Timeline { track = time => light.LocalScale = new(1, 1 + 0.12f * MathF.Sin(time * 47), 1) });
        return beam;
    }

    /// <summary>Sparks drawn in to a point, which say that something is about to fire from it.</summary>
    public static ParticleSystem Gathering(
        this SceneObject parent, float radius, bool playOnEnable = false, int order = SortOrder.Threats + 2) => parent.Emitter(Glows.Spark, new()
        {
            looping = true,
            playOnEnable = playOnEnable,
            localSpace = true,
            sortOrder = order,
            rate = 50,
            shape = EmitterShape.Ring(radius),
            speed = -radius / 0.35f,
            lifetime = 0.33f,
            size = 0.18f,
            stretch = 0.06f,
            color = (Palette.Danger, ThreatArt.Hot),
            colorOverLife = Radiance.Swelling,
        });

    /// <summary>Sparks that spray along an object's up from the mouth of a beam.</summary>
    public static ParticleSystem Spray(this SceneObject parent) => parent.Emitter(Glows.Spark, new()
    {
        looping = true,
        sortOrder = SortOrder.Threats + 2,
        rate = 90,
        shape = EmitterShape.Cone(9, 0.5f),
        speed = (14, 40),
        lifetime = (0.15f, 0.4f),
        size = (0.1f, 0.22f),
        stretch = 0.04f,
        color = (Palette.Danger, ThreatArt.Hot),
    });
}
