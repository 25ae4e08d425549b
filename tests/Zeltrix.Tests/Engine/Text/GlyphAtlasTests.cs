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
        var (early, later) = (glyphs[..10], glyphs[10..]);
        FindAll(atlas, early);

        var before = GC.GetAllocatedBytesForCurrentThread();
        FindAll(atlas, later);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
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
