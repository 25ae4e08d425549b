namespace Zeltrix.Engine;

/// <summary>While enabled, steers a system's particles to a target, which swallows them.</summary>
public sealed class ParticleAttractor : Component
{
    public required ParticleSystem particles;
    public SceneObject? target;
    public float speed = 25;

    /// <summary>How quickly particles turn from their own course; higher is straighter.</summary>
    public float grip = 8;
    public float arrivalRadius = 0.4f;

    protected override void OnUpdate()
    {
        if (particles.Count == 0 || target is not { IsDestroyed: false } || !Matrix4x4.Invert(particles.ToWorld, out var toParticleSpace))
            return;

        var goal = Vector3.Transform(target.Position, toParticleSpace);
        var delta = particles.FrameDelta;
        var blend = 1 - MathF.Exp(-grip * delta);
        var reach = MathF.Max(arrivalRadius, speed * delta);
        foreach (ref var particle in particles.Live)
        {
            var way = goal - particle.Position;
            particle.Velocity = Vector3.Lerp(particle.Velocity, way.Normalized() * speed, blend);
            if (way.Length() <= reach)
                particle.Age = 1;
        }
    }
}
