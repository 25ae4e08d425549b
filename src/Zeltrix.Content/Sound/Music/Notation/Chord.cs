namespace Zeltrix.Content.Music;

/// <summary>A chord: its root in semitones above C, and its tones in semitones above the root.</summary>
sealed record Chord(int Root, int[] Intervals)
{
    const int Octave = 12;

    /// <summary>Reads symbols such as "C", "F#m", "Bbmaj7" and "Esus4".</summary>
    public static Chord Parse(string symbol) => new(Pitches.Step(symbol, out var quality), quality switch
    {
        "" => [0, 4, 7],
        "m" => [0, 3, 7],
        "m7" => [0, 3, 7, 10],
        "maj7" => [0, 4, 7, 11],
        "sus2" => [0, 2, 7],
        "sus4" => [0, 5, 7],
        _ => throw new FormatException($"\"{symbol}\" is not a chord."),
    });

    /// <summary>The first root at or above a pitch.</summary>
    public int RootFrom(int lowest) => lowest + Maths.Repeat(Root - lowest, Octave);

    /// <summary>Its tones upwards from a pitch. Taking every chord from the same pitch makes each lead smoothly into the next.</summary>
    public IEnumerable<int> TonesFrom(int lowest) =>
        Enumerable.Range(lowest, 4 * Octave).Where(pitch => Intervals.Contains(Maths.Repeat(pitch - Root, Octave)));
}
