using System.Runtime.CompilerServices;

namespace Zeltrix.Engine;

/// <summary>The side of its cutoff that a filter lets through.</summary>
public enum FilterMode { LowPass, BandPass, HighPass }

/// <summary>A filter's coefficients. Resonance runs from 0, flat, towards 1, ringing.</summary>
readonly struct FilterTuning
{
    public readonly float A1, A2, A3, Dry, Band, Low;

    public FilterTuning(FilterMode mode, float cutoff, float resonance = 0)
    {
        var g = MathF.Tan(MathF.PI * Math.Clamp(cutoff, 5, 20_000) / IAudioOutput.SampleRate);
        var damping = MathF.Sqrt(2) * (1 - resonance);
        A1 = 1 / (1 + g * (g + damping));
        A2 = g * A1;
        A3 = g * A2;
        (Dry, Band, Low) = mode switch
        {
            FilterMode.LowPass => (0f, 0f, 1f),
            FilterMode.BandPass => (0f, damping, 0f),
            _ => (1f, -damping, -1f),
        };
    }
}

/// <summary>A two-pole state-variable filter, which stays stable however fast its cutoff moves.</summary>
struct Filter
{
    /// <summary>Keeps a dying signal out of the denormal range, where arithmetic is many times slower.</summary>
    public const float Floor = 1e-15f;

    float first;
    float second;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Process(float input, in FilterTuning tuning)
    {
        var difference = input + Floor - second;
        var band = tuning.A1 * first + tuning.A2 * difference + Floor;
        var low = second + tuning.A2 * first + tuning.A3 * difference;
        (first, second) = (2 * band - first, 2 * low - second);
        return tuning.Dry * input + tuning.Band * band + tuning.Low * low;
    }
}
