namespace Zeltrix;

// Slow motion, and the thin sound that goes with it.
public sealed partial class TimescaleController
{
    const float LongestOverride = 600;

    public static readonly Signal OnOverrideTimeStarted = new();
    public static readonly Signal OnOverrideTimeEnded = new();

    public float overrideTimeScaleSmoothing = 0.1f;
    public MixerGroup[] mixers = [];

    /// <summary>The mixers' high-pass cutoff during an override, in hertz.</summary>
    public float overrideHPFrequency = MixerGroup.HighPassAtRest;

    public float HPSmoothing = 5;

    bool isOverriding;
    float priorityTimeScale = 1;
    float priorityTimescaleDuration;

    public bool OverrideTimeScale
    {
        get => isOverriding;
        set
        {
            if (value != isOverriding)
                SetTargetTimeScale(Clock.Scale);
            isOverriding = value;
        }
    }

    /// <summary>Takes the scale over for some real seconds. Only the owner's call counts.</summary>
    public void OverrideTimeScaleFor(float overrideScale, float overrideDuration) =>
        View.Send(nameof(RpcOverrideTimeScaleFor), To.All, overrideScale, overrideDuration);

    /// <summary>Ends an override on this peer without announcing it.</summary>
    public void EndOverrideTime()
    {
        isOverriding = false;
        priorityTimescaleDuration = 0;
        UpdateFixedTimeStep();
    }

    public void UpdateAudioMixers() => SetMixerValues(isOverriding ? overrideHPFrequency : MixerGroup.HighPassAtRest);

    public void ResetMixerValues() => SetMixerValues(MixerGroup.HighPassAtRest);

    void SetMixerValues(float targetHPCutoffFreq)
    {
        foreach (var mixer in mixers)
            mixer.HighPass = Blend(mixer.HighPass, targetHPCutoffFreq, HPSmoothing);
    }

    void RunOverride()
    {
        if (priorityTimescaleDuration > 0)
        {
            priorityTimescaleDuration -= Clock.RealDelta;
            SetTargetTimeScale(priorityTimeScale);
            return;
        }

        EndOverrideTime();
        OnOverrideTimeEnded.Raise();
        CameraRig.Instance?.forceZoomIn = false;
    }

    [Rpc]
    void RpcOverrideTimeScaleFor([Between(0, HighestScale)] float scale, [Between(0, LongestOverride)] float duration)
    {
        isOverriding = true;
        priorityTimeScale = scale;
        priorityTimescaleDuration = duration;
        OnOverrideTimeStarted.Raise();
        UpdateFixedTimeStep();
    }
}
