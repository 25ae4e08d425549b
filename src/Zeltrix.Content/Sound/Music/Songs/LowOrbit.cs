/*
 * Builds two quiet lines, orbit and floor, and lays them under slow chords and tunes. Further
 * changes to such a line differ in kind: Softly and Growing multiply the velocity it has, while a
 * second Swept would replace the first. Only verse and chorus have a beat.
 */
using static Zeltrix.Content.Music.Band;
using static Zeltrix.Content.Music.Drums;
using static Zeltrix.Content.Music.Lines;

namespace Zeltrix.Content.Music;

/// <summary>Slow and weightless, for the menus.</summary>
static class LowOrbit
{
    const string VerseChords = "Am7 Fmaj7 Cmaj7 G Am7 Fmaj7 Dm7 Em7";
    const string ChorusChords = "Fmaj7 G Em7 Am7 Dm7 G Csus2 C";

    const string VerseTune = """
        E5:6 A5:2 G5:4 E5:4 | C5:12 r:4 | E5:6 G5:2 B5:4 G5:4 | D5:12 r:4 |
        E5:6 A5:2 C6:4 B5:4 | A5:8 E5:8 | F5:6 E5:2 D5:4 C5:4 | B4:12 r:4
        """;

    const string ChorusTune = """
        A4:2 C5:2 E5:8 D5:2 C5:2 | D5:6 G5:6 D5:4 | B4:2 D5:2 G5:8 E5:2 D5:2 | C5:6 E5:6 r:4 |
        F5:6 A5:6 F5:4           | G5:4 D5:4 B4:4 G4:4 | D5:12 C5:2 D5:2     | E5:12 r:4
        """;

    public static Song Compose()
    {
        var orbit = Arpeggio(Harp, "0.2.3.5.4.3.2.1.").Swept(-0.7f, -0.3f);
        // Strokes on steps 0 and 10 meet the kicks of both Downtempo and HalfTime.
        var floor = Bass(DeepBass, "r---------r---f-").Softly(0.7f);
        var intro = new Section("Am7 Fmaj7 Am7 G", Chords(Choir), orbit.Growing(), Bass(DeepBass, "r---------------").Softly(0.5f));
        var verse = new Section(VerseChords, Downtempo, floor, Chords(Choir), orbit, Tune(Chime, VerseTune));
        // Csus2 gives way to C just as the tune moves from D to E, its third.
        var chorus = new Section(ChorusChords,
            Crash.Softly(), HalfTime.Softly(0.7f), floor, Chords(Strings), Chords(Piano, "x-----o---------"), Tune(Flute, ChorusTune));
        // With no beat here, the dashes let the piano's notes ring on, up to four steps.
        var still = new Section("Dm7 Am7 Fmaj7 Esus4",
            Chords(Choir), Arpeggio(Piano, "0-2-4-5---3---2-"), Arpeggio(Chime, "4.......").Softly(), Riser.Softly());
        var ending = new Section("Asus2", Chords(Choir), Chords(Piano), Tune(Chime, "A5:16"));

        return new("Low Orbit", Tempo: 92, Level: -6,
            [intro, verse, chorus, still, verse.With(Chords(Piano).Softly()), chorus.With(orbit), ending]);
    }
}
