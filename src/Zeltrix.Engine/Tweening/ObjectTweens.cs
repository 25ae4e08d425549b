namespace Zeltrix.Engine;

/// <summary>Tweens of a scene object's pose.</summary>
public static class ObjectTweens
{
    public static Tween TweenPosition(this SceneObject target, Vector3 end, float duration) =>
        Tween.To(target, () => target.Position, value => target.Position = value, end, duration);

    /// <summary>To wherever <paramref name="end"/> says as the tween starts, each time it is restarted.</summary>
    public static Tween TweenPosition(this SceneObject target, Func<Vector3> end, float duration) =>
        Tween.To(target, () => target.Position, value => target.Position = value, end, duration);

    public static Tween TweenLocalPosition(this SceneObject target, Vector3 end, float duration) =>
        Tween.To(target, () => target.LocalPosition, value => target.LocalPosition = value, end, duration);

    public static Tween TweenLocalRotation(this SceneObject target, Quaternion end, float duration) =>
        Tween.To(target, () => target.LocalRotation, value => target.LocalRotation = value, end, duration);

    public static Tween TweenScale(this SceneObject target, Vector3 end, float duration) =>
        Tween.To(target, () => target.LocalScale, value => target.LocalScale = value, end, duration);

    /// <summary>Swells at once and settles back to a scale of 1, to catch the eye.</summary>
    public static void Pop(this SceneObject target, float amount = 0.5f, float duration = 0.3f)
    {
        target.StopTweens();
        Pops.Start(target, amount, duration);
    }

    /// <summary>Grows from nothing to full size, in place of the object's other tweens.</summary>
    public static Tween GrowIn(this SceneObject target, float duration)
    {
        target.StopTweens();
        target.LocalScale = Vector3.Zero;
        return target.TweenScale(Vector3.One, duration);
    }

    /// <summary>Swells by <paramref name="amount"/> and back, again and again until stopped.</summary>
    public static Tween Pulse(this SceneObject target, float amount, float period) =>
        target.TweenScale(target.LocalScale + new Vector3(amount), period / 2).Looped(backAndForth: true);

    /// <summary>Stops the tweens that belong to this object or component, not those of others on the same object.</summary>
    public static void StopTweens(this ISceneMember target, bool complete = false) => Tween.StopAll(target, complete);
}
