namespace Zeltrix.Engine;

/// <summary>Plays clips. Its clock follows the frames' real time, so the game behaves alike with and without a sound device.</summary>
public sealed class AudioSource : Component
{
    readonly Playback main = new();
    List<Playback>? oneShots;
    MixerGroup? ownGroup;
    float cue;
    bool isPaused;
    bool isTracked;

    /// <summary>Changing the clip stops the one that plays.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Rewind();
            field = value;
        }
    }

    public MixerGroup Group { get; init; } = Mixer.Master;

    public float Volume { get; set; } = 1;

    /// <summary>The speed of play; at 0 the sound stands still.</summary>
    public float Pitch { get; set; } = 1;

    public bool Mute { get; set; }

    public bool Loop { get; set; }

    public bool PlayOnEnable { get; set; }

    /// <summary>True while the clip runs; false while it is paused.</summary>
    public bool IsPlaying => main.IsActive && !isPaused;

    /// <summary>
    /// Seconds into the clip; 0 once it has stopped or ended. Until then, a time that is set is also where a play starts.
    /// </summary>
    public float Time
    {
        get => main.IsActive ? main.Time : cue;
        set
        {
            cue = Math.Clamp(value, 0, Clip?.Length ?? 0);
            if (main.IsActive && cue != main.Time)
                main.Start(Clip!, cue);
        }
    }

    /// <summary>A group for this source alone, made when a filter asks for it.</summary>
    internal MixerGroup OwnGroup => ownGroup ??= Mixer.AddGroup(Object.Name, Group);

    /// <summary>Starts the clip afresh. A source that is switched off stays silent.</summary>
    public void Play()
    {
        if (Clip is not null)
            Start(main, Clip, cue);
    }

    public void PlayAtRandomPitch(Vector2 range)
    {
        Pitch = Rng.Within(range);
        Play();
    }

    /// <summary>Plays a clip once, over whatever this source is playing.</summary>
    public void PlayOneShot(AudioClip clip)
    {
        oneShots ??= [];
        Start(FreeOneShot(oneShots), clip, 0);
    }

    /// <summary>Makes ahead of play what this many one-shots that sound at once need, so that playing them makes no garbage.</summary>
    public void MakeRoomForOneShots(int count)
    {
        oneShots ??= new(count);
        while (oneShots.Count < count)
            oneShots.Add(new());
    }

    /// <summary>Whether a clip given to <see cref="PlayOneShot"/> still runs.</summary>
    internal bool IsPlayingOneShot(AudioClip clip)
    {
        for (var i = 0; i < oneShots?.Count; i++)
        {
            if (oneShots[i].Clip == clip)
                return true;
        }
        return false;
    }

    static Playback FreeOneShot(List<Playback> shots)
    {
        foreach (var shot in shots)
        {
            if (!shot.IsActive)
                return shot;
        }
        shots.Add(new());
        return shots[^1];
    }

    public void Pause() => isPaused = true;

    /// <summary>Goes on after a pause. A sound that had already ended stays silent.</summary>
    public void Resume() => isPaused = false;

    public void SetPaused(bool paused)
    {
        if (paused)
            Pause();
        else
            Resume();
    }

    public void Stop()
    {
        Rewind();
        for (var i = 0; i < oneShots?.Count; i++)
            oneShots[i].Stop();
    }

    /// <summary>Moves the clocks on and tells the voices what changed. False once nothing is left to play.</summary>
    internal bool Advance(float realDelta)
    {
        var controls = new VoiceControls(Mute ? 0 : Volume, isPaused ? 0 : MathF.Max(Pitch, 0), Loop);
        var wasActive = main.IsActive;
        isTracked = main.Advance(realDelta, controls, ownGroup ?? Group);
        if (wasActive && !main.IsActive)
            cue = 0;

        for (var i = 0; i < oneShots?.Count; i++)
            isTracked |= oneShots[i].Advance(realDelta, controls with { Loop = false }, ownGroup ?? Group);
        return isTracked;
    }

    protected override void OnEnabled()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisabled() => Stop();

    protected override void OnDestroyed()
    {
        if (ownGroup is not null)
            Mixer.RemoveGroup(ownGroup);
    }

    void Start(Playback playback, AudioClip clip, float time)
    {
        if (!Enabled || !Object.IsActiveInScene)
            return;

        playback.Start(clip, time);
        isPaused = false;
        if (!isTracked)
            Mixer.Track(this);
        isTracked = true;
    }

    void Rewind()
    {
        main.Stop();
        cue = 0;
    }
}
