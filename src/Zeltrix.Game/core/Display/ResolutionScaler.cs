namespace Zeltrix;

/// <summary>A component that trades the world's resolution for speed, a step at a time.</summary>
public abstract class ResolutionScaler : Component
{
    const int WarmUpFrames = 2;

    public Vector2 minResolutionScale = new(0.5f);
    public Vector2 maxResolutionScale = Vector2.One;
    public Vector2 scaleIncrement = new(0.1f);

    int frameCount;
    bool isTimingMissing;

    /// <summary>The share of the full width and height that is drawn.</summary>
    public Vector2 Scale
    {
        get;
        protected set
        {
            if (value != field)
                Graphics.DynamicScale = field = value;
        }
    } = Vector2.One;

    protected FrameTiming Timing { get; private set; }

    protected void Lower() => Scale = Vector2.Max(minResolutionScale, Scale - scaleIncrement);

    protected void Raise() => Scale = Vector2.Min(maxResolutionScale, Scale + scaleIncrement);

    /// <summary>Keeps the previous times when there are no new ones, and says so once for each gap.</summary>
    protected void CaptureTiming()
    {
        if (++frameCount <= WarmUpFrames)
            return;
        if (Graphics.LastFrame is null && !isTimingMissing)
            Log.Info($"Skipping frame {frameCount}, didn't get enough frame timings.");
        isTimingMissing = Graphics.LastFrame is null;
        Timing = Graphics.LastFrame ?? Timing;
    }
}
