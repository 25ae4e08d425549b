namespace Zeltrix.Audio;

/// <summary>Bends a source's pitch with the pace of the world, and holds the source through a pause.</summary>
public sealed class PitchByTimescale : Component
{
    const int BendNever = 0;
    const int BendInOverrides = 1;
    const int BendAlways = 2;
    const int FramesBetweenRests = 20;

    public required AudioSource source;
    public bool usePitchBendingSettings;

    /// <summary>The share of the way to its goal that the pitch goes in a second.</summary>
    public float pitchSmoothing;

    /// <summary>Step the pitch by where the time scale lies in its range, instead of following the scale itself.</summary>
    public bool basedOnTimeInterpolations;

    public bool roundToNearestQuarter;

    float targetPitch = 1;
    bool isOverridingPitch;
    float? pitchOnPause;

    public void SetOverridePitch(float newPitch) => targetPitch = newPitch;

    /// <summary>Freezes the target, or lets it follow the time scale again.</summary>
    public void SetOverridePitch(bool doOverride) => isOverridingPitch = doOverride;

    protected override void OnFirstFrame() => Listen(PauseUI.OnPauseStateChanged, OnPauseStateChanged);

    protected override void OnUpdate()
    {
        if (TimescaleController.Instance is not { Bypass: false } time)
            return;

        if (Clock.Scale == 0 || Match.IsPaused)
        {
            source.Pitch = 0;
            return;
        }

        if (Clock.Frame % FramesBetweenRests != 0 && !isOverridingPitch)
            targetPitch = PitchAt(Clock.Scale, time.TimescaleRange);
        source.Pitch = Maths.Lerp(source.Pitch, Goal(time), pitchSmoothing * Clock.RealDelta);
    }

    float PitchAt(float scale, Vector2 range)
    {
        if (!basedOnTimeInterpolations)
            return roundToNearestQuarter ? MathF.Round(4 * scale) / 4 : scale;

        var timeScaleLerp = Maths.InverseLerp(range.X, range.Y, scale);
        return timeScaleLerp switch
        {
            < 0.1f => 0.25f,
            < 0.2f => 0.5f,
            < 0.3f => 0.75f,
            < 0.7f => 1,
            _ => 1.25f,
        };
    }

    float Goal(TimescaleController time) => (usePitchBendingSettings ? SaveManager.Settings.soundtrackPitchBending : BendAlways) switch
    {
        BendAlways => targetPitch,
        BendInOverrides => time.OverrideTimeScale ? targetPitch : 1,
        BendNever => 1,
        _ => source.Pitch,
    };

    void OnPauseStateChanged(bool isPaused)
    {
        if (isPaused)
        {
            pitchOnPause ??= source.Pitch;
            source.Pause();
            return;
        }

        // Switched off during the pause, it could never ease a restored bend away again.
        if (Enabled && pitchOnPause is { } pitch)
            source.Pitch = pitch;
        pitchOnPause = null;
        source.Resume();
    }
}
