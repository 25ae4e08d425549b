namespace Zeltrix.Engine;

/// <summary>What a texture stores for each pixel.</summary>
public enum TextureFormat
{
    Rgba,

    /// <summary>One byte, drawn as white of that opacity.</summary>
    Alpha,
}
