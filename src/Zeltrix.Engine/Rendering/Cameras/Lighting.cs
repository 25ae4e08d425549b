namespace Zeltrix.Engine;

/// <summary>The lights on the lit meshes that a camera sees: a key, a fill, an even ambience and the sky's reflection.</summary>
public sealed class Lighting
{
    public Light Key { get; set; } = new(new Vector3(-0.7f, 0.48f, -0.53f), new Color(0.96f, 0.97f, 0.98f));
    public Light Fill { get; set; } = new(new Vector3(0.85f, -0.4f, -0.1f), new Color(0.12f, 0.16f, 0.3f));
    public Color Ambient { get; set; } = new(0.13f, 0.13f, 0.18f);
    public SkyReflection Reflection { get; set; } = new(Color.Hex(0x8A4FB8), Color.Hex(0x1E50A0));
}

/// <summary>A distant light, and the direction in which it lies.</summary>
public readonly record struct Light(Vector3 From, Color Color);

/// <summary>The colours that glossy surfaces mirror from the upper and the lower sky.</summary>
public readonly record struct SkyReflection(Color Above, Color Below);
