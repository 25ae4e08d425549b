namespace Zeltrix;

/// <summary>A pooled projectile that flies along its own up axis at a speed that follows the time scale.</summary>
public abstract class Bullet : Component
{
    /// <summary>How far from the middle of the field a bullet may stray, along either axis.</summary>
    const float MaxPosition = 30;

    [Wired] public Body rb = null!;
    public float speed;
    public float speedTimeScale = 4;
    public float maxSpeed;
    public float bossDamage = 5;
    public AudioSource? bulletAudio;
    public float audioVolume = 0.5f;
    public ParticleSystem[] particles = [];
    public float maxLifetime = 7;
    public float checkBoundaryRate = 0.1f;

    /// <summary>An override of the time scale was running when the bullet last looked.</summary>
    protected bool unscaledTimeVelocity;

    float currentLifetime, nextBoundaryCheck;

    /// <summary>The shooter. A reused bullet keeps its last one until it is given another.</summary>
    public PlayerController? ShotPlayer { get => field.OrNull(); private set; }

    public bool ShootSilently { get; private set; }
    public float BossDamage => bossDamage;

    /// <summary>A strong shot strips armour and destroys hazards and weak points outright.</summary>
    public bool IsStrongShot => this is ChargeBullet || ShotPlayer is { IsOverdrive: true };

    /// <summary>The bullet was fired into frozen time, and keeps its pace in it.</summary>
    protected bool OutrunsFreeze => unscaledTimeVelocity && FreezeTimer.IsFrozen;

    /// <summary>Charge shots have a counter of their own, and the boss's shots are not the player's.</summary>
    bool CountsAsFired => this is not (ChargeBullet or HazardBullet);

    public virtual void SetPlayer(PlayerController player)
    {
        PlayParticles();
        ShotPlayer = player;
    }

    public void SetShootSilently(bool silent)
    {
        ShootSilently = silent;
        bulletAudio?.Mute = silent;
    }

    public void PlayParticles()
    {
        foreach (var system in particles)
            system.Clear();
        StartParticles();
    }

    public void StartParticles()
    {
        foreach (var system in particles)
            system.Play();
    }

    public void StopParticles()
    {
        foreach (var system in particles)
            system.Stop();
    }

    /// <summary>Only a shot has a voice: a bullet that nobody fired, as the boss's are, stays silent.</summary>
    public virtual void PlayBulletSound()
    {
        if (bulletAudio is not { Clip: not null, Enabled: true } || ShotPlayer is null || ShootSilently)
            return;
        bulletAudio.Pitch = Clock.Scale;
        bulletAudio.Volume = audioVolume;
        bulletAudio.Stop();
        bulletAudio.Play();
    }

    /// <summary>Called by whatever the bullet hits, so that it can count the hit and end itself.</summary>
    public virtual void HandleBulletCollision() { }

    public abstract void Despawn();

    protected override void OnFirstFrame()
    {
        Listen(PauseUI.OnPauseStateChanged, OnPauseStateChanged);
        Listen(TimescaleController.OnOverrideTimeStarted, OnOverrideTimeStarted);
        Listen(TimescaleController.OnOverrideTimeEnded, OnOverrideTimeEnded);
    }

    protected sealed override void OnEnabled() => OnActivated();

    protected sealed override void OnDisabled() => OnDeactivated();

    protected sealed override void OnUpdate() => Tick();

    protected sealed override void OnParticleContact(ParticleSystem particles) => OnParticleHit(particles);

    protected sealed override void OnPhysicsStep()
    {
        if (ShotPlayer is not { IsHoming: true })
            rb.Spin = 0;
        BoundaryCheck();
    }

    protected virtual void OnActivated()
    {
        if (TimescaleController.Instance is { OverrideTimeScale: true })
            OnOverrideTimeStarted();
        else
            OnOverrideTimeEnded();
        currentLifetime = 0;
        if (CountsAsFired)
            StatsManager.Instance?.IncreaseBulletsFired();
    }

    protected virtual void OnDeactivated()
    {
        SetShootSilently(false);
        (rb.Velocity, rb.Spin) = (Vector3.Zero, 0);
        if (bulletAudio is { IsPlaying: true })
            bulletAudio.Stop();
    }

    protected virtual void Tick() => UpdateLifetime();

    protected virtual void OnParticleHit(ParticleSystem particles) { }

    protected virtual void SetSpeed()
    {
        var full = speed * speedTimeScale;
        rb.Velocity = Object.Up * (OutrunsFreeze ? MathF.Min(full, 2 * maxSpeed) : MathF.Min(full * Clock.Scale, maxSpeed));
    }

    protected virtual void OnOverrideTimeStarted() => SetUnscaled(true);

    protected virtual void OnOverrideTimeEnded() => SetUnscaled(false);

    /// <summary>Puts the particles on real time or on game time.</summary>
    protected void SetUnscaled(bool unscaled)
    {
        unscaledTimeVelocity = unscaled;
        foreach (var system in particles)
            system.realTime = unscaled;
    }

    /// <summary>Turns to a random heading, as off a block.</summary>
    protected void BounceRandomly() => Bounce(Rng.Range(-180, 180));

    /// <summary>Mirrors the heading, as off a side wall.</summary>
    protected void BounceOffWall() => Bounce(-Object.LocalEuler.Z);

    void Bounce(float heading)
    {
        Object.LocalEuler = new(0, 0, heading);
        (rb.Velocity, rb.Spin) = (Object.Up * rb.Velocity.Length(), 0);
        VisualEffects.Instance?.RicochetExplosionEffect.Play(Object.Position, Object.Rotation);
    }

    void UpdateLifetime()
    {
        currentLifetime += Clock.Delta;
        if (currentLifetime > maxLifetime)
            Despawn();
    }

    void BoundaryCheck()
    {
        if (Beat.IsDue(ref nextBoundaryCheck, checkBoundaryRate))
            CheckForBounds();
    }

    void CheckForBounds()
    {
        var distance = Vector3.Abs(Object.Position);
        if (distance.X > MaxPosition || distance.Y > MaxPosition)
            Despawn();
    }

    void OnPauseStateChanged(bool paused) => bulletAudio?.SetPaused(paused);
}
