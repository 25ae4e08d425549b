namespace Zeltrix.Engine;

/// <summary>The root of all sound: its groups, the clocks of the playing sources, and the road to the device.</summary>
public static class Mixer
{
    // Room from the start for the sounds of a busy moment, such as a wave of rockets that each sound a warning: grown in play, it
    // would be garbage.
    static readonly List<AudioSource> Playing = new(64);
    static MixingDesk desk = new();

    /// <summary>The factor on everything that is heard.</summary>
    public static float MasterVolume
    {
        get => desk.Master.Gain;
        set => desk.Master.Gain = value;
    }

    public static MixerGroup Master => desk.Master;

    /// <summary>Null while there is no device: nothing is then made, decoded or mixed.</summary>
    internal static VoicePool? Voices { get; private set; }

    /// <summary>The group of that name under the master, made when first asked for.</summary>
    public static MixerGroup Group(string name)
    {
        foreach (var group in desk.Groups)
            if (group.Name == name)
                return group;
        return AddGroup(name, Master);
    }

    /// <summary>Sends the mix to a device from now on. False when it cannot be opened, and the game then runs silent.</summary>
    public static bool Connect(IAudioOutput output)
    {
        Voices = output.Start(desk.Fill) ? desk.Voices : null;
        return Voices is not null;
    }

    internal static MixerGroup AddGroup(string name, MixerGroup parent)
    {
        var group = new MixerGroup(name, parent);
        desk.Groups = [group, .. desk.Groups];
        return group;
    }

    internal static void RemoveGroup(MixerGroup group) => desk.Groups = Array.FindAll(desk.Groups, other => other != group);

    internal static void Track(AudioSource source) => Playing.Add(source);

    internal static void Update()
    {
        var kept = 0;
        for (var i = 0; i < Playing.Count; i++)
            if (Playing[i].Advance(Clock.RealDelta))
                Playing[kept++] = Playing[i];
        Playing.RemoveRange(kept, Playing.Count - kept);

        if (Voices is not null && Clock.Frame > 1)
            BakedClip.BakeWaiting();
    }

    internal static void Reset()
    {
        Voices?.CloseStreams();
        Voices = null;
        Playing.Clear();
        desk = new();
    }
}
