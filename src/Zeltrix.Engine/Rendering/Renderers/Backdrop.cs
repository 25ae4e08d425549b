namespace Zeltrix.Engine;

/// <summary>Covers the screen behind the world with a picture in its own proportions. It never blooms.</summary>
public sealed class Backdrop : Renderer
{
    /// <summary>Light added over the picture, stretched to the same frame.</summary>
    public Texture? overlay;

    public Color overlayColor = Color.Black;

    /// <summary>How much larger than the screen it is drawn, which leaves room to shift it.</summary>
    public float zoom = 1.1f;

    /// <summary>How far the picture is moved, in screen heights. It stops at its edges.</summary>
    public Vector2 shift;

    protected internal override void Draw(DrawList list)
    {
        if (Material.Texture is not { } picture)
            return;

        var aspect = list.View.Aspect;
        var shown = Vector2.Min(Vector2.One, new Vector2(aspect / picture.Aspect, picture.Aspect / aspect)) / zoom;
        var spare = Vector2.Max(Vector2.One - shown, Vector2.Zero);
        var corner = Vector2.Clamp(spare / 2 - shift * shown / new Vector2(aspect, 1), Vector2.Zero, spare);
        list.Backdrop = new(picture, Material.Tint, overlay, overlayColor, new Vector4(shown.X, -shown.Y, corner.X, 1 - corner.Y));
    }
}
