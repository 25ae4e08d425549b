namespace Zeltrix;

/// <summary>A rocket of the rocket attack, which rises from below the field and flies through blocks until its fuel is spent.</summary>
public sealed class RocketBulletFriendly : Bullet
{
    public Vector2 lifetimeRange = new(0.5f, 3);
    public float startYPos = -15;
    public Vector2 angleRange = new(-30, 30);

    // Made once, as a fresh delegate for each delayed call would be garbage in play.
    readonly Action lifetime;

    public RocketBulletFriendly() => lifetime = Lifetime;

    public override void Despawn() => BulletSpawner.Instance?.RocketBulletPool.Return(this);

    protected override void OnActivated()
    {
        base.OnActivated();
        var column = Playfield.Instance?.GetRandomBlockSpawn() ?? default;
        Object.Place(column with { Y = startYPos }, Maths.Euler(0, 0, Rng.Within(angleRange)));
        SetSpeed();
        InvokeAfter(Rng.Within(lifetimeRange), lifetime, nameof(Lifetime));
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        CancelInvoke(nameof(Lifetime));
    }

    protected override void OnContact(in Contact contact)
    {
        SetSpeed();
        if (contact.Tag == Tags.Ricochet)
        {
            BounceOffWall();
            SmallCameraShake();
        }
        else if (contact.Tag == Tags.Boss && contact.Other.Object.Get<BossCollision>() is { } boss)
        {
            boss.StunAndTakeDamage(bossDamage);
            CameraShake();
            Lifetime();
        }
    }

    static void CameraShake() => CameraRig.Shake(CameraShakePresets.BiggerExplosion);

    static void SmallCameraShake() => CameraRig.Shake(CameraShakePresets.BlockExplosion);

    /// <summary>Ends the rocket's life in an explosion.</summary>
    void Lifetime()
    {
        VisualEffects.Instance?.RocketExplosionEffect.Play(Object.Position);
        Despawn();
    }
}
