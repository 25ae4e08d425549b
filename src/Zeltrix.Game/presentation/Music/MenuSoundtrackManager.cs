namespace Zeltrix.Audio;

/// <summary>Plays the menu's music, a different track on each visit.</summary>
public sealed class MenuSoundtrackManager : Component
{
    const float StartDelay = 2;
    const float FadeSeconds = 4;

    public required AudioSource source;
    public required AudioClip[] clips;

    static int clipId;

    // Made with the music and played again, as it fades at every launch and every launch called off.
    Tween fadingIn = null!, fadingOut = null!;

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

    public void FadeIn() => FadeTo(fadingIn);

    public void FadeOutSoundtrackVolume() => FadeTo(fadingOut);

    protected override void OnCreated()
    {
        Instance = this;
        fadingIn = source.TweenVolume(1, FadeSeconds).InGameTime().Kept();
        fadingOut = source.TweenVolume(0, FadeSeconds).Kept();
    }

    protected override void OnFirstFrame() => InvokeAfter(StartDelay, PlaySoundtrack);

    void FadeTo(Tween fade)
    {
        source.StopTweens();
        fade.Restart();
    }
}
