namespace Zeltrix.Engine;

/// <summary>What is done to a camera's finished picture. An effect that is off costs nothing.</summary>
public sealed class PostEffects
{
    public Bloom Bloom { get; } = new();
    public ColorAdjustments ColorAdjustments { get; } = new();

    /// <summary>Leaves a fading smear behind whatever moves.</summary>
    public ScreenEffect MotionBlur { get; } = new();

    public ScreenEffect FilmGrain { get; } = new();

    /// <summary>Colours run sideways, as on a worn tape.</summary>
    public ScreenEffect Bleed { get; } = new();

    /// <summary>Now and then, bands of the picture jump sideways.</summary>
    public ScreenEffect Glitch { get; } = new();

    /// <summary>Every row trembles.</summary>
    public ScreenEffect Jitter { get; } = new();

    public ScreenEffect Scanlines { get; } = new();

    /// <summary>The bulge and dark corners of a picture tube.</summary>
    public ScreenEffect Tv { get; } = new();

    /// <summary>A rolling tracking band and tape noise.</summary>
    public ScreenEffect Vhs { get; } = new();

    /// <summary>Gives another set of effects the values of this one.</summary>
    public void CopyTo(PostEffects other)
    {
        Bloom.CopyTo(other.Bloom);
        (other.ColorAdjustments.PostExposure, other.ColorAdjustments.Contrast) = (ColorAdjustments.PostExposure, ColorAdjustments.Contrast);
        MotionBlur.CopyTo(other.MotionBlur);
        FilmGrain.CopyTo(other.FilmGrain);
        Bleed.CopyTo(other.Bleed);
        Glitch.CopyTo(other.Glitch);
        Jitter.CopyTo(other.Jitter);
        Scanlines.CopyTo(other.Scanlines);
        Tv.CopyTo(other.Tv);
        Vhs.CopyTo(other.Vhs);
    }
}
