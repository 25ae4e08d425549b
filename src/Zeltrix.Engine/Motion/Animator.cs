namespace Zeltrix.Engine;

/// <summary>One movement of an animated thing.</summary>
/// <param name="Name">The switch that holds a looping motion, or the trigger that fires a timed one.</param>
/// <param name="Duration">How long a triggered motion lasts; infinity holds it for good.</param>
public sealed record Motion(string Name, Motion.Pose Apply, float Duration = 0)
{
    /// <summary>Writes the channels' values for a time since the motion began. They start out as zeros.</summary>
    public delegate void Pose(float time, Span<float> channels);
}

/// <summary>Blends between motions over a few numbered channels, such as a jaw's opening or a head's tilt.</summary>
public sealed class Animator : Component
{
    public required int channelCount;

    /// <summary>The first is the idle motion. Of several that are switched on, the last wins; a triggered one beats them all.</summary>
    public required Motion[] motions;

    /// <summary>Poses the objects from the blended channels.</summary>
    public required Action<float[]> show;

    public float blendTime = 0.2f;
    public TimeBase timeBase;

    readonly HashSet<string> switchedOn = [];
    float[] channels = [];
    float[] blendFrom = [];
    Motion? triggered;
    float time;

    public float Speed { get; set; } = 1;

    public Motion? Current { get; private set; }

    public bool IsOn(string name) => switchedOn.Contains(name);

    public void SetSwitch(string name, bool isOn) => _ = isOn ? switchedOn.Add(name) : switchedOn.Remove(name);

    /// <summary>Plays a motion from its start, unless one that is held for good has begun.</summary>
    public void Trigger(string name)
    {
        if (triggered?.Duration is float.PositiveInfinity)
            return;

        // Looked for by hand, as a search with a predicate would make one for the name at every call.
        foreach (var motion in motions)
        {
            if (motion.Name == name)
            {
                Begin(triggered = motion);
                return;
            }
        }
        throw new ArgumentException($"{this} has no motion {name}.");
    }

    // The switches get room too, as the first one switched on would make the set's buckets in play.
    protected internal override void OnBuilt()
    {
        (channels, blendFrom) = (new float[channelCount], new float[channelCount]);
        switchedOn.EnsureCapacity(motions.Length);
    }

    protected override void OnDisabled()
    {
        switchedOn.Clear();
        Array.Clear(channels);
        triggered = Current = null;
    }

    protected override void OnUpdate()
    {
        time += Clock.DeltaOf(timeBase) * Speed;
        if (time >= triggered?.Duration)
            triggered = null;

        var wanted = triggered ?? HeldMotion();
        if (!ReferenceEquals(wanted, Current))
            Begin(wanted);

        Array.Clear(channels);
        wanted.Apply(time, channels);
        for (var i = 0; i < channels.Length && time < blendTime; i++)
            channels[i] = Maths.SmoothStep(blendFrom[i], channels[i], time / blendTime);
        show(channels);
    }

    Motion HeldMotion()
    {
        var index = motions.Length - 1;
        while (index > 0 && !switchedOn.Contains(motions[index].Name))
            index--;
        return motions[index];
    }

    void Begin(Motion motion)
    {
        channels.CopyTo(blendFrom, 0);
        (Current, time) = (motion, 0);
    }
}
