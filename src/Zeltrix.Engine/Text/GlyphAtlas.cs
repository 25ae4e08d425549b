namespace Zeltrix.Engine;

/// <summary>The distance fields of the glyphs drawn so far, packed in shelves into one picture with a byte a pixel.</summary>
public sealed class GlyphAtlas
{
    // Half as tall as it is wide: a game on a screen of 3840 by 2160 fills two thirds of it, menus, pages and play together.
    public const int Width = 2048;
    public const int Height = 1024;

    const float CoarsePixels = 40;
    const float FinePixels = 104;

    // Magnified further than this, a coarse field visibly rounds a letter's corners.
    const float LargestCoarseText = 56;

    // Room for more glyphs than the game shows in all its sizes and weights, so that those that first show in play never make the table grow.
    const int MostCells = 4096;

    readonly Dictionary<(Glyph, bool), Cell> cells = new(MostCells);
    int shelfX, shelfY, shelfHeight;

    /// <summary>The one that the interface and the world both draw from.</summary>
    public static GlyphAtlas Shared { get; } = new();

    public Texture Texture { get; } = new(Width, Height, TextureFormat.Alpha);

    /// <summary>How often the atlas filled up and started afresh, which makes every cell given out before worthless.</summary>
    internal int Restarts { get; private set; }

    internal Cell Find(Glyph glyph, float sizeInPixels)
    {
        var key = (glyph, IsFine: sizeInPixels > LargestCoarseText);
        return cells.TryGetValue(key, out var cell) ? cell : cells[key] = Draw(glyph, key.IsFine ? FinePixels : CoarsePixels);
    }

    /// <summary>
    /// The glyphs that text is mostly made of, drawn ahead a few at each step, so that no new letter makes the atlas upload again in
    /// play: the printable ASCII characters of every weight at the size that most text is set at, and the digits also large, for the
    /// numbers that a game shows big. All of that fills two thirds of the atlas.
    /// </summary>
    public IEnumerable<Action> DrawingsAhead()
    {
        const int GlyphsAStep = 24;
        foreach (var weight in Enum.GetValues<FontWeight>())
        {
            for (var first = ' '; first <= '~'; first += (char)GlyphsAStep)
            {
                var (from, to) = (first, (char)Math.Min('~', first + GlyphsAStep - 1));
                yield return () => DrawAhead(weight, from, to, LargestCoarseText);
            }
            yield return () => DrawAhead(weight, '0', '9', FinePixels);
        }
    }

    void DrawAhead(FontWeight weight, char from, char to, float sizeInPixels)
    {
        for (var character = from; character <= to; character++)
        {
            if (Font.Of(weight)[character] is { IsBlank: false } glyph)
                Find(glyph, sizeInPixels);
        }
    }

    Cell Draw(Glyph glyph, float pixelsPerUnit)
    {
        var step = 1 / pixelsPerUnit;
        var area = glyph.Bounds.Grown(DistanceField.Outside + step);
        var width = (int)MathF.Ceiling(area.Size.X * pixelsPerUnit);
        var height = (int)MathF.Ceiling(area.Size.Y * pixelsPerUnit);
        var (x, y) = Reserve(width, height);
        var first = area.Min + new Vector2(step / 2);
        using (var held = Texture.Hold())
            for (var row = 0; row < height; row++)
                DistanceField.FillRow(glyph.Edges, first + new Vector2(0, row * step), step, held.Span.Slice((y + row) * Width + x, width));

        Texture.MarkChanged(y, height);
        return new Cell((new Vector2(x, y) - area.Min * pixelsPerUnit) / Extent, new Vector2(pixelsPerUnit) / Extent);
    }

    (int X, int Y) Reserve(int width, int height)
    {
        if (shelfX + width > Width)
            (shelfX, shelfY, shelfHeight) = (0, shelfY + shelfHeight, 0);
        if (shelfY + height > Height)
        {
            (shelfX, shelfY, shelfHeight) = (0, 0, 0);
            cells.Clear();
            Restarts++;
        }

        shelfHeight = Math.Max(shelfHeight, height);
        shelfX += width;
        return (shelfX - width, shelfY);
    }

    static Vector2 Extent => new(Width, Height);

    /// <summary>Where a glyph lies: its point p has the texture coordinate Origin + p × Scale.</summary>
    internal readonly record struct Cell(Vector2 Origin, Vector2 Scale);
}
