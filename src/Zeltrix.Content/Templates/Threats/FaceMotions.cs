namespace Zeltrix.Content;

/// <summary>How the boss's head behaves in each of its moods.</summary>
static class FaceMotions
{
    public const string Dazed = "Dazed";

    /// <summary>
    /// The channels. Pitch, yaw and roll are degrees; the rest run from about 0 to 1, and the frown and squint below 0 too.
    /// </summary>
    public const int Jaw = 0, Frown = 1, Squint = 2, Pitch = 3, Yaw = 4, Roll = 5, Lift = 6, Heat = 7, Ruin = 8, ChannelCount = 9;

    // In step with the syllables of the laugh's sound.
    const float LaughBeat = 0.23f;
    const float LaughLength = 1.5f;

    public static readonly Motion[] All =
    [
        new("Idle", Brood),
        new(BossFace.Attacking, Laugh),
        new(Dazed, Reel),
        new(BossFace.Stunned, Flinch, 0.4f),
        new(BossFace.Death, Die, float.PositiveInfinity),
    ];

    static void Brood(float time, Span<float> pose)
    {
        var breath = MathF.Sin(time * 1.7f);
        (pose[Jaw], pose[Lift], pose[Frown]) = (0.08f + 0.07f * breath, 0.2f * breath, 0.3f + 0.2f * MathF.Sin(time * 0.9f));
        (pose[Pitch], pose[Yaw], pose[Roll]) = (2 * breath - 5, 6 * MathF.Sin(time * 0.6f), 2.5f * MathF.Sin(time * 0.8f));
        pose[Squint] = time % 3.7f > 3.55f ? 0.9f : 0.05f;
    }

    /// <summary>Throws its head back and laughs, then lowers it into a snarl.</summary>
    static void Laugh(float time, Span<float> pose)
    {
        var snarl = Maths.SmoothStep(0, 1, (time - LaughLength) / 0.4f);
        var syllable = MathF.Abs(float.SinPi(time / LaughBeat)) * (1 - snarl);
        pose[Jaw] = Maths.Lerp(0.35f, 0.8f + 0.08f * MathF.Sin(time * 9), snarl) + 0.65f * syllable;
        (pose[Frown], pose[Squint], pose[Heat]) = (Maths.Lerp(0.1f, 0.9f, snarl), 0.3f * syllable, 1);
        (pose[Pitch], pose[Roll], pose[Lift]) = (Maths.Lerp(11, -6, snarl) + 4 * syllable, 3 * MathF.Sin(time * 3), 0.3f * syllable);
    }

    static void Reel(float time, Span<float> pose)
    {
        (pose[Jaw], pose[Frown], pose[Squint], pose[Heat]) = (0.5f, -1, -0.2f, -1);
        (pose[Pitch], pose[Yaw], pose[Roll]) = (5 * MathF.Cos(time * 3), 12 * MathF.Sin(time * 3), 8 * MathF.Sin(time * 1.5f));
    }

    static void Flinch(float time, Span<float> pose)
    {
        (pose[Jaw], pose[Frown], pose[Squint], pose[Heat]) = (0.7f - time, -1.2f, 0.55f, -1);
        (pose[Pitch], pose[Lift]) = (12, 0.4f);
    }

    static void Die(float time, Span<float> pose)
    {
        var ruin = Maths.Clamp01(time / 3.2f);
        (pose[Jaw], pose[Frown], pose[Squint], pose[Heat], pose[Ruin]) = (1.2f, -1.3f, -0.35f, 1, ruin * ruin);
        (pose[Pitch], pose[Yaw], pose[Roll]) = (16, 16 * MathF.Sin(time * 5), (2 + 5 * ruin) * MathF.Sin(time * 31));
    }
}
