/*
 * Keeps a freeze's remaining time on each peer and drives the timer image, frost, snow and sound
 * from it. SetFreezeTimer sends the length to all peers, where SetFreezeTime starts the effects,
 * and from then on each peer counts down by itself in OnUpdate. When the time runs out,
 * CancelFreezeTimer clears the display and the sound plays again.
 */
namespace Zeltrix.UI;

/// <summary>The freeze powerup's countdown, which both players share. It runs on real time.</summary>
public sealed class FreezeTimer : NetworkComponent
{
    const float LongestFreeze = 60;
    const float BlinkBelow = 2;

    public required IceOverlay iceOverlay;
    public required CanvasGroup freezeTimerGroup;
    public required Image freezeFillImage;
    public required Graphic[] freezeGraphics;
    public required Color freezeOffColor, freezeOnColor;
    public required AudioSource freezeTimerSource;
    public float colorChangeSpeed = 0.1f;

    float maxFreezeTime = 1;
    float nextColorChange;

    public static FreezeTimer? Instance { get => field.OrNull(); private set; }

    public static bool IsFrozen => Instance is { CurrentFreezeTime: > 0 };

    public float CurrentFreezeTime { get; private set; }

    /// <summary>Starts a freeze on every peer. Only the owner's call counts.</summary>
    public void SetFreezeTimer(float seconds) => View.Send(nameof(SetFreezeTime), To.All, seconds);

    /// <param name="force">Takes the ice off the lens at once.</param>
    public void CancelFreezeTimer(bool force)
    {
        (CurrentFreezeTime, freezeTimerGroup.Alpha) = (0, 0);
        // Without force the ice texture stays until the thaw begun by HideIceOverlay has faded it
        // out, and the impact texture returns then.
        if (force)
            IceOverlay.RestoreImpactOverlay();
        iceOverlay.HideIceOverlay();
        VisualEffects.Instance?.SnowEffect.Stop(immediate: false);
    }

    protected override void OnCreated() => (Instance, freezeTimerGroup.Alpha) = (this, 0);

    protected override void OnUpdate()
    {
        // The group's alpha marks a freeze whose end is still to be handled. CancelFreezeTimer
        // sets it to 0, so the ending runs once, and a freeze cancelled from elsewhere ends
        // without the sound.
        if (CurrentFreezeTime > 0)
        {
            CountDown();
        }
        else if (freezeTimerGroup.Alpha > 0)
        {
            CancelFreezeTimer(force: false);
            freezeTimerSource.Play();
        }
    }

    void CountDown()
    {
        // Set again each frame, so the ice texture comes back if something else replaces it during
        // the freeze.
        iceOverlay.SetFreezeOverlay();

        // Real time, which a pause does not stop either: a freeze lasts its seconds whatever happens meanwhile.
        CurrentFreezeTime -= Clock.RealDelta;
        (freezeFillImage.FillAmount, freezeTimerGroup.Alpha) = (CurrentFreezeTime / maxFreezeTime, 1);
        // The colour holds steady until under 2 seconds remain, then swaps each time the beat is
        // due. The first graphic's colour decides the swap for the whole set.
        if (CurrentFreezeTime >= BlinkBelow)
            Paint(freezeOnColor);
        else if (Beat.IsDue(ref nextColorChange, colorChangeSpeed))
            Paint(freezeGraphics[0].Color == freezeOnColor ? freezeOffColor : freezeOnColor);
    }

    void Paint(Color color)
    {
        foreach (var graphic in freezeGraphics)
            graphic.Color = color;
    }

    [Rpc]
    void SetFreezeTime([Between(0, LongestFreeze)] float freezeTime)
    {
        // A new freeze replaces the time left instead of adding to it: 5 seconds taken with 3
        // remaining gives 5, and the fill starts again from full.
        CurrentFreezeTime = maxFreezeTime = freezeTime;
        iceOverlay.ShowIceOverlay();
        VisualEffects.Instance?.SnowEffect.Play(Vector3.Zero);
        if (!freezeTimerSource.IsPlaying)
            freezeTimerSource.Play();
    }
}
