namespace Zeltrix.UI;

/// <summary>A gauge of coloured segments, each a little taller than the last.</summary>
public sealed class BarFill : Component
{
    public required Gradient openGradient;
    public required Gradient closeGradient;
    public required Image[] bars;
    public float heightSpacing;

    /// <summary>From 0 to 1. Every segment that starts below it is open.</summary>
    public float Value
    {
        get;
        set
        {
            field = value;
            UpdateColors();
        }
    }

    public void UpdateColors()
    {
        for (var i = 0; i < bars.Length; i++)
        {
            var start = (float)i / bars.Length;
            bars[i].Color = (Value <= start ? closeGradient : openGradient).Evaluate(start);
        }
    }

    protected override void OnCreated()
    {
        UpdateColors();
        for (var i = 1; i < bars.Length; i++)
            bars[i].Rect.Size = bars[i].Rect.Size with { Y = bars[0].Rect.Size.Y + heightSpacing * i };
    }
}
