/*
 * Checks that GlyphAtlas can take in glyphs during play without garbage, and that glyphs drawn
 * ahead need no further drawing or upload. The first test looks glyphs up through FindAll, the
 * second runs DrawingsAhead and then looks up sample texts.
 */
namespace Zeltrix.Tests;

public sealed class GlyphAtlasTests
{
    [Fact]
    public void Glyphs_that_first_show_in_play_in_every_weight_and_both_sizes_make_no_garbage()
    {
        var atlas = new GlyphAtlas();
        Font.LoadAscii();
        List<Glyph> glyphs = [.. Enum.GetValues<FontWeight>().SelectMany(weight => Enumerable.Range(' ', '~' - ' ' + 1).Select(code => Font.Of(weight)[code]))];
        _ = atlas.Texture.Pixels;
        // The first ten glyphs use up one-time allocations. The rest have not been looked up yet,
        // so the measurement covers their first showing.
        var (early, later) = (glyphs[..10], glyphs[10..]);
        FindAll(atlas, early);

        var before = GC.GetAllocatedBytesForCurrentThread();
        FindAll(atlas, later);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Glyphs_drawn_ahead_leave_nothing_to_draw_or_upload_when_text_first_shows_them()
    {
        var atlas = new GlyphAtlas();
        foreach (var drawing in atlas.DrawingsAhead())
            drawing();
        // Takes away the rows changed by drawing ahead, so the final count covers only the lookups
        // below.
        _ = atlas.Texture.TakeChangedRows();

        foreach (var weight in Enum.GetValues<FontWeight>())
        {
            foreach (var (text, size) in (ReadOnlySpan<(string, float)>)[("Wave 12: 4,096 pts (x3) ~ #1!", 20), ("Hello_World? [ok] {yes}", 56), ("0123456789", 120)])
            {
                foreach (var character in text)
                {
                    // Skips characters with no glyph and blank ones such as the space.
                    if (Font.Of(weight)[character] is { IsBlank: false } glyph)
                        atlas.Find(glyph, size);
                }
            }
        }

        // No restarts means that the atlas held it all without starting over.
        Assert.Equal((0, 0), (atlas.Texture.TakeChangedRows().Count, atlas.Restarts));
    }

    static void FindAll(GlyphAtlas atlas, List<Glyph> glyphs)
    {
        foreach (var glyph in glyphs)
        {
            atlas.Find(glyph, 20);
            atlas.Find(glyph, 100);
        }
    }
}
