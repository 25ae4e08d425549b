using System.Globalization;

namespace Zeltrix.ProgressionSystem;

/// <summary>XP as the profile, the locks and the progression page write it, with commas between groups of three digits: 12,345 XP.</summary>
public static class XPFormat
{
    const string Grouped = "n0";

    public static string Number(long xp) => xp.ToString(Grouped, CultureInfo.InvariantCulture);

    public static string Text(long xp) => $"{Number(xp)} XP";

    /// <summary>Shows the bare number without making a string, for labels that count up.</summary>
    public static void Show(Label label, long xp)
    {
        Span<char> digits = stackalloc char[32];
        xp.TryFormat(digits, out var length, Grouped, CultureInfo.InvariantCulture);
        label.SetText(digits[..length]);
    }
}
