/*
 * Builds the lines ripple and eighths and a song shaped largely by its filters. Swept opens them
 * during the intro, takes the strings above their own cutoff in climb, holds them there in the
 * chorus and closes ripple in the outro. Sections are plain values, so climb is played twice as it
 * is, and verse and chorus return with more lines.
 */
using static Zeltrix.Content.Music.Band;
using static Zeltrix.Content.Music.Drums;
using static Zeltrix.Content.Music.Lines;

namespace Zeltrix.Content.Music;

/// <summary>A night drive in A minor.</summary>
static class NeonMeridian
{
    const string VerseChords = "Am Am F G Am Am F Em";
    const string ChorusChords = "F G Am C F G Esus4 E";

    const string VerseTune = """
        r:2 E4:2 A4:2 B4:2 C5:4 B4:2 A4:2 | E5:6 D5:2 C5:4 r:4 | r:2 A4:2 C5:2 D5:2 E5:3 D5:3 C5:2 | D5:6 B4:2 G4:4 r:4 |
        r:2 E4:2 A4:2 B4:2 C5:4 B4:2 A4:2 | E5:6 G5:2 E5:4 r:4 | F5:3 E5:3 C5:2 A4:4 C5:4          | B4:12 r:4
        """;

    const string ClimbTune = "F4:6 A4:2 D5:8 | G4:6 B4:2 E5:8 | A4:6 C5:2 F5:4 E5:4 | D5:8 G5:4 r:4";

    const string ChorusTune = """
        A5:3 G5:3 E5:2 C5:4 D5:2 E5:2 | D5:3 B4:3 G4:2 D5:4 E5:2 G5:2 | A5:3 G5:3 E5:2 C5:4 D5:2 E5:2 | G5:6 E5:6 r:2 G5:2 |
        A5:3 G5:3 A5:2 C6:4 A5:4      | B5:3 A5:3 G5:2 D5:4 G5:4      | A5:6 E5:6 A5:4                | G#5:12 r:4
        """;

    const string BridgeTune = """
        A5:6 F5:6 D5:4 | E5:12 C5:4 | A5:6 F5:6 C5:4 | G5:12 E5:4 | F5:6 A5:6 D6:4 | C6:8 B5:4 A5:4 | A5:8 C6:8 | B5:16
        """;

    public static Song Compose()
    {
        var ripple = Arpeggio(Harp, "0123 2120 1234 3212");
        // Each note is held for 2 * 0.92 = 1.84 steps, so the repeated roots stay apart. The
        // octave comes on the last beat.
        var eighths = Bass(PluckBass, "r-r-r-r-r-r-R-r-");
        var intro = new Section(VerseChords,
            ripple.Swept(-1.2f, 0), Chords(Strings).Swept(-1, 0), Together(Pulse, eighths, Shaker).LastBars(4), Fill);
        var verse = new Section(VerseChords, Crash, Driving, eighths, Chords(Strings), Tune(SquareLead, VerseTune));
        // A pattern of one mark fits the bar, and gives a bass note on each sixteenth.
        var climb = new Section("Dm Em F G",
            Pulse, Roll, Riser, Bass(PluckBass, "r"), Chords(Strings).Swept(0, 1), Tune(SawLead, ClimbTune));
        // Equal ends make the sweep a constant 0.6 octaves, near the 0.75 at which climb's last
        // string chord is struck.
        var chorus = new Section(ChorusChords,
            Crash, Dance, Bass(PluckBass, "r-Rr"), Chords(Strings).Swept(0.6f, 0.6f), ripple, Tune(SawLead, ChorusTune));
        // The drums stay out until step 64, halfway through the eight bars.
        var bridge = new Section("Dm Am F C Dm Am F G",
            Crash, HalfTime.LastBars(4), Bass(DeepBass, "r---------------").Softly(), Chords(Choir), ripple.Softly(),
            Tune(Chime, BridgeTune));
        var outro = new Section("Am Am F G", Crash, Driving, eighths, Chords(Strings), ripple.Swept(0, -1), Fill);
        var ending = new Section("Am", FinalHit, Chords(Strings), Bass(DeepBass, "r-------........"), Tune(Chime, "A5:16"));

        return new("Neon Meridian", Tempo: 128, Level: -8.5f,
        [
            intro, verse, climb, chorus.With(Fill), verse.With(ripple), bridge, climb,
            chorus, chorus.With(Chords(Stab, "x-.x-.x-..x-.x-.").Softly(), Tune(Chime, ChorusTune).Softly(), Fill), outro, ending,
        ]);
    }
}
