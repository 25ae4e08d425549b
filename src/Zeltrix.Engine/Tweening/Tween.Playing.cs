namespace Zeltrix.Engine;

// Starting, finding and stepping tweens. Each belongs to a target and ends when that is destroyed.
public sealed partial class Tween
{
    static readonly List<Tween> Playing = [];

    /// <summary>Makes room in advance, so that starting tweens in play does not grow the list.</summary>
    public static void Reserve(int count) => Playing.EnsureCapacity(count);

    public static Tween To(object target, Func<float> read, Action<float> write, float end, float duration) =>
        To(target, read, write, end, duration, float.Lerp, static (a, b) => MathF.Abs(a - b));

    public static Tween To(object target, Func<Vector2> read, Action<Vector2> write, Vector2 end, float duration) =>
        To(target, read, write, end, duration, Vector2.Lerp, Vector2.Distance);

    public static Tween To(object target, Func<Vector3> read, Action<Vector3> write, Vector3 end, float duration) =>
        To(target, read, write, end, duration, Vector3.Lerp, Vector3.Distance);

    public static Tween To(object target, Func<Color> read, Action<Color> write, Color end, float duration) =>
        To(target, read, write, end, duration, Color.Lerp, static (a, b) => Vector4.Distance(a.ToVector(), b.ToVector()));

    public static Tween To(object target, Func<Quaternion> read, Action<Quaternion> write, Quaternion end, float duration) =>
        To(target, read, write, end, duration, Quaternion.Slerp,
            static (a, b) => 2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1)) * Maths.ToDegrees);

    /// <summary>Hands <paramref name="write"/> the eased share of the way, from 0 to 1.</summary>
    public static Tween Over(object target, float duration, Action<float> write) => new(target, duration, static () => 1, write);

    /// <summary>Calls an action later, unless the target's tweens are stopped first.</summary>
    public static Tween Call(object target, float seconds, Action action) => Over(target, seconds, static _ => { }).OnComplete(action);

    public static void StopAll(object target, bool complete = false)
    {
        Pops.Stop(target, complete);
        for (int i = 0, count = Playing.Count; i < count; i++)
        {
            if (Playing[i].target == target)
                Playing[i].Stop(complete);
        }
    }

    internal static void AdvanceAll()
    {
        for (int i = 0, count = Playing.Count; i < count; i++)
        {
            if (Playing[i].IsPlaying)
                Playing[i].Advance(Clock.DeltaOf(Playing[i].timeBase));
        }

        Playing.RemoveAll(static tween => !(tween.isListed = tween.IsPlaying));
        Pops.AdvanceAll();
    }

    internal static void Reset()
    {
        Playing.Clear();
        Pops.Reset();
    }

    /// <summary>Heads for wherever <paramref name="end"/> says as the tween starts, so that one kept tween can go somewhere new each time.</summary>
    public static Tween To(object target, Func<Vector3> read, Action<Vector3> write, Func<Vector3> end, float duration) =>
        To(target, read, write, end, duration, Vector3.Lerp, Vector3.Distance);

    /// <inheritdoc cref="To(object, Func{Vector3}, Action{Vector3}, Func{Vector3}, float)"/>
    public static Tween To(object target, Func<float> read, Action<float> write, Func<float> end, float duration) =>
        To(target, read, write, end, duration, float.Lerp, static (a, b) => MathF.Abs(a - b));

    /// <inheritdoc cref="To(object, Func{Vector3}, Action{Vector3}, Func{Vector3}, float)"/>
    public static Tween To(object target, Func<Color> read, Action<Color> write, Func<Color> end, float duration) =>
        To(target, read, write, end, duration, Color.Lerp, static (a, b) => Vector4.Distance(a.ToVector(), b.ToVector()));

    static Tween To<T>(
        object target, Func<T> read, Action<T> write, Func<T> end, float duration, Func<T, T, float, T> blend, Func<T, T, float> distance)
    {
        var (start, goal) = (default(T)!, default(T)!);
        return new(target, duration, () => distance(start = read(), goal = end()), share => write(share == 1 ? goal : blend(start, goal, share)));
    }

    static Tween To<T>(
        object target, Func<T> read, Action<T> write, T end, float duration, Func<T, T, float, T> blend, Func<T, T, float> distance)
    {
        var start = end;
        return new(target, duration, () => distance(start = read(), end), share => write(share == 1 ? end : blend(start, end, share)));
    }
}
