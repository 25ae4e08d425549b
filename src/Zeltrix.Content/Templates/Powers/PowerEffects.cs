/*
 * Puts together three blasts from layers of particles and a sound, then tags the layers so that
 * whatever they strike can tell what hit it. Shrapnel is the layer that collides; the others are
 * light. The reach constants set both how far shrapnel flies and how large the rings are, so the
 * two should change together. Grenade and pickup layers run in real time, and those of the mine
 * follow the game's clock.
 */
using static Zeltrix.Content.Blasts;

namespace Zeltrix.Content;

/// <summary>The blasts of grenades, mines and pickups, whose shrapnel destroys what it touches.</summary>
static class PowerEffects
{
    const float NadeReach = 14;
    const float MineReach = 6.5f;
    const float PickupReach = 3.5f;

    public static VisualEffect NadeBlast(SceneObject root) => root.Effect(
        "Grenade Blast",
        Sounds.Grenade,
        Shrapnel(Palette.Pink, 260, NadeReach, 0.5f).InRealTime(),
        Ring(Palette.Pink * 1.5f, 2 * NadeReach, 1.3f).InRealTime(),
        Ring(Palette.Purple * 1.3f, NadeReach, 1.3f).InRealTime(),
        Flash(Color.Lerp(Palette.Pink, Color.White, 0.5f) * 1.5f, 13, 0.6f).InRealTime(),
        Flare(Color.White, 44, 0.6f).InRealTime(),
        Shards((Palette.Pink, Palette.Purple), 70, 9, 1.5f).InRealTime()).Tagged(Tags.Nade);

    /// <summary>Timed for the slow motion that mines bring with them.</summary>
    public static VisualEffect MineBlast(SceneObject root) => root.Effect(
        "Mine Blast",
        Sounds.MineExplosion,
        Shrapnel(Palette.Reward, 80, MineReach, 0.3f),
        Ring(Palette.Reward * 1.2f, 2 * MineReach, 0.45f),
        Flash(Palette.Reward * 1.5f, 7, 0.3f),
        Flare(Color.White, 16, 0.2f),
        Shards((Palette.Reward, Color.White), 16, 4, 0.7f)).Tagged(Tags.Nade);

    /// <summary>Its motes and its ring take the powerup's colour, and the motes fly on into the ship.</summary>
    public static VisualEffect PickupExplosion(SceneObject root)
    {
        // Kept in a variable because the effect and the attractor must share the one system.
        var motes = Sparks(Color.White, 36, 7, 1.2f).InRealTime();
        (motes.stretch, motes.drag, motes.speed, motes.size) = (0.025f, 0, (14, 32), (0.25f, 0.4f));
        var burst = root.Effect(
            "Pickup Explosion",
            Sounds.PickupCollect,
            motes,
            Ring(Color.White, 2 * PickupReach, 0.7f).InRealTime(),
            Shrapnel(Palette.Pickup, 36, PickupReach, 0.3f).InRealTime(),
            Flash(Color.White, 5, 0.3f).InRealTime());
        // Added after the effect is made, since it lives on the effect's object. It starts
        // disabled, so the motes first scatter and are drawn in once it is enabled.
        burst.attractors = [burst.Object.Add(new ParticleAttractor { particles = motes, speed = 34, grip = 5, Enabled = false })];
        return burst.Tagged(Tags.PowerupPickup);
    }

    static ParticleSystem Shrapnel(Color color, int count, float radius, float seconds)
    {
        // Speed, lifetime and drag are set again below, so that the reach is exact.
        var sparks = Sparks((color * 1.4f, Color.White), count, radius, seconds);
        (sparks.lifetime, sparks.drag, sparks.stretch) = (seconds, 0, seconds / 12);
        // With no drag, distance is speed times lifetime, so the shrapnel ends between 85% and
        // 100% of the radius. For a grenade, 14 / 0.5 gives speeds of 23.8 to 28, and half a
        // second of flight covers 11.9 to 14.
        sparks.speed = (0.85f * radius / seconds, radius / seconds);
        (sparks.collides, sparks.pierces, sparks.collisionLayers, sparks.collisionRadius) = (true, true, Layers.Destructible, 0.5f);
        return sparks;
    }

    /// <summary>
    /// The particles sit on objects of their own, so the tag goes on those objects and not on the
    /// effect's root. Returns the same effect, to end a chain of calls.
    /// </summary>
    static VisualEffect Tagged(this VisualEffect effect, string tag)
    {
        foreach (var layer in effect.particles)
            layer.Object.Tag = tag;
        return effect;
    }
}
