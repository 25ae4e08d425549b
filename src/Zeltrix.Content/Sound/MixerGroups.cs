namespace Zeltrix.Content;

/// <summary>The game's two mixer groups, and the way to put a source into one.</summary>
public static class MixerGroups
{
    public static MixerGroup Soundtrack => Mixer.Group(nameof(Soundtrack));

    public static MixerGroup Effects => Mixer.Group(nameof(Effects));

    /// <summary>Adds a source of sound effects, which loops when its clip was made to. Clips are balanced for volume 1.</summary>
    public static AudioSource AddSound(this SceneObject owner, AudioClip? clip = null, bool playOnEnable = false, float volume = 1) =>
        owner.Add(new AudioSource
        {
            Group = Effects,
            Clip = clip,
            Loop = clip?.IsSeamless ?? false,
            PlayOnEnable = playOnEnable,
            Volume = volume,
        });

    public static AudioSource AddMusic(this SceneObject owner, bool loop = false) =>
        owner.Add(new AudioSource { Group = Soundtrack, Loop = loop });
}
