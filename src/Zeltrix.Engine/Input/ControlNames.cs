/*
 * Translates between binding paths and what a player reads: Split cuts a path into device layout
 * and control name, Display looks the name up in a table, and InWords spells out names that the
 * table lacks.
 */
using System.Text;

namespace Zeltrix.Engine;

/// <summary>Reads binding paths such as <c>&lt;Gamepad&gt;/dpad/up</c>, and says what a player calls the control.</summary>
public static class ControlNames
{
    /// <summary>
    /// Cuts at the first "&gt;/", so "&lt;Gamepad&gt;/dpad/up" gives "Gamepad" and "dpad/up", slash
    /// included. Gives null when the opening bracket or the "&gt;/" is missing.
    /// </summary>
    public static (string Layout, string Name)? Split(string path) =>
        path.StartsWith('<') && path.IndexOf(">/", StringComparison.Ordinal) is var end and > 0 ? (path[1..end], path[(end + 2)..]) : null;

    public static string Display(string path) => Split(path)?.Name switch
    {
        null => "",
        "escape" => "Esc",
        "upArrow" => "↑",
        "downArrow" => "↓",
        "leftArrow" => "←",
        "rightArrow" => "→",
        "leftButton" => "Left Click",
        "rightButton" => "Right Click",
        "middleButton" => "Middle Click",
        "delta" => "Mouse",
        "gravity" => "Tilt",
        "buttonSouth" => "A",
        "buttonEast" => "B",
        "buttonWest" => "X",
        "buttonNorth" => "Y",
        "leftShoulder" => "LB",
        "rightShoulder" => "RB",
        "leftTrigger" => "LT",
        "rightTrigger" => "RT",
        "systemButton" => "Home",
        var name => InWords(name).Replace("Dpad", "D-Pad"),
    };

    static string InWords(string name)
    {
        var words = new StringBuilder();
        var previous = '/';
        foreach (var letter in name)
        {
            // A digit right after the first letter starts no word, so "f12" becomes "F12" while
            // "numpad1" becomes "Numpad 1".
            var startsWord = char.IsUpper(letter) || (char.IsDigit(letter) && words.Length > 1);
            // Needs a lower-case letter before it, which keeps "leftSL" as "Left SL".
            if (startsWord && char.IsLower(previous))
                words.Append(' ');
            words.Append(letter == '/' ? ' ' : previous == '/' ? char.ToUpperInvariant(letter) : letter);
            previous = letter;
        }
        return words.ToString();
    }
}
