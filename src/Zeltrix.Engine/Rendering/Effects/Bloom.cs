namespace Zeltrix.Engine;

/// <summary>The soft halo round bright things.</summary>
public sealed class Bloom
{
    /// <summary>1 is the game's usual look and 0 is off.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>The brightness at which a colour begins to glow.</summary>
    public float Threshold { get; set; } = 0.4f;

    public Color Tint { get; set; } = Color.White;

    /// <summary>Smoother halos for one more pass.</summary>
    public bool HighQuality { get; set; }

    /// <summary>Marks on the lens, which catch the light.</summary>
    public Texture? DirtTexture { get; set; }

    /// <summary>0.25 shows the marks clearly.</summary>
    public float DirtIntensity { get; set; }

    public void CopyTo(Bloom other) => (other.Intensity, other.Threshold, other.Tint, other.HighQuality, other.DirtTexture, other.DirtIntensity)
        = (Intensity, Threshold, Tint, HighQuality, DirtTexture, DirtIntensity);
}
