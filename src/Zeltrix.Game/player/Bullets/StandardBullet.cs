/*
 * Turns the shooter's powerups into a pooled bullet's pace, colours, boss damage and number of
 * bounces. SetPlayer hands over the shooter and settles homing and gradient once, whereas Tick
 * works out the speed anew, so a change of time scale or speed powerup reaches shots in flight.
 * Hits on hazards and bosses lead to HandleBulletCollision, which decides whether the shot
 * survives, and Despawn gives it back to the spawner's pool.
 */
namespace Zeltrix;

/// <summary>The player's ordinary shot, which takes its speed, colour and staying power from its shooter's powerups.</summary>
public sealed class StandardBullet : Bullet
{
    const float OverdriveBossBonus = 0.5f;
    const float ChainReactionBossBonus = 0.1f;

    public required Curve speedMultiplierByTimescale;
    public float speedMultiplierUnscaled = 15;
    public float fastBulletsSpeedMultiplier = 2;
    public float overdriveSpeedMultiplier = 1.1f;
    public int maxRicochets = 4;
    public required Homing homingScript;
    public required SpriteRenderer glow;
    public required TrailRenderer trail;

    /// <summary>The trail's length while the time scale is overridden, in real seconds.</summary>
    public float defaultTrailTime = 0.05f;

    /// <summary>The trail's length otherwise, in game seconds.</summary>
    public float overrideTrailTime = 0.02f;

    public required Gradient standardGradient, fastGradient, chainReactionGradient, homingGradient, ricochetGradient, overdriveGradient;

    int currentRicochet;

    public override void SetPlayer(PlayerController player)
    {
        base.SetPlayer(player);
        SetBulletEnhancement(player);
        // The powerup factors need ShotPlayer, so the speed is worked out again once the player
        // has been handed to the base.
        SetSpeed();
    }

    public override void HandleBulletCollision()
    {
        // An overdrive shot carries on without using up a bounce.
        if (ShotPlayer is { IsOverdrive: true })
            return;
        // Only a ricochet shot gets as far as the count, since the first test settles the matter
        // for others. With maxRicochets at 4, three hits are survived and the fourth despawns the
        // shot.
        if (ShotPlayer is not { IsRicochet: true } || ++currentRicochet >= maxRicochets)
            Despawn();
    }

    public override void Despawn() => BulletSpawner.Instance?.StandardBulletPool.Return(this);

    protected override void OnCreated()
    {
        var spawner = BulletSpawner.Instance!;
        bulletAudio?.Clip = spawner.BulletSoundLibrary[SaveManager.Player.soundStyle];
    }

    // Unlike other projectiles, a shot stays in the kind of time that it was fired in.
    protected override void OnFirstFrame() { }

    protected override void OnActivated()
    {
        base.OnActivated();
        // The bullet is reused, so bounces from its last flight must not shorten this one.
        currentRicochet = 0;
        trail.unscaledTime = unscaledTimeVelocity;
        trail.time = unscaledTimeVelocity ? defaultTrailTime : overrideTrailTime;
    }

    protected override void Tick()
    {
        SetSpeed();
        base.Tick();
    }

    protected override void SetSpeed()
    {
        base.SetSpeed();
        if (ShotPlayer is not { } shooter)
            return;
        // Only the length of the base velocity is kept. The direction is replaced at the end by
        // the object's own up, so turning the object turns the shot.
        var pace = rb.Velocity.Length();
        // The cap comes before the factor here but after the curve below. With a maxSpeed of 20, a
        // pace of 30 becomes 20 * 15 = 300 here, while the other branch gives 20 at most.
        if (OutrunsFreeze)
            pace = MathF.Min(pace, maxSpeed) * speedMultiplierUnscaled;
        else if (!unscaledTimeVelocity)
            pace = MathF.Min(pace * speedMultiplierByTimescale.Evaluate(Clock.Scale), maxSpeed);
        // The powerup factors follow the cap, so they can carry a shot past maxSpeed: both
        // together make 2 * 1.1 = 2.2 times the pace.
        if (shooter.IsFastBullets)
            pace *= fastBulletsSpeedMultiplier;
        if (shooter.IsOverdrive)
            pace *= overdriveSpeedMultiplier;
        rb.Velocity = Object.Up * pace;
    }

    protected override void OnContact(in Contact contact)
    {
        switch (contact.Tag)
        {
            case Tags.Block when ShotPlayer is { IsRicochet: true }:
                BounceRandomly();
                break;
            case Tags.Ricochet when ShotPlayer is { IsRicochet: true }:
                BounceOffWall();
                break;
            case Tags.Hazard when !IsStrongShot:
                HandleBulletCollision();
                VisualEffects.Instance?.RicochetExplosionEffect.Play(Object.Position, Object.Rotation);
                break;
            case Tags.Boss:
                // Damage reads the shooter and the position, so it comes before the call that may
                // return the bullet to the pool.
                if (contact.Other.Object.Get<BossCollision>() is { } boss)
                    Damage(boss);
                HandleBulletCollision();
                break;
        }
    }

    protected override void OnParticleHit(ParticleSystem particles)
    {
        if (particles.Tag == Tags.Hazard)
            HandleBulletCollision();
    }

    void Damage(BossCollision boss)
    {
        boss.StunAndTakeDamage(bossDamage);
        VisualEffects.Instance?.BossExplosion.Play(Object.Position);
        // Bonuses are dealt as further hits on top of the full one. With a bossDamage of 10,
        // overdrive adds 5 and chain reaction 1, so a shooter with both deals 16.
        if (ShotPlayer is { IsOverdrive: true })
            boss.StunAndTakeDamage(bossDamage * OverdriveBossBonus);
        if (ShotPlayer is { IsChainReaction: true })
            boss.StunAndTakeDamage(bossDamage * ChainReactionBossBonus);
    }

    void SetBulletEnhancement(PlayerController shooter)
    {
        // Assigned either way, so a reused bullet does not keep the setting of its last shooter.
        // The search runs only for a homing shooter, and homing stays off if it finds nothing.
        homingScript.home = shooter.IsHoming && homingScript.FindTarget(out _);
        // The first match wins, so the order ranks the colours: a shooter with both ricochet and
        // homing gets ricochetGradient.
        SetParticlesColorOverLifetime(shooter switch
        {
            { IsOverdrive: true } => overdriveGradient,
            { IsRicochet: true } => ricochetGradient,
            { IsHoming: true } => homingGradient,
            { IsChainReaction: true } => chainReactionGradient,
            { IsFastBullets: true } => fastGradient,
            _ => standardGradient,
        });
    }

    void SetParticlesColorOverLifetime(Gradient gradient)
    {
        // The glow has a single colour and takes the gradient's midpoint, while the trail gets the
        // whole gradient.
        glow.color = gradient.Evaluate(0.5f);
        trail.colors = gradient;
        trail.Clear();
    }

    /// <summary>Goes if it is a shot of that player's, or of nobody's.</summary>
    public void TryDespawn(PlayerController? player)
    {
        if (ShotPlayer is null || ShotPlayer == player)
            Despawn();
    }
}
