/*
 * Builds the templates for the two rockets and the laser. Both rockets share BuildRocket, where a
 * flag chooses mesh, sign, course line and steering. The laser is two nodes facing each other
 * across the field with a line and a beam between them, and a timeline of cues calls the methods
 * that charge, fire and put it out. Each builder makes its parts first and the hazard afterwards,
 * then sets what depends on the hazard's own values.
 */
namespace Zeltrix.Content;

/// <summary>Rockets and lasers, with their warnings.</summary>
static class HazardTemplates
{
    public static readonly Template<RocketHazard> Rocket = new("Rocket Hazard", root => BuildRocket(root, isHoming: false));
    public static readonly Template<RocketHazard> HomingRocket = new("Homing Rocket Hazard", root => BuildRocket(root, isHoming: true));
    public static readonly Template<LaserHazard> Laser = new("Laser Hazard", BuildLaser);

    const float CourseLength = 42;
    const float BeamWidth = 1.1f;
    /// <summary>
    /// From wall to wall, which matches the two nodes at plus and minus HalfWidth.
    /// </summary>
    const float BeamLength = 2 * Field.HalfWidth;

    // A laser's cycle at each height, in seconds after its move there has ended: its nodes charge from its arrival, and it
    // fires when it has stood still for a while.
    const float BrightensAfter = 1.6f;
    /// <summary>
    /// These must stay in rising order. The beam burns from here to EndsAfter, 1.4 seconds.
    /// </summary>
    const float FiresAfter = 3;
    const float EndsAfter = 4.4f;
    const float RestsAfter = 5;

    static RocketHazard BuildRocket(SceneObject root, bool isHoming)
    {
        (root.Tag, root.Layer) = (Tags.Hazard, Layers.Hazard);
        var rb = root.Add(new Body());
        // The flag picks the looks here, while the steering is added further down; the two have to
        // agree, as the sign is how a player tells the rockets apart.
        var mesh = isHoming ? ThreatArt.HomingRocket : ThreatArt.Rocket;
        root.Add(new MeshRenderer { mesh = mesh, sortOrder = SortOrder.Threats, smoothEdges = true });

        // Holds both sign and course line, so the hazard can show or hide the whole warning
        // through one object.
        var warning = root.Child("Warning");
        // A homing rocket turns as it flies, so no straight course can be drawn for it. For the
        // plain one the strip is centred half its length ahead and so begins at the rocket.
        if (!isHoming)
            warning.Ahead("Course", CourseLength / 2).Strip(
                ThreatArt.Dashes, Palette.Danger.WithAlpha(0.4f), CourseLength, 0.12f, repeats: 40);
        var sign = isHoming ? ThreatArt.HomingSign : ThreatArt.RocketSign;
        var (exhaust, particles) = Exhaust(root);
        var rocket = root.Add(new RocketHazard
        {
            rb = rb,
            col = root.Add(new CapsuleCollider { radius = 0.32f, height = 2 }),
            rocketIndicator = warning,
            indicatorChild = warning.Child("Sign").Add(
                new SpriteRenderer { sprite = sign, size = new(2.3f), sortOrder = SortOrder.Markers }),
            exhaust = exhaust,
            hazardWarningSound = root.AddSound(Sounds.RocketWarning),
            rocketSound = root.AddSound(Sounds.RocketLaunch),
            homing = isHoming ? root.Add(Seeker(rb)) : null,
        });
        // Has to wait until the rocket exists, because the speed is a value of the hazard itself
        // and not set here.
        particles.topSpeed = rocket.speed;
        return rocket;
    }

    /// <summary>
    /// Looks for the player's layer alone. With a distance of 0 the cast goes nowhere, so it takes
    /// in a circle of 50 units around the rocket.
    /// </summary>
    static Homing Seeker(Body rb) =>
        new() { rb = rb, layerMask = LayerMask.Of(Layers.Player), castRadius = 50, maxDistance = 0, rotateSpeed = 1.7f };

    static (SceneObject Exhaust, ParticleSystem Particles) Exhaust(SceneObject rocket)
    {
        // One unit back is the tail, as the collider is 2 long and centred on the rocket.
        var exhaust = rocket.Child("Exhaust", new(0, -1, 0));
        exhaust.Halo(Glows.Soft, Palette.Danger, new(3.2f, 4.6f), SortOrder.Threats - 1);
        exhaust.Wake(Palette.Danger.WithAlpha(0.8f), 0.45f, 0.4f, SortOrder.Threats - 1);
        // Particles are let go by distance, 5 for each unit flown, so the plume is equally dense
        // at any speed. They are returned beside the object because the caller still has to set
        // their top speed.
        return (exhaust, exhaust.Emitter(Glows.Soft, new()
        {
            looping = true,
            playOnEnable = true,
            sortOrder = SortOrder.Threats - 1,
            ratePerUnit = 5,
            lifetime = (0.08f, 0.2f),
            speed = (0, 2),
            size = (0.8f, 1.3f),
            color = (Palette.Danger, ThreatArt.Hot),
            sizeOverLife = Radiance.Shrinking,
        }));
    }

    static LaserHazard BuildLaser(SceneObject root)
    {
        // Both nodes must exist before either can be told to look at the other.
        var (left, right) = (Node(root, -Field.HalfWidth), Node(root, Field.HalfWidth));
        (left.lookAtNode, right.lookAtNode) = (right.Object, left.Object);
        var beam = root.Child("Beam").AsBeam(BeamLength, BeamWidth);
        // Created without cues, since the laser needs the timeline and the cues need the laser's
        // methods.
        var timeline = root.Add(new Timeline());
        var laser = root.Add(new LaserHazard
        {
            leftNode = left,
            rightNode = right,
            beam = beam,
            line = root.Add(new LineRenderer { width = 0.1f, sortOrder = SortOrder.Threats - 1, Material = Material.Additive() }),
            lineStartColor = new(Palette.Danger.WithAlpha(0.45f)),
            lineChargeColor = new(ThreatArt.Hot, Palette.Danger * 1.5f, ThreatArt.Hot),
            playable = timeline,
            easeMode = Ease.OutCubic,
        });
        // All cues count from the end of the move. With a move of 1 second the nodes charge at 1,
        // the line brightens at 2.6, the beam fires at 4, goes out at 5.4 and the whole hides at
        // 6. The duration is read once, so changing it later does not shift the cues.
        var (arrives, fires) = (laser.moveDuration, laser.moveDuration + FiresAfter);
        timeline.cues =
        [
            (arrives, left.ChargeUp), (arrives, right.ChargeUp), (arrives + BrightensAfter, laser.ChargeLine),
            (fires, laser.DeactivateOnWaveTransition), (fires, laser.Fire), (arrives + EndsAfter, laser.Quench), (arrives + EndsAfter, laser.HideLine),
            (arrives + RestsAfter, laser.Hide),
        ];
        return laser;
    }

    static LaserNode Node(SceneObject laser, float x)
    {
        var node = laser.Child("Node", new(x, 0, 0));
        node.Add(new MeshRenderer { mesh = ThreatArt.Emitter, sortOrder = SortOrder.Threats, smoothEdges = true });
        // At 7 a second and 0.4 seconds each, about three glows overlap, so the node's light
        // pulses without going dark.
        var glow = node.Emitter(Glows.Soft, new()
        {
            looping = true,
            localSpace = true,
            sortOrder = SortOrder.Threats + 2,
            rate = 7,
            lifetime = 0.4f,
            size = 4,
            color = Palette.Danger,
            colorOverLife = Radiance.Swelling,
        });
        // The gathering light and the glow are grouped as the node's own particles, while the
        // spray is kept apart so that the node can run it separately.
        return node.Add(new LaserNode { nodeParticles = [node.Gathering(2.4f), glow], lineParticles = node.Spray() });
    }
}
