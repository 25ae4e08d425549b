/*
 * Passes damage on to the boss only while it is vulnerable, whether it comes through the public
 * methods or from particles, whose tag sets the damage of each arrival.
 */
namespace Zeltrix.BossSystem;

/// <summary>Decides what a hit on a boss does.</summary>
public sealed class BossCollision : Component
{
    public required Boss boss;
    public float damageByNadePerParticle = 1;
    public float damageByVerticalBeamPerParticle = 0.5f;
    public AudioSource? stunSound;
    public Vector2 stunPitchRange = new(0.8f, 1.25f);
    public bool awardAbilityTime;
    public float awardAbilityTimeAmount = 0.1f;

    public void StunAndTakeDamage(float damage)
    {
        CameraRig.Shake(CameraShakePresets.BlockExplosion);
        if (!boss.IsVulnerable)
            return;

        stunSound?.PlayAtRandomPitch(stunPitchRange);
        for (var i = 0; awardAbilityTime && i < PlayerController.Players.Count; i++)
            PlayerController.Players[i].AddAbilityTime(awardAbilityTimeAmount);
        // Damage goes before the stun: on a BossFace, TakeDamage repaints the wires by health,
        // which would wipe out the stun colour if it came second.
        boss.TakeDamage(damage);
        boss.Stun();
    }

    public void TakeDamage(float damage)
    {
        if (boss.IsVulnerable)
            boss.TakeDamage(damage);
    }

    protected override void OnParticleContact(ParticleSystem particles)
    {
        if (particles.Tag is Tags.Nade or Tags.PowerupPickup or Tags.NextLevelOrb)
            TakeParticles(particles.Arrivals, damageByNadePerParticle);
        else if (particles.Tag == Tags.VerticalBeam)
            TakeParticles(particles.Arrivals, damageByVerticalBeamPerParticle);
    }

    void TakeParticles(int count, float damageEach)
    {
        // Each particle is a separate hit that checks vulnerability again; four beam particles at
        // 0.5 take 2 health.
        for (var i = 0; i < count; i++)
            TakeDamage(damageEach);
    }
}
