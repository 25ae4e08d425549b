/*
 * Judges the last captured frame times on each update outside the settling period and steps the
 * inherited Scale, whose setter passes a change on to Graphics. Lower and Raise keep the steps
 * within the base class's limits. CaptureTiming runs at the end of FollowLoad, so a decision rests
 * on times captured in an earlier update.
 */
namespace Zeltrix;

/// <summary>While the setting is on, lowers the resolution when the graphics card falls behind and slowly raises it again.</summary>
public sealed class DynamicResolutionController : ResolutionScaler
{
    const float SettlingSeconds = 5;
    const int GoodFramesPerStep = 60;
    const float LowestRequest = 0.5f;

    /// <summary>In milliseconds.</summary>
    public float targetGpuTime = 16.67f;

    float levelLoadTime;
    int numGoodFrames;

    public static DynamicResolutionController? Instance { get => field.OrNull(); private set; }

    bool IsSettling => Clock.Time - levelLoadTime < SettlingSeconds
        || SceneNames.IsActive(SceneNames.Loader)
        || SceneLoader.Instance?.AsyncOperation is not null;

    /// <summary>Draws at this scale until the controller next changes its own.</summary>
    public bool TrySetResolution(float width, float height)
    {
        // The negated range pattern also turns away NaN.
        if (width is not (>= LowestRequest and <= 1) || height is not (>= LowestRequest and <= 1))
            return false;
        // Written past Scale, which keeps its old value: the next Lower or Raise steps from there,
        // not from this request.
        Graphics.DynamicScale = new(width, height);
        numGoodFrames = 0;
        return true;
    }

    protected override void OnCreated()
    {
        Instance = this;
        Listen(Stage.SceneLoaded, (_, _) => levelLoadTime = Clock.Time);
    }

    protected override void OnUpdate()
    {
        if (IsSettling)
            return;
        if (SaveManager.Settings.dynamicResolution)
            FollowLoad();
        else
            Scale = Vector2.One;
    }

    void FollowLoad()
    {
        // A frame over the target whose CPU time is at least as long counts as a good one.
        if (Timing.GpuMs > targetGpuTime && Timing.GpuMs > Timing.CpuMs)
        {
            numGoodFrames = 0;
            Lower();
        }
        else if (++numGoodFrames == GoodFramesPerStep)
        {
            numGoodFrames = 0;
            Raise();
        }
        CaptureTiming();
    }
}
