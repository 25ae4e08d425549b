namespace Zeltrix.Engine;

/// <summary>Shows text in its object's own plane, centred on it. All world text of one sort order is one draw call.</summary>
public sealed class WorldText : Renderer
{
    // Words in the world are small, so the atlas's coarse glyphs always do.
    const float SizeInPixels = 0;
    const float GlyphMargin = 0.08f;

    public Color color = Color.White;

    readonly TextLayout layout = new();

    /// <summary>Its size is in world units.</summary>
    public TextStyle Style { get; init; } = new(1, FontWeight.Bold);

    /// <summary>The width of its widest line, in world units.</summary>
    public float Width => (layout.Width + (Style.Slanted ? Font.Slant * Font.CapHeight : 0)) * Style.Size;

    protected override float Radius => new Vector2(layout.Width, layout.Height).Length() * Style.Size / 2;

    /// <summary>Makes room ahead for a text that is set in play, so that setting it makes no garbage.</summary>
    public void MakeRoomFor(int letterCount) => layout.MakeRoomFor(letterCount);

    public void SetText(ReadOnlySpan<char> text)
    {
        layout.SetText(text, Style, readTags: false);
        layout.Wrap(float.PositiveInfinity);
    }

    protected internal override void Draw(DrawList list)
    {
        if (color.A <= 0 || !IsInView(list.View))
            return;

        var slant = Style.Slanted ? Font.Slant : 0;
        var baseline = (layout.Height - Style.LineHeight - Font.CapHeight) / 2;
        foreach (var line in layout.Lines)
        {
            var pen = -(line.Width + slant * Font.CapHeight) / 2;
            foreach (ref readonly var letter in layout.Letters[line.Start..line.End])
            {
                if (!letter.Glyph.IsBlank)
                    DrawGlyph(list, letter.Glyph, new Matrix3x2(1, 0, slant, 1, pen + letter.Inset, baseline));
                pen += letter.Advance;
            }
            baseline -= Style.LineHeight;
        }
    }

    void DrawGlyph(DrawList list, Glyph glyph, in Matrix3x2 place)
    {
        var (origin, scale) = GlyphAtlas.Shared.Find(glyph, SizeInPixels);
        var (min, max) = glyph.Bounds.Grown(GlyphMargin);
        var region = new Vector4(origin, origin.X, origin.Y) + new Vector4(min.X, max.Y, max.X, min.Y) * new Vector4(scale, scale.X, scale.Y);
        var world = new Matrix4x4(place * Style.Size) * Object.WorldMatrix;
        var edges = new Vector4(min, max.X, max.Y);
        list.AddRectangle(Material, GlyphAtlas.Shared.Texture, sortOrder, world, edges, region, color * Material.Tint);
    }
}
