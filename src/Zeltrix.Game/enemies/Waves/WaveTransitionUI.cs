/*
 * Announces a new wave with a banner of two lines, timed by three tweens that OnCreated builds
 * once. PlayWaveTransition, called as the wave number goes up, resets the banner and starts the
 * entrance; its end calls ShowSecondLine, which starts the second line and the exit together.
 * Finish closes the banner and raises OnWaveTransitionComplete, on which WaveManager clears
 * NextWaveStarting. OnUpdate runs a timer beside the tweens that calls Finish if they have not
 * done so in time.
 */
namespace Zeltrix.WaveSystem;

/// <summary>The banner that announces each wave. Nothing spawns while it shows.</summary>
public sealed class WaveTransitionUI : Component
{
    const float EntranceTime = 0.5f;
    const float SecondLineTime = 0.25f;
    const float HoldTime = 1;
    const float ExitTime = 0.3f;
    const int MilestoneInterval = 10;
    const int WaveTextAmount = 200;
    /// <summary>
    /// Counted with the tags, which take 29 characters: "Bonus wave!" then comes to 40, and "WAVE
    /// 2147483647" to 44.
    /// </summary>
    const int LongestLine = 48;
    const string WiggleStart = "<wiggle a=0.5 f=0.3>";
    const string WiggleEnd = "</wiggle>";
    const string GetReady = WiggleStart + "Get Ready!" + WiggleEnd;
    const string BonusWave = WiggleStart + "Bonus wave!" + WiggleEnd;

    public readonly Signal OnWaveTransitionStarted = new();
    public readonly Signal OnWaveTransitionComplete = new();

    public required Canvas canvas;
    public required CanvasGroup waveTransitionCanvasGroup;
    public required Label waveTransitionText;
    public required Label getReadyText;

    /// <summary>The band behind both lines, which opens from a thin stroke.</summary>
    public required SceneObject band;

    public required AudioSource newWaveSound;
    /// <summary>Only rewound by a transition: a warp that some other part set going starts again with the new wave.</summary>
    public required AudioSource warpSound;
    public required AudioSource tenWaveSound;
    public required AudioSource bonusWaveSound;
    /// <summary>
    /// Must stay above the 1.8 seconds that the tweens need (0.5 entrance, 1 hold, 0.3 exit), or
    /// the fallback cuts the banner short.
    /// </summary>
    public float maxTransitionTime = 10;

    /// <summary>The wave line's colour as the scene sets it, which both lines take at every transition.</summary>
    public Color waveTransitionTextOriginalColor;

    float currentTransitionTime;

    /// <summary>"WAVE 0" to "WAVE 199", written once, so that a banner writes no text of its own.</summary>
    string[] waveTexts = [];

    // Made with the banner and played again, as new tweens at every wave would be garbage.
    Tween? entrance, secondLine, exit;

    public static WaveTransitionUI? Instance { get => field.OrNull(); private set; }

    public bool TransitionEffectActive { get; private set; }

    public void PlayWaveTransition()
    {
        var wave = Match.Wave;
        if (wave == 1)
            GameController.Instance?.ShowBossDemo();
        newWaveSound.Play();
        // Plays on top of the usual sound, at waves 10, 20, 30 and so on.
        if (wave % MilestoneInterval == 0)
            tenWaveSound.Play();
        OnWaveTransitionStarted.Raise();
        (TransitionEffectActive, currentTransitionTime) = (true, 0);

        PlayerController.localPlayer?.TryRespawn(forceRespawn: true);
        if (Match.IsLocalCoop)
            PlayerController.networkPlayer?.TryRespawn(forceRespawn: true);
        CameraRig.Shake(CameraShakePresets.WaveTransition);
        warpSound.Time = 0;
        VisualEffects.Instance?.WaveTransitionEffect.Play(Vector3.Zero);

        if (wave is >= 0 and < 100)
            waveTransitionText.Format($"{WiggleStart}{waveTexts[wave]}{WiggleEnd}");
        else
            waveTransitionText.Format($"{WiggleStart}WAVE {wave}{WiggleEnd}");
        waveTransitionText.Color = getReadyText.Color = waveTransitionTextOriginalColor;
        getReadyText.Object.LocalScale = Vector3.Zero;
        canvas.Enabled = true;
        // Puts the banner in its closed state at once, since the last transition left the wave
        // line at full scale.
        ShowEntrance(0);
        // An exit still running from an earlier transition would fade the new banner and finish it
        // early, so it is stopped before the entrance starts.
        this.StopTweens();
        entrance!.Restart();
    }

    protected override void OnCreated()
    {
        Instance = this;
        canvas.Enabled = false;
        // Read before any transition writes to the label, and it replaces whatever the field held.
        waveTransitionTextOriginalColor = waveTransitionText.Color;
        InitializeWaveTexts();
        waveTransitionText.MakeRoomFor(LongestLine);
        getReadyText.MakeRoomFor(LongestLine);
        entrance = Tween.Over(this, EntranceTime, ShowEntrance).InGameTime().OnComplete(ShowSecondLine).Kept();
        secondLine = Tween.Over(this, SecondLineTime, share => getReadyText.Object.LocalScale = new(share)).InGameTime().Kept();
        // The hold counts from the start of the second line, so that line's 0.25 seconds fall
        // within it.
        exit = Tween.Over(this, ExitTime, ShowExit).After(HoldTime).InGameTime().OnComplete(Finish).Kept();
    }

    protected override void OnUpdate() => WaveFallbackTimer();

    void InitializeWaveTexts() => waveTexts = [.. Enumerable.Range(0, WaveTextAmount).Select(number => $"WAVE {number}")];

    void ShowEntrance(float share)
    {
        waveTransitionCanvasGroup.Alpha = share;
        waveTransitionText.Object.LocalScale = new(share);
        band.LocalScale = new(1, share, 1);
    }

    void ShowSecondLine()
    {
        // CurrentWave was raised before the banner began, so this speaks of the wave being
        // announced. Without a WaveManager the line is the usual one.
        var isBonus = WaveManager.Instance is { IsBonusWave: true };
        if (isBonus)
            bonusWaveSound.Play();
        getReadyText.Text = isBonus ? BonusWave : GetReady;
        secondLine!.Restart();
        exit!.Restart();
    }

    /// <summary>
    /// The lines fade with the group and keep their scale; only the band closes.
    /// </summary>
    void ShowExit(float share)
    {
        waveTransitionCanvasGroup.Alpha = 1 - share;
        band.LocalScale = new(1, 1 - share, 1);
    }

    void WaveFallbackTimer()
    {
        if (!TransitionEffectActive)
            return;
        // Set back to 0 by each transition, so it measures the current one alone.
        currentTransitionTime += Clock.Delta;
        if (currentTransitionTime > maxTransitionTime)
            Finish();
    }

    void Finish()
    {
        // When the fallback gets here first, a tween left running could call Finish again and
        // raise the signal twice.
        this.StopTweens();
        // Cleared before the signal, so that listeners already see the transition as over, and the
        // fallback timer rests until the next one.
        canvas.Enabled = TransitionEffectActive = false;
        OnWaveTransitionComplete.Raise();
    }
}
