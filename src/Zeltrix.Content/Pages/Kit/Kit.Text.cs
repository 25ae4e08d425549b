namespace Zeltrix.Content;

// The few kinds of text that pages use.
public static partial class Kit
{
    /// <summary>Bold slanted capitals: 64 heads a page, 36 a panel or a large button, 28 a small one.</summary>
    public static Label Heading(this UIRect parent, string text = "", float size = 36) =>
        parent.Text(text, new(size, FontWeight.Bold) { Slanted = true, UpperCase = true, Spacing = 0.05f }, Palette.Text);

    /// <summary>A heading with a glow, for the one thing that a screen is about.</summary>
    public static Label Headline(this UIRect parent, string text = "", float size = 64) => parent.Heading(text, size).Glowing(Palette.Blue);

    /// <summary>Small spaced capitals that say what stands beside or under them.</summary>
    public static Label Caption(this UIRect parent, string text = "", float size = 19) =>
        parent.Text(text, new(size, FontWeight.SemiBold) { UpperCase = true, Spacing = 0.12f }, Palette.QuietText);

    /// <summary>One line as it is written, such as a name or the title of a row. It is cut when it has no room.</summary>
    public static Label Line(this UIRect parent, string text = "", float size = 28) =>
        parent.Text(text, new(size, FontWeight.SemiBold), Palette.Text).WhenTooLong(TextOverflow.Ellipsis);

    /// <summary>Sentences that wrap to the width they are given.</summary>
    public static Label Paragraph(this UIRect parent, string text = "", float size = 26)
    {
        var label = parent.Text(text, new(size) { LineHeight = 1.4f }, Color.Lerp(Palette.QuietText, Palette.Text, 0.45f));
        label.Wraps = true;
        label.Alignment = Anchor.TopLeft;
        return label;
    }

    /// <summary>A number whose digits stand still while it counts.</summary>
    public static Label Figure(this UIRect parent, string text = "", float size = 48) =>
        parent.Text(text, new(size, FontWeight.Bold) { Slanted = true, EvenDigits = true }, Palette.Text);

    public static Label Aligned(this Label label, Vector2 alignment)
    {
        label.Alignment = alignment;
        return label;
    }

    public static Label Centered(this Label label) => label.Aligned(Anchor.Center);

    public static Label Glowing(this Label label, Color color)
    {
        label.Glow = color.WithAlpha(0.55f);
        return label;
    }

    /// <summary>Runs a sheen of the block colours across the text while its page is shown.</summary>
    public static Label Shimmering(this Label label)
    {
        var sheen = new Gradient(Color.White, Palette.Aqua, Color.White, Palette.Pink, Color.White);
        label.Object.Add(new TMPTextScrollTextureOffset { scrollText = label, face = sheen });
        return label;
    }

    public static Label WhenTooLong(this Label label, TextOverflow overflow)
    {
        label.Overflow = overflow;
        return label;
    }

    /// <summary>Breaks a line that is too long for its width, in place of making its letters smaller.</summary>
    public static Label Wrapping(this Label label)
    {
        label.Wraps = true;
        label.Overflow = TextOverflow.Spill;
        return label;
    }

    /// <summary>Lets the wiggle, bounce and monospace tags act. Never for what a player wrote.</summary>
    public static Label WithTags(this Label label)
    {
        label.ReadsTags = true;
        return label;
    }

    static Label Text(this UIRect parent, string text, TextStyle style, Color color) =>
        parent.Area("Text").Add(new Label { Text = text, Style = style, Color = color });
}
