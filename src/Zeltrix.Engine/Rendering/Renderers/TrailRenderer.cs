namespace Zeltrix.Engine;

/// <summary>Shows where its object has been. The band starts at the object, and begins afresh each time it is enabled.</summary>
public sealed class TrailRenderer : RibbonRenderer
{
    const int MaxPoints = 32;

    /// <summary>How many seconds of the past it shows.</summary>
    public float time = 0.1f;

    public bool unscaledTime;
    public float minPointDistance = 0.2f;

    // Newest first. The first point follows the object; the others stay where they were dropped.
    readonly Vector3[] points = new Vector3[MaxPoints];
    readonly float[] ages = new float[MaxPoints];
    int count;

    public ReadOnlySpan<Vector3> Points => points.AsSpan(0, count);

    public void Clear() => count = 0;

    protected internal override void Draw(DrawList list) => DrawRibbon(list, Points);

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Clear();
    }

    protected override void OnLateUpdate()
    {
        var delta = unscaledTime ? Clock.RealDelta : Clock.Delta;
        for (var i = 0; i < count; i++)
            ages[i] += delta;

        if (count < 2 || Vector3.Distance(points[0], points[1]) >= minPointDistance)
        {
            count = Math.Min(count + 1, MaxPoints);
            Array.Copy(points, 0, points, 1, count - 1);
            Array.Copy(ages, 0, ages, 1, count - 1);
        }
        (points[0], ages[0]) = (Object.Position, 0);
        TrimTail();
    }

    // The tail slides along the last piece, so the trail keeps its length at any frame rate.
    void TrimTail()
    {
        while (count > 1 && ages[count - 2] >= time)
            count--;

        var last = count - 1;
        if (last == 0 || ages[last] <= time)
            return;

        points[last] = Vector3.Lerp(points[last - 1], points[last], Maths.InverseLerp(ages[last - 1], ages[last], time));
        ages[last] = time;
    }
}
