/*
 * Opens and closes along with the pause menu, through the signals that InitPage listens to.
 * ShowTrack fills in what is fixed for a track, namely its name, artwork and length, and
 * UpdateSlider refreshes what moves. The time shown comes from Source, which is the boss track's
 * while that is on, but the buttons act on the soundtrack. UpdateSlider runs at intervals while
 * the page is open and after a button's action.
 */
namespace Zeltrix.UI;

/// <summary>The music player beside the pause menu.</summary>
public sealed class NowPlayingUI : UIPage
{
    const int FramesBetweenUpdates = 30;
    const int SecondsPerMinute = 60;

    public required Label playingText, durationText, totalTimeText;
    public required Image artworkImage;
    public required Slider timeSlider;
    public required CanvasGroup controlsGroup;
    public required Button previousButton, playButton, pauseButton, nextButton;

    public static NowPlayingUI? Instance { get => field.OrNull(); private set; }

    static SoundtrackManager Music => SoundtrackManager.Instance!;

    /// <summary>
    /// Judged by position, not by IsPlaying, so a boss track that is halted past its start still
    /// counts as on.
    /// </summary>
    static bool IsBossTrackOn => Music.BossTrackSource.Time > 0;

    static AudioSource Source => IsBossTrackOn ? Music.BossTrackSource : Music.soundtrackSource;

    /// <summary>Hears of every track that starts by itself. Nothing pops up, so that play is not disturbed.</summary>
    public void ShowNotification(Soundtrack soundtrack)
    {
        if (IsOpen)
            ShowTrack(soundtrack);
    }

    public override void Show()
    {
        base.Show();
        ShowTrack(Music.CurrentTrack);
    }

    protected override void OnCreated()
    {
        Instance = this;
        Bind(nextButton, OnNextButtonClicked);
        Bind(previousButton, OnPreviousButtonClicked);
        Bind(playButton, OnPlayButtonClicked);
        Bind(pauseButton, OnPauseButtonClicked);
    }

    protected override void InitPage()
    {
        base.InitPage();
        if (PauseUI.Instance is not { } pause)
            return;

        // The player waits until the pause menu has fully come in, but leaves as soon as the menu
        // starts to go.
        Listen(pause.OnShowComplete, Show);
        Listen(pause.OnHideStart, Hide);
        // Links the two pages for directional navigation: right from a pause menu button leads to
        // previousButton, and left from there leads to resumeButton.
        previousButton.Left = pause.resumeButton;
        foreach (var entry in pause.Object.GetAllInChildren<Button>())
            entry.Right = previousButton;
    }

    protected override void OnUpdate()
    {
        // At 60 frames a second this refreshes the slider twice a second.
        if (IsOpen && Clock.Frame % FramesBetweenUpdates == 0)
            UpdateSlider();
    }

    /// <summary>
    /// The cast drops the fraction before the division: 125.7 seconds becomes 125, which gives 2
    /// minutes and 5 seconds, shown as 2:05.
    /// </summary>
    static void ShowTime(Label label, float seconds) =>
        label.Format($"{(int)seconds / SecondsPerMinute}:{(int)seconds % SecondsPerMinute:00}");

    static void OnPauseButtonClicked() => Music.soundtrackSource.Pause();

    // Whoever chooses a track wants to hear it as it is, not bent by the game's speed.
    void Bind(Button button, Action act) => Listen(button.OnClick, () =>
    {
        (Music.PitchByTimeScale.Enabled, Music.soundtrackSource.Pitch) = (false, 1);
        // The action comes before UpdateSlider, so that the choice between the play and pause
        // buttons reflects its result.
        act();
        UpdateSlider();
    });

    void OnNextButtonClicked()
    {
        Music.PlayNextTrack(showNotification: false, out var track);
        ShowChosen(track);
    }

    void OnPreviousButtonClicked()
    {
        Music.PlayPreviousTrack(showNotification: false, out var track);
        ShowChosen(track);
    }

    void OnPlayButtonClicked()
    {
        // With no current track there is nothing to resume, so play acts as next.
        if (Music.CurrentTrack is null)
            OnNextButtonClicked();
        else
            Music.soundtrackSource.Resume();
    }

    void ShowChosen(Soundtrack? track)
    {
        if (track is null)
            Log.Error("Failed to fetch soundtrack, falling back to default built in soundtrack.");
        ShowTrack(track ?? Music.BuiltInClips[0]);
    }

    void ShowTrack(Soundtrack? track)
    {
        playingText.Text = track?.soundtrackName ?? "Nothing yet";
        (artworkImage.Texture, artworkImage.Enabled) = (track?.artwork, track?.artwork is not null);

        // A track started now would play on top of the boss's.
        controlsGroup.Interactable = !IsBossTrackOn;
        // A missing track or clip counts as length 0, shown as 0:00.
        SetupSlider(track?.clip?.Length ?? 0);
        UpdateSlider();
    }

    void SetupSlider(float length)
    {
        timeSlider.Max = length;
        ShowTime(totalTimeText, length);
    }

    void UpdateSlider()
    {
        timeSlider.SetSilently(Source.Time);
        ShowTime(durationText, Source.Time);

        var (shown, hidden) = Source.IsPlaying ? (pauseButton, playButton) : (playButton, pauseButton);
        // The order keeps the focus on an active button: the new button is switched on, takes the
        // focus if the old one had it, and only then is the old one switched off.
        shown.Object.Active = true;
        if (hidden.IsFocused)
            shown.Select();
        hidden.Object.Active = false;
    }
}
