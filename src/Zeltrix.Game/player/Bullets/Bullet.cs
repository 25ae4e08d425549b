namespace Zeltrix;

/// <summary>A pooled projectile that flies along its own up axis at a speed that follows the time scale.</summary>
public abstract class Bullet : Component
{
    [Wired] public Body rb = null!;
    public float speed;
    public float speedTimeScale = 4;
    public float maxSpeed;
    public float bossDamage = 5;
    public AudioSource? bulletAudio;
    public float audioVolume = 0.5f;
    public ParticleSystem[] particles = [];
    public float maxLifetime = 7;

    /// <summary>An override of the time scale was running when the bullet last looked.</summary>
    protected bool unscaledTimeVelocity;

    /// <summary>The shooter. A reused bullet keeps its last one until it is given another.</summary>
    public PlayerController? ShotPlayer { get => field.OrNull(); private set; }

    public bool ShootSilently { get; private set; }
    public float BossDamage => bossDamage;

    /// <summary>A strong shot strips armour and destroys hazards and weak points outright.</summary>
    public bool IsStrongShot => this is ChargeBullet || ShotPlayer is { IsOverdrive: true };

    public virtual void SetPlayer(PlayerController player)
    {
        PlayParticles();
        ShotPlayer = player;
    }

    public void SetShootSilently(bool silent) => ShootSilently = silent; // PENDING

    public void PlayParticles() { } // PENDING

    public void StartParticles() { } // PENDING

    public void StopParticles() { } // PENDING

    public virtual void PlayBulletSound() { } // PENDING

    /// <summary>Called by whatever the bullet hits, so that it can count the hit and end itself.</summary>
    public virtual void HandleBulletCollision() { }

    public abstract void Despawn();

    protected sealed override void OnEnabled() => OnActivated();

    protected sealed override void OnDisabled() => OnDeactivated();

    protected sealed override void OnUpdate() => Tick();

    protected virtual void OnActivated() { } // PENDING

    protected virtual void OnDeactivated() { } // PENDING

    protected virtual void Tick() { } // PENDING

    protected virtual void SetSpeed() { } // PENDING

    protected virtual void OnOverrideTimeStarted() => unscaledTimeVelocity = true; // PENDING

    protected virtual void OnOverrideTimeEnded() => unscaledTimeVelocity = false; // PENDING

    /// <summary>Puts the particles on real time or on game time.</summary>
    protected void SetUnscaled(bool unscaled) => unscaledTimeVelocity = unscaled; // PENDING

    /// <summary>Turns to a random heading, as off a block.</summary>
    protected void BounceRandomly() { } // PENDING

    /// <summary>Mirrors the heading, as off a side wall.</summary>
    protected void BounceOffWall() { } // PENDING
}
