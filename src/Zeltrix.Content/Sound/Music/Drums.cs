/*
 * Builds the drum patches and, from them, the rhythm lines that the songs pass to their sections.
 * A line is a function of a section, so the shared ones hold no notes: each section runs them over
 * its own length. Drum keeps the patch it is given when the field is set, so patches must stand
 * above the lines that use them, and lines above those that combine them. A pattern that doesn't
 * fit the bar throws only when a section's notes are read.
 */
using static Zeltrix.Content.Music.Lines;

namespace Zeltrix.Content.Music;

/// <summary>The drum kit, and the beats and turns that the songs share.</summary>
static class Drums
{
    /// <summary>
    /// The one patch in the kit that sets Pumps. The Rustle layer puts a very short burst of noise
    /// on top of the tone.
    /// </summary>
    public static readonly Patch Kick = new()
    {
        Transpose = -2,
        Bend = new(30, 0.022f),
        Drive = 0.7f,
        Envelope = Envelope.Struck(0.34f, 0.001f),
        Level = 0.82f,
        Pumps = true,
        Layer = Rustle(2800, decay: 0.015f, level: 0.35f),
    };

    public static readonly Patch Snare = Rustle(2200, decay: 0.26f, level: 1.05f) with
    {
        Reverb = 0.35f,
        Layer = new() { Transpose = 22, Bend = new(9, 0.015f), Envelope = Envelope.Struck(0.15f, 0.001f), Level = 0.5f, Reverb = 0.15f },
    };

    public static readonly Patch Clap = Rustle(1400, decay: 0.24f, level: 2.1f) with
    {
        Resonance = 0.35f,
        Tremolo = new(0.7f, 85),
        Reverb = 0.45f,
    };

    public static readonly Patch Rim = new()
    {
        Transpose = 43,
        Fm = new(2.3f, 2, 0.01f),
        Envelope = Envelope.Struck(0.06f, 0.001f),
        Level = 0.3f,
        Reverb = 0.5f,
        Echo = 0.2f,
    };

    public static readonly Patch Hat = Rustle(9000, decay: 0.06f, level: 0.4f) with { Resonance = 0.4f, Pan = 0.25f };

    public static readonly Patch OpenHat = Hat with { Envelope = Envelope.Struck(0.24f), Level = 0.28f, Pan = -0.2f, Reverb = 0.1f };

    /// <summary>
    /// Sets no Transpose, because its patterns name their own pitches, such as A3, E3 and A2 in
    /// Fill.
    /// </summary>
    public static readonly Patch Tom = new()
    {
        Bend = new(9, 0.05f),
        Drive = 0.5f,
        Envelope = Envelope.Struck(0.35f),
        Level = 0.28f,
        Reverb = 0.35f,
    };

    static readonly Patch Cymbal = Rustle(6500, decay: 2.4f, level: 0.26f) with { CutoffSweep = new(0.4f, 0.5f), Reverb = 0.4f };

    static readonly Patch Wind = Rustle(400, decay: 1, level: 0.22f) with
    {
        Resonance = 0.6f,
        CutoffSweep = new(Rise: 4),
        Envelope = Envelope.Held(3, 0.15f),
        Reverb = 0.5f,
    };

    public static readonly Line Pulse = Drum(Kick, "x...");

    public static readonly Line Shaker = Drum(Hat, "o,x,");

    public static readonly Line Driving = Together(Pulse, Drum(Snare, "....x..."), Drum(Hat, "o.x."));

    /// <summary>
    /// The closed hat rests on the third sixteenth of each beat, just where the open one strikes.
    /// </summary>
    public static readonly Line Dance = Together(Pulse, Drum(Clap, "....x..."), Drum(Hat, "o,.o"), Drum(OpenHat, "..x."));

    public static readonly Line HalfTime = Together(Drum(Kick, "x.....o...o....."), Drum(Snare, "........x......."), Drum(Hat, "x.o."));

    /// <summary>
    /// Kick and snare run for two bars and the hat for one, so a section with an odd number of bars
    /// would stop halfway through the figure.
    /// </summary>
    public static readonly Line Breakbeat = Together(
        Drum(Kick, "x.........x..... x.o.......x....."), Drum(Snare, "....x..,.,..x... ....x..,....x..,"), Drum(Hat, "x.o,x.o.x,o.x.o,"));

    public static readonly Line Downtempo = Together(Drum(Kick, "o......,..o....."), Drum(Rim, "....x..."), Drum(Hat, "o.,.o.,,"));

    /// <summary>
    /// The pattern strikes in every bar; FirstBars leaves only the stroke that opens the section.
    /// </summary>
    public static readonly Line Crash = Drum(Cymbal, "x...............").FirstBars(1);

    /// <summary>
    /// Falls from A3 through E3 to A2 over steps 8 to 15 of the last bar, and leaves the first half
    /// of that bar free.
    /// </summary>
    public static readonly Line Fill = Together(
        Drum(Tom, "........xo......", "A3"), Drum(Tom, "..........xo....", "E3"), Drum(Tom, "............xoxx", "A2")).LastBars(1);

    /// <summary>
    /// Eighths throughout, with the gaps filled in the last bar to make sixteenths. Velocity climbs
    /// from 0.6 * 0.15 = 0.09 towards 0.6.
    /// </summary>
    public static readonly Line Roll = Together(Drum(Snare, "o.").Growing(), Drum(Snare, ".o").Growing().LastBars(1));

    /// <summary>
    /// One stroke held for 32 steps. It starts anew every two bars from the start of the section,
    /// so the section needs an even number of bars for it to end on time.
    /// </summary>
    public static readonly Line Riser = Drum(Wind, "x--------------- ----------------").LastBars(2);

    /// <summary>The last stroke of a song.</summary>
    public static readonly Line FinalHit = Together(Crash, Drum(Kick, "x...............").FirstBars(1));

    /// <summary>
    /// Makes a new patch of band-passed noise at each call, which callers adjust by "with" or use
    /// as a layer.
    /// </summary>
    static Patch Rustle(float cutoff, float decay, float level) =>
        new()
        {
            Wave = Waveform.Noise,
            Unison = 3,
            Filter = FilterMode.BandPass,
            Cutoff = cutoff,
            Envelope = Envelope.Struck(decay, 0.001f),
            Level = level
        };
}
