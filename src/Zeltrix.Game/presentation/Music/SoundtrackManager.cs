/*
 * Drives two audio sources, one for the ordinary tracks and one for the boss track. The end of a
 * wave transition starts the music when none is playing; after that OnUpdate polls the source,
 * notices when a track has run out and asks for another. The playlist half of the class chooses
 * the track, and Start puts it on the source and announces it. Pausing, boss waves and the end of
 * the game hold back the polling, and once gameIsOver is set it stays set.
 */
namespace Zeltrix.Audio;

/// <summary>Plays the game scene's music: the built-in tracks, the player's own or both, and the boss track.</summary>
public sealed partial class SoundtrackManager : Component
{
    const int FramesBetweenPolls = 60;
    const float FadeOutSeconds = 3;
    const float EndTrackCheatSeconds = 3;

    public readonly Signal OnTrackStarted = new();
    public readonly Signal OnTrackEnded = new();

    public required AudioSource soundtrackSource;
    public required IReadOnlyList<Soundtrack> builtInClips;
    public required Soundtrack bossTrack;
    public required AudioSource bossTrackSource;
    public required Texture defaultArtwork;
    public required PitchByTimescale pitchByTimeScale;

    /// <summary>Begin the sequential order at a random track.</summary>
    public bool randomStart;

    Soundtrack? mainTrack;
    /// <summary>
    /// The playing position at the last completed poll. Above zero, it shows that a track was under
    /// way.
    /// </summary>
    float lastTime;
    bool gameIsOver;

    public static SoundtrackManager? Instance { get => field.OrNull(); private set; }

    public AudioSource BossTrackSource => bossTrackSource;
    public PitchByTimescale PitchByTimeScale => pitchByTimeScale;

    /// <summary>The boss track while it plays or is paused, else the track that started last.</summary>
    public Soundtrack? CurrentTrack => bossTrackSource.Time > 0 ? bossTrack : mainTrack;

    bool HasGameEnded => gameIsOver || Match.IsOver || GameOverUI.Instance is { IsOpen: true };

    /// <summary>
    /// True in the interval around a boss as well as during the active wave, so the poll does not
    /// start ordinary music in either.
    /// </summary>
    static bool IsInBossWave => WaveManager.Instance is { } waves && (waves.IsOnBossInterval || (Boss.BossActive && waves.WaveIsActive));

    /// <param name="soundtrack">The track that started, if one did.</param>
    public void PlayNextTrack(bool showNotification, out Soundtrack? soundtrack)
    {
        // Stops first, so a call that is then refused leaves silence and a null result.
        soundtrackSource.Stop();
        soundtrack = null;
        // Taking the track is the last test, so a call refused for the game or the player does not
        // use up a place in the sequence.
        if (HasGameEnded || PlayerController.localPlayer is not { IsImpacted: false } || TakeNextTrack() is not { clip: not null } next)
            return;

        soundtrackSource.StopTweens();
        // FadeOutAndStop may have left the volume at 0, or still be lowering it, and the new track
        // would be unheard.
        soundtrackSource.Volume = 1;
        Start(soundtrack = next, showNotification);
    }

    /// <summary>The first call after a track has started plays that track again; each further call goes back by one.</summary>
    public void PlayPreviousTrack(bool showNotification, out Soundtrack? soundtrack)
    {
        soundtrackSource.Stop();
        soundtrack = null;
        if (TakePreviousTrack() is { clip: not null } previous)
            Start(soundtrack = previous, showNotification);
    }

    public void FadeOutAndStop() => soundtrackSource.TweenVolume(0, FadeOutSeconds).OnComplete(soundtrackSource.Stop);

    public void PlayBossTrack()
    {
        if (!HasGameEnded)
            StartRoutine(PlayBossTrackWhenUnpaused());
    }

    public void StopBossTrack() => bossTrackSource.Stop();

    protected override void OnCreated()
    {
        Instance = this;
        Listen(SaveManager.OnSettingsDataLoaded, CopyModes);
        Listen(SaveManager.OnSettingsDataSaved, CopyModes);
        Listen(PauseUI.OnPauseStateChanged, OnPauseStateChanged);
        this.AnswerCheat("nextTrack", () => PlayNextTrack(showNotification: true, out _));
        this.AnswerCheat("previousTrack", () => PlayPreviousTrack(showNotification: true, out _));
        this.AnswerCheat("restartTrack", () => soundtrackSource.Time = 0);
        // Jumps to three seconds before the end, so that the track runs out by itself and OnUpdate
        // deals with it as with any other.
        this.AnswerCheat("endTrack", () => soundtrackSource.Time = (soundtrackSource.Clip?.Length ?? 0) - EndTrackCheatSeconds);
    }

    protected override void OnFirstFrame()
    {
        // Takes up the settings as they are now; later loads and saves arrive through the
        // listeners added in OnCreated.
        CopyModes(SaveManager.Settings);
        Listen(GameOverUI.OnGameOverStarted, OnGameOverStarted);
        if (WaveTransitionUI.Instance is { } transition)
            Listen(transition.OnWaveTransitionComplete, OnWaveTransitionComplete);
    }

    protected override void OnUpdate()
    {
        if (Clock.Frame % FramesBetweenPolls != 0 || HasGameEnded || Match.IsPaused || IsInBossWave)
            return;
        if (LivesManager.Instance is not { Lives: > 0 } || PlayerController.localPlayer is { IsImpacted: true })
            return;

        // If one poll read 181.4 and this one finds the source stopped at 0, the track has ended.
        // Before any track has played lastTime is 0, so silence at the start is not taken for an
        // end.
        if (lastTime > 0 && soundtrackSource is { Time: 0, IsPlaying: false })
        {
            OnTrackEnded.Raise();
            PlayNextTrack(showNotification: true, out _);
        }
        lastTime = soundtrackSource.Time;
    }

    void Start(Soundtrack track, bool showNotification)
    {
        // Set before the signal is raised, so that a listener reading CurrentTrack no longer gets
        // the previous ordinary track.
        mainTrack = track;
        soundtrackSource.Clip = track.clip;
        soundtrackSource.Play();
        OnTrackStarted.Raise();
        if (showNotification)
            NowPlayingUI.Instance?.ShowNotification(track);
    }

    IEnumerator<Wait> PlayBossTrackWhenUnpaused()
    {
        // Waits out a pause, so the boss track does not begin while the game stands still. The
        // ordinary track stays in mainTrack, and CurrentTrack returns to it once the boss source
        // is back at 0.
        if (Match.IsPaused)
            yield return Match.WhilePaused;

        bossTrackSource.Clip = bossTrack.clip;
        bossTrackSource.Play();
        NowPlayingUI.Instance?.ShowNotification(bossTrack);
    }

    // This starts a game's first track, and brings the music back after a boss.
    void OnWaveTransitionComplete()
    {
        // A track still running is left alone, so it carries on across waves.
        if (!gameIsOver && !soundtrackSource.IsPlaying)
            PlayNextTrack(showNotification: true, out _);
    }

    void OnPauseStateChanged(bool isPaused)
    {
        if (isPaused)
        {
            TimescaleController.Instance?.ResetMixerValues();
            bossTrackSource.Pause();
        }
        else
            bossTrackSource.Resume();
    }

    void OnGameOverStarted()
    {
        // Makes HasGameEnded true from here on, which keeps the poll, PlayNextTrack and
        // PlayBossTrack from starting music again.
        gameIsOver = true;
        soundtrackSource.Stop();
    }
}
