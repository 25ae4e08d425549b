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

    /// <summary>A lane this far to either side of the world's x = 0 is dimmed, so that what happens there stands out.</summary>
    public float laneHalfWidth = 1;

    /// <summary>How far the lane is taken towards the camera's background colour, from 0 to 1.</summary>
    public float laneDimming;

    protected internal override void Draw(DrawList list)
    {
        if (Material.Texture is not { } picture)
            return;

        var aspect = list.View.Aspect;
        var shown = Vector2.Min(Vector2.One, new Vector2(aspect / picture.Aspect, picture.Aspect / aspect)) / zoom;
        var spare = Vector2.Max(Vector2.One - shown, Vector2.Zero);
        var corner = Vector2.Clamp(spare / 2 - shift * shown / new Vector2(aspect, 1), Vector2.Zero, spare);
        var mapping = new Vector4(shown.X, -shown.Y, corner.X, 1 - corner.Y);
        list.Backdrop = new(picture, Material.Tint, overlay, overlayColor, mapping, LaneIn(list.View));
    }

    Vector4 LaneIn(in View view)
    {
        var origin = view.ViewportToWorld(new(0, 0, 1)).X;
        var across = new Vector3(view.ViewportToWorld(new(1, 0, 1)).X - origin, view.ViewportToWorld(new(0, 1, 1)).X - origin, origin);
        return new(across / laneHalfWidth, laneDimming);
    }
}
