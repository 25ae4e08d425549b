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

    bool overrideTimeScale;
    float priorityTimeScale = 1;
    float priorityTimescaleDuration;
    float targetHPCutoffFreq = MixerGroup.HighPassAtRest;

    public bool OverrideTimeScale
    {
        get => overrideTimeScale;
        set
        {
            if (value != overrideTimeScale)
                SetTargetTimeScale(Clock.Scale);
            overrideTimeScale = value;
        }
    }

    /// <summary>Takes the scale over for some real seconds. Only the owner's call counts.</summary>
    public void OverrideTimeScaleFor(float overrideScale, float overrideDuration) =>
        View.Send(nameof(RpcOverrideTimeScaleFor), To.All, overrideScale, overrideDuration);

    /// <summary>Ends an override on this peer without announcing it.</summary>
    public void EndOverrideTime()
    {
        overrideTimeScale = false;
        priorityTimescaleDuration = 0;
        UpdateFixedTimeStep();
    }

    public void UpdateAudioMixers() => AimMixersAt(overrideTimeScale ? overrideHPFrequency : MixerGroup.HighPassAtRest);

    public void ResetMixerValues() => AimMixersAt(MixerGroup.HighPassAtRest);

    /// <summary>Moves the mixers one frame's worth towards the cutoff last aimed at.</summary>
    public void SetMixerValues()
    {
        foreach (var mixer in mixers)
            mixer.HighPass = Blend(mixer.HighPass, targetHPCutoffFreq, HPSmoothing);
    }

    void AimMixersAt(float cutoff)
    {
        targetHPCutoffFreq = cutoff;
        SetMixerValues();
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
        overrideTimeScale = true;
        priorityTimeScale = scale;
        priorityTimescaleDuration = duration;
        OnOverrideTimeStarted.Raise();
        UpdateFixedTimeStep();
    }
}
