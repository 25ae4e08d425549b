namespace Zeltrix;

/// <summary>Lowers the resolution after a long frame, and raises it again only after a long run of good ones.</summary>
public sealed class DynamicCameraResolution : ResolutionScaler
{
    const float SecondsPerMillisecond = 0.001f;

    public TimingMethod timingMethod;
    public float targetDeltaTime = 1f / 60;
    public float deltaThreshold = 0.01667f;

    /// <summary>As a frame time in seconds; no shorter frame counts as long.</summary>
    public float targetRefreshRate = 1f / 60;
    public int minimumGoodFrames = 60;

    int badFrameCount;
    int goodFrameCount;

    /// <summary>What is taken as the frame's length.</summary>
    public enum TimingMethod
    {
        DeltaTime,
        GpuTime,
    }

    public void ForceResetScale() => Graphics.DynamicScale = Scale = maxResolutionScale;

    protected override void OnFirstFrame() => ForceResetScale();

    protected override void OnQuit() => ForceResetScale();

    protected override void OnUpdate()
    {
        var seconds = timingMethod == TimingMethod.DeltaTime ? Clock.RealDelta : Timing.GpuMs * SecondsPerMillisecond;
        if (seconds > targetDeltaTime + deltaThreshold && seconds > targetRefreshRate)
        {
            (badFrameCount, goodFrameCount) = (minimumGoodFrames, 0);
            Lower();
        }
        else if (badFrameCount <= 0)
            Raise();
        else if (++goodFrameCount > minimumGoodFrames)
            badFrameCount--;
        CaptureTiming();
    }
}
