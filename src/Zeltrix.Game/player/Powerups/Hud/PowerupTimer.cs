/*
 * Counts down one pool of seconds for a player's powerups and drives the bar, label, sounds and
 * signals that go with it. AddPowerupTime tops it up, OnUpdate drains it, and ResetPowerupTimer
 * ends everything at zero. Refresh redraws the bar and also detects that time is running low. The
 * running-out sound doubles as state: while it plays, the warning is not raised again.
 */
namespace Zeltrix.Powerups;

/// <summary>The one timer that all powerups of a player share. They all end when it runs out.</summary>
public sealed class PowerupTimer : Component
{
    /// <summary>The share of the bar below which time is running out.</summary>
    const float LowShare = 0.1f;
    /// <summary>
    /// The bar and label are redrawn on every fifteenth frame, about four times a second at 60
    /// frames a second.
    /// </summary>
    const int RefreshFrames = 15;
    const int SeveralPowerups = 3;
    const float IndicatorFadeTime = 0.5f;

    public readonly Signal<float> OnPowerupTimeAdded = new();
    public readonly Signal OnPowerupTimeRunningOut = new();
    public readonly Signal OnPowerupTimeRanOut = new();

    // Heard by the panel's list and weapon, the field, the spawner, and the ship as it joins in play.
    public PowerupTimer() => OnPowerupTimeRanOut.MakeRoom(5);

    public required int panelNumber;
    /// <summary>Everything that shows only while the timer runs.</summary>
    public required CanvasGroup canvasGroup;
    public required Image powerupTimeFill;
    public required Label secondsText;
    public required Gradient powerupGradient;
    public required Color powerupFillColor_Off;
    public required Graphic[] powerupTimerIndicators;
    public required Color powerupInactiveColor, powerupActiveColor;
    public required AudioSource powerupRunningOutSound, powerupEmptySound;
    public float maxPowerupTime = 60;
    public float powerupFlickerRate = 0.05f;

    /// <summary>The most time that the timer has held since it last ran out: the full length of the bar.</summary>
    float powerupMaxTime;
    float nextPowerupFlicker;

    // Kept and played again, since pickups come all through play and a new tween would be garbage.
    Tween[] toActive = [], toInactive = [];

    public float ActivePowerupTime { get; private set; }

    public Image PowerupTimeFill => powerupTimeFill;

    /// <summary>
    /// Measured against the fullest the timer has been, not against maxPowerupTime: after a peak of
    /// 20 seconds it turns true below 2. With both values at zero it is false.
    /// </summary>
    bool IsRunningOut => ActivePowerupTime < LowShare * powerupMaxTime;

    public void AddPowerupTime(float addTime, bool addToActivePowerups)
    {
        // Tested before the time is added, which could lift the timer out of the low range. An
        // empty timer does not count as low.
        if (IsRunningOut)
            StatsManager.Instance?.StepChallenge(ChallengeId.PowerupCollectedLowTime);
        // The total is capped but the signal below carries the full addTime: 20 added to 50 with a
        // cap of 60 stores 60 and still raises 20.
        ActivePowerupTime = Math.Clamp(ActivePowerupTime + addTime, 0, maxPowerupTime);
        powerupMaxTime = MathF.Max(powerupMaxTime, ActivePowerupTime);
        canvasGroup.Alpha = 1;
        // Silencing the sound also rearms the warning. If the timer is still low after the
        // addition, Refresh starts the sound and raises OnPowerupTimeRunningOut again, after
        // OnPowerupTimeAdded, so listeners end up in the low state.
        powerupRunningOutSound.Stop();
        FadeIndicators(toActive, toInactive);
        OnPowerupTimeAdded.Raise(addTime);
        Refresh();
        if (addToActivePowerups)
            PowerupSpawner.Instance?.AddPowerupCount(panelNumber);
        // Read after the spawner has been told of this powerup, so that it can be part of the
        // count.
        RewardCount(PowerupSpawner.Instance?.ActivePowerups ?? 0);
    }

    public void ResetPowerupTimer()
    {
        (ActivePowerupTime, powerupMaxTime, powerupTimeFill.FillAmount, canvasGroup.Alpha) = (0, 0, 0, 0);
        // The time is already zero when listeners hear this. The slipstreams are checked
        // afterwards, so that check sees whatever the listeners have ended.
        OnPowerupTimeRanOut.Raise();
        SlipstreamParticles.Instance?.DisableUnusedSlipstreams();
        FadeIndicators(toInactive, toActive);
        powerupRunningOutSound.Stop();
        powerupEmptySound.Play();
    }

    protected override void OnCreated()
    {
        toActive = Array.ConvertAll(powerupTimerIndicators, indicator => indicator.TweenColor(powerupActiveColor, IndicatorFadeTime).Kept());
        toInactive = Array.ConvertAll(powerupTimerIndicators, indicator => indicator.TweenColor(powerupInactiveColor, IndicatorFadeTime).Kept());
    }

    protected override void OnFirstFrame()
    {
        Listen(PauseUI.OnPauseStateChanged, _ => powerupRunningOutSound.SetPaused(Match.IsPausedAlone));
        // Any value other than zero gets past the guard in OnUpdate, so -1 makes the next unpaused
        // update run the normal reset.
        this.AnswerCheat("resetPowerupTime", () => ActivePowerupTime = -1);
        this.AnswerCheat("AddPowerupTime15", () => ActivePowerupTime += 15);
        // Starts the panel empty and hidden through the usual reset, whose closing sound is then
        // cut off.
        ResetPowerupTimer();
        powerupEmptySound.Stop();
    }

    protected override void OnUpdate()
    {
        // The exact comparison works because the reset stores a plain 0, which keeps an ended
        // timer from being reset in each update.
        if (Match.IsPaused || ActivePowerupTime == 0)
            return;
        ActivePowerupTime -= Clock.Delta;
        if (ActivePowerupTime <= 0)
            ResetPowerupTimer();
        else if (Clock.Frame % RefreshFrames == 0)
            Refresh();
    }

    static void RewardCount(int activePowerups)
    {
        // Matches exact counts only, so a count of 4 reports nothing.
        Achievement? earned = activePowerups switch
        {
            SeveralPowerups => Achievement.ThreePowerups,
            5 => Achievement.FivePowerups,
            10 => Achievement.TenPowerups,
            _ => null,
        };
        earned?.Report();
    }

    static void FadeIndicators(Tween[] fades, Tween[] others)
    {
        for (var i = 0; i < fades.Length; i++)
        {
            // Stopped first, so that two tweens do not pull one graphic's colour in opposite
            // directions. Both arrays are built from powerupTimerIndicators and so match in
            // length.
            others[i].Stop();
            fades[i].Restart();
        }
    }

    void Refresh()
    {
        powerupTimeFill.FillAmount = Maths.InverseLerp(0, powerupMaxTime, ActivePowerupTime);
        // Rounded up, so 0.2 seconds left reads as 1 rather than 0.
        secondsText.Format($"{(int)MathF.Ceiling(ActivePowerupTime)} s");
        // The off colour is chosen only if it is not showing already, so the refresh after a blink
        // brings the gradient colour back.
        var blinksOff = IsRunningOut && powerupTimeFill.Color != powerupFillColor_Off
            && Beat.IsDue(ref nextPowerupFlicker, powerupFlickerRate);
        powerupTimeFill.Color = blinksOff ? powerupFillColor_Off : powerupGradient.Evaluate(powerupTimeFill.FillAmount);
        if (!IsRunningOut || powerupRunningOutSound.IsPlaying)
            return;
        powerupRunningOutSound.Play();
        OnPowerupTimeRunningOut.Raise();
    }
}
