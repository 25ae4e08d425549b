/*
 * Builds the template of the orb that leads to the next wave. Build hangs a globe, two rings, two
 * texts and a shock wave on a root that starts inactive, and gives NextLevelOrb the collider,
 * number, sound and wave to work with. The collider starts disabled too, so activating the object
 * is not enough to make the orb touchable.
 */
namespace Zeltrix.Content;

/// <summary>The next-wave orb: a dark globe with the wave's number, in tumbling rings, that beats out armour-stripping waves.</summary>
static class OrbTemplate
{
    public const string PoolName = "Wave Orbs";

    const float Radius = 1;
    const float BeatTime = 1.5f;
    const float WaveReach = 4.2f;

    /// <summary>
    /// Modelled with radius 1, so that the scale set in Ring is the hoop's radius. Around repeats
    /// the bead three times about the hoop.
    /// </summary>
    static readonly Mesh Hoop = new MeshBuilder()
        .Paint(Color.White, glow: 1.3f).Torus(1, 0.035f, sides: 40, tubeSides: 4)
        .Around(3, hoop => hoop.Paint(Color.White, glow: 2.5f).Sphere(Vector3.UnitY, 0.09f, sides: 6))
        .Build();

    static readonly Sprite Halo = new(Glows.Soft);

    public static readonly Template<NextLevelOrb> Orb = new("Wave Orb", Build);

    static NextLevelOrb Build(SceneObject root)
    {
        (root.Tag, root.Layer, root.Active) = (Tags.NextLevelOrb, Layers.Orb, false);
        root.Add(new Body { IsKinematic = true });
        var halo = root.Add(new SpriteRenderer { sprite = Halo, size = new(Radius * 7), color = Palette.Reward * 0.7f });
        halo.Material = Material.Additive();
        Globe(root.Child("Globe"));
        Ring(root, Radius * 1.4f, Palette.Reward, new(70, 25, 120));
        Ring(root, Radius * 1.65f, Palette.Aqua, new(-30, 80, -90));
        // Hangs at 2.3 radii, below the larger ring, which reaches 1.65.
        var label = Text(root, new(0, -2.3f * Radius, 0), 0.55f, Palette.Reward);
        label.SetText("NEXT WAVE");
        label.Object.Add(new KeepInsideWalls { text = label, wallDistance = Field.HalfWidth });
        return root.Add(new NextLevelOrb
        {
            col = root.Add(new CircleCollider { radius = Radius * 1.2f, Enabled = false }),
            levelText = Text(root, Vector3.Zero, Radius * 1.1f, Palette.Text),
            sound = root.AddSound(Sounds.OrbHum, playOnEnable: true),
            shockwave = Shockwave(root.Child("Shockwave")),
        });
    }

    static void Globe(SceneObject globe)
    {
        globe.LocalScale = new(Radius * 2);
        var glass = Material.Lit(Palette.Panel);
        (glass.Rim, glass.RimPower, glass.Gloss) = (Palette.Reward * 2, 1.8f, 0.3f);
        globe.Add(new MeshRenderer { mesh = Mesh.Sphere, materials = [glass], sortOrder = SortOrder.Pickups, smoothEdges = true });
    }

    static void Ring(SceneObject root, float radius, Color color, Vector3 degreesPerSecond)
    {
        var ring = root.Child("Ring");
        ring.LocalScale = new(radius);
        ring.Add(new MeshRenderer { mesh = Hoop, materials = [Material.Lit(color)], sortOrder = SortOrder.Pickups, smoothEdges = true });
        ring.Add(new AutoMoveAndRotate { rotateDegreesPerSecond = new(degreesPerSecond) });
    }

    static WorldText Text(SceneObject root, Vector3 position, float size, Color color) => root.Child("Text", position).Add(
        new WorldText { Style = new(size, FontWeight.Bold) { Slanted = true }, color = color, sortOrder = SortOrder.Pickups + 1 });

    /// <summary>
    /// Two layers beat together: a ring that is only seen, and sparks that collide with blocks. The
    /// tag goes on the object that holds the sparks, since they do the hitting.
    /// </summary>
    static ParticleSystem Shockwave(SceneObject root)
    {
        // Shared by both layers so that they end together. Sparks start at Radius and cover 4.2 -
        // 1 = 3.2 units in 0.9 seconds, about 3.6 a second, which brings them to WaveReach just as
        // the ring is full grown. BeatTime is longer, which leaves 0.6 seconds of rest between
        // waves.
        const float lifetime = 0.9f;
        root.Tag = Tags.Shockwave;
        // Blasts.Ring sets a duration of 0.01 seconds for a single burst, so looping it needs
        // BeatTime in its place. The width is a diameter, hence twice the reach.
        var ring = root.Child("Ring").Add(Blasts.Ring(Palette.Reward * 0.8f, WaveReach * 2, lifetime));
        (ring.looping, ring.playOnEnable, ring.duration, ring.localSpace) = (true, true, BeatTime, true);
        return root.Add(new ParticleSystem
        {
            material = Material.Additive(Glows.Spark),
            looping = true,
            playOnEnable = true,
            duration = BeatTime,
            bursts = [36],
            shape = EmitterShape.Ring(Radius),
            lifetime = lifetime,
            speed = (WaveReach - Radius) / lifetime,
            size = 0.16f,
            color = Palette.Reward,
            colorOverLife = Blasts.FadeOut,
            collides = true,
            collisionLayers = LayerMask.Of(Layers.Block),
        });
    }
}
