namespace Zeltrix;

/// <summary>The boss's shot, which bounces off blocks and walls and falls to defences and strong shots.</summary>
public sealed class HazardBullet : Bullet
{
    public int maxRicochets = 4;

    int currentRicochet;

    public void Unscale() => SetUnscaled(true);

    public void Scale() => SetUnscaled(false);

    /// <summary>The boss calls this once it has placed and aimed the bullet, so this is when it sets off.</summary>
    public override void PlayBulletSound()
    {
        if (TimescaleController.Instance is { OverrideTimeScale: true })
            Unscale();
        else
            Scale();
        SetSpeed();
        base.PlayBulletSound();
    }

    public override void HandleBulletCollision()
    {
        if (++currentRicochet >= maxRicochets)
            Despawn();
    }

    public override void Despawn() => BulletSpawner.Instance?.HazardBulletPool.Return(this);

    protected override void OnActivated()
    {
        base.OnActivated();
        currentRicochet = 0;
        PlayBulletSound();
    }

    protected override void Tick()
    {
        base.Tick();
        if (!Match.IsPaused && Clock.Frame % 2 == 1)
            SetSpeed();
    }

    // It keeps the time mode that it was fired in.
    protected override void OnOverrideTimeStarted() { }

    protected override void OnOverrideTimeEnded() { }

    protected override void OnContact(in Contact contact)
    {
        switch (contact.Tag)
        {
            case Tags.Block:
                BounceRandomly();
                break;
            case Tags.RicochetSurfaceHazard:
                BounceOffWall();
                break;
            case Tags.Shield or Tags.ElectricOrbital or Tags.VerticalBeam:
                Explode();
                break;
            case Tags.Bullet when contact.Other.Object.Get<Bullet>() is { } shot:
                if (shot.IsStrongShot)
                    Explode();
                else
                    shot.HandleBulletCollision();
                break;
        }
    }

    protected override void OnParticleHit(ParticleSystem particles)
    {
        if (particles.Tag is Tags.Nade or Tags.VerticalBeam)
            Explode();
    }

    void Explode()
    {
        VisualEffects.Instance?.RocketExplosionEffect.Play(Object.Position, Object.Rotation);
        Despawn();
    }
}
