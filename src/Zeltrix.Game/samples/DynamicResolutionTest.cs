/*
 * Each frame first applies any step the player asked for, then takes a frame timing, then rewrites
 * the whole label from both. The scale kept here is what the steps work on, while the resolution
 * and factor shown are read back from the graphics system. The two can therefore be compared on
 * screen.
 */
namespace Zeltrix;

/// <summary>Steps the world's resolution down and up by hand, and shows what each step costs.</summary>
public sealed class DynamicResolutionTest : Component
{
    const uint FirstTimedFrame = 3;

    public required Label screenText;
    public float maxResolutionWidthScale = 1;
    public float maxResolutionHeightScale = 1;
    public float minResolutionWidthScale = 0.5f;
    public float minResolutionHeightScale = 0.5f;
    public float scaleWidthIncrement = 0.1f;
    public float scaleHeightIncrement = 0.1f;

    Vector2 scale = Vector2.One;
    uint frameCount;
    FrameTiming timing;

    static bool Fire1 => Input.Mouse.Left.WasPressed || Input.Pressed(Key.LeftCtrl) || Input.Pressed(PadButton.South);

    static bool Fire2 => Input.Mouse.Right.WasPressed || Input.Pressed(Key.LeftAlt) || Input.Pressed(PadButton.East);

    static float Width => MathF.Ceiling(Screen.Width * Graphics.DynamicScale.X);

    static float Height => MathF.Ceiling(Screen.Height * Graphics.DynamicScale.Y);

    protected override void OnFirstFrame() => screenText.Format($"Scale: {scale.X:F3}x{scale.Y:F3}\nResolution: {Width}x{Height}\n");

    protected override void OnUpdate()
    {
        StepScale();
        ReadTiming();

        var factor = Graphics.DynamicScale;
        screenText.Format($"""
            Scale: {scale.X:F3}x{scale.Y:F3}
            Resolution: {Width}x{Height}
            ScaleFactor: {factor.X:F3}x{factor.Y:F3}
            GPU: {timing.GpuMs:F3} CPU: {timing.CpuMs:F3}
            """);
    }

    /// <summary>
    /// The step down is applied before the step up, each held at its own limit. With the defaults,
    /// one press down takes 1 to 0.9. At the minimum of 0.5, pressing both in one frame ends at
    /// 0.6, as the first step is held back.
    /// </summary>
    void StepScale()
    {
        var before = scale;
        var step = new Vector2(scaleWidthIncrement, scaleHeightIncrement);
        if (Fire1)
            scale = Vector2.Max(scale - step, new(minResolutionWidthScale, minResolutionHeightScale));
        if (Fire2)
            scale = Vector2.Min(scale + step, new(maxResolutionWidthScale, maxResolutionHeightScale));
        if (scale != before)
            Graphics.DynamicScale = scale;
    }

    /// <summary>
    /// The first two calls return early, so the third is the first to read a timing. When none is
    /// available the previous reading stays on the label.
    /// </summary>
    void ReadTiming()
    {
        if (++frameCount < FirstTimedFrame)
            return;

        if (Graphics.LastFrame is { } latest)
            timing = latest;
        else
            Log.Info($"Skipping frame {frameCount}, didn't get enough frame timings.");
    }
}
