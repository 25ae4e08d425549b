using System.Runtime.CompilerServices;

namespace Zeltrix.Content;

/// <summary>
/// Every sound effect, each with its length in seconds and its loudness in decibels. The more often one is heard, the shorter and
/// quieter it is. The tuned ones keep to the white keys, so that they sit well with each other and with the music.
/// </summary>
public static partial class Sounds
{
    const float EchoSeconds = 0.13f;
    const float LongestReverb = 2.6f;

    static BakedClip Effect(float seconds, float loudness, Func<Note[]> notes, [CallerMemberName] string name = "") =>
        new(name, seconds, () => EffectBaker.Once(Arrange(notes, seconds), seconds, loudness));

    static BakedClip Looping(float seconds, float loudness, Func<Note[]> notes, [CallerMemberName] string name = "") =>
        new(name, seconds, () => EffectBaker.Looped(Arrange(notes, 1), seconds, loudness)) { IsSeamless = true };

    static Arrangement Arrange(Func<Note[]> notes, float reverbSeconds) =>
        new(notes(), Math.Min(reverbSeconds, LongestReverb), EchoSeconds);
}
