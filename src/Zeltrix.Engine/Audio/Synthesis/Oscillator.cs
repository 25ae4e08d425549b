using System.Runtime.CompilerServices;

namespace Zeltrix.Engine;

/// <summary>Makes the raw waves, with their edges rounded so that high notes do not alias.</summary>
struct Oscillator
{
    uint noise;
    float phase;
    float modulatorPhase;

    /// <summary>
    /// Noise has a generator of its own: sound is made off the main thread and must not disturb the game's random draws.
    /// </summary>
    public Oscillator(uint seed, bool randomPhase)
    {
        noise = (seed * 2654435761 ^ seed << 13) | 1;
        phase = randomPhase ? MathF.Abs(NextNoise()) % 1 : 0;
    }

    /// <summary>Fills the buffer, moving <paramref name="step"/> cycles a sample.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Render(Span<float> output, Waveform wave, float step, float fmRatio, float fmIndex)
    {
        for (var i = 0; i < output.Length; i++)
        {
            output[i] = wave switch
            {
                Waveform.Saw => Saw(phase, step),
                Waveform.Square => Saw(phase, step) - Saw(Wrap(phase + 0.5f), step),
                Waveform.Triangle => 4 * MathF.Abs(Wrap(phase + 0.75f) - 0.5f) - 1,
                Waveform.Noise => NextNoise(),
                _ => Sine(fmIndex == 0 ? phase : phase + fmIndex / MathF.Tau * Sine(modulatorPhase)),
            };
            phase = Wrap(phase + step);
            modulatorPhase = Wrap(modulatorPhase + step * fmRatio);
        }
    }

    static float Wrap(float cycles) => cycles - MathF.Floor(cycles);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static float Sine(float cycles)
    {
        var x = 2 * (cycles - MathF.Round(cycles));
        var parabola = 4 * x * (1 - MathF.Abs(x));
        return parabola * (0.775f + 0.225f * MathF.Abs(parabola));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static float Saw(float phase, float step)
    {
        var sinceEdge = MathF.Max(1 - phase / step, 0);
        var untilEdge = MathF.Max(1 - (1 - phase) / step, 0);
        return 2 * phase - 1 + sinceEdge * sinceEdge - untilEdge * untilEdge;
    }

    float NextNoise()
    {
        noise ^= noise << 13;
        noise ^= noise >> 17;
        noise ^= noise << 5;
        return (int)noise / (float)int.MaxValue;
    }
}
