/*
 * Builds the lines cascade, gallop and anthem, and from them the sections of a song that starts in
 * C and ends in D. Up raises the notes after they have been worked out from the chords, and keeps
 * the old chords in the section. Lines must therefore be added by With before Up; added after it,
 * they would sound a tone too low.
 */
using static Zeltrix.Content.Music.Band;
using static Zeltrix.Content.Music.Drums;
using static Zeltrix.Content.Music.Lines;

namespace Zeltrix.Content.Music;

/// <summary>A bright gallop in C major that lifts by a tone for its last chorus.</summary>
static class IonCascade
{
    const string VerseChords = "C Em F G Am Em F G";
    const string ChorusChords = "F G Em Am Dm G C C";

    const string VerseTune = """
        G4:2 C5:2 E5:2 G5:4 E5:2 C5:4 | B4:2 E5:2 G5:6 r:2 E5:2 G5:2 | A5:3 G5:3 F5:2 E5:2 F5:2 C5:4      | D5:10 r:6 |
        A4:2 C5:2 E5:2 A5:4 E5:2 C5:4 | B4:2 E5:2 G5:6 r:2 A5:2 B5:2 | C6:3 A5:3 F5:2 A5:2 G5:2 F5:2 E5:2 | D5:6 G5:6 r:4
        """;

    const string ChorusTune = """
        C5:2 F5:2 A5:3 A5:3 G5:2 F5:2 G5:2 | D5:6 G5:6 F5:4      | B4:2 E5:2 G5:3 G5:3 F5:2 E5:2 D5:2 | C5:6 E5:6 A5:4 |
        F5:3 E5:3 D5:2 A5:4 F5:4           | G5:3 A5:3 B5:2 D6:4 B5:4 | C6:12 G5:4                    | E5:8 r:8
        """;

    const string BridgeTune = "C5:6 Eb5:6 Ab5:4 | F5:12 D5:4 | E5:6 G5:10 | r:16 | Eb5:6 Ab5:6 C6:4 | Bb5:8 F5:8 | G5:8 C6:8 | B5:12 r:4";

    public static Song Compose()
    {
        // Over C the digits 0 to 5 are C4, E4, G4, C5, E5 and G5.
        var cascade = Arpeggio(Droplet, "5432 4321 3210 1234", "C4");
        // Rests where Pulse puts the kick, so that kick and bass together make the gallop.
        var gallop = Bass(PluckBass, "..rr");
        // Strokes fall on steps 0, 3, 6, 8, 11 and 14, which is 3+3+2 twice.
        var anthem = Chords(Stab, "x-.x-.x-x-.x-.x-");
        var intro = new Section(VerseChords,
            cascade.Swept(-1.5f, 0.3f), Chords(Strings).Softly(), Pulse, Together(gallop, Shaker).LastBars(4), Riser);
        var verse = new Section(VerseChords, Crash, Driving, gallop, Chords(Strings), Tune(SquareLead, VerseTune));
        var climb = new Section("Dm Em F Gsus4", Pulse, Roll, Riser, Bass(PluckBass, "r."), anthem.Swept(-1.5f, 0.5f), cascade);
        var chorus = new Section(ChorusChords,
            Crash, Dance, Bass(PluckBass, ".rRr"), anthem, Chords(Strings).Softly(), Tune(SawLead, ChorusTune));
        var bridge = new Section("Ab Bb C C Ab Bb Gsus4 G",
            Crash, HalfTime, Bass(DeepBass, "r-------r-------"), Chords(Choir), cascade.Softly(), Tune(Flute, BridgeTune), Riser);
        // Stands in for climb before the finale: its closing A is the dominant of D, the key that
        // Up(2) gives.
        var lift = new Section("Bb C Asus4 A", Pulse, Roll, Riser, Bass(PluckBass, "r."), anthem.Swept(-1, 0.5f), cascade);
        var finale = chorus.With(cascade, Tune(Chime, ChorusTune).Softly()).Up(2);
        // Written in D directly, so it takes no Up.
        var ending = new Section("D", FinalHit, Chords(Strings), Chords(Stab, "x-------........"), Bass(DeepBass, "r-------........"));

        return new("Ion Cascade", Tempo: 140, Level: -8.5f,
        [
            intro, verse, climb, chorus.With(Fill), verse.With(cascade, Fill), bridge, chorus.With(cascade), lift,
            finale, new Section(VerseChords, Crash, Dance, gallop, anthem.Swept(0, -1.5f), Tune(Chime, VerseTune), Fill).Up(2), ending,
        ]);
    }
}
