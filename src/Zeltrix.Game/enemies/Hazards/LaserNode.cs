namespace Zeltrix.HazardSystem;

/// <summary>One end of a laser: an emitter that gathers light before the beam fires.</summary>
public sealed class LaserNode : Component
{
    [Wired] public SceneObject lookAtNode = null!;
    public required ParticleSystem[] nodeParticles;
    public required ParticleSystem lineParticles;

    public void ChargeUp()
    {
        if (WaveManager.Instance is { NextWaveStarting: true })
            return;
        foreach (var system in nodeParticles)
            system.Play();
    }

    /// <summary>Puts the node out. Its discharge is heard each time, unless it is already sounding.</summary>
    public void Deactivate()
    {
        HazardSpawner.Instance?.PlayLaserDischargeSound();
        foreach (var system in nodeParticles)
            system.StopAndClear();
        lineParticles.Stop();
    }

    protected override void OnEnabled()
    {
        Deactivate();
        var across = lookAtNode.Position - Object.Position;
        Object.LocalEuler = new(0, 0, MathF.Atan2(-across.X, across.Y) * Maths.ToDegrees);
    }

    protected override void OnDisabled() => Deactivate();
}
