/*
 * A pooled bullet that is activated first, then placed, and launched by SetPlayer. It counts
 * impacts up to maxImpacts and returns to its pool through Despawn. Its speed is set again on
 * contact and at intervals, so that it follows the time scale.
 */
namespace Zeltrix;

/// <summary>The charged shot, which tears through armour and ends at its third hit.</summary>
public sealed class ChargeBullet : Bullet
{
    const int SpeedFrames = 10;

    public int maxImpacts = 3;
    public ParticleSystem[] extraParticles = [];
    public ParticleSystem? distortionParticles;

    int currentImpact;

    public void SetSilentShot() => SetShootSilently(true);

    /// <summary>Only now has the bullet been placed and aimed, so this is when it sets off.</summary>
    public override void SetPlayer(PlayerController player)
    {
        base.SetPlayer(player);
        // The base call comes first because PlayBulletSound stays mute without a shooter.
        SetSpeed();
        PlayBulletSound();
    }

    public override void HandleBulletCollision()
    {
        // With maxImpacts at 3, the calls count 1, 2 and 3, and the third despawns it.
        if (++currentImpact >= maxImpacts)
            Despawn();
    }

    public override void Despawn() => BulletSpawner.Instance?.ChargeBulletPool.Return(this);

    protected override void OnFirstFrame()
    {
        foreach (var extra in extraParticles)
            extra.Object.Active = SaveManager.Settings.extraVisuals;
        distortionParticles?.Object.Active = SaveManager.Settings.distortionEffects;
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        // A reused bullet would otherwise start with the impacts of its last flight.
        currentImpact = 0;
        CameraRig.Shake(CameraShakePresets.Bump);
    }

    protected override void Tick()
    {
        base.Tick();
        if (!Match.IsPaused && Clock.Frame % SpeedFrames == 0)
            SetSpeed();
    }

    protected override void OnContact(in Contact contact)
    {
        SetSpeed();
        if (contact.Tag != Tags.Boss)
            return;
        HandleBulletCollision();
        // A boss object without BossCollision costs one impact only; one with it takes the damage
        // and ends the bullet whatever the count.
        if (contact.Other.Object.Get<BossCollision>() is not { } boss)
            return;
        boss.StunAndTakeDamage(bossDamage);
        VisualEffects.Instance?.BlockExplosionEffect.Play(Object.Position);
        Despawn();
    }
}
