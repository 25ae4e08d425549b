/*
 * Holds the pitched patches that the songs hand to Bass, Chords, Arpeggio and Tune. Several are
 * copies made by "with", so a change to PluckBass, Strings, Harp or SawLead also reaches the
 * patches that copy it, wherever they don't set that value themselves. Static fields are set in
 * the order they are written, so a patch must stand below the ones it copies or layers.
 */
namespace Zeltrix.Content.Music;

/// <summary>The tuned instruments, with the levels at which they sit together in a mix.</summary>
static class Band
{
    /// <summary>
    /// If this stood below PluckBass and RubberBass, they would read it as null and lose their
    /// layer without an error, since null is a valid Layer, as SquareLead shows.
    /// </summary>
    static readonly Patch Sub = new() { Envelope = Envelope.Held(0.005f, 0.04f), Level = 0.2f, Duck = 0.7f };

    public static readonly Patch PluckBass = new()
    {
        Wave = Waveform.Saw,
        Transpose = 12,
        Cutoff = 330,
        CutoffSweep = new(2.4f, 0.07f),
        Resonance = 0.35f,
        Drive = 0.6f,
        Envelope = new(0.003f, 0.3f, 0.6f, 0.04f),
        Level = 0.24f,
        Duck = 0.5f,
        Layer = Sub,
    };

    public static readonly Patch RubberBass = new()
    {
        Transpose = 12,
        Fm = new(1, 3.2f, 0.11f),
        Envelope = new(0.003f, 0.5f, 0.5f, 0.05f),
        Level = 0.24f,
        Duck = 0.35f,
        Layer = Sub,
    };

    /// <summary>
    /// The "with" makes a separate, quieter copy of Sub (0.16 against 0.2), so the layer that the
    /// other basses share is left alone.
    /// </summary>
    public static readonly Patch DeepBass = new()
    {
        Wave = Waveform.Saw,
        Transpose = 12,
        Unison = 3,
        Detune = 0.2f,
        Cutoff = 420,
        Wah = new(0.5f, 0.7f),
        Drive = 0.8f,
        Envelope = Envelope.Held(0.015f, 0.1f),
        Level = 0.13f,
        Duck = 0.5f,
        Layer = Sub with { Level = 0.16f },
    };

    /// <summary>
    /// Keeps the Sub layer of PluckBass at its own level of 0.2. Only the main voice goes down,
    /// from 0.24 to 0.17, as its Drive goes up from 0.6 to 3.5.
    /// </summary>
    public static readonly Patch GrowlBass = PluckBass with { Cutoff = 480, Resonance = 0.55f, Drive = 3.5f, Level = 0.17f };

    public static readonly Patch Strings = new()
    {
        Wave = Waveform.Saw,
        Unison = 3,
        Detune = 0.14f,
        Cutoff = 1500,
        Wah = new(0.25f, 0.3f),
        Envelope = Envelope.Held(0.12f, 0.6f),
        Level = 0.052f,
        Reverb = 0.6f,
        Duck = 0.6f,
    };

    /// <summary>
    /// Only the wave, unison, detune and wah still come from Strings; everything else is set again
    /// here.
    /// </summary>
    public static readonly Patch Choir = Strings with
    {
        Filter = FilterMode.BandPass,
        Cutoff = 700,
        Resonance = 0.45f,
        Vibrato = new(0.08f, 4.6f),
        Envelope = Envelope.Held(0.5f, 1),
        Level = 0.1f,
        Reverb = 0.9f,
        Duck = 0.2f,
    };

    public static readonly Patch Stab = new()
    {
        Wave = Waveform.Saw,
        Unison = 3,
        Detune = 0.18f,
        Cutoff = 1300,
        CutoffSweep = new(1.8f, 0.09f),
        Envelope = new(0.004f, 0.3f, 0.45f, 0.12f),
        Level = 0.115f,
        Reverb = 0.35f,
        Echo = 0.15f,
        Duck = 0.35f,
    };

    public static readonly Patch Piano = new()
    {
        Unison = 2,
        Detune = 0.05f,
        Fm = new(1, 1.7f, 0.45f),
        Envelope = new(0.004f, 2.2f, 0.1f, 0.25f),
        Tremolo = new(0.2f, 4.5f),
        Level = 0.085f,
        Reverb = 0.4f,
        Echo = 0.1f,
        Duck = 0.2f,
    };

    public static readonly Patch Harp = new()
    {
        Wave = Waveform.Saw,
        Cutoff = 900,
        CutoffSweep = new(2.2f, 0.06f),
        Resonance = 0.35f,
        Envelope = Envelope.Struck(0.32f),
        Level = 0.18f,
        Reverb = 0.25f,
        Echo = 0.4f,
        Duck = 0.3f,
    };

    /// <summary>
    /// Sweep, resonance, reverb, echo and duck follow Harp, while the shorter envelope (0.2 against
    /// 0.32) keeps quick patterns apart.
    /// </summary>
    public static readonly Patch Droplet = Harp with
    {
        Wave = Waveform.Square,
        Cutoff = 1100,
        Envelope = Envelope.Struck(0.2f),
        Level = 0.14f,
    };

    public static readonly Patch Chime = new()
    {
        Fm = new(4, 1, 0.16f),
        Cutoff = 7000,
        Envelope = Envelope.Struck(1.5f),
        Level = 0.24f,
        Reverb = 0.6f,
        Echo = 0.4f,
    };

    /// <summary>
    /// SquareLead and Horns copy this, and Flute does so by way of SquareLead, so its vibrato is
    /// heard in all three.
    /// </summary>
    public static readonly Patch SawLead = new()
    {
        Wave = Waveform.Saw,
        Unison = 3,
        Detune = 0.1f,
        Bend = new(-0.5f, 0.025f),
        Vibrato = new(0.16f, 5.6f, FadeIn: 0.5f),
        Cutoff = 2700,
        CutoffSweep = new(0.8f, 0.12f),
        Envelope = new(0.008f, 0.5f, 0.75f, 0.16f),
        Level = 0.19f,
        Reverb = 0.4f,
        Echo = 0.35f,
        Layer = new() { Wave = Waveform.Triangle, Transpose = -12, Envelope = Envelope.Held(0.01f, 0.1f), Level = 0.08f, Reverb = 0.2f },
    };

    /// <summary>
    /// Layer must be cleared, or the copy would bring along SawLead's triangle an octave down.
    /// </summary>
    public static readonly Patch SquareLead = SawLead with
    {
        Wave = Waveform.Square,
        Unison = 1,
        Cutoff = 2000,
        Level = 0.115f,
        Layer = null,
    };

    /// <summary>
    /// Copies SquareLead rather than SawLead, and so starts with one voice and no layer.
    /// </summary>
    public static readonly Patch Flute = SquareLead with
    {
        Wave = Waveform.Sine,
        Fm = new(1, 0.9f),
        Bend = new(-0.8f, 0.04f),
        Envelope = new(0.04f, 0.8f, 0.8f, 0.25f),
        Level = 0.165f,
        Reverb = 0.6f,
    };

    /// <summary>
    /// Keeps SawLead's triangle layer, but sweeps the cutoff the other way: -1.6 against 0.8.
    /// </summary>
    public static readonly Patch Horns = SawLead with
    {
        Cutoff = 1900,
        CutoffSweep = new(-1.6f, 0.05f),
        Drive = 1,
        Level = 0.16f,
        Echo = 0.15f,
    };
}
