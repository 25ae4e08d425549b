/*
 * Wraps Tween.To for user interface properties, passing the target along with a getter and a
 * setter that go through its public properties.
 */
namespace Zeltrix.Engine;

/// <summary>Tweens of the user interface. Each belongs to the thing that it is called on.</summary>
public static class UITweens
{
    public static Tween TweenAlpha(this CanvasGroup target, float end, float duration) =>
        Tween.To(target, () => target.Alpha, value => target.Alpha = value, end, duration);

    /// <summary>
    /// Replaces only the alpha of the current colour, so the other channels may change meanwhile;
    /// TweenColor writes alpha too and would compete with it.
    /// </summary>
    public static Tween TweenAlpha(this Graphic target, float end, float duration) =>
        Tween.To(target, () => target.Color.A, value => target.Color = target.Color.WithAlpha(value), end, duration);

    public static Tween TweenColor(this Graphic target, Color end, float duration) =>
        Tween.To(target, () => target.Color, value => target.Color = value, end, duration);

    public static Tween TweenFill(this Image target, float end, float duration) =>
        Tween.To(target, () => target.FillAmount, value => target.FillAmount = value, end, duration);

    public static Tween TweenAnchoredPosition(this UIRect target, Vector2 end, float duration) =>
        target.TweenLocalPosition(end.WithZ(), duration);

    /// <summary>
    /// Writes back the current position with a new X, so it can run beside TweenAnchoredY, while
    /// TweenAnchoredPosition drives the whole vector.
    /// </summary>
    public static Tween TweenAnchoredX(this UIRect target, float end, float duration) =>
        Tween.To(target, () => target.LocalPosition.X, x => target.LocalPosition = target.LocalPosition with { X = x }, end, duration);

    public static Tween TweenAnchoredY(this UIRect target, float end, float duration) =>
        Tween.To(target, () => target.LocalPosition.Y, y => target.LocalPosition = target.LocalPosition with { Y = y }, end, duration);
}
