/*
 * Checks how text becomes letters and lines: tag reading, kerning, wrapping, truncation, and the
 * distance field that glyphs are drawn from. The tests share one layout, which SetText fills
 * before Wrap or Truncate works on it. The Lines helper runs the first two and joins the result
 * with bars, so an expected string shows where each line ends.
 */
namespace Zeltrix.Tests;

public sealed class TextLayoutTests
{
    /// <summary>
    /// Gives each letter an advance of one em. At font size 1 a wrap width then counts letters:
    /// "one two" fits in 7 but not in 6.9.
    /// </summary>
    const string OneWide = "<mspace=1em>";

    readonly TextLayout layout = new();

    [Theory]
    [InlineData("one two three", 7, "one two|three")]
    [InlineData("one two three", 6.9f, "one|two|three")]
    [InlineData("abcdefgh", 3, "abc|def|gh")]
    [InlineData("a\n\nb", 9, "a||b")]
    [InlineData("ab", 0, "a|b")]
    public void Lines_break_between_words_where_they_can(string text, float width, string lines) =>
        Assert.Equal(lines, Lines(OneWide + text, width));

    [Theory]
    [InlineData("<wiggle a=0.5 f=0.3>WAVE 1</wiggle>", true, "WAVE 1")]
    [InlineData("<bounce a=2 f=0.7 w=24>Tap</bounce>!", true, "Tap!")]
    [InlineData("1 < 2 <b> <", true, "1 < 2 <b> <")]
    [InlineData("<wiggle>Name", false, "<wiggle>Name")]
    public void Only_known_tags_are_read_and_only_when_asked(string text, bool readTags, string shown) =>
        Assert.Equal(shown, Lines(text, 100, readTags));

    [Fact]
    public void A_tag_moves_only_the_letters_inside_it()
    {
        layout.SetText("<wiggle a=0.5 f=0.3>A</wiggle>B", new(1), readTags: true);

        Assert.NotEqual(layout.Letters[0].Markup.Offset(0, 0), layout.Letters[0].Markup.Offset(0, 0.2f));
        Assert.Equal(Vector2.Zero, layout.Letters[1].Markup.Offset(1, 0.2f));
    }

    [Theory]
    [InlineData("AV", true)]
    [InlineData("To", true)]
    [InlineData("HH", false)]
    [InlineData(OneWide + "AV", false)]
    public void Pairs_that_leave_a_hole_are_pulled_together(string pair, bool isKerned)
    {
        layout.SetText(pair, new(1, FontWeight.Bold), readTags: true);

        Assert.Equal(isKerned, layout.Letters[0].Advance < layout.Letters[0].Glyph.Advance - 0.03f);
    }

    [Fact]
    public void A_cut_text_ends_in_an_ellipsis_within_its_room()
    {
        // At five letters to a line this wraps into three lines. The room of 2.5 keeps two, and
        // the second gives up letters so that its ellipsis fits within 5.
        Lines(OneWide + "abcde fghij klmno", 5);
        layout.Truncate(new Vector2(5, 2.5f));

        Assert.Equal([false, true], layout.Lines.ToArray().Select(line => line.IsCut));
        Assert.InRange(layout.Lines[1].Width, 4, 5);
    }

    [Fact]
    public void A_distance_field_tells_a_letter_from_its_hole()
    {
        var glyph = Font.Of(FontWeight.Bold)['O'];
        var row = new byte[51];
        // Samples start an eighth of the width left of the letter and lie a fortieth apart.
        // Indexes 0, 9, 25, 41 and 50 therefore fall at -0.125, 0.1, 0.5, 0.9 and 1.125 of the
        // width: outside, stroke, hole, stroke, outside.
        DistanceField.FillRow(glyph.Edges, glyph.Bounds.PointAt(new(-0.125f, 0.5f)), glyph.Bounds.Size.X / 40, row);

        const float Outline = 255 * DistanceField.Outside / (DistanceField.Outside + DistanceField.Inside);
        Assert.Equal([false, true, false, true, false], new[] { 0, 9, 25, 41, 50 }.Select(index => row[index] > Outline));
    }

    string Lines(string text, float width, bool readTags = true)
    {
        layout.SetText(text, new(1), readTags);
        layout.Wrap(width);
        // Letters point back into the source text, so tags that were read drop out here while
        // unknown ones stay visible.
        var shown = string.Concat(layout.Letters.ToArray().Select(letter => text[letter.SourceIndex]));
        return string.Join('|', layout.Lines.ToArray().Select(line => shown[line.Start..line.End]));
    }
}
