using System.Runtime.InteropServices;
using System.Text;

namespace Zeltrix.Engine;

/// <summary>A text as letters and lines, measured at size 1. Its buffers are reused, so changing the text makes no garbage.</summary>
sealed class TextLayout
{
    const int EllipsisCodePoint = '…';

    // Lets a text fit a rectangle that was sized from its own measured width.
    const float Tolerance = 0.002f;

    readonly List<Letter> letters = [];
    readonly List<Line> lines = [];
    TextStyle style;
    Glyph? lastKerned;

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);
    public ReadOnlySpan<Line> Lines => CollectionsMarshal.AsSpan(lines);
    public Glyph Ellipsis => Font.Of(style.Weight)[EllipsisCodePoint];
    public float Width { get; private set; }
    public float Height => lines.Count * style.LineHeight;

    /// <summary>Room for the letters and for the few lines that a short text takes, so that its first setting makes no garbage.</summary>
    public void MakeRoomFor(int letterCount)
    {
        const int FewLines = 4;
        letters.EnsureCapacity(letterCount);
        lines.EnsureCapacity(FewLines);
    }

    public void SetText(ReadOnlySpan<char> text, in TextStyle newStyle, bool readTags)
    {
        (style, lastKerned) = (newStyle, null);
        letters.Clear();
        var markup = default(TextMarkup);
        for (int index = 0, length; index < text.Length; index += length)
        {
            length = readTags ? TextMarkup.ReadTag(text[index..], ref markup) : 0;
            if (length > 0)
                continue;

            Rune.DecodeFromUtf16(text[index..], out var rune, out length);
            if (rune.Value != '\r')
                AddLetter(rune, index, markup);
        }
    }

    /// <summary>Breaks lines between words, and inside a word only when it is wider than a line.</summary>
    public void Wrap(float width)
    {
        lines.Clear();
        Width = 0;
        var (start, afterSpace, pen) = (0, 0, 0f);
        for (var index = 0; index < letters.Count; index++)
        {
            var letter = letters[index];
            pen += letter.Advance;
            if (letter.IsSpace)
                afterSpace = index + 1;

            var overflows = !letter.IsSpace && index > start && pen - style.Spacing > width + Tolerance;
            if (!overflows && !letter.EndsLine)
                continue;

            var end = afterSpace > start ? afterSpace : index;
            AddLine(start, end);
            (start, index, pen) = (end, end - 1, 0);
        }
        AddLine(start, letters.Count);
    }

    public bool Fits(Vector2 room) => Width <= room.X + Tolerance && (lines.Count == 1 || Height <= room.Y + Tolerance);

    /// <summary>Drops what lies beyond the room and ends each shortened line with an ellipsis.</summary>
    public void Truncate(Vector2 room)
    {
        var kept = Math.Clamp((int)((room.Y + Tolerance) / style.LineHeight), 1, lines.Count);
        var losesLines = kept < lines.Count;
        lines.RemoveRange(kept, lines.Count - kept);
        for (var index = 0; index < kept; index++)
        {
            var (start, end, width, _) = lines[index];
            if (width <= room.X + Tolerance && !(losesLines && index == kept - 1))
                continue;

            width += style.Spacing + Ellipsis.Advance;
            while (end > start && (width > room.X || letters[end - 1].IsSpace))
                width -= letters[--end].Advance;
            lines[index] = new Line(start, end, width, IsCut: true);
        }
    }

    /// <summary>On a single line, how far the pen has come before the character with this index in the source text.</summary>
    public float PenBefore(int sourceIndex)
    {
        var pen = 0f;
        foreach (ref readonly var letter in Letters)
            pen += letter.SourceIndex < sourceIndex ? letter.Advance : 0;
        return pen;
    }

    void AddLetter(Rune rune, int sourceIndex, in TextMarkup markup)
    {
        var font = Font.Of(style.Weight);
        var isSpace = rune.Value == ' ' || Rune.IsControl(rune);
        var glyph = font[isSpace ? ' ' : style.UpperCase ? Rune.ToUpperInvariant(rune).Value : rune.Value];
        float? cell = markup.Pitch > 0 ? markup.Pitch : style.EvenDigits && Rune.IsDigit(rune) ? font['0'].Advance : null;
        var kerned = cell is null && !isSpace ? glyph : null;
        if (kerned is not null && lastKerned is not null)
            letters[^1] = letters[^1] with { Advance = letters[^1].Advance + font.KerningBetween(lastKerned, kerned) };
        lastKerned = kerned;

        var width = cell ?? glyph.Advance;
        var inset = (width - glyph.Advance) / 2;
        letters.Add(new Letter(glyph, width + style.Spacing, inset, sourceIndex, isSpace, rune.Value == '\n', markup));
    }

    void AddLine(int start, int end)
    {
        while (end > start && letters[end - 1].IsSpace)
            end--;

        var width = end > start ? -style.Spacing : 0;
        foreach (ref readonly var letter in Letters[start..end])
            width += letter.Advance;
        lines.Add(new Line(start, end, width, IsCut: false));
        Width = MathF.Max(Width, width);
    }

    /// <summary>A glyph in its cell; the inset centres it in a cell of fixed width.</summary>
    public readonly record struct Letter(
        Glyph Glyph, float Advance, float Inset, int SourceIndex, bool IsSpace, bool EndsLine, TextMarkup Markup);

    /// <summary>A run of letters; a cut one is followed by an ellipsis, which its width includes.</summary>
    public readonly record struct Line(int Start, int End, float Width, bool IsCut);
}
