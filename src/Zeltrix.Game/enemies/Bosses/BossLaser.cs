namespace Zeltrix.BossSystem;

/// <summary>A beam from one of the boss's eyes, which shows its line before it fires.</summary>
public sealed class BossLaser : Component
{
    public required SceneObject warningLine;

    /// <summary>The part that hurts.</summary>
    public required SceneObject beam;

    public required ParticleSystem[] particles;
    public required AudioSource laserSound;
    public float warningTime = 1.3f;

    /// <summary>Where in the sound the beam starts, and where it dies away.</summary>
    public float laserSoundStartTime, laserStartEndTime;

    /// <summary>The head that waits for this beam to end, if any.</summary>
    public BossFace? bossFace;

    Routine? attack;

    public IReadOnlyList<ParticleSystem> Particles => particles;
    public bool IsAttacking => warningLine.Active || beam.Active;

    public void Initialize(float duration, Quaternion newRotation)
    {
        StopParticles();
        Object.LocalRotation = newRotation;
        attack = StartRoutine(Attack(duration));
    }

    /// <summary>Cuts the attack off at once.</summary>
    public void StopParticles()
    {
        attack?.Stop();
        ClearParticles();
        Array.ForEach(particles, static system => system.Clear());
    }

    IEnumerator<Wait> Attack(float duration)
    {
        warningLine.Active = true;
        yield return Wait.Seconds(warningTime);
        PlayParticles();
        yield return Wait.Seconds(duration);
        ClearParticles();
        bossFace?.Wander();
    }

    void PlayParticles()
    {
        (warningLine.Active, beam.Active) = (false, true);
        laserSound.Time = laserSoundStartTime;
        laserSound.Play();
        Array.ForEach(particles, static system => system.Play());
    }

    /// <summary>Ends the beam and lets its sparks and its sound die away.</summary>
    void ClearParticles()
    {
        if (beam.Active)
            laserSound.Time = laserStartEndTime;
        warningLine.Active = beam.Active = false;
        Array.ForEach(particles, static system => system.Stop());
    }
}
