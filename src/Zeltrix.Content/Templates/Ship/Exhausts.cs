/*
 * Makes the engine flames a player can choose from. A method for one kind returns two loose
 * particle systems, flame first and flourish second, and Template runs it once for the left nozzle
 * and once for the right. AtNozzle then puts them on objects, and the colour setter receives them
 * in primary and secondary pairs. Stream gives the settings they share, and Stretched and Trailing
 * change a system in place and return it, so calls can be chained.
 */
namespace Zeltrix.Content;

/// <summary>The kinds of propulsion. Each is a flame in the primary gradient and a flourish in the secondary, at both nozzles.</summary>
static class Exhausts
{
    static readonly Curve Tapering = new((0, 1), (1, 0.25f));
    /// <summary>
    /// A soft hoop, brightest at 0.75 of the way out. At the rim the value is exp(-(0.25 / 0.11)²),
    /// about 0.006, so the picture's square edge does not show.
    /// </summary>
    static readonly Texture Hoop = Glows.Round(64, distance => MathF.Exp(-MathF.Pow((distance - 0.75f) / 0.11f, 2)));

    public static (ParticleSystem, ParticleSystem) Comet()
    {
        var tail = Stream(Glows.Soft, 90, (3.8f, 4.4f), 0.55f, 0.8f, spread: 4, brightness: 0.14f).Stretched(0.05f).Trailing();
        (tail.sizeOverLife, tail.ratePerUnit) = (new((0, 0.5f), (1, 1.5f)), 5);
        return (Flame(0.5f, 0.8f), tail);
    }

    public static (ParticleSystem, ParticleSystem) Ion() =>
        (Flame(0.36f, 1.5f), Stream(Glows.Soft, 50, (5, 6.5f), (0.3f, 0.42f), (0.7f, 0.95f), spread: 2, brightness: 0.2f).Stretched(0.05f));

    public static (ParticleSystem, ParticleSystem) Pulse()
    {
        var rings = Stream(Hoop, 11, 3.6f, 0.55f, 0.34f, spread: 0, brightness: 1.1f);
        (rings.aspect, rings.sizeOverLife) = (0.45f, new((0, 0.8f), (1, 2.1f)));
        return (Flame(0.32f, 0.7f), rings);
    }

    public static (ParticleSystem, ParticleSystem) Embers()
    {
        var sparks = Stream(Glows.Spark, 55, (3, 8), (0.2f, 0.45f), (0.06f, 0.11f), spread: 24, brightness: 1.5f);
        return (Flame(0.42f, 0.8f), sparks.Stretched(0.03f).Trailing());
    }

    public static (ParticleSystem, ParticleSystem) Pixels()
    {
        // Left unstretched, so that the plain white texture stays square.
        var squares = Stream(Texture.White, 20, (2.5f, 4), (0.45f, 0.7f), (0.08f, 0.2f), spread: 10, brightness: 0.9f).Trailing();
        return (Stream(Texture.White, 24, 4.5f, 0.24f, 0.2f, spread: 0, brightness: 0.9f), squares);
    }

    public static (ParticleSystem, ParticleSystem) Ribbon()
    {
        var ribbon = Stream(Glows.Spark, 150, 7, 0.55f, 0.13f, spread: 0, brightness: 0.55f).Stretched(0.02f).Trailing();
        // Particles laid 1 / 14 apart, about 0.07, overlap at a width of 0.13 and read as one
        // line.
        ribbon.ratePerUnit = 14;
        return (Flame(0.4f, 0.6f), ribbon);
    }

    public static Template<PlayerVisual> Template(string name, Func<(ParticleSystem, ParticleSystem)> make) => new(name, root =>
    {
        // Make is called twice on purpose: a system belongs to one object, so the nozzles cannot
        // share a pair.
        var (left, right) = (AtNozzle(root, -1, make()), AtNozzle(root, 1, make()));
        return root.Add(new PropulsionColorSetter
        {
            particleGradients = ShipCatalogue.Gradients,
            primaryParticles = [left.Primary, right.Primary],
            secondaryParticles = [left.Secondary, right.Secondary],
        });
    });

    static (ParticleSystem Primary, ParticleSystem Secondary) AtNozzle(SceneObject root, int side, (ParticleSystem, ParticleSystem) systems)
    {
        // Multiplying x by -1 or 1 mirrors the nozzle's place across the ship.
        var nozzle = root.Child("Nozzle", Shipwright.Nozzle * new Vector3(side, 1, 1));
        // Half a turn, so that the stream, which leaves along +y, points backwards.
        nozzle.LocalEuler = new(0, 0, 180);
        return (nozzle.Child("Flame").Add(systems.Item1), nozzle.Child("Flourish").Add(systems.Item2));
    }

    /// <summary>
    /// Speed times the life of 0.22 gives about the length asked for: a length of 0.8 has speeds of
    /// 3.52 to 4 and reaches 0.77 to 0.88.
    /// </summary>
    static ParticleSystem Flame(float width, float length) =>
        Stream(Glows.Soft, 130, (length * 4.4f, length * 5), 0.22f, (width * 0.85f, width), spread: 0.6f, brightness: 0.8f)
            .Stretched(0.02f);

    /// <summary>
    /// The material is set here and not through Emitter, as there is no object to attach to yet.
    /// The colour is plain white times brightness, which leaves the hue to the gradients.
    /// </summary>
    static ParticleSystem Stream(
        Texture texture, float rate, FloatRange speed, FloatRange life, FloatRange size, float spread, float brightness) =>
        new()
        {
            material = Material.Additive(texture),

            // With the hull, so that depth decides which hides the other when the menu looks from behind.
            sortOrder = SortOrder.Ships,
            playOnEnable = true,
            looping = true,
            prewarm = true,
            localSpace = true,
            rate = rate,
            shape = EmitterShape.Cone(spread),
            speed = speed,
            lifetime = life,
            size = size,
            sizeOverLife = Tapering,
            color = Color.White * brightness,
        };

    static ParticleSystem Stretched(this ParticleSystem system, float seconds)
    {
        system.stretch = seconds;
        return system;
    }

    /// <summary>Leaves the particles behind in the world, so that they draw the ship's path.</summary>
    static ParticleSystem Trailing(this ParticleSystem system)
    {
        system.localSpace = false;
        return system;
    }
}
