/*
 * Builds the shield, the ship's clones, the beam and the mines out of colliders, particles, sounds
 * and meshes. A build method is given a root, switches it off, hangs the pieces on it and returns
 * the component that runs them, with references to those pieces already filled in. Movement and
 * timing are left to that component. Where one piece refers to another, the order of building
 * matters: the mine set has to exist before its mines can point to it. Collider and light are
 * sized from the same constants, so what is seen keeps to what is hit.
 */
using static Zeltrix.AbilitySystem.AbilityInfo;

namespace Zeltrix.Content;

/// <summary>The objects that abilities put on the field. Each starts switched off, to be bound to its ship first.</summary>
static class AbilityTemplates
{
    const float ShieldRadius = 2.4f;
    const float BeamWidth = 2;
    const float BeamLength = 38;
    const float Nose = 1.4f;
    /// <summary>
    /// Keep this odd. Integer division turns -5 / 2 into -2, so the places run from -2 to 2 and the
    /// fan is even about its middle; a count of 4 would give -2 to 1 and lean to one side.
    /// </summary>
    const int MineCount = 5;
    const float CloneVolume = 0.2f;

    public static readonly Template<Shield> Shield = new("Shield", BuildShield);
    public static readonly Template<PlayerClones> Clones = new("Clones", BuildClones);
    public static readonly Template<VerticalBeam> Beam = new("Vertical Beam", BuildBeam);
    public static readonly Template<MineSet> Mines = new("Mines", BuildMines);

    /// <summary>
    /// The spikes start at 0.35, inside the body's radius of 0.48, so that no gap shows at their
    /// feet. The glowing lamp is centred at z -0.4 with radius 0.22 and so reaches -0.62, standing
    /// out of the body by 0.14.
    /// </summary>
    static readonly Mesh MineBody = new MeshBuilder()
        .Paint(Color.Hex(0x8A93B8)).Sphere(Vector3.Zero, 0.48f, sides: 8)
        .Around(8, spike => spike.Rod(new(0, 0.35f, 0), new(0, 0.85f, 0), 0.14f, 0.02f, sides: 4))
        .Paint(Palette.Reward, glow: 1.6f).Sphere(new(0, 0, -0.4f), 0.22f, sides: 8)
        .Build();

    static Color ColorOf(AbilityID id) => AbilityCatalogue.Of(id).abilityColor;

    static Shield BuildShield(SceneObject root)
    {
        // The picture is a little wider than the collider: 2.17 * 2.4 gives about 5.2 against a
        // diameter of 4.8.
        const float Size = 2.17f * ShieldRadius;
        var color = ColorOf(AbilityID.Shield);
        (root.Active, root.Tag, root.Layer) = (false, Tags.Shield, Layers.Defence);
        root.Add(new CircleCollider { radius = ShieldRadius });
        var bubble = root.Emitter(PowerArt.Bubble, new()
        {
            looping = true,
            prewarm = true,
            localSpace = true,
            rate = 2,
            lifetime = 1,
            size = Size,
            color = color * 1.1f,
            colorOverLife = Radiance.Swelling,
        });
        bubble.Object.Turning(new(0, 0, 25));
        var warp = root.Ripples(Color.White, ShieldRadius, perSecond: 1.2f, seconds: 0.8f);
        // Ripples makes an additive system, so the distortion material has to be put in afterwards
        // to replace that one.
        warp.material = Material.Distortion(Glows.Ring);
        return root.Add(new Shield
        {
            particles = [bubble, warp],
            distortionParticles = [warp.Object],
            impactParticles = root.Emitter(PowerArt.Crescent, new()
            {
                localSpace = true,
                lifetime = 0.35f,
                size = Size * 1.1f,
                color = Color.White * 1.6f,
            }),
            sources = [root.AddSound(Sounds.ShieldHum)],
        });
    }

    static PlayerClones BuildClones(SceneObject root)
    {
        root.Active = false;
        // Clone runs twice because the two dummies need objects of their own. Both start at the
        // root's centre and end at mirrored places, 3.25 to the side and 0.9 back.
        return root.Add(new PlayerClones
        {
            dummies = [Clone(), Clone()],
            startPositions = [Vector3.Zero, Vector3.Zero],
            endPositions = [new(-3.25f, -0.9f, 0), new(3.25f, -0.9f, 0)],
        });

        // Smaller than the ship and in a haze, so that the one that can be hit is never in doubt.
        PlayerDummy Clone()
        {
            var clone = new SceneObject("Clone", root) { LocalScale = new(0.7f) };
            clone.Halo(Glows.Soft, ColorOf(AbilityID.Multiship), new(6), SortOrder.Ships + 1);
            return clone.Add(new PlayerDummy
            {
                chargeParticles = ShipEffects.Charging(clone),
                chargeShotReadyParticles = ShipEffects.Charged(clone),
                chargeAudio = clone.AddSound(Sounds.Charging, volume: CloneVolume),
                chargeReadyAudio = clone.AddSound(Sounds.ChargeReady, volume: CloneVolume),
            });
        }
    }

    static VerticalBeam BuildBeam(SceneObject root)
    {
        var color = ColorOf(AbilityID.verticalBeam);
        (root.Active, root.Tag, root.Layer) = (false, Tags.VerticalBeam, Layers.Defence);
        // The box is placed by its centre, so half the length is added to the nose: 1.4 + 19 puts
        // it at 20.4, and it covers 1.4 to 39.4.
        root.Add(new BoxCollider { size = new(BeamWidth, BeamLength), center = new(0, Nose + BeamLength / 2) });

        // The collider clears the way; these are what reaches the boss.
        var streaks = Sustained(Glows.Spark, Nose, new()
        {
            rate = 26,
            shape = EmitterShape.Cone(0, BeamWidth),
            lifetime = 0.6f,
            speed = (55, 70),
            size = 0.2f,
            stretch = 0.05f,
            collides = true,
            collisionLayers = Layers.Destructible,
            collisionRadius = 0.4f,
        });
        // The streaks sit on a child object and collide by themselves, so the root's tag does not
        // cover them. At 55 to 70 for 0.6 seconds they travel 33 to 42, about the beam's length of
        // 38.
        streaks.Object.Tag = Tags.VerticalBeam;
        return root.Add(new VerticalBeam
        {
            particlesToStop =
            [
                streaks,
                Shaft(BeamWidth * 1.7f, color * 0.3f),
                Shaft(BeamWidth * 0.55f, Color.White * 0.33f),
                Sustained(Glows.Soft, Nose + 0.4f, new() { bursts = [1], rate = 12, lifetime = 0.3f, size = (3.5f, 5), color = color }),
                Sustained(Glows.Ring, Nose + 1, new()
                {
                    rate = 5,
                    lifetime = 0.8f,
                    drift = new(0, 30, 0),
                    size = 4,
                    aspect = 0.25f,
                    color = color,
                }),
            ],
            sustainSound = root.AddSound(Sounds.BeamSustain, playOnEnable: true),
            dischargeSound = root.AddSound(Sounds.BeamDischarge),
        });

        // Aspect is height over width, so dividing the length by the width makes a shaft 38 long
        // whatever its width: 3.4 wide needs an aspect of about 11.2. The lifetime ties the last
        // shaft emitted to the beam's own fade.
        ParticleSystem Shaft(float width, Color light) => Sustained(
            PowerArt.Shaft,
            Nose + BeamLength / 2,
            new() { prewarm = true, rate = 6, lifetime = VerticalBeam.FadeTime, size = width, aspect = BeamLength / width, color = light });

        // Changes the system it is given and returns that same one. With playOnEnable set,
        // switching the root on is what starts the beam's light.
        ParticleSystem Sustained(Texture texture, float height, ParticleSystem system)
        {
            system.playOnEnable = system.looping = system.localSpace = true;
            return root.Emitter(texture, system, new(0, height, 0));
        }
    }

    static MineSet BuildMines(SceneObject root)
    {
        root.Active = false;
        // Added before the mines are laid, since Lay stores the set in each mine and reads its
        // initialOverrideDelay.
        var set = root.Add(new MineSet());
        set.mines = [.. Enumerable.Range(-MineCount / 2, MineCount).Select(Lay)];
        return set;

        Mine Lay(int place)
        {
            var mine = root.Child("Mine");
            // The picture is a child of the mine, so spinning and shaking it leave the mine's body
            // alone.
            var shell = mine.Child("Shell");
            shell.Add(new MeshRenderer { mesh = MineBody, materials = [Material.Lit()], sortOrder = SortOrder.Shots, smoothEdges = true });
            shell.Turning(new(0, 0, 70));
            var flash = mine.Ripples(Palette.Reward, 2.2f, perSecond: 0, seconds: 0.9f);
            // The rate of zero above stops the steady flow, which leaves this burst as the source
            // of the ring.
            flash.bursts = [1];
            return mine.Add(new Mine
            {
                mineSet = set,
                rb = mine.Add(new Body()),
                startDirection = Vector3.Transform(Vector3.UnitY, Maths.Euler(0, 0, place * 26)),
                shaker = shell,

                // A mine goes off when the set slows the world, and trembles more and more until then.
                shakeAmountOverTime = new((0.8f, 0), (set.initialOverrideDelay, 0.18f)),
                flashParticle = flash,
                flashSound = mine.AddSound(Sounds.MineFlash),
                // A blast of its own: the mines go off together, and a second play of one blast would take the place of the first.
                explosion = PowerEffects.MineBlast(root),
            });
        }
    }
}
