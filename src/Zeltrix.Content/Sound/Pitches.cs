namespace Zeltrix.Content;

/// <summary>Reads note names such as "C4", "F#5" and "Bb2".</summary>
static class Pitches
{
    const string Keyboard = "C.D.EF.G.A.B";

    public static int Of(string name) => Step(name, out var rest) + 12 * (int.Parse(rest) + 1);

    public static int[] List(string names) => Array.ConvertAll(Words(names), Of);

    /// <summary>Semitones above C of the letter and accidental that the text starts with.</summary>
    public static int Step(string text, out string rest)
    {
        if (text[0] is < 'A' or > 'G')
            throw new FormatException($"\"{text}\" does not start with a note.");

        var accidental = text.ElementAtOrDefault(1) switch { '#' => 1, 'b' => -1, _ => 0 };
        rest = text[(accidental == 0 ? 1 : 2)..];
        return Keyboard.IndexOf(text[0]) + accidental;
    }

    public static string[] Words(string text) => text.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
}
