namespace Zeltrix;

/// <summary>Relays an animation's numbered events to whatever the scene has wired to them.</summary>
public sealed class SimpleAnimationEvent : Component
{
    public AnimEvent[] events = [];

    public void PlayEvent(int eventId) => events[eventId].playEvent.Raise();
}

/// <summary>One labelled event of an animation.</summary>
public sealed class AnimEvent(string name)
{
    public readonly string name = name;
    public readonly Signal playEvent = new();
}
