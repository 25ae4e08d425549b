/*
 * Composes one song of twelve sections. Compose makes the parts that recur, bundles them with a
 * row of chords into sections, and lists the sections in playing order, where some come back as
 * they are and others with parts added through With. Tunes and patterns are text: a tune gives
 * each note a length in steps, sixteen to a bar, with | between bars.
 */
using static Zeltrix.Content.Music.Band;
using static Zeltrix.Content.Music.Drums;
using static Zeltrix.Content.Music.Lines;

namespace Zeltrix.Content.Music;

/// <summary>Long lines over racing breakbeats, in E minor.</summary>
static class Slipstream
{
    const string VerseChords = "Em7 Em7 Cmaj7 Cmaj7 Am7 Am7 Bm7 Bm7";
    const string ChorusChords = "C D Em G Am C Dsus4 D";

    /// <summary>
    /// The lengths in each bar add up to 16, as in 6 + 6 + 4, and r entries count too. The eight
    /// bars match the eight chords of VerseChords, so keep the two the same length.
    /// </summary>
    const string VerseTune = """
        B4:6 E5:6 F#5:4 | G5:8 F#5:4 D5:4 | E5:16 | r:8 G4:4 B4:4 | C5:6 E5:6 G5:4 | A5:8 G5:4 E5:4 | F#5:12 D5:4 | B4:8 r:8
        """;

    const string AnswerTune = """
        B5:6 G5:6 E5:4 | D5:8 E5:4 G5:4 | B5:12 A5:4 | G5:8 r:8 | A5:6 E5:6 C5:4 | B4:4 C5:4 E5:4 G5:4 | F#5:8 A5:8 | B5:8 r:8
        """;

    const string ChorusTune = """
        G5:6 E5:6 G5:4 | A5:6 F#5:6 A5:4 | B5:10 A5:2 G5:4 | D5:8 r:4 D5:4 | E5:6 A5:6 B5:4 | C6:6 B5:6 G5:4 | A5:12 G5:4 | F#5:12 r:4
        """;

    public static Song Compose()
    {
        var rain = Arpeggio(Harp, "0.2.4.1.3.5.2.4.", "B3");
        // Two groups of 16 steps, so this line takes two bars to come round.
        var swell = Bass(DeepBass, "r---------r----- r-----R---r-----");
        var intro = new Section(VerseChords, Chords(Choir), rain.Swept(-1, 0), Shaker, Together(Roll, Pulse).LastBars(2), Riser);
        // Not in the song by itself: call and answer each add a tune to it.
        var verse = new Section(VerseChords, Breakbeat, swell, Chords(Piano, "x---------o----- ......x---------"), rain.Softly());
        var chorus = new Section(ChorusChords,
            Crash, Breakbeat, Drum(OpenHat, "..o."), Bass(GrowlBass, "r--r--r---r-R-r-"), Chords(Strings).Swept(0.5f, 0.5f),
            Tune(SawLead, ChorusTune));
        var fullChorus = chorus.With(Arpeggio(Droplet, "0123 4321", "E4"), Fill);
        var drift = new Section(ChorusChords,
            Crash, Chords(Choir), Chords(Piano), Tune(Chime, ChorusTune), Bass(DeepBass, "r---------------").Softly(0.5f));
        var gather = new Section("Am Am C C Em Em D D",
            HalfTime, swell, Chords(Stab, "x-.x-.x-").Swept(-2, 0.3f), rain, Roll.LastBars(4), Riser);
        var ending = new Section("Em7 Em7",
            FinalHit, Chords(Choir), Bass(DeepBass, "r---------------").FirstBars(1), Tune(Chime, "E5:6 B5:10"));
        var call = verse.With(Crash, Tune(Flute, VerseTune));
        var answer = verse.With(Chords(Choir).Softly(), Tune(Flute, AnswerTune), Fill);

        return new("Slipstream", Tempo: 172, Level: -8.5f,
            [intro, call, answer, chorus, fullChorus, drift, gather, call.With(Tune(Chime, AnswerTune).Softly(0.5f)), answer, chorus,
                fullChorus, ending]);
    }
}
