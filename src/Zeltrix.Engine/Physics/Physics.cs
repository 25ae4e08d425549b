namespace Zeltrix.Engine;

/// <summary>The planar world of bodies and colliders: steps it and answers casts into it.</summary>
public static class Physics
{
    const float LongestCast = 1000;

    static ContactFinder finder = new();
    static ContactReporter reporter = new();
    static int lastColliderId;

    /// <summary>While off, components still get their physics steps, but nothing moves or touches.</summary>
    public static bool AutoSimulation { get; set; } = true;

    public static LayerMatrix Matrix { get; set; } = LayerMatrix.Everything();

    internal static Roster<Body> Bodies { get; } = new();

    internal static Roster<Collider> Colliders { get; } = new();

    internal static ColliderGrid Grid { get; private set; } = new(Colliders);

    /// <summary>Fills the buffer with the nearest colliders along a ray, nearest first, and returns how many.</summary>
    public static int RayCast(Vector3 origin, Vector3 direction, Span<CastHit> hits, float distance, LayerMask layers) =>
        SphereCast(origin, 0, direction, hits, distance, layers);

    /// <summary>A ray with a radius. Over distance 0 it finds the colliders that touch the sphere.</summary>
    public static int SphereCast(Vector3 origin, float radius, Vector3 direction, Span<CastHit> hits, float distance, LayerMask layers)
    {
        distance = MathF.Min(distance, LongestCast);
        var probe = FlatShape.Circle(origin.XY(), radius);
        var travel = direction.XY().Normalized() * distance;
        var count = 0;
        foreach (var index in Grid.Near(probe.BoundsAlong(travel), layers))
        {
            ref readonly var entry = ref Grid.Entries[index];
            if (!entry.Collider.isTrigger && entry.Collider.CanTouch && SweptTouch.Find(probe, travel, entry.Shape, out var touch))
            {
                var hit = new CastHit(entry.Collider, touch.Moment * distance, touch.Point.WithZ(origin.Z), touch.Normal.WithZ());
                count = InsertByDistance(hits, count, hit);
            }
        }

        return count;
    }

    /// <summary>The colliders with this tag that can be touched now.</summary>
    public static List<Collider> FindColliders(string tag) => [.. Colliders.Members.ToArray().Where(c => c.CanTouch && c.Tag == tag)];

    internal static int NextColliderId() => ++lastColliderId;

    /// <summary>Makes room for one more collider while it is built, in the roster and in the searches that it will take part in.</summary>
    internal static void ExpectCollider()
    {
        Colliders.Expect();
        Grid.Reserve(Colliders.Expected);
        finder.Reserve(Colliders.Expected);
    }

    /// <summary>Makes room for one more body while it is built, and for the contacts that it may have.</summary>
    internal static void ExpectBody()
    {
        Bodies.Expect();
        reporter.Reserve(Bodies.Expected);
    }

    /// <summary>Brings objects back to their bodies' poses before the components' physics steps.</summary>
    internal static void BeginStep()
    {
        foreach (var body in Bodies.Members)
            body.BeginStep();
    }

    internal static void Simulate(float step)
    {
        if (!AutoSimulation)
            return;

        Move(step);
        Collide();
    }

    internal static void Move(float step)
    {
        foreach (var body in Bodies.Members)
            body.Integrate(step);
    }

    internal static void Collide()
    {
        Grid.Rebuild();
        reporter.Report(finder.Find(Grid, Matrix));
    }

    /// <summary>Stands every body's object between its last two poses, by how much of the next step is already owed.</summary>
    internal static void Interpolate(float owedShare)
    {
        foreach (var body in Bodies.Members)
            body.ShowAt(owedShare);
    }

    internal static void Reset()
    {
        Bodies.Clear();
        Colliders.Clear();
        Grid = new(Colliders);
        finder = new();
        reporter = new();
        lastColliderId = 0;
        AutoSimulation = true;
        Matrix = LayerMatrix.Everything();
    }

    static int InsertByDistance(Span<CastHit> hits, int count, in CastHit hit)
    {
        var place = count;
        while (place > 0 && hits[place - 1].Distance > hit.Distance)
            place--;
        if (place == hits.Length)
            return count;

        count = Math.Min(count + 1, hits.Length);
        hits[place..(count - 1)].CopyTo(hits[(place + 1)..]);
        hits[place] = hit;
        return count;
    }
}
