/*
 * Builds a few lines, combines them into sections and sets these in order in a Song. Chord names
 * are parsed as each section is made, so a bad one throws out of Compose, while tunes and patterns
 * are read only when the song is arranged. With returns a new section, so march and theme can come
 * back with more lines.
 */
using static Zeltrix.Content.Music.Band;
using static Zeltrix.Content.Music.Drums;
using static Zeltrix.Content.Music.Lines;

namespace Zeltrix.Content.Music;

/// <summary>The boss's march in D minor. It creeps in, because the track before it is still fading out.</summary>
static class FaceInTheDark
{
    const string RiffChords = "Dm Dm Dm Eb Dm Dm Bb A";
    const string ThemeChords = "Gm Dm Eb Dm Gm Bb Asus4 A";

    /// <summary>
    /// Needs eight bars to match RiffChords: Tune ignores the section's length, and a ninth bar
    /// would sound over the next section.
    /// </summary>
    const string Taunt = """
        D4:3 D4:3 A4:6 G#4:2 A4:2 | F4:3 E4:3 D4:6 r:4 | D4:3 D4:3 A4:6 C5:2 A4:2 | Bb4:6 G4:6 Eb4:4 |
        D4:3 D4:3 A4:6 G#4:2 A4:2 | D5:3 C#5:3 D5:6 r:4 | F5:3 D5:3 Bb4:6 D5:4    | C#5:8 A4:4 E4:4
        """;

    const string Theme = """
        G5:6 D5:2 Bb5:4 A5:2 G5:2 | F5:6 D5:2 A5:8 | G5:6 Eb5:2 Bb5:4 G5:2 Eb5:2 | F5:3 Eb5:3 D5:10 |
        G5:6 A5:2 Bb5:4 D6:4      | D6:3 C6:3 Bb5:2 F5:8 | E5:4 A5:4 D6:8        | C#6:12 r:4
        """;

    public static Song Compose()
    {
        // From C#1 the root of Dm is D1; from the default E1 it would be D2.
        var riff = Bass(GrowlBass, "r.rr.rR.r.rr.rb.", "C#1");
        var whirl = Arpeggio(Harp, "0120 1231 2342 3210", "D4");
        var warDrums = Together(Drum(Tom, "x..o..x.........", "D2"), Drum(Tom, "..........o.x.o.", "A2"));
        // Swept measures from the start of the section, so the riff, kept from step 32 of 64,
        // enters at -1.5 octaves and not -3.
        var intro = new Section("Dm Dm Eb A",
            Chords(Choir, lowest: "D3").Growing(), warDrums.Growing(), riff.Swept(-3, 0).LastBars(2), Riser);
        var march = new Section(RiffChords, Crash, Driving, riff, Chords(Stab, "x-....x-....x...", "D3"), Chords(Choir).Softly());
        var theme = new Section(ThemeChords, Crash, Dance, Bass(GrowlBass, "r.rr", "C#1"), Chords(Strings), whirl, Tune(SawLead, Theme));
        var stalk = new Section("Dm Eb Dm Eb Gm Ab Asus4 A",
            Crash, HalfTime, warDrums, Bass(DeepBass, "r-----r-----r---", "C#1"), Chords(Choir),
            Arpeggio(Chime, "3.....2.....1...", "D4"), Riser);
        var frenzy = new Section(RiffChords,
            Crash, Breakbeat, riff.Swept(0, 1), whirl, Chords(Strings), Tune(SquareLead, Taunt).Up(12), Fill);
        var taunt = march.With(Tune(Horns, Taunt), Fill);

        // In the march with Roll, the growth spans all eight bars though two are kept, so the
        // snare enters at about 0.47, not 0.09.
        return new("Face in the Dark", Tempo: 150, Level: -8.5f,
        [
            intro, taunt, theme.With(Fill), stalk, frenzy, march.With(warDrums, whirl.Swept(-1, 1), Roll.LastBars(2)),
            taunt.With(whirl), theme,
            theme.With(Tune(Horns, Theme).Up(-12).Softly(), Fill),
            new("Dm", FinalHit, Chords(Choir), Bass(DeepBass, "r-----------....", "C#1")),
        ]);
    }
}
