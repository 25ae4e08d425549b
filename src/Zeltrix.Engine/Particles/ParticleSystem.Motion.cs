namespace Zeltrix.Engine;

// How particles fly, age and strike.
public sealed partial class ParticleSystem
{
    /// <summary>
    /// While an object is being told of a contact: how many particles reached it in this frame. A piercing one touches it on
    /// every frame of its way through but arrives once, so what is counted by this does not depend on the frame rate.
    /// </summary>
    public int Arrivals { get; internal set; }

    internal float FrameDelta => IsPaused ? 0 : (realTime ? Clock.RealDelta : Clock.Delta) * simulationSpeed;

    /// <summary>From the space that the particles live in to the world.</summary>
    internal Matrix4x4 ToWorld => localSpace ? Object.WorldMatrix : Matrix4x4.Identity;

    /// <summary>Runs one frame, in the given number of equal steps unless the system keeps real time.</summary>
    internal void Simulate(int gameTimeSteps)
    {
        if (IsEmitting && !isCycleOpen)
            OpenCycle();

        var steps = realTime ? 1 : gameTimeSteps;
        var delta = FrameDelta / steps;
        for (var step = 0; step < steps && delta > 0; step++)
            Advance(delta, collides);
        if (IsEmitting || Count > 0)
            return;

        IsPaused = false;
        Particles.Busy.Remove(this);
    }

    Vector3 VelocityOf(in Particle particle) => (particle.Velocity + drift) * velocityScale;

    void Advance(float delta, bool withContacts)
    {
        var gain = acceleration * delta;
        var kept = MathF.Max(0, 1 - drag * delta);
        var live = Live;
        var count = live.Length;
        for (var i = count - 1; i >= 0; i--)
        {
            ref var particle = ref live[i];
            particle.Velocity = (particle.Velocity + gain) * kept;
            var travel = VelocityOf(particle) * delta;
            var isSpent = withContacts && particle.Age < 1 && Strikes(particle.Position, travel, isNew: particle.Age == 0);
            particle.Position += travel;
            particle.Rotation += particle.Spin * delta;
            particle.Age += particle.AgeRate * delta;
            if (isSpent || particle.Age >= 1)
                particle = live[--count];
        }

        Count = count;
        if (IsEmitting)
            EmitOver(delta);
    }

    /// <summary>Notes what a particle hits on its way, and returns whether that ends it.</summary>
    bool Strikes(Vector3 from, Vector3 travel, bool isNew)
    {
        if (localSpace)
        {
            from = Vector3.Transform(from, Object.WorldMatrix);
            travel = Vector3.TransformNormal(travel, Object.WorldMatrix);
        }

        var hits = Particles.HitBuffer(pierces);
        var count = Physics.SphereCast(from, collisionRadius, travel, hits, travel.XY().Length(), collisionLayers);
        foreach (var hit in hits[..count])
            Particles.NoteHit(this, hit.Collider, isArrival: !pierces || isNew || hit.Distance > 0);
        return count > 0 && !pierces;
    }
}
