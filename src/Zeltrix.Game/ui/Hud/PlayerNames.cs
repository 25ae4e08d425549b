using System.Globalization;
using System.Text;

namespace Zeltrix.UI;

/// <summary>
/// What is left of a name from another peer once it can no longer break a line, ring a bell, end a string early, hide text
/// or turn it round: control, format and separator characters and broken halves of pairs are dropped.
/// </summary>
public static class PlayerNames
{
    public static string Clean(string name)
    {
        if (IsClean(name))
            return name;
        var kept = new StringBuilder(name.Length);
        for (var i = 0; i < name.Length; i += Width(name, i))
        {
            if (IsShown(name, i))
                kept.Append(name, i, Width(name, i));
        }
        return kept.ToString();
    }

    static bool IsClean(string name)
    {
        for (var i = 0; i < name.Length; i += Width(name, i))
        {
            if (!IsShown(name, i))
                return false;
        }
        return true;
    }

    static int Width(string name, int i) => char.IsSurrogatePair(name, i) ? 2 : 1;

    static bool IsShown(string name, int i) => Rune.TryGetRuneAt(name, i, out var rune)
        && Rune.GetUnicodeCategory(rune) is not (UnicodeCategory.Control or UnicodeCategory.Format
            or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator);
}
