using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Zeltrix.Engine;

/// <summary>What a label does with a text that is too large for its rectangle. A text that has shrunk to its limit is cut.</summary>
public enum TextOverflow
{
    Spill,
    Shrink,
    Ellipsis,
}

/// <summary>A text in a rectangle.</summary>
public sealed partial class Label : Graphic, IContent
{
    const int LongestNumber = 64;
    const float SmallestShrink = 0.5f;
    const float ShrinkStep = 0.96f;

    // The room that every label has from its scene's loading screen on: most of the names and figures that pages and the HUD show
    // later fit in it, and so come up in play without growing anything.
    const int UsualLength = 32;

    readonly TextLayout layout = new();
    readonly List<char> characters = [];
    string? text = "";
    bool needsLetters = true;
    Vector2? fittedRoom;
    float fittedSize;

    public string Text
    {
        get => text ??= Characters.ToString();
        set
        {
            SetText(value);
            text = value;
        }
    }

    public TextStyle Style { get; set => SetAndReshape(ref field, value); } = new(28);
    public bool Wraps { get; set => SetAndReshape(ref field, value); }
    public TextOverflow Overflow { get; set => SetAndReshape(ref field, value); }

    /// <summary>Whether the wiggle, bounce and mspace tags act. Off by default, so that names and paths show as they are.</summary>
    public bool ReadsTags { get; set => SetAndReshape(ref field, value); }

    public Vector2 Alignment { get; set; } = Anchor.Left;
    public Color Glow { get; set; } = Color.Clear;

    public int LetterCount => Shaped.Letters.Length;

    /// <summary>Whether the text loses its end for want of room in its laid-out rectangle.</summary>
    public bool IsCut
    {
        get
        {
            FitInto(Rect.LaidOutBounds.Size);
            foreach (ref readonly var line in layout.Lines)
                if (line.IsCut)
                    return true;
            return false;
        }
    }

    /// <summary>The text without its tags.</summary>
    public string PlainText => string.Concat(Shaped.Letters.ToArray().Select(letter => CharacterAt(letter.SourceIndex)));

    ReadOnlySpan<char> Characters => CollectionsMarshal.AsSpan(characters);

    TextLayout Shaped
    {
        get
        {
            if (needsLetters)
                layout.SetText(Characters, Style, ReadsTags);
            needsLetters = false;
            return layout;
        }
    }

    internal void PrepareLetters()
    {
        MakeRoomFor(Math.Max(characters.Count, UsualLength));
        _ = Shaped;
    }

    public void SetText(ReadOnlySpan<char> value)
    {
        if (value.SequenceEqual(Characters))
            return;

        characters.Clear();
        characters.AddRange(value);
        text = null;
        Reshape();
    }

    /// <summary>Shows what another label shows, without making a string of it.</summary>
    public void SetText(Label other) => SetText(other.Characters);

    /// <summary>Makes room for a text that grows in play, such as a score, so that growing makes no garbage.</summary>
    public void MakeRoomFor(int characterCount)
    {
        characters.EnsureCapacity(characterCount);
        layout.MakeRoomFor(characterCount);
    }

    /// <summary>Shows a number without making a string.</summary>
    public void SetText<T>(T number, ReadOnlySpan<char> format = default)
        where T : ISpanFormattable
    {
        Span<char> digits = stackalloc char[LongestNumber];
        number.TryFormat(digits, out var length, format, null);
        SetText(digits[..length]);
    }

    /// <summary>Shows an interpolated text without making a string.</summary>
    public void Format(ref LabelText value) => SetText(value.Text);

    float IContent.MeasureWidth() => WrappedTo(float.PositiveInfinity).Width * Style.Size;

    float IContent.MeasureHeight(float width) => WrappedTo(width / Style.Size).Height * Style.Size;

    /// <summary>Where the lines stand in the rectangle as the next frame draws them, and the height of one line in pixels.</summary>
    internal (Box Area, float Pixels) Printed()
    {
        var bounds = Rect.LaidOutBounds;
        FitInto(bounds.Size);
        var widest = 0f;
        foreach (var line in layout.Lines)
            widest = MathF.Max(widest, line.Width);

        var size = new Vector2(widest, layout.Height) * fittedSize;
        var area = new Box(bounds.Min + (bounds.Size - size) * Alignment, default);
        return (area with { Max = area.Min + size }, Style.LineHeight * fittedSize * Rect.Appearance.Scale);
    }

    /// <summary>In a single line, how far from its start the character with this index begins.</summary>
    internal float DistanceTo(int index) => Shaped.PenBefore(index) * Style.Size;

    string CharacterAt(int index) => Text.Substring(index, char.IsSurrogatePair(Text, index) ? 2 : 1);

    TextLayout WrappedTo(float width)
    {
        fittedRoom = null;
        Shaped.Wrap(Wraps ? width : float.PositiveInfinity);
        return layout;
    }

    void FitInto(Vector2 room)
    {
        if (fittedRoom == room)
            return;

        fittedSize = Style.Size;
        var smallest = Overflow == TextOverflow.Shrink ? Style.Size * SmallestShrink : Style.Size;
        while (!WrappedTo(room.X / fittedSize).Fits(room / fittedSize) && fittedSize > smallest)
            fittedSize *= ShrinkStep;
        if (Overflow != TextOverflow.Spill)
            layout.Truncate(room / fittedSize);
        fittedRoom = room;
    }

    void SetAndReshape<T>(ref T stored, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(stored, value))
            Reshape();
        stored = value;
    }

    void Reshape()
    {
        (needsLetters, fittedRoom) = (true, null);
        RectOrNull?.InvalidateLayout();
    }
}
