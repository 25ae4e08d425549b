/*
 * Holds the patches from which the effects are built. They are shared and never altered: a with
 * expression or a method of Gestures makes a changed copy for one effect. Those with a struck
 * envelope die away by a set decay, which Ringing replaces, while those with a held one last as
 * long as the note and then release, which Swelling replaces. Blast copies Crunch and Steam copies
 * Air, so each must stay below its source, as static fields are initialised in the order of the
 * text. A change here reaches each effect that does not override that value.
 */
namespace Zeltrix.Content;

/// <summary>The instruments that all effects share, which makes them sound like one family. Each keeps its treble in check.</summary>
static class Timbres
{
    /// <summary>
    /// Most uses shorten or stretch this decay with Ringing, which keeps the attack.
    /// </summary>
    public static readonly Patch Blip = new() { Fm = new(2, 0.9f, 0.02f), Envelope = Envelope.Struck(0.1f), Reverb = 0.08f };

    public static readonly Patch Keys = new() { Fm = new(1, 1.8f, 0.12f), Envelope = Envelope.Struck(0.4f), Reverb = 0.25f, Echo = 0.1f };

    public static readonly Patch Bell = new()
    {
        Fm = new(3.5f, 1.1f, 0.12f),
        Cutoff = 7000,
        Envelope = Envelope.Struck(0.8f),
        Reverb = 0.4f,
        Echo = 0.15f,
    };

    public static readonly Patch Glass = new()
    {
        Fm = new(2.76f, 0.7f, 0.04f),
        Cutoff = 7000,
        Envelope = Envelope.Struck(0.22f),
        Reverb = 0.35f,
    };

    /// <summary>
    /// The decay suits a clang; hits cut it as low as 0.05 s, and shields and impacts stretch it to
    /// 0.6 or 0.7.
    /// </summary>
    public static readonly Patch Metal = new()
    {
        Fm = new(1.41f, 2.6f, 0.07f),
        Cutoff = 5500,
        Envelope = Envelope.Struck(0.3f),
        Reverb = 0.2f,
    };

    public static readonly Patch Pluck = new()
    {
        Wave = Waveform.Saw,
        Unison = 2,
        Cutoff = 700,
        CutoffSweep = new(2.8f, 0.07f),
        Resonance = 0.3f,
        Envelope = Envelope.Struck(0.35f),
        Reverb = 0.2f,
        Echo = 0.15f,
    };

    /// <summary>
    /// The note's length is set by held, so quick tunes must keep it below their gap to leave the
    /// notes apart.
    /// </summary>
    public static readonly Patch Chip = new()
    {
        Wave = Waveform.Square,
        Cutoff = 2600,
        Envelope = new(0.003f, 0.15f, 0.5f, 0.04f),
        Level = 0.6f,
        Reverb = 0.1f,
    };

    /// <summary>
    /// Swelling swaps this four-figure envelope for a plain held one, as Incoming does.
    /// </summary>
    public static readonly Patch Brass = new()
    {
        Wave = Waveform.Saw,
        Unison = 3,
        Cutoff = 2400,
        CutoffSweep = new(-1.8f, 0.04f),
        Envelope = new(0.015f, 0.6f, 0.6f, 0.45f),
        Level = 0.6f,
        Reverb = 0.35f,
    };

    /// <summary>
    /// The attack of 0.15 s is longer than the default hold of 0.08, so a pad needs a longer hold
    /// or a shorter attack to reach its full level.
    /// </summary>
    public static readonly Patch Pad = new()
    {
        Wave = Waveform.Saw,
        Unison = 4,
        Detune = 0.18f,
        Cutoff = 1000,
        Envelope = Envelope.Held(0.15f, 0.7f),
        Level = 0.5f,
        Reverb = 0.5f,
    };

    /// <summary>
    /// Opens and closes quickly, so hums that loop give it a slower attack and release with
    /// Swelling.
    /// </summary>
    public static readonly Patch Tone = new()
    {
        Wave = Waveform.Triangle,
        Cutoff = 4000,
        Envelope = Envelope.Held(0.01f, 0.08f),
        Reverb = 0.15f,
    };

    /// <summary>
    /// The base of several shots. Ringing changes its decay but leaves the bend and the sweep of
    /// the filter as they are.
    /// </summary>
    public static readonly Patch Zap = new()
    {
        Wave = Waveform.Saw,
        Bend = new(22, 0.035f),
        Cutoff = 900,
        CutoffSweep = new(2.2f, 0.05f),
        Resonance = 0.35f,
        Envelope = Envelope.Struck(0.2f),
        Reverb = 0.08f,
    };

    /// <summary>Live wires and beams.</summary>
    public static readonly Patch Buzz = new()
    {
        Wave = Waveform.Saw,
        Unison = 3,
        Detune = 0.25f,
        Cutoff = 700,
        Resonance = 0.45f,
        Drive = 1.2f,
        Envelope = Envelope.Held(0.03f, 0.25f),
        Level = 0.6f,
        Reverb = 0.2f,
    };

    /// <summary>The boss's throat: a growl through two vowel formants.</summary>
    public static readonly Patch Throat = new()
    {
        Wave = Waveform.Saw,
        Unison = 3,
        Detune = 0.3f,
        Bend = new(4, 0.1f),
        Vibrato = new(0.5f, 27),
        Filter = FilterMode.BandPass,
        Cutoff = 620,
        Resonance = 0.75f,
        Drive = 3,
        Envelope = Envelope.Held(0.025f, 0.12f),
        Reverb = 0.45f,
        Layer = new()
        {
            Wave = Waveform.Saw,
            Transpose = -12,
            Bend = new(4, 0.1f),
            Filter = FilterMode.BandPass,
            Cutoff = 1050,
            Resonance = 0.8f,
            Drive = 3,
            Envelope = Envelope.Held(0.025f, 0.12f),
            Level = 0.6f,
            Reverb = 0.45f,
        },
    };

    /// <summary>
    /// Short enough to sit under another sound as its punch; Quake is the long counterpart, with a
    /// decay of 1.6 s against 0.25.
    /// </summary>
    public static readonly Patch Thump = new() { Bend = new(20, 0.025f), Drive = 0.8f, Envelope = Envelope.Struck(0.25f) };

    public static readonly Patch Quake = new() { Bend = new(19, 0.14f), Drive = 2, Envelope = Envelope.Struck(1.6f), Reverb = 0.2f };

    /// <summary>
    /// The second figure of Struck is the attack, a thousandth of a second, for a sharp click. In a
    /// Run the number of pitch names sets the number of ticks.
    /// </summary>
    public static readonly Patch Tick = new()
    {
        Wave = Waveform.Noise,
        Filter = FilterMode.BandPass,
        Cutoff = 2600,
        Resonance = 0.6f,
        Envelope = Envelope.Struck(0.03f, 0.001f),
        Reverb = 0.1f,
    };

    /// <summary>
    /// Opening and Sliding set only the Rise of a sweep or bend, so the sweep given here still
    /// applies in effects that add one.
    /// </summary>
    public static readonly Patch Crunch = new()
    {
        Wave = Waveform.Noise,
        Unison = 2,
        Cutoff = 600,
        CutoffSweep = new(3.2f, 0.06f),
        Drive = 1.5f,
        Envelope = Envelope.Struck(0.35f),
        Reverb = 0.25f,
    };

    /// <summary>
    /// Keeps Crunch's noise and its two voices, so changing those changes the big explosions too.
    /// </summary>
    public static readonly Patch Blast = Crunch with
    {
        Cutoff = 260,
        CutoffSweep = new(4.2f, 0.3f),
        Drive = 4,
        Envelope = Envelope.Struck(2),
        Reverb = 0.4f,
    };

    /// <summary>
    /// The band starts low, at 500, to leave room for opening upwards: three octaves end at 4000.
    /// Steam starts at 3200 for the opposite.
    /// </summary>
    public static readonly Patch Air = new()
    {
        Wave = Waveform.Noise,
        Unison = 2,
        Filter = FilterMode.BandPass,
        Cutoff = 500,
        Resonance = 0.55f,
        Envelope = Envelope.Held(0.1f, 0.2f),
        Level = 2,
        Reverb = 0.3f,
    };

    /// <summary>Rushing air that starts high, for sweeps downwards.</summary>
    public static readonly Patch Steam = Air with { Cutoff = 3200, Envelope = Envelope.Held(0.02f, 0.3f), Level = 1 };
}
