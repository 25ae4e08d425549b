namespace Zeltrix.Engine;

/// <summary>Shows a sprite in its object's own plane, centred on it.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? sprite;
    public Color color = Color.White;

    /// <summary>In world units, before scaling.</summary>
    public Vector2 size = Vector2.One;

    protected override float Radius => size.Length() / 2;

    protected internal override void Draw(DrawList list)
    {
        if (sprite == null || color.A <= 0 || !IsInView(list.View))
            return;

        var region = sprite.Region * Twice(Material.Tiling) + Twice(Material.Offset);
        var edges = Twice(size / 2) * new Vector4(-1, -1, 1, 1);
        list.AddRectangle(Material, sprite.Texture, sortOrder, Object.WorldMatrix, edges, region, color * Material.Tint);
    }

    static Vector4 Twice(Vector2 pair) => new(pair, pair.X, pair.Y);
}
