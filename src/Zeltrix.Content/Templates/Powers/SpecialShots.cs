/*
 * Builds the charge shot, the boss shot, the rocket and the grenade. Their build methods share one
 * path: Projectile sets tag and layer and adds the body and a round collider, then the look is
 * added, and last comes the component that flies the shot, which is given that body. Tag and layer
 * decide what a shot counts as and what it meets, so they matter as much as the speeds. The meshes
 * are static and shared by the shots made from them.
 */
namespace Zeltrix.Content;

/// <summary>Every projectile but the ordinary shot.</summary>
static class SpecialShots
{
    public static readonly Template<ChargeBullet> Charge = new("Charge Shot", BuildCharge);
    public static readonly Template<HazardBullet> Hazard = new("Boss Shot", BuildHazard);
    public static readonly Template<RocketBulletFriendly> Rocket = new("Rocket", BuildRocket);
    public static readonly Template<NadeBomb> Nade = new("Grenade", BuildNade);

    /// <summary>
    /// Has to stand above the meshes that use it. Static fields are set in the order they are
    /// written, so further down it would still be an empty colour when RocketBody and NadeBody are
    /// built.
    /// </summary>
    static readonly Color Steel = Color.Hex(0xC4CCE8);

    /// <summary>
    /// The pale inner shape is moved to z -0.05 so that it does not lie in the same plane as the
    /// red one and flicker against it.
    /// </summary>
    static readonly Mesh Dart = new MeshBuilder()
        .Paint(Palette.Danger, glow: 1.5f).Flat(Outline.Symmetric(new(0, 0.6f), new(0.36f, 0), new(0, -0.45f)))
        .Paint(Color.Hex(0xFFF0D0), glow: 1.4f).Flat(Outline.Symmetric(new(0, 0.3f), new(0.16f, 0), new(0, -0.2f)), z: -0.05f)
        .Build();

    static readonly Mesh RocketBody = new MeshBuilder()
        .Paint(Steel).Rod(new(0, -0.6f, 0), new(0, 0.35f, 0), 0.22f, sides: 8)
        .Paint(Palette.Pickup, glow: 1.3f).Rod(new(0, 0.35f, 0), new(0, 0.9f, 0), 0.22f, 0.02f, sides: 8)
        .Mirrored(fins => fins.Solid(new(0.2f, 0, 0), new(0.55f, -0.8f, 0), new(0.2f, -0.55f, -0.06f), new(0.2f, -0.55f, 0.06f)))
        .Build();

    /// <summary>
    /// Two equal bands round the ball, the second turned by 90 degrees so that they cross.
    /// </summary>
    static readonly Mesh NadeBody = new MeshBuilder()
        .Paint(Steel).Sphere(Vector3.Zero, 0.5f, sides: 10)
        .Paint(Palette.Pink, glow: 2).Torus(0.55f, 0.07f).At(Vector3.Zero, new(90, 0, 0), band => band.Torus(0.55f, 0.07f))
        .Build();

    /// <summary>
    /// Sets up what the shots have in common. The caller must pass the returned body on to its own
    /// component.
    /// </summary>
    static Body Projectile(SceneObject root, string tag, int layer, float radius)
    {
        (root.Tag, root.Layer) = (tag, layer);
        var body = root.Add(new Body());
        root.Add(new CircleCollider { radius = radius });
        return body;
    }

    // Speeds lie far above their caps, so that these shots keep their pace low on the field, where time is slow.
    static ChargeBullet BuildCharge(SceneObject root)
    {
        var rb = Projectile(root, Tags.Bullet, Layers.Bullet, 0.7f);
        root.Halo(Glows.Soft, Palette.Reward, new(3.4f, 4.2f), SortOrder.Shots);
        root.Halo(Glows.Spark, Color.White * 1.5f, new(1.1f, 2), SortOrder.Shots);
        root.Wake(Palette.Reward, 0.7f, 0.14f, SortOrder.Shots);
        var embers = root.Emitter(Glows.Spark, new()
        {
            looping = true,
            rate = 110,
            shape = EmitterShape.Disc(0.5f),
            lifetime = (0.2f, 0.45f),
            speed = (1, 4),
            size = (0.12f, 0.26f),
            color = (Palette.Reward, Color.White),
        });
        var ripples = root.Ripples(Palette.Reward, 1.8f, perSecond: 14, seconds: 0.3f);
        var warp = root.Ripples(Color.White, 2.5f, perSecond: 6, seconds: 0.3f);
        // Ripples keeps its rings on the object; turned off here, so that they stay behind in the
        // world and mark the shot's path.
        ripples.localSpace = warp.localSpace = false;
        warp.material = Material.Distortion(Glows.Ring);
        return root.Add(new ChargeBullet
        {
            rb = rb,
            speed = 60,
            maxSpeed = 38,
            bulletAudio = root.AddSound(Sounds.ChargeShot),
            particles = [embers, ripples, warp],
            extraParticles = [embers],
            distortionParticles = warp,
        });
    }

    /// <summary>
    /// Speed and cap are equal here, so unlike the charge shot and the rocket this one has no speed
    /// in reserve when time is slow.
    /// </summary>
    static HazardBullet BuildHazard(SceneObject root)
    {
        var rb = Projectile(root, Tags.Hazard, Layers.HazardBullet, 0.26f);
        root.Add(new MeshRenderer { mesh = Dart, materials = [Material.Lit()], sortOrder = SortOrder.Threats });
        root.Halo(Glows.Soft, Palette.Danger.WithAlpha(0.8f), new(2), SortOrder.Threats - 1);
        var tail = root.Emitter(Glows.Soft, new()
        {
            looping = true,
            rate = 36,
            lifetime = 0.22f,
            size = 0.8f,
            color = Palette.Danger,
            sizeOverLife = Radiance.Shrinking,
        });
        return root.Add(new HazardBullet
        {
            rb = rb,
            speed = 9,
            maxSpeed = 9,
            particles = [tail],
        });
    }

    static RocketBulletFriendly BuildRocket(SceneObject root)
    {
        var rb = Projectile(root, Tags.Bullet, Layers.Bullet, 0.6f);
        root.Add(new MeshRenderer { mesh = RocketBody, materials = [Material.Lit()], sortOrder = SortOrder.Shots });
        root.Wake(Palette.Pickup.WithAlpha(0.6f), 0.3f, 0.35f, SortOrder.Effects);
        // Placed at -0.8, just behind the body's end at -0.6.
        var flame = root.Emitter(Glows.Soft, at: new(0, -0.8f, 0), system: new()
        {
            looping = true,
            rate = 90,
            lifetime = (0.1f, 0.22f),
            speed = (0, 2),
            size = (0.8f, 1.3f),
            color = (Palette.Pickup, Color.White),
            sizeOverLife = Radiance.Shrinking,
        });
        return root.Add(new RocketBulletFriendly
        {
            rb = rb,
            speed = 30,
            maxSpeed = 20,
            particles = [flame],
        });
    }

    static NadeBomb BuildNade(SceneObject root)
    {
        var rb = Projectile(root, Tags.Nade, Layers.Defence, 0.6f);
        // Kinematic, so forces and collisions do not push it off its course; its movement has to
        // be driven by code.
        rb.IsKinematic = true;
        var shell = root.Child("Shell");
        shell.Add(new MeshRenderer { mesh = NadeBody, materials = [Material.Lit()], sortOrder = SortOrder.Shots, smoothEdges = true });
        root.Halo(Glows.Soft, Palette.Pink, new(4), SortOrder.Effects);
        // Shrinking size makes these rings close in on the grenade, from 7 down to nothing. They
        // run in real time, as the shell's spin does, and so keep their pace in slow motion.
        root.Emitter(Glows.Ring, new()
        {
            playOnEnable = true,
            looping = true,
            localSpace = true,
            realTime = true,
            rate = 4,
            lifetime = 0.6f,
            size = 7,
            color = Palette.Pink,
            colorOverLife = Radiance.Swelling,
            sizeOverLife = Radiance.Shrinking,
        });
        // The spin is on the shell alone, so the root keeps its heading.
        return root.Add(new NadeBomb { rb = rb, speed = 65, rotator = shell.Turning(new(140, 260, 60), inRealTime: true) });
    }
}
