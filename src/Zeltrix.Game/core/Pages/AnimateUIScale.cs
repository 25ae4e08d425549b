/*
 * Tweens the element from nothing to startScale on every enabling, after a random delay of up to a
 * quarter of a second, and back to nothing on Shrink.
 */
namespace Zeltrix;

/// <summary>Pops an element in, at a slightly different moment from its neighbours.</summary>
public sealed class AnimateUIScale : Component
{
    const float ShortestPop = 0.025f;
    const float LongestPop = 0.2f;
    const float LongestDelay = 0.25f;
    const float ShrinkSeconds = 0.8f;

    public Vector3 startScale = Vector3.One;
    public bool unscaledTime = true;

    Tween? change;

    public void Hide() => JumpTo(Vector3.Zero);

    public void Play()
    {
        Hide();
        change = ScaleTo(startScale, Rng.Range(ShortestPop, LongestPop)).After(Rng.Range(0, LongestDelay));
    }

    public void Shrink()
    {
        JumpTo(startScale);
        change = ScaleTo(Vector3.Zero, ShrinkSeconds);
    }

    protected override void OnEnabled() => Play();

    void JumpTo(Vector3 scale)
    {
        // A tween still running would go on changing the scale after this jump. Play and Shrink
        // both pass through here, so the new tween does not compete with the old one.
        change?.Stop();
        Object.LocalScale = scale;
    }

    Tween ScaleTo(Vector3 scale, float seconds) => Object.TweenScale(scale, seconds).Eased(Ease.InBounce).InRealTime(unscaledTime);
}
