namespace Zeltrix.AbilitySystem;

/// <summary>One mine of a set, which drifts, flashes ever faster and explodes.</summary>
public sealed class Mine : Component
{
    const float UrgentPitch = 2;
    const float UrgentFlashSpeed = 8;

    public required MineSet mineSet;
    public required Body rb;
    public required Vector3 startDirection;
    public float startVelocity = 1;
    /// <summary>The game seconds before it flashes, of slow flashing, and of fast flashing.</summary>
    public float startDelayTime, flashTime = 1, lifetime = 3;
    public required SceneObject shaker;
    /// <summary>How far it trembles, over the real seconds since it was laid.</summary>
    public required Curve shakeAmountOverTime;
    public float shakeUpdateRate = 0.05f;
    public required ParticleSystem flashParticle;
    public required AudioSource flashSound;
    /// <summary>It lies outside the mine's object, which is gone when it plays.</summary>
    public required VisualEffect explosion;

    float laidAt;
    float nextShake;

    protected override void OnCreated() => Listen(PauseUI.OnPauseStateChanged, flashSound.SetPaused);

    protected override void OnEnabled()
    {
        (Object.LocalPosition, rb.Velocity, laidAt) = (Vector3.Zero, startDirection * startVelocity, Clock.RealTime);
        StartRoutine(CountDown());
    }

    protected override void OnUpdate()
    {
        if (!Match.IsPausedAlone && Beat.IsDue(ref nextShake, shakeUpdateRate))
            shaker.LocalPosition = Rng.InsideCircle.WithZ() * shakeAmountOverTime.Evaluate(Clock.RealTime - laidAt);
    }

    IEnumerator<Wait> CountDown()
    {
        yield return Wait.Seconds(startDelayTime);
        (flashSound.Pitch, flashParticle.simulationSpeed) = (1, 1);
        flashSound.Play();
        flashParticle.Play();
        yield return Wait.Seconds(flashTime);
        (flashSound.Pitch, flashParticle.simulationSpeed) = (UrgentPitch, UrgentFlashSpeed);
        yield return Wait.Seconds(lifetime);
        explosion.Play(Object.Position);
        mineSet.OnMineDeactivated();
        Object.Active = false;
    }
}
