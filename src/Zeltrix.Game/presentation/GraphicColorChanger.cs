/*
 * Recolours a graphic each time changeRate seconds have passed on the chosen clock, at a point of
 * the gradient that follows the time or is drawn at random.
 */
namespace Zeltrix;

/// <summary>Takes a graphic's colour through a gradient, in order or at random.</summary>
public sealed class GraphicColorChanger : Component
{
    public required Graphic graphic;
    public required Gradient colors;
    public float changeRate = 0.1f;
    public float colorSpeed = 1;
    public bool useRandomColor;
    public bool useUnscaledTime;

    float nextChange;
    float colorOffset;
    float colorIndex;

    protected override void OnCreated() => colorOffset = Rng.Value;

    protected override void OnUpdate()
    {
        var now = useUnscaledTime ? Clock.RealTime : Clock.Time;
        if (now <= nextChange)
            return;

        nextChange = now + changeRate;
        // With a speed of 1, an offset of 0.4 and a time of 12.5, 12.9 wraps to 0.9.
        colorIndex = useRandomColor ? Rng.Value : Maths.Repeat(now * colorSpeed + colorOffset, 1);
        graphic.Color = colors.Evaluate(colorIndex);
    }
}
