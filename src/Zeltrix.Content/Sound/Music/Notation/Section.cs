namespace Zeltrix.Content.Music;

/// <summary>What one player does in a section, with times in sixteenths from its start.</summary>
delegate IEnumerable<Note> Line(Section section);

/// <summary>A stretch of a song: one chord to a bar, and the lines that are played over them.</summary>
sealed class Section(string chords, params Line[] lines)
{
    public const int StepsPerBar = 16;

    readonly Chord[] harmony = Array.ConvertAll(Pitches.Words(chords), Chord.Parse);

    public int Steps => harmony.Length * StepsPerBar;

    public Chord ChordAt(float step) => harmony[(int)step / StepsPerBar];

    public Section With(params Line[] more) => new(chords, [.. lines, .. more]);

    /// <summary>The same in a higher key.</summary>
    public Section Up(int semitones) => new(chords, Lines.Together(lines).Up(semitones));

    public IEnumerable<Note> Notes() => Lines.Together(lines)(this);
}
