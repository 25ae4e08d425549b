/*
 * Builds effects for hits, blasts, the ship's arrival, warp and snow. Each factory makes particle
 * layers, largely with the helpers of Blasts, and passes them to Effect, which gives each layer a
 * child object and bundles them with an optional sound. At, Within and InRealTime change a layer
 * and hand it back, so they chain. InRealTime must come before Effect, because Effect reads
 * realTime to decide whether the layer gets a ParticleSimulationPauser.
 */
using static Zeltrix.Content.Blasts;

namespace Zeltrix.Content;

/// <summary>The effects that are only there to be seen and heard.</summary>
static class SharedEffects
{
    /// <summary>
    /// Brighter than white, for the hottest part of a blast; in Sparks it is one end of a colour
    /// range.
    /// </summary>
    static readonly Color Hot = Color.White * 1.6f;
    static readonly Color Silver = Color.Hex(0xCFE0FF);
    static readonly Color Ice = Color.Hex(0xA8E4FF);

    static readonly Texture Snowflake = Texture.FromDrawing(64, 64, canvas =>
    {
        // Draws the same upright arm each time. The turns add up on the canvas, so six of 60
        // degrees complete the circle.
        for (var arm = 0; arm < 6; arm++)
        {
            canvas.Stroke("M32 32V5M24 9l8 8 8-8", Color.White, 3.5f);
            canvas.RotateDegrees(60, 32, 32);
        }
    });

    static readonly Texture Crosshair = Texture.FromDrawing(128, 128, canvas =>
    {
        // The circle crosses the four strokes: the upper one runs from y = 6 to 36 and the
        // circle's top is at 64 - 40 = 24. The middle stays open so that the spot marked can be
        // seen.
        canvas.Stroke(Ink.Circle(64, 64, 40), Color.White, 4);
        canvas.Stroke("M64 6v30M64 92v30M6 64h30M92 64h30", Color.White, 5);
    });

    static readonly Texture Brackets = Texture.FromDrawing(128, 128, canvas =>
        canvas.Stroke("M12 44V12h32M84 12h32v32M116 84v32H84M44 116H12V84", Color.White, 9));

    public static VisualEffect DoublePoints(SceneObject root) => root.Effect(
        "Double Points", Sounds.DoublePointsExplosion,
        Ring(Palette.Reward, 3.4f, 0.4f), Shards(Palette.Reward * 1.3f, 7, 2, 0.7f, 0.36f)).WithVariedPitch();

    /// <summary>
    /// Covers the three pictures drawn here. The splinters that Shards uses belong to Blasts and
    /// have a Prepare of their own.
    /// </summary>
    public static void Prepare() => Texture.PrepareAll(Snowflake, Crosshair, Brackets);

    public static VisualEffect GoldArmor(SceneObject root) => Armor(root, Palette.Reward, Sounds.GoldArmorHit);

    public static VisualEffect SilverArmor(SceneObject root) => Armor(root, Silver, Sounds.SilverArmorHit);

    public static VisualEffect Ricochet(SceneObject root) => root.Effect(
        "Ricochet", Sounds.Ricochet,
        Flash(Ice * 1.4f, 2.6f, 0.22f), Ring(Palette.Blue, 2.4f, 0.3f), Sparks((Ice, Hot), 9, 1.6f, 0.3f)).WithVariedPitch();

    public static VisualEffect Rocket(SceneObject root) => root.Effect(
        "Rocket Explosion", Sounds.RocketExplosion,
        Fireball((Palette.Danger, Palette.Reward * 0.8f), 7, 2, 0.7f), Flash(Hot, 5, 0.2f), Ring(Palette.Reward, 8, 0.55f),
        Sparks((Palette.Reward, Hot), 30, 4.5f, 0.7f)).WithVariedPitch();

    /// <summary>Part of it keeps real time, or the slow motion that follows a hit would hold it at its first instant.</summary>
    public static VisualEffect PlayerExplosion(SceneObject root) => root.Effect(
        "Ship Explosion", Sounds.Impact,
        Flash(Hot, 9, 0.45f).InRealTime(),
        Flare(Ice * 1.5f, 34, 0.9f).InRealTime(),
        Ring(Palette.Aqua, 20, 1.3f).InRealTime(),
        Ring(Palette.Pink, 12, 1.5f).At(0.12f).InRealTime(),
        Fireball((Palette.Pink, Palette.Blue), 9, 2.6f, 1.6f).InRealTime(),
        Sparks((Palette.Aqua, Hot), 70, 9, 1.5f).InRealTime(),
        Shards((Silver, Palette.Pink), 26, 7, 0.9f, 0.75f));

    /// <summary>
    /// The first closing ring starts at 0 and lasts 0.4 seconds, and the outward ring and sparks
    /// wait until 0.4, so the light seems to gather and then burst. Change these times together.
    /// </summary>
    public static VisualEffect Respawn(SceneObject root) => root.Effect(
        "Ship Arrival", Sounds.Respawn,
        ClosingRing(Palette.Aqua, 9, 0.4f).At(0, 0.1f).InRealTime(),
        Flash(Palette.Aqua * 1.3f, 6, 0.6f).InRealTime(),
        Flare(Hot, 14, 0.6f).InRealTime(),
        Ring(Palette.Aqua, 7, 0.6f).At(0.4f).InRealTime(),
        Sparks((Palette.Aqua, Hot), 24, 3.5f, 0.6f).At(0.4f).InRealTime());

    /// <summary>
    /// The size is the one it settles at. The marker appears 2.6 times as large, here 8.84, and
    /// shrinks to 3.4 within 0.12 of its 1.8 seconds, about 0.2 seconds. It stays at full strength
    /// for 0.81 seconds, then fades.
    /// </summary>
    public static VisualEffect ShipImpactMarker(SceneObject root) => Marker(root, Crosshair, Palette.Pink, 3.4f);

    public static VisualEffect BlockImpactMarker(SceneObject root) => Marker(root, Brackets, Palette.Text, 1.3f);

    public static VisualEffect BossHit(SceneObject root) => OverBoss(root.Effect(
        "Boss Hit", Sounds.BossSmallExplosion,
        Fireball((Palette.Pink, Palette.Purple), 4, 1.5f, 0.5f), Flash(Hot, 3.2f, 0.2f), Sparks((Palette.Pink, Hot), 12, 2.6f, 0.45f))
        .WithVariedPitch());

    /// <summary>Light is drawn into the head while blasts break out all over it.</summary>
    public static VisualEffect BossCollapse(SceneObject root)
    {
        // Start times in seconds. The gaps shrink from 0.35 to 0.2, so the blasts come faster
        // towards the end. The fireball and spark layers share the list, which keeps each pair in
        // step.
        float[] blasts = [0, 0.35f, 0.7f, 1, 1.25f, 1.5f, 1.7f, 1.9f];
        // Negative speed sends the streaks inwards from a ring of radius 11. In 0.45 seconds they
        // cover 8.1 to 10.8 units, so they die just short of the centre instead of flying out on
        // the far side. It emits by rate and has no burst, so At, which reads the first burst,
        // cannot be used on it.
        var indrawn = new ParticleSystem
        {
            material = Material.Additive(Glows.Spark),
            duration = 1.8f,
            rate = 90,
            shape = EmitterShape.Ring(11),
            speed = (-24, -18),
            lifetime = 0.45f,
            stretch = 0.08f,
            color = (Palette.Purple, Hot),
            colorOverLife = FadeInAndOut,
        };
        // At repeats the whole burst at each time, so eight blasts of 4 make 32 fireballs and
        // eight of 16 make 128 sparks. The closing rings start 0.6 seconds apart and last 0.8, so
        // each overlaps the next.
        return OverBoss(root.Effect(
            "Boss Collapse", Sounds.BossLargeExplosion,
            indrawn.InRealTime(),
            ClosingRing(Palette.Purple, 24, 0.8f).At(0, 0.6f, 1.2f).InRealTime(),
            Fireball((Palette.Pink * 1.4f, Palette.Reward * 1.4f), 4, 3, 0.9f).Within(3.5f).At(blasts).InRealTime(),
            Sparks((Palette.Pink, Hot), 16, 6, 0.8f).Within(2).At(blasts).InRealTime()));
    }

    /// <summary>
    /// The shards outlast the rest, with lifetimes of 1.8 to 3 seconds. The second ring starts at
    /// 0.3 and is gone at 2.3.
    /// </summary>
    public static VisualEffect BossFinalBlast(SceneObject root) => root.Effect(
        "Boss Final Blast", Sounds.BossFinalExplosion,
        Flash(Hot, 24, 0.9f).InRealTime(),
        Flare(Hot, 70, 1.8f).InRealTime(),
        Ring((Palette.Pink, Palette.Purple), 46, 2).At(0, 0.3f).InRealTime(),
        Fireball((Palette.Pink, Palette.Purple), 10, 5.5f, 2.4f).InRealTime(),
        Sparks((Palette.Reward, Hot), 160, 22, 2.4f).InRealTime(),
        Shards((Palette.Purple, Silver), 60, 16, 3, 1.1f).InRealTime());

    /// <summary>The stars rush by. The wave banner brings the sound.</summary>
    public static VisualEffect Warp(SceneObject root) => root.Effect("Warp", null, new ParticleSystem
    {
        material = Material.Additive(Glows.Spark),
        sortOrder = SortOrder.Field,
        duration = 1.7f,
        rate = 300,
        shape = EmitterShape.Box(Field.HalfWidth * 2, 70),
        speed = (-85, -40),
        size = (0.12f, 0.3f),
        lifetime = (0.4f, 0.8f),
        stretch = 0.13f,
        color = new Gradient(Palette.Blue, Palette.Aqua.WithAlpha(0.7f), Palette.Purple, Silver.WithAlpha(0.7f)),
        colorOverLife = FadeInAndOut,
        realTime = true,
    });

    /// <summary>
    /// Few large flakes among many small specks. Both layers loop, so the snow goes on until it is
    /// stopped from outside.
    /// </summary>
    public static VisualEffect Snow(SceneObject root) =>
        root.Effect("Snow", null, Snowfall(Snowflake, rate: 20, size: (0.5f, 1.1f)), Snowfall(Glows.Spark, rate: 110, size: (0.14f, 0.3f)));

    /// <summary>
    /// A flake travels only 1.8 to 10.5 units in its life, so flakes appear all over a tall box and
    /// fade in and out where they are, rather than falling in from the top.
    /// </summary>
    static ParticleSystem Snowfall(Texture flake, float rate, FloatRange size) => new()
    {
        material = Material.Additive(flake),
        looping = true,
        rate = rate,
        shape = EmitterShape.Box(Field.HalfWidth * 2, Field.ViewSize * 2.3f, spread: 25),
        speed = (-3.5f, -1.2f),
        size = size,
        lifetime = (1.5f, 3),
        rotation = (0, 360),
        spin = (-70, 70),
        color = (Ice.WithAlpha(0.3f), Ice.WithAlpha(0.7f)),
        colorOverLife = FadeInAndOut,
        realTime = true,
    };

    /// <summary>
    /// One recipe for both metals, so that a hit differs only in colour and sound. The flash is
    /// over after 0.25 seconds, the sparks after 0.4 and the shards after 0.6.
    /// </summary>
    static VisualEffect Armor(SceneObject root, Color metal, AudioClip sound) => root.Effect(
        "Armour Hit", sound,
        Flash(metal * 1.3f, 3.2f, 0.25f), Sparks((metal, Hot), 10, 2, 0.4f), Shards(metal, 6, 1.7f, 0.6f, 0.45f)).WithVariedPitch();

    /// <summary>Stays where a hit happened, so that the player can see what went wrong. A ship that comes back there is in front.</summary>
    static VisualEffect Marker(SceneObject root, Texture shape, Color color, float size) => root.Effect("Marker", null, new ParticleSystem
    {
        material = Material.Additive(shape),
        sortOrder = SortOrder.Ships - 1,
        bursts = [1],
        duration = 0.01f,
        lifetime = 1.8f,
        size = size,
        color = color,
        colorOverLife = FadeOut,
        sizeOverLife = new((0, 2.6f), (0.12f, 1), (1, 1)),
        realTime = true,
    });

    /// <summary>The boss would hide what goes off on it, but the ships stay in front.</summary>
    static VisualEffect OverBoss(VisualEffect effect)
    {
        // Runs on the finished effect, whose particles are the very layers passed to Effect, and
        // replaces any sort order they had.
        foreach (var layer in effect.particles)
            layer.sortOrder = BossTemplates.Order + 6;
        return effect;
    }
}
