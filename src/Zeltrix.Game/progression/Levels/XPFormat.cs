using System.Globalization;

namespace Zeltrix.ProgressionSystem;

/// <summary>XP as the profile, the locks and the progression page write it, with commas between groups of three digits: 12,345 XP.</summary>
public static class XPFormat
{
    const string Grouped = "n0";

    public static string Number(long xp) => xp.ToString(Grouped, CultureInfo.InvariantCulture);

    const string Unit = " XP";

    public static string Text(long xp) => $"{Number(xp)}{Unit}";

    /// <summary>Shows the number with its unit without making a string, for a label that is shown again and again.</summary>
    public static void ShowText(Label label, long xp)
    {
        Span<char> text = stackalloc char[32 + Unit.Length];
        xp.TryFormat(text, out var length, Grouped, CultureInfo.InvariantCulture);
        Unit.CopyTo(text[length..]);
        label.SetText(text[..(length + Unit.Length)]);
    }

    /// <summary>Shows the bare number without making a string, for labels that count up.</summary>
    public static void Show(Label label, long xp)
    {
        Span<char> digits = stackalloc char[32];
        xp.TryFormat(digits, out var length, Grouped, CultureInfo.InvariantCulture);
        label.SetText(digits[..length]);
    }
}
