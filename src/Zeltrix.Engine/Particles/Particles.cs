using System.Runtime.InteropServices;

namespace Zeltrix.Engine;

/// <summary>Runs the particle systems that have work to do, and tells objects that they were hit.</summary>
public static class Particles
{
    const int MaxStepsPerFrame = 8;
    const int MaxPiercedPerStep = 32;
    const float DefaultMaxStep = 1 / 15f;

    static readonly CastHit[] hitBuffer = new CastHit[MaxPiercedPerStep];
    static readonly List<Hit> hits = [];
    static readonly Action<Component, ParticleSystem> TellHit = static (component, particles) => component.TellParticleContact(particles);

    /// <summary>A frame with more game time than this is simulated in several steps. 0 sets no limit.</summary>
    public static float MaxStep { get; set; } = DefaultMaxStep;

    public static int LiveCount
    {
        get
        {
            var count = 0;
            foreach (var system in Busy.Members)
                count += system.Count;
            return count;
        }
    }

    /// <summary>Only these are simulated and drawn, so a pool full of idle systems costs nothing.</summary>
    internal static Roster<ParticleSystem> Busy { get; } = new();

    internal static void Update()
    {
        var steps = MaxStep > 0 ? Math.Clamp((int)MathF.Ceiling(Clock.Delta / MaxStep), 1, MaxStepsPerFrame) : 1;

        // Backwards, because a system that has finished leaves the roster.
        for (var i = Busy.Members.Length - 1; i >= 0; i--)
            Busy.Members[i].Simulate(steps);

        foreach (var (system, target, collider, colliderId, arrivals) in hits)
        {
            system.Arrivals = arrivals;
            if (collider.CanTouch && collider.Id == colliderId)
                target.TellAll(system, TellHit);
        }

        hits.Clear();
    }

    internal static void DrawAll(DrawList list, LayerMask layers)
    {
        foreach (var system in Busy.Members)
        {
            if (system.Count > 0 && layers.Contains(system.Object.Layer))
                system.Draw(list);
        }
    }

    /// <summary>Makes room for one more system while it is built: in the busy roster, and for a frame's hits of two targets each.</summary>
    internal static void Expect()
    {
        Busy.Expect();
        hits.EnsureCapacity(2 * Busy.Expected);
    }

    internal static Span<CastHit> HitBuffer(bool pierces) => hitBuffer.AsSpan(0, pierces ? MaxPiercedPerStep : 1);

    internal static void NoteHit(ParticleSystem system, Collider collider, bool isArrival)
    {
        NoteHit(system, collider, collider.Object, isArrival);
        if (collider.Body is { } body && body.Object != collider.Object)
            NoteHit(system, collider, body.Object, isArrival);
    }

    internal static void Reset()
    {
        Busy.Clear();
        Array.Clear(hitBuffer);
        MaxStep = DefaultMaxStep;
    }

    static void NoteHit(ParticleSystem system, Collider collider, SceneObject target, bool isArrival)
    {
        // A frame's hits are few, so a walk through them finds one sooner than a lookup would.
        foreach (ref var hit in CollectionsMarshal.AsSpan(hits))
        {
            if (hit.System == system && hit.Target == target)
            {
                hit.Arrivals += isArrival ? 1 : 0;
                return;
            }
        }
        hits.Add(new(system, target, collider, collider.Id, isArrival ? 1 : 0));
    }

    /// <summary>A system's particles that reached an object in this frame, and the collider that they touched first.</summary>
    record struct Hit(ParticleSystem System, SceneObject Target, Collider Collider, int ColliderId, int Arrivals);
}
