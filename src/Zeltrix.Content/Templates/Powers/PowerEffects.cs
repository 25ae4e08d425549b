namespace Zeltrix.Content;

/// <summary>The blasts of grenades and pickups, whose particles destroy what they touch.</summary>
static class PowerEffects
{
    const float NadeReach = 14;
    const float PickupReach = 3.5f;

    public static VisualEffect NadeBlast(SceneObject root)
    {
        var blast = root.Child("Grenade Blast");
        var embers = blast.Emitter(Glows.Spark, new()
        {
            bursts = [120],
            lifetime = (0.6f, 1.4f),
            speed = (3, 26),
            drag = 2.5f,
            size = (0.1f, 0.3f),
            color = (Palette.Pink, Palette.Purple),
        });
        return blast.Add(new VisualEffect
        {
            particles = InRealTime(
                blast.Shrapnel(Tags.Nade, Palette.Pink, 260, NadeReach, 0.7f),
                blast.ShockRing(Palette.Pink * 1.3f, NadeReach, 1),
                blast.ShockRing(Palette.Purple, NadeReach * 0.55f, 1.2f),
                blast.Flash(Color.Lerp(Palette.Pink, Color.White, 0.5f) * 1.4f, 13, 0.45f),
                embers),
            sources = [blast.AddSound(Sounds.Grenade)],
        });
    }

    public static VisualEffect PickupExplosion(SceneObject root)
    {
        var burst = root.Child("Pickup Explosion");
        var motes = burst.Emitter(Glows.Spark, new()
        {
            bursts = [36],
            lifetime = 1.2f,
            speed = (14, 32),
            size = (0.16f, 0.3f),
            stretch = 0.025f,
            colorOverLife = new(Color.White, Color.White, Color.White.WithAlpha(0)),
        });
        return burst.Add(new VisualEffect
        {
            particles = InRealTime(
                motes,
                burst.ShockRing(Color.White, PickupReach, 0.55f),
                burst.Shrapnel(Tags.PowerupPickup, Palette.Pickup, 40, PickupReach, 0.3f),
                burst.Flash(Color.White, 5, 0.25f)),
            attractors = [burst.Add(new ParticleAttractor { particles = motes, speed = 34, grip = 5, arrivalRadius = 0.8f, Enabled = false })],
            sources = [burst.AddSound(Sounds.PickupCollect)],
        });
    }

    static ParticleSystem[] InRealTime(params ParticleSystem[] systems)
    {
        foreach (var system in systems)
            system.realTime = true;
        return systems;
    }
}
