namespace Zeltrix.Engine;

/// <summary>A screen effect that shows while it is both active and enabled.</summary>
public sealed class ScreenEffect
{
    public bool Active { get; set; }
    public bool Enabled { get; set; } = true;
    public float Intensity { get; set; } = 1;

    /// <summary>The intensity while it shows, otherwise 0.</summary>
    public float Strength => Active && Enabled ? Maths.Clamp01(Intensity) : 0;

    public void CopyTo(ScreenEffect other) => (other.Active, other.Enabled, other.Intensity) = (Active, Enabled, Intensity);
}
