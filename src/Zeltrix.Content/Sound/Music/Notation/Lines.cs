namespace Zeltrix.Content.Music;

/// <summary>
/// The notation. A pattern has one mark to a sixteenth and repeats through its section: "." rests, "-" holds the note before,
/// and spaces only help the eye.
/// </summary>
static class Lines
{
    /// <summary>The share of its written length for which a note is held, so that repeated notes stay apart.</summary>
    const float Gate = 0.92f;
    const float OffBeatVelocity = 0.8f;

    /// <summary>"x" is a full stroke, "o" a light one and "," a ghost.</summary>
    public static Line Drum(Patch drum, string pattern, string pitch = "A1") => Pattern(drum, pattern, (_, _) => [Pitches.Of(pitch)]);

    /// <summary>
    /// "r", "t" and "f" are the chord's root, third and fifth, "R" the root an octave up, "s" the seventh below that and "b" the
    /// flat second.
    /// </summary>
    public static Line Bass(Patch bass, string pattern, string lowest = "E1") => Pattern(bass, pattern, (mark, chord) =>
    [
        chord.RootFrom(Pitches.Of(lowest)) + mark switch
        {
            'r' => 0,
            'b' => 1,
            't' => chord.Intervals[1],
            'f' => 7,
            's' => chord.Intervals.ElementAtOrDefault(3) is > 0 and var seventh ? seventh : 10,
            'R' => 12,
            _ => throw new FormatException($"'{mark}' is not a bass note."),
        },
    ]);

    /// <summary>The whole chord at each stroke.</summary>
    public static Line Chords(Patch patch, string pattern = "x---------------", string lowest = "G3") =>
        Pattern(patch, pattern, (_, chord) => chord.TonesFrom(Pitches.Of(lowest)).Take(4));

    /// <summary>Each digit picks a tone of the chord, counted upwards from 0.</summary>
    public static Line Arpeggio(Patch patch, string pattern, string lowest = "A3") => section =>
        Pattern(patch, pattern, (mark, chord) => [chord.TonesFrom(Pitches.Of(lowest)).ElementAt(mark - '0')])(section)
            .Select(note => note with { Velocity = note.Start % 4 == 0 ? 1 : OffBeatVelocity, Pan = 0.5f * MathF.Sin(note.Start) });

    /// <summary>Bars parted by "|", of notes such as "A4:3" with their lengths in sixteenths; "r" is a rest.</summary>
    public static Line Tune(Patch patch, string bars) => _ => bars.Split('|').SelectMany((bar, index) => ReadBar(patch, bar, index));

    public static Line Together(params Line[] lines) => section => lines.SelectMany(line => line(section));

    public static Line Up(this Line line, int semitones) =>
        section => line(section).Select(note => note with { Pitch = note.Pitch + semitones });

    public static Line Softly(this Line line, float share = 0.6f) =>
        section => line(section).Select(note => note with { Velocity = note.Velocity * share });

    /// <summary>Moves its filter through the section, from one number of octaves off the instrument's own cutoff to another.</summary>
    public static Line Swept(this Line line, float from, float to) => section =>
        line(section).Select(note => note with { Brightness = Maths.Lerp(from, to, note.Start / section.Steps) });

    public static Line Growing(this Line line) => section =>
        line(section).Select(note => note with { Velocity = note.Velocity * Maths.Lerp(0.15f, 1, note.Start / section.Steps) });

    public static Line FirstBars(this Line line, int bars) =>
        section => line(section).Where(note => note.Start < bars * Section.StepsPerBar);

    public static Line LastBars(this Line line, int bars) => section =>
        line(section).Where(note => note.Start >= section.Steps - bars * Section.StepsPerBar);

    static Line Pattern(Patch patch, string pattern, Func<char, Chord, IEnumerable<int>> pitchesOf) => section =>
    {
        var marks = pattern.Replace(" ", "");
        if (marks.Length % Section.StepsPerBar != 0 && Section.StepsPerBar % marks.Length != 0)
            throw new FormatException($"\"{pattern}\" does not fit the bar.");

        return from step in Enumerable.Range(0, section.Steps)
               let mark = marks[step % marks.Length]
               where mark is not ('.' or '-')
               let held = 1 + marks.Skip(step % marks.Length + 1).TakeWhile(next => next == '-').Count()
               from pitch in pitchesOf(mark, section.ChordAt(step))
               select new Note(patch, step, held * Gate, pitch, mark switch { 'o' => 0.6f, ',' => 0.3f, _ => 1 });
    };

    static IEnumerable<Note> ReadBar(Patch patch, string bar, int index)
    {
        var step = 0;
        foreach (var fields in Pitches.Words(bar).Select(word => word.Split(':')))
        {
            var length = int.Parse(fields[1]);
            if (fields[0] != "r")
                yield return new Note(patch, index * Section.StepsPerBar + step, length * Gate, Pitches.Of(fields[0]));
            step += length;
        }

        if (step != Section.StepsPerBar)
            throw new FormatException($"\"{bar.Trim()}\" lasts {step} sixteenths.");
    }
}
