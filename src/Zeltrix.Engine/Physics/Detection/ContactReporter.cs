namespace Zeltrix.Engine;

/// <summary>Tells both sides when a touch begins, and when one with a trigger ends.</summary>
sealed class ContactReporter
{
    const float SameDirection = 0.9999f;

    // Made as the physics starts, for the first touch of each kind comes in play.
    readonly Action<Component, Contact> tellContact = static (target, contact) => target.TellContact(contact);
    readonly Action<Component, Contact> tellTrigger = static (target, contact) => target.TellTrigger(contact.Other);
    readonly Action<Component, Contact> tellTriggerExit = static (target, contact) => target.TellTriggerExit(contact.Other);

    readonly List<Body> deflected = [];
    Dictionary<long, TouchingPair> touching = [];
    Dictionary<long, TouchingPair> touchedBefore = [];

    /// <summary>Makes room for as many touches at once as there are bodies.</summary>
    public void Reserve(int bodies)
    {
        // Doubled, because a dictionary made just large enough would grow again with every body built.
        if (touching.EnsureCapacity(0) < bodies)
        {
            touching.EnsureCapacity(2 * bodies);
            touchedBefore.EnsureCapacity(2 * bodies);
        }

        deflected.EnsureCapacity(bodies);
    }

    public void Report(ReadOnlySpan<TouchingPair> pairs)
    {
        (touching, touchedBefore) = (touchedBefore, touching);
        touching.Clear();
        deflected.Clear();
        foreach (ref readonly var pair in pairs)
        {
            var mover = FasterBody(pair);
            if (!pair.IsStillValid || mover is not null && deflected.Contains(mover))
                continue;

            touching[pair.Key] = pair;
            if (touchedBefore.Remove(pair.Key))
                continue;

            if (pair.IsTrigger)
                TellBoth(pair, tellTrigger);
            else
                BeginContact(pair, mover);
        }

        foreach (var ended in touchedBefore.Values)
        {
            if (ended.IsTrigger)
                TellBoth(ended, tellTriggerExit);
        }
    }

    static Body? FasterBody(in TouchingPair pair) =>
        (pair.First.Body?.Travel.LengthSquared() ?? 0) >= (pair.Second.Body?.Travel.LengthSquared() ?? 0)
            ? pair.First.Body
            : pair.Second.Body;

    static void TellBoth(in TouchingPair pair, Action<Component, Contact> tell)
    {
        var point = pair.Touch.Point.WithZ(pair.First.Object.Position.Z);
        Tell(pair.First, new Contact(pair.Second, point, pair.Touch.Normal.WithZ()), tell);
        Tell(pair.Second, new Contact(pair.First, point, -pair.Touch.Normal.WithZ()), tell);
    }

    static void Tell(Collider collider, in Contact contact, Action<Component, Contact> tell)
    {
        var bodyObject = collider.Body?.Object;
        collider.Object.TellAll(contact, tell);
        if (bodyObject is not null && bodyObject != collider.Object)
            bodyObject.TellAll(contact, tell);
    }

    /// <summary>Handlers see the mover where it struck. If they turn it aside, the rest of its path never happened.</summary>
    void BeginContact(in TouchingPair pair, Body? mover)
    {
        mover?.ShowAt(pair.Touch.Moment);
        var heading = mover?.Velocity.Normalized() ?? Vector3.Zero;
        TellBoth(pair, tellContact);
        if (mover is not { IsRunning: true })
            return;

        if (heading == Vector3.Zero || Vector3.Dot(heading, mover.Velocity.Normalized()) > SameDirection)
        {
            mover.ShowAt(1);
            return;
        }

        mover.EndStepHere();
        deflected.Add(mover);
    }
}
