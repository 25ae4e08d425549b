/*
 * Sends each frame through a ring of 96 frames while Follow already judges its peak, so that the
 * gain can slide down before that frame comes out, hold there, and then creep back towards 1.
 */
namespace Zeltrix.Engine;

/// <summary>Looks two milliseconds ahead and turns a stereo signal down just in time to keep it under the ceiling.</summary>
sealed class Limiter
{
    public const float Ceiling = 0.9f;

    const int LookAheadFrames = 96;
    const int HoldFrames = 10 * LookAheadFrames;
    const float RecoveryPerFrame = 1 / (0.15f * IAudioOutput.SampleRate);

    readonly Vector2[] delayed = new Vector2[LookAheadFrames];
    int cursor;
    int hold;
    float gain = 1;
    float target = 1;
    float descent;

    public void Process(Span<float> samples)
    {
        for (var i = 0; i < samples.Length; i += 2)
        {
            Follow(MathF.Max(MathF.Abs(samples[i]), MathF.Abs(samples[i + 1])));
            var output = Vector2.Clamp(delayed[cursor] * gain, new(-Ceiling), new(Ceiling));
            delayed[cursor] = new(samples[i], samples[i + 1]);
            cursor = (cursor + 1) % LookAheadFrames;
            (samples[i], samples[i + 1]) = (output.X, output.Y);
        }
    }

    void Follow(float peak)
    {
        if (peak * target > Ceiling)
        {
            (target, hold) = (Ceiling / peak, HoldFrames);
            // A peak of 1.8 sets the target to 0.5; from a gain of 1 that is 0.5 / 96 a frame,
            // complete just before the peak leaves the ring. The steeper slope wins, so a lesser
            // peak cannot slow a descent under way.
            descent = MathF.Max(descent, (gain - target) / LookAheadFrames);
        }
        else if (hold > 0)
            hold--;
        else
            (target, descent) = (target + (1 - target) * RecoveryPerFrame, 0);

        gain = MathF.Max(gain - descent, target);
    }
}
