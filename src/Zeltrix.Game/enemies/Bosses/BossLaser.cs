namespace Zeltrix.BossSystem;

/// <summary>A beam from one of the boss's eyes. It fires the moment it is told to, for as long as it is told.</summary>
public sealed class BossLaser : Component
{
    /// <summary>The part that hurts.</summary>
    public required SceneObject beam;

    public required ParticleSystem[] particles;
    public required AudioSource laserSound;

    /// <summary>Where in the sound the beam starts, and where it dies away.</summary>
    public float laserSoundStartTime, laserStartEndTime;

    /// <summary>The head that takes a step of its fight each time this beam starts, if any.</summary>
    public BossFace? bossFace;

    Routine? attack;

    public IReadOnlyList<ParticleSystem> Particles => particles;

    /// <summary>From the start of its beam to its end; the sparks it leaves behind do not count.</summary>
    public bool IsFiring => particles[0].IsEmitting;

    public void Initialize(float duration, Quaternion newRotation)
    {
        // A beam begun again starts its time afresh, so an older attack must not cut the new one short.
        attack?.Stop();
        Object.LocalRotation = newRotation;
        attack = StartRoutine(Attack(duration));
    }

    /// <summary>Puts the beam out and sweeps away its sparks at once.</summary>
    public void StopParticles()
    {
        beam.Active = false;
        foreach (var system in particles)
            system.StopAndClear();
    }

    /// <summary>Ends the beam and lets its sparks die away; the head then takes its next step.</summary>
    public void ClearParticles()
    {
        beam.Active = false;
        foreach (var system in particles)
            system.Stop();
        bossFace?.MoveHeadSoon();
    }

    IEnumerator<Wait> Attack(float duration)
    {
        laserSound.Time = laserSoundStartTime;
        laserSound.Play();
        ClearParticles();
        PlayParticles();
        yield return Wait.Seconds(duration);
        laserSound.Time = laserStartEndTime;
        StopParticles();
    }

    void PlayParticles()
    {
        beam.Active = true;
        foreach (var system in particles)
            system.Play();
        bossFace?.Object.StopTweens();
    }
}
