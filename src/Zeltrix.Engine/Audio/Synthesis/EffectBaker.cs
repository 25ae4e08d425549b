using System.Buffers;

namespace Zeltrix.Engine;

/// <summary>Renders a short arrangement into memory at a given loudness, so that effects are balanced by ear-weighted level.</summary>
public static class EffectBaker
{
    const float HighestPeak = 0.85f;
    const float LoopTailSeconds = 2;
    const float FadeShare = 0.2f;
    const float LoudnessSeconds = 0.1f;

    /// <summary>The ear makes little of deep bass, so it hardly counts towards loudness.</summary>
    static readonly FilterTuning Weighting = new(FilterMode.HighPass, 120);

    /// <summary>
    /// A sound that has faded out by its end. The loudness is that of its loudest tenth of a second, in decibels below full scale.
    /// </summary>
    public static short[] Once(Arrangement arrangement, float length, float loudness) => Bake(arrangement, length, loudness, tail: 0);

    /// <summary>A sound that loops without a seam: whatever rings on past its end is folded over its start.</summary>
    public static short[] Looped(Arrangement arrangement, float length, float loudness) =>
        Bake(arrangement, length, loudness, LoopTailSeconds);

    static short[] Bake(Arrangement arrangement, float length, float loudness, float tail)
    {
        var baked = new short[SamplesIn(length)];
        var rented = ArrayPool<float>.Shared.Rent(SamplesIn(length + tail));
        using var performance = new Performance(arrangement, length + tail);
        var rendered = performance.Read(rented);
        for (var i = baked.Length; i < rendered; i++)
            rented[i % baked.Length] += rented[i];

        var samples = rented.AsSpan(0, baked.Length);
        var gain = GainFor(samples, loudness);
        for (var i = 0; i < baked.Length; i++)
        {
            var fade = tail > 0 ? 1 : Maths.SmoothStep(0, 1, (baked.Length - i) / (baked.Length * FadeShare));
            baked[i] = (short)(samples[i] * gain * fade * short.MaxValue);
        }
        ArrayPool<float>.Shared.Return(rented);
        return baked;
    }

    static int SamplesIn(float seconds) => (int)(seconds * IAudioOutput.SampleRate) * IAudioOutput.Channels;

    static float GainFor(ReadOnlySpan<float> samples, float loudness)
    {
        var weighting = default(Filter);
        var (power, greatestPower, peak) = (0f, 0f, 0f);
        for (var i = 0; i < samples.Length; i += 2)
        {
            var heard = weighting.Process((samples[i] + samples[i + 1]) / 2, Weighting);
            power += (heard * heard - power) / (LoudnessSeconds * IAudioOutput.SampleRate);
            greatestPower = MathF.Max(greatestPower, power);
            peak = MathF.Max(peak, MathF.Max(MathF.Abs(samples[i]), MathF.Abs(samples[i + 1])));
        }
        return MathF.Min(Decibels.ToGain(loudness) / MathF.Sqrt(greatestPower), HighestPeak / peak);
    }
}
