namespace Zeltrix.Audio;

/// <summary>Plays the menu's music, a different track on each visit.</summary>
public sealed class MenuSoundtrackManager : Component
{
    const float StartDelay = 2;
    const float FadeSeconds = 4;

    public required AudioSource source;
    public required AudioClip[] clips;

    static int clipId;

    public static MenuSoundtrackManager? Instance { get => field.OrNull(); private set; }

    /// <summary>Starts the next track, unless one is playing.</summary>
    public void PlaySoundtrack()
    {
        if (source.IsPlaying)
            return;

        source.Clip = clips[clipId];
        source.Time = 0;
        source.Play();
        clipId = (clipId + 1) % clips.Length;
    }

    public void FadeIn() => FadeTo(1).InGameTime();

    public void FadeOutSoundtrackVolume() => FadeTo(0);

    protected override void OnCreated() => Instance = this;

    protected override void OnFirstFrame() => InvokeAfter(StartDelay, PlaySoundtrack);

    Tween FadeTo(float volume)
    {
        source.StopTweens();
        return source.TweenVolume(volume, FadeSeconds);
    }
}
