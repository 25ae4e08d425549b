namespace Zeltrix.Engine;

/// <summary>The shape of an oscillator.</summary>
public enum Waveform { Sine, Triangle, Saw, Square, Noise }

/// <summary>An instrument: oscillators through a filter and an envelope, placed in the stereo field and sent to the effects.</summary>
public sealed record Patch
{
    public const int MostUnison = 5;

    public Waveform Wave { get; init; }

    /// <summary>How many oscillators sound, spread from left to right.</summary>
    public int Unison { get; init; } = 1;

    /// <summary>Semitones between the middle and the outermost oscillator.</summary>
    public float Detune { get; init; } = 0.12f;

    /// <summary>In semitones, as are the bend and the vibrato.</summary>
    public float Transpose { get; init; }

    public Sweep Bend { get; init; }

    public Wobble Vibrato { get; init; }

    /// <summary>Colours a sine wave.</summary>
    public Modulator Fm { get; init; }

    public FilterMode Filter { get; init; }

    /// <summary>In hertz.</summary>
    public float Cutoff { get; init; } = 16_000;

    public float Resonance { get; init; }

    /// <summary>In octaves, as is the wah.</summary>
    public Sweep CutoffSweep { get; init; }

    public Wobble Wah { get; init; }

    public Envelope Envelope { get; init; } = Envelope.Struck(0.3f);

    /// <summary>Its depth is the share of the level that comes and goes.</summary>
    public Wobble Tremolo { get; init; }

    /// <summary>How hard the filtered sound is pushed into soft saturation; 0 leaves it clean.</summary>
    public float Drive { get; init; }

    public float Level { get; init; } = 1;

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan { get; init; }

    public float Reverb { get; init; }

    public float Echo { get; init; }

    /// <summary>Its notes make the ducking instruments dip, as a kick drum does.</summary>
    public bool Pumps { get; init; }

    /// <summary>The share of its level that it gives up to a pumping note.</summary>
    public float Duck { get; init; }

    /// <summary>Another instrument that doubles every note.</summary>
    public Patch? Layer { get; init; }
}
