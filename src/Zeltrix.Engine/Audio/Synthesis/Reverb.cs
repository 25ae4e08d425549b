/*
 * Makes a stereo tail from a mono sum of its input. Each sample loses its bass, is smeared by the
 * four diffusers in series, and then enters eight parallel lines whose damped outputs are mixed
 * back into their inputs. Process keeps its state in the lines, so it must run once for each
 * frame, in order; its result holds no dry sound.
 */
using System.Runtime.CompilerServices;

namespace Zeltrix.Engine;

/// <summary>A hall: eight delay lines that feed one another and lose their treble first.</summary>
sealed class Reverb(float decaySeconds)
{
    const float Diffusion = 0.6f;
    const float TrebleKept = 0.55f;
    const float OutputLevel = 0.3f;

    static readonly float[] LineSeconds = [0.0371f, 0.0433f, 0.0509f, 0.0587f, 0.0673f, 0.0761f, 0.0859f, 0.0977f];
    static readonly FilterTuning LowCut = new(FilterMode.HighPass, 220);

    readonly DelayLine[] diffusers = [new(0.0047f), new(0.0036f), new(0.0127f), new(0.0093f)];
    readonly DelayLine[] lines = Array.ConvertAll(LineSeconds, seconds => new DelayLine(seconds));
    /// <summary>
    /// The loss per pass grows with the line's length, so that all lines fade at one rate: with a
    /// decay of 2 seconds, the 0.0371 line loses about 1.1 dB a pass and reaches -60 dB after 2
    /// seconds.
    /// </summary>
    readonly float[] feedback = Array.ConvertAll(LineSeconds, seconds => Decibels.ToGain(-60 * seconds / decaySeconds));
    readonly float[] damped = new float[LineSeconds.Length];
    Filter lowCut;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector2 Process(Vector2 input)
    {
        var sample = lowCut.Process((input.X + input.Y) / 2, LowCut);
        foreach (var diffuser in diffusers)
        {
            // An all-pass step: it spreads a click over time without favouring any pitch. Both
            // uses of Oldest must come before the write.
            var fed = sample + diffuser.Oldest * Diffusion;
            sample = diffuser.Oldest - fed * Diffusion;
            diffuser.Write(fed);
        }

        var sum = 0f;
        // Finishes every damped value before any line is written, because each write needs the
        // whole sum.
        for (var i = 0; i < lines.Length; i++)
            sum += damped[i] += (lines[i].Oldest * feedback[i] - damped[i]) * TrebleKept;
        // Taking a quarter of the sum from each value, shifted by three lines, mixes them without
        // adding or losing energy, so only the feedback and damping set the decay.
        for (var i = 0; i < lines.Length; i++)
            lines[i].Write(sample + damped[(i + 3) % lines.Length] - sum * 2 / lines.Length);

        // The sides draw on different lines, which makes even a mono input wide.
        return new Vector2(damped[0] - damped[2] + damped[4] - damped[7], damped[1] - damped[3] + damped[5] - damped[6]) * OutputLevel;
    }
}
