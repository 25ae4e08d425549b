namespace Zeltrix.Engine;

/// <summary>How a surface looks. Materials that differ only in colours and numbers are drawn together, so copies are cheap.</summary>
public sealed class Material
{
    public Blend Blend { get; set; }

    /// <summary>Whether a mesh takes the camera's lights. Flat things never do.</summary>
    public bool IsLit { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies both the colour and the emission.</summary>
    public Texture? Texture { get; set; }

    public Vector2 Offset { get; set; }
    public Vector2 Tiling { get; set; } = Vector2.One;

    /// <summary>A gain on the colour; above 1 it glows.</summary>
    public float Boost { get; set; } = 1;

    /// <summary>Light that a mesh gives off besides its colour.</summary>
    public Color Emission { get; set; } = Color.Black;

    /// <summary>A gain on the emission.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>The strength of a lit mesh's highlights and of the sky's reflection in it, from 0 to 1.</summary>
    public float Gloss { get; set; } = 0.5f;

    /// <summary>Light on the parts of a mesh that turn away from the viewer.</summary>
    public Color Rim { get; set; } = Color.Black;

    /// <summary>The higher, the thinner the rim.</summary>
    public float RimPower { get; set; } = 3;

    public SurfaceEffect? Effect { get; set; }

    /// <summary>The colour with its boost.</summary>
    public Color Tint => Color * Boost;

    public static Material Lit(Color? color = null) => new() { IsLit = true, Color = color ?? Color.White };

    public static Material Unlit(Color? color = null) => new() { Color = color ?? Color.White };

    /// <summary>A dark lit body that shines where its texture is bright, or all over without one.</summary>
    public static Material Emissive(Color emission, float intensity = 1, Texture? texture = null) =>
        new() { IsLit = true, Color = emission * 0.3f, Emission = emission, Intensity = intensity, Texture = texture };

    public static Material Transparent(Texture? texture = null) => new() { Blend = Blend.Alpha, Texture = texture };

    public static Material Additive(Texture? texture = null) => new() { Blend = Blend.Additive, Texture = texture };

    public static Material Distortion(Texture texture) => new() { Blend = Blend.Distortion, Texture = texture };

    public Material Copy() => (Material)MemberwiseClone();
}
