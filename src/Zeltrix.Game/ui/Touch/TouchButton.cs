namespace Zeltrix.UI;

/// <summary>A round on-screen button: what takes the finger, its icon, the gauge round it and the amount in its corner.</summary>
public sealed record TouchButton(PointerTarget Target, Image Icon, Image Fill, Label Amount)
{
    public void Show(Color color, float fill) => (Icon.Color, Fill.Color, Fill.FillAmount) = (color, color, fill);
}
