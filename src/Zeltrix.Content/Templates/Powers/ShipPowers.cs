/*
 * Builds the orbitals as a template of their own, and fits the repel field and the block detector
 * straight onto a ship as child objects. These powers start idle: the orbitals and the detector
 * are switched off as whole objects, while the repel field stays active with its effector and
 * trigger disabled. The components returned or attached here hold the references by which they are
 * later set going.
 */
using static Zeltrix.Powerups.PowerupInfo;

namespace Zeltrix.Content;

/// <summary>What powerups put on and round a ship.</summary>
static class ShipPowers
{
    const float RepelRadius = 5;
    const float OrbitRadius = 2.8f;
    const int OrbCount = 4;
    const int DetectorMarks = 12;
    const float DetectorLane = 1;
    const float DetectorRange = 34;

    public static readonly Template<ElectricOrbitals> Orbitals = new("Electric Orbitals", root =>
    {
        (root.Active, root.Layer) = (false, Layers.Defence);
        var rotator = root.Child("Rotator");
        return root.Add(new ElectricOrbitals
        {
            rotatorScript = rotator.Turning(Vector3.Zero),
            orbitals = [.. Enumerable.Range(0, OrbCount).Select(index => Orb(rotator, index * 360f / OrbCount))],
            sound = root.AddSound(Sounds.OrbitalHum, playOnEnable: true),
        });
    });

    /// <summary>
    /// Call it once for a ship. A second call would add another pair of children and point the
    /// fields at those, leaving the first pair behind.
    /// </summary>
    public static void FitTo(PlayerController ship)
    {
        ship.pointEffector = RepelField(ship.Object.Child("Repel Field"));
        ship.blockDetector = Detector(ship.Object.Child("Block Detector"));
    }

    static PointEffector RepelField(SceneObject root)
    {
        root.Layer = Layers.Repeller;
        // The picture is made larger than the collider, 5 / 0.93 or about 5.4, so that a point at
        // 0.93 of its half-width ends on the field's edge at 5.
        var waves = root.Ripples(PowerupCatalogue.ColorOf(PowerupId.Repel), RepelRadius / 0.93f, perSecond: 2.5f, seconds: 1.2f);
        (waves.sizeOverLife, waves.colorOverLife, waves.prewarm) = (new((0, 0.3f), (0.6f, 0.85f), (1, 1)), Radiance.Swelling, true);
        return root.Add(new PointEffector
        {
            Enabled = false,
            force = 0.3f,
            trigger = root.Add(new CircleCollider { radius = RepelRadius, isTrigger = true, Enabled = false }),
            effectorSound = root.AddSound(Sounds.RepelField),
            effectorParticles = waves,
        });
    }

    static SceneObject Detector(SceneObject root)
    {
        var color = PowerupCatalogue.ColorOf(PowerupId.BlockDetector);
        root.Active = false;
        foreach (var side in new[] { -DetectorLane, DetectorLane })
        {
            // A halo is centred on its place, so lifting it by half the range makes the line run
            // from the ship to 34 ahead.
            root.Halo(PowerArt.Shaft, color.WithAlpha(0.3f), new(0.16f, DetectorRange), SortOrder.Effects)
                .Object.LocalPosition = new(side, DetectorRange / 2, 0);
        }
        // The glow drifts at 34 / 1.2 for 1.2 seconds, so it sweeps the whole range once in its
        // life.
        root.Emitter(Glows.Soft, new()
        {
            playOnEnable = true,
            looping = true,
            localSpace = true,
            rate = 2.5f,
            lifetime = 1.2f,
            drift = new(0, DetectorRange / 1.2f, 0),
            size = 3.2f * DetectorLane,
            aspect = 0.15f,
            color = color,
        });
        root.Add(new BlockDetector
        {
            marks = [.. Enumerable.Range(0, DetectorMarks).Select(_ => Mark())],
            laneRadius = DetectorLane,
            range = DetectorRange,
            markScale = new((2, 1.9f), (14, 1.25f)),
        });
        return root;

        SceneObject Mark() => root.Halo(PowerArt.Brackets, color, new(1), SortOrder.Pickups).Object;
    }

    static Body Orb(SceneObject rotator, float degrees)
    {
        var color = PowerupCatalogue.ColorOf(PowerupId.ElectricOrbital);
        var orb = new SceneObject("Orb", rotator) { Tag = Tags.ElectricOrbital, LocalEuler = new(0, 0, degrees) };
        // Uses the rotation set in the initializer above, so that has to come first. Four orbs
        // stand 90 degrees apart at 2.8 from the rotator, which carries them round when it turns.
        orb.LocalPosition = Vector3.Transform(new(OrbitRadius, 0, 0), orb.LocalRotation);
        var body = orb.Add(new Body());
        orb.Add(new CircleCollider { radius = 0.7f });
        orb.Halo(Glows.Soft, color, new(2.4f), SortOrder.Shots);
        orb.Halo(Glows.Spark, Color.White * 1.3f, new(0.9f), SortOrder.Shots);
        orb.Wake(color.WithAlpha(0.6f), 0.3f, 0.22f, SortOrder.Effects);
        orb.Emitter(PowerArt.Lightning, new()
        {
            playOnEnable = true,
            looping = true,
            localSpace = true,
            rate = 22,
            lifetime = 0.12f,
            size = (1.3f, 2),
            rotation = (0, 360),
            color = color * 1.3f,
        });
        return body;
    }
}
