namespace Zeltrix.Engine;

/// <summary>
/// The pops in progress. Counters and icons pop all through play, so each pop is a plain value in one list rather than a tween
/// that is made for it; like a tween, it counts real time and is eased out.
/// </summary>
static class Pops
{
    static readonly List<(SceneObject Target, float Amount, float Duration, float Elapsed)> Playing = new(16);

    public static void Start(SceneObject target, float amount, float duration)
    {
        target.LocalScale = new(1 + amount);
        Playing.Add((target, amount, duration, 0));
    }

    public static void Stop(object target, bool complete)
    {
        for (var i = Playing.Count - 1; i >= 0; i--)
        {
            if (Playing[i].Target != target)
                continue;

            if (complete)
                Playing[i].Target.LocalScale = Vector3.One;
            Playing.RemoveAt(i);
        }
    }

    public static void AdvanceAll()
    {
        for (var i = Playing.Count - 1; i >= 0; i--)
        {
            var (target, amount, duration, elapsed) = Playing[i];
            elapsed += Clock.RealDelta;
            var share = duration > 0 ? elapsed / duration : 1;
            if (!target.IsDestroyed)
                target.LocalScale = Vector3.Lerp(new(1 + amount), Vector3.One, Ease.OutQuad.Apply(share));
            if (share >= 1 || target.IsDestroyed)
                Playing.RemoveAt(i);
            else
                Playing[i] = (target, amount, duration, elapsed);
        }
    }

    public static void Reset() => Playing.Clear();
}
