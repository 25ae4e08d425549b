namespace Zeltrix.Engine;

// When and where particles are born.
public sealed partial class ParticleSystem
{
    const int PrewarmSteps = 30;
    const int SmallestBuffer = 4;

    Particle[] particles = [];
    float cycleTime;
    float particlesOwed;
    bool isCycleOpen;
    Vector3? lastOrigin;

    internal Span<Particle> Live => particles.AsSpan(0, Count);

    /// <summary>Makes room ahead of play for the particles of this many plays at once, so that playing grows no buffer.</summary>
    public void ReserveFor(int plays) => Reserve(Math.Max(plays, 1) * ParticlesOfOnePlay());

    // Room is made for every system built, so that more of them at work or hitting at once than ever before grows nothing.
    protected internal override void OnBuilt()
    {
        ReserveFor(plays: 1);
        Particles.Expect();
    }

    internal override void OnEnded() => Particles.Busy.Forget();

    void BeginCycle()
    {
        IsEmitting = true;
        isCycleOpen = false;
        cycleTime = particlesOwed = 0;
        lastOrigin = null;
        Reserve(SteadyParticles());
        Particles.Busy.Add(this);
    }

    int SteadyParticles() => (int)(rate * (looping ? lifetime.Max : MathF.Min(lifetime.Max, duration))) + 1;

    /// <summary>The most that one play keeps alive at once, with what moving the object emits at its top speed.</summary>
    int ParticlesOfOnePlay()
    {
        var burst = 0;
        foreach (var each in bursts)
            burst += each.Count;
        var cycles = looping && duration > 0 ? (int)MathF.Ceiling(lifetime.Max / duration) + 1 : 1;
        return SteadyParticles() + burst * cycles + (int)MathF.Ceiling(ratePerUnit * topSpeed * lifetime.Max);
    }

    /// <summary>Apart from beginning, because an object is often placed only after it has been activated.</summary>
    void OpenCycle()
    {
        isCycleOpen = true;
        EmitBursts(float.NegativeInfinity, 0);
        for (var step = 0; prewarm && step < PrewarmSteps; step++)
            Advance(lifetime.Max / PrewarmSteps, withContacts: false);
    }

    void EmitOver(float delta)
    {
        var remaining = duration - cycleTime;
        if (rate > 0 || ratePerUnit > 0)
            EmitSteadily(looping ? delta : MathF.Min(delta, remaining));
        EmitBursts(cycleTime, MathF.Min(cycleTime + delta, duration));
        cycleTime += delta;
        if (delta < remaining)
            return;

        IsEmitting = looping;
        cycleTime = duration > 0 ? cycleTime % duration : 0;
        if (looping)
            EmitBursts(float.NegativeInfinity, cycleTime);
    }

    void EmitBursts(float after, float until)
    {
        foreach (var burst in bursts)
        {
            if (burst.Time > after && burst.Time <= until)
                EmitTogether(burst.Count);
        }
    }

    void EmitTogether(int count)
    {
        count = Reserve(Count + count) - Count;
        for (var i = 0; i < count; i++)
            Spawn();
    }

    /// <summary>Spreads births over the frame and over the object's way, so that a fast trail is a line and not a row of clumps.</summary>
    void EmitSteadily(float delta)
    {
        var origin = Object.Position;
        var wayBack = (lastOrigin ?? origin) - origin;
        lastOrigin = origin;
        var due = rate * delta + ratePerUnit * wayBack.Length();
        particlesOwed += due;
        var whole = (int)particlesOwed;
        particlesOwed -= whole;
        if (whole <= 0)
            return;

        for (var i = Reserve(Count + whole) - Count - 1; i >= 0; i--)
        {
            var shareAgo = (particlesOwed + i) / due;
            ref var particle = ref Spawn();
            particle.Position += VelocityOf(particle) * (shareAgo * delta) + (localSpace ? Vector3.Zero : wayBack * shareAgo);
            particle.Age = shareAgo * delta * particle.AgeRate;
        }
    }

    ref Particle Spawn()
    {
        var (position, direction) = shape.Draw();
        if (!localSpace)
        {
            position = Vector3.Transform(position, Object.WorldMatrix);
            direction = Vector3.TransformNormal(direction, Object.WorldMatrix).Normalized();
        }

        ref var particle = ref particles[Count++];
        particle = new Particle
        {
            Position = position,
            Velocity = direction * (speed.Draw() * startSpeedScale),
            Color = color.Draw(),
            Size = size.Draw(),
            Rotation = rotation.Draw() * Maths.ToRadians,
            Spin = spin.Draw() * Maths.ToRadians,
            AgeRate = 1 / MathF.Max(lifetime.Draw(), float.Epsilon),
        };
        return ref particle;
    }

    /// <summary>Makes room for this many particles, or as many as are allowed, and returns that number.</summary>
    int Reserve(int count)
    {
        count = Math.Min(count, maxParticles);
        if (count > particles.Length)
            Array.Resize(ref particles, Math.Min(Math.Max(SmallestBuffer, count + count / 2), maxParticles));
        return count;
    }
}
