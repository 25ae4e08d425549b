namespace Zeltrix;

/// <summary>The grenade: it slows the world while its fuse burns, then sets off the shared blast.</summary>
public sealed class NadeBomb : Component
{
    /// <summary>Where the bang lies in the blast's sound, which opens with the fuse.</summary>
    const float BangTime = 2;

    public required Body rb;
    public required AutoMoveAndRotate rotator;
    public float speed;
    public float overrideTimescaleAmount = 0.05f;
    public float overrideTimescaleDuration = 2;
    /// <summary>The fuse, in real seconds.</summary>
    public float lifetime = 2;

    float fuseBurnt;
    int litInFrame;
    bool isFuseLit;

    public PlayerController? ShotPlayer { get => field.OrNull(); private set; }

    static VisualEffect? Blast => VisualEffects.Instance?.NadeEffect;

    public void SetPlayer(PlayerController player)
    {
        ShotPlayer = player;
        CameraRig.Instance?.forceZoomIn = true;
        if (!FreezeTimer.IsFrozen)
            TimescaleController.Instance?.OverrideTimeScaleFor(overrideTimescaleAmount, overrideTimescaleDuration);
    }

    protected override void OnCreated() => Listen(PauseUI.OnPauseStateChanged, _ => rotator.Enabled = !Match.IsPausedAlone);

    protected override void OnEnabled()
    {
        PlaySoundFrom(0);
        (fuseBurnt, litInFrame, isFuseLit) = (0, Clock.Frame, true);
        if (lifetime <= 0)
            BurnOut();
    }

    // The fuse burns in the update rather than in a routine, because grenades are thrown all through play.
    protected override void OnUpdate()
    {
        if (!isFuseLit || Clock.Frame == litInFrame)
            return;
        fuseBurnt += Match.IsPausedAlone ? 0 : Clock.RealDelta;
        if (fuseBurnt >= lifetime)
            BurnOut();
    }

    // The speed is meant for slow motion. Should that end early, the grenade waits at the top instead of leaving the field.
    protected override void OnPhysicsStep()
    {
        if (ShotPlayer is not null && rb.Position.Y < Playfield.Instance?.PlayfieldHeightRange.Y)
            rb.MoveTo(rb.Position + Object.Up * (speed * Clock.Delta));
    }

    protected override void OnDisabled()
    {
        isFuseLit = false;
        if (CameraRig.Instance is { } rig)
        {
            rig.Bypass = rig.forceZoomIn = false;
            rig.DecreasePostProcessingUpdate();
        }
        CheckAchievements();
        ShotPlayer?.TryDisableVHSEffects();
    }

    static void CheckAchievements() => Achievement.Grenade.Report();

    static void PlaySoundFrom(float seconds)
    {
        Blast?.Sources[0].Play();
        Blast?.Sources[0].Time = seconds;
    }

    void BurnOut()
    {
        isFuseLit = false;
        Explode();
    }

    void Explode()
    {
        Blast?.SetOriginTarget(Object);
        Blast?.Play(Object, autoUpdate: true);
        PlaySoundFrom(BangTime);
        Blast?.PlayEvent.Raise();
        BulletSpawner.Instance?.NadeBombPool.Return(this);
        HapticPreset.HeavyImpact.Vibrate();
    }
}
