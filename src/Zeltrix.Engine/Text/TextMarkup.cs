namespace Zeltrix.Engine;

/// <summary>The ways in which a tag can move letters.</summary>
enum LetterMotion
{
    None,
    Wiggle,
    Bounce,
}

/// <summary>What the open tags do to a letter. A pitch above 0 gives every letter that width.</summary>
readonly record struct TextMarkup(LetterMotion Motion, float Amplitude, float Frequency, float Wave, float Pitch)
{
    const float WiggleReach = 0.07f;
    const float WiggleSpeed = 14;
    const float BounceReach = 0.08f;
    const float BounceLagPerLetter = 0.002f;

    /// <summary>Applies the tag that the text starts with and gives its length, or 0 when it is no tag of ours.</summary>
    public static int ReadTag(ReadOnlySpan<char> text, ref TextMarkup markup)
    {
        var end = text[0] == '<' ? text.IndexOf('>') : -1;
        if (end < 0)
            return 0;

        var tag = text[1..end];
        var nameLength = tag.IndexOfAny(' ', '=');
        TextMarkup? changed = (nameLength < 0 ? tag : tag[..nameLength]) switch
        {
            "wiggle" => markup.Moving(LetterMotion.Wiggle, tag),
            "bounce" => markup.Moving(LetterMotion.Bounce, tag),
            "/wiggle" or "/bounce" => markup with { Motion = LetterMotion.None },
            "mspace" => markup with { Pitch = NumberAfter("=", tag) },
            "/mspace" => markup with { Pitch = 0 },
            _ => null,
        };
        markup = changed ?? markup;
        return changed is null ? 0 : end + 1;
    }

    /// <summary>How far the letter with this index has moved, as a fraction of the text size.</summary>
    public Vector2 Offset(int index, float time)
    {
        switch (Motion)
        {
            case LetterMotion.Wiggle:
                var phase = time * Frequency * WiggleSpeed;
                return new Vector2(MathF.Sin(phase * 0.83f + index * 2.4f), MathF.Sin(phase + index * 4.1f)) * (Amplitude * WiggleReach);
            case LetterMotion.Bounce:
                var height = MathF.Sin((time * Frequency - index * Wave * BounceLagPerLetter) * MathF.Tau);
                return new Vector2(0, MathF.Max(height, 0) * Amplitude * BounceReach);
            default:
                return Vector2.Zero;
        }
    }

    TextMarkup Moving(LetterMotion motion, ReadOnlySpan<char> tag) =>
        new(motion, NumberAfter(" a=", tag), NumberAfter(" f=", tag), NumberAfter(" w=", tag), Pitch);

    static float NumberAfter(ReadOnlySpan<char> label, ReadOnlySpan<char> tag)
    {
        var start = tag.IndexOf(label);
        var rest = start < 0 ? [] : tag[(start + label.Length)..];

        // A number ends at the next setting or at its unit, "em".
        var length = rest.IndexOfAny(' ', 'e');
        return float.TryParse(length < 0 ? rest : rest[..length], out var number) ? number : 1;
    }
}
