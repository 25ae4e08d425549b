/*
 * Gives Tween.To a getter and a setter over the source's own property, so that a fade or bend acts
 * on the live value.
 */
namespace Zeltrix.Engine;

/// <summary>Fades and bends of a source.</summary>
public static class AudioTweens
{
    public static Tween TweenVolume(this AudioSource source, float end, float duration) =>
        Tween.To(source, () => source.Volume, value => source.Volume = value, end, duration);

    public static Tween TweenPitch(this AudioSource source, float end, float duration) =>
        Tween.To(source, () => source.Pitch, value => source.Pitch = value, end, duration);
}
