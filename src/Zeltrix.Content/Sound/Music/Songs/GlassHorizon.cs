/*
 * Builds three shared lines, comping, groove and sparkle, and mixes them with drums and tunes into
 * sections. With leaves the section it is called on unchanged, so verse and chorus can return with
 * more lines, and breather is played twice as it stands. Tunes and chords are matched only by
 * hand: each tune here has one bar for each chord it is played over.
 */
using static Zeltrix.Content.Music.Band;
using static Zeltrix.Content.Music.Drums;
using static Zeltrix.Content.Music.Lines;

namespace Zeltrix.Content.Music;

/// <summary>A springy groove in D, with piano and chimes.</summary>
static class GlassHorizon
{
    const string VerseChords = "Dm7 G Dm7 G Fmaj7 Em7 Dm7 Am7";
    const string ChorusChords = "Bbmaj7 C Am7 Dm7 Gm7 C Dm7 Dm7";

    const string VerseTune = """
        D5:2 r:1 F5:2 r:1 A5:4 G5:2 F5:2 G5:2 | r:2 D5:4 B4:4 r:6 | D5:2 r:1 F5:2 r:1 A5:4 C6:2 A5:2 B5:2 | r:2 G5:8 r:6 |
        A5:3 G5:3 E5:4 C5:2 E5:4              | G5:3 E5:3 D5:4 B4:2 D5:4 | F5:3 E5:3 D5:4 C5:2 D5:4       | E5:10 r:6
        """;

    const string ChorusTune = """
        r:2 D5:2 F5:2 A5:6 G5:2 F5:2 | G5:6 E5:4 C5:4 r:2 | r:2 C5:2 E5:2 G5:6 F5:2 E5:2 | F5:6 D5:4 A4:4 r:2 |
        r:2 D5:2 F5:2 Bb5:6 A5:2 G5:2 | G5:3 A5:3 G5:4 E5:2 C5:2 E5:2 | D5:14 r:2        | r:6 A4:2 C5:2 D5:2 F5:2 E5:2
        """;

    const string SoloTune = """
        D5:2 F5:1 G5:3 F5:2 D5:2 Bb4:2 D5:4 | C5:2 E5:1 G5:3 A5:2 G5:4 E5:4 |
        F5:2 A5:1 C6:3 A5:2 F5:2 G5:2 A5:4  | D6:3 C6:3 A5:6 r:4 |
        Bb5:2 A5:1 G5:3 F5:2 G5:4 D5:4      | E5:1 G5:1 A5:4 G5:2 E5:2 C5:2 E5:4 |
        F5:3 G5:3 A5:2 D6:8                 | C#6:8 A5:4 E5:4
        """;

    public static Song Compose()
    {
        // A figure of two bars, whose second starts with a rest and so pushes against the beat.
        var comping = Chords(Piano, "x--x--x---..o-.. ..x--x--o-..x---", "A3");
        // Also two bars long, so when the intro lets it in at step 32, it enters at its own
        // beginning.
        var groove = Bass(RubberBass, "r-.r..R.r-.f.fR. r-.r..R...f-R.f.");
        // Digits count chord tones, not scale steps: 5 is F5 over Dm7 but C6 over C, which has one
        // tone fewer to the octave.
        var sparkle = Arpeggio(Droplet, "4.2. 35.2 .4.3 5.2.", "D4");
        var intro = new Section("Dm7 G Dm7 G", comping, Shaker, Together(Pulse, groove).LastBars(2), Riser);
        var verse = new Section(VerseChords, Pulse, Drum(Clap, "....x..."), Shaker, groove, comping, Tune(Chime, VerseTune));
        var chorus = new Section(ChorusChords,
            Crash, Dance, Bass(RubberBass, "r-R."), Chords(Strings), Chords(Stab, "..x...x-..x..x..", "A3").Softly(0.8f),
            Tune(SawLead, ChorusTune));
        // Roll is cut to the last two of four bars, so it enters at about 0.35.
        var breather = new Section("Bbmaj7 Am7 Gm7 Asus4",
            Crash, Chords(Choir), Chords(Piano), sparkle.Swept(-1, 0.5f), Roll.LastBars(2), Riser);
        // The last chord is A and not Am7, because the tune closes on C#, its major third.
        var solo = new Section("Gm7 Am7 Bbmaj7 Dm7 Gm7 Am7 Bbmaj7 A",
            Crash, Driving, groove, comping, Chords(Choir).Softly(), Tune(Flute, SoloTune), Fill);
        var ending = new Section("Dm7",
            FinalHit, Chords(Piano), Chords(Choir), Bass(RubberBass, "r-------........"), Tune(Chime, "D5:2 A5:2 E6:12"));

        return new("Glass Horizon", Tempo: 118, Level: -8.5f,
        [
            intro, verse.With(Fill), chorus, verse.With(Crash, sparkle, Tune(Flute, VerseTune).Up(-12).Softly()), breather,
            solo, chorus.With(sparkle), breather, chorus.With(sparkle, Tune(Chime, ChorusTune).Softly(), Fill), ending,
        ]);
    }
}
