namespace Zeltrix.Engine;

/// <summary>Brightness and contrast; both are neutral at 0.</summary>
public sealed class ColorAdjustments
{
    const float ScreenGamma = 2.2f;

    /// <summary>In stops: each doubles the light.</summary>
    public float PostExposure { get; set; }

    /// <summary>From −100 to 100.</summary>
    public float Contrast { get; set; }

    /// <summary>The exposure as a factor on screen colours.</summary>
    public float Gain => MathF.Pow(2, PostExposure / ScreenGamma);
}
