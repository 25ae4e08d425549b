/*
 * Composes a song of seven sections from a few shared parts. Compose builds the piano, bass and
 * arpeggio parts once, puts them into sections over rows of chords, and returns the sections in
 * playing order; the second verse and chorus are the first ones with parts added.
 */
using static Zeltrix.Content.Music.Band;
using static Zeltrix.Content.Music.Drums;
using static Zeltrix.Content.Music.Lines;

namespace Zeltrix.Content.Music;

/// <summary>A warm, expectant stroll for the menus.</summary>
static class StarlitHangar
{
    const string VerseChords = "Fmaj7 Em7 Dm7 Cmaj7 Fmaj7 Em7 Am7 G";
    const string ChorusChords = "Dm7 G Cmaj7 Fmaj7 Dm7 Em7 Fmaj7 Gsus4";

    /// <summary>
    /// Eight bars of 16 steps each, for the eight chords of VerseChords. The first bar runs 2 + 2 +
    /// 2 + 4 + 2 + 4, counting the r at its start.
    /// </summary>
    const string VerseTune = """
        r:2 A4:2 C5:2 E5:4 G5:2 E5:4 | D5:6 B4:6 r:4 | r:2 F4:2 A4:2 C5:4 E5:2 C5:4 | B4:6 G4:6 r:4 |
        r:2 A4:2 C5:2 E5:4 G5:2 A5:4 | B5:6 G5:6 E5:4 | G5:3 E5:3 C5:6 E5:4         | D5:12 r:4
        """;

    const string ChorusTune = """
        A5:3 F5:3 D5:6 E5:2 F5:2 | G5:6 D5:6 r:4 | G5:3 E5:3 C5:6 D5:2 E5:2 | A5:6 E5:6 r:4 |
        F5:3 A5:3 C6:6 A5:4      | B5:3 G5:3 E5:6 G5:4 | A5:8 C6:4 A5:4     | G5:12 r:4
        """;

    public static Song Compose()
    {
        var comping = Chords(Piano, "x-----o---..o---");
        var stroll = Bass(RubberBass, "r-----r-..f-R-f-").Softly(0.75f);
        var lights = Arpeggio(Droplet, "0.3. .2.4 ..3. 5.2.", "E4").Swept(-0.6f, 0);
        var intro = new Section("Fmaj7 Em7 Fmaj7 G", comping, lights, Chords(Choir).Softly(), Shaker.Softly().LastBars(2));
        var verse = new Section(VerseChords, Downtempo, stroll, comping, Tune(Flute, VerseTune));
        var chorus = new Section(ChorusChords, Crash.Softly(), Driving.Softly(), stroll, Chords(Strings), lights, Tune(Chime, ChorusTune));
        var still = new Section("Bbmaj7 Fmaj7 Bbmaj7 Gsus4", Chords(Choir), Chords(Piano), lights, Riser.Softly());
        var ending = new Section("Cmaj7",
            Chords(Choir), Chords(Piano), Bass(RubberBass, "r-------........").Softly(), Tune(Chime, "E5:4 G5:12"));

        // In the last chorus the flute doubles the chime's tune twelve semitones, an octave,
        // lower.
        return new("Starlit Hangar", Tempo: 104, Level: -6,
            [intro, verse, chorus, verse.With(lights, Chords(Choir).Softly()), still,
                chorus.With(comping, Tune(Flute, ChorusTune).Up(-12)), ending]);
    }
}
