namespace Zeltrix.Engine;

/// <summary>A rectangle of a texture, in pixels from its top left.</summary>
public sealed class Sprite(Texture texture, int x, int y, int width, int height)
{
    public Sprite(Texture texture)
        : this(texture, 0, 0, texture.Width, texture.Height)
    {
    }

    public Texture Texture => texture;
    public int Width => width;
    public int Height => height;
    public float Aspect => (float)width / height;

    /// <summary>Left, top, right and bottom as fractions of the texture.</summary>
    public Vector4 Region { get; } =
        new Vector4(x, y, x + width, y + height) / new Vector4(texture.Width, texture.Height, texture.Width, texture.Height);
}
