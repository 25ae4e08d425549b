/*
 * Keeps a list of the objects found by a sphere cast, nearest first, and gives the line at each
 * index the target at the same index. The list is rebuilt only on some frames, but the lines are
 * redrawn on each frame of play, so they follow moving targets between scans. While the match is
 * paused or over, both stand still.
 */
namespace Zeltrix;

/// <summary>Draws lines from its object to the nearest colliders around it.</summary>
public sealed class Pointer : Component
{
    const int MostHits = 256;

    public required LineRenderer[] lines;
    public LayerMask layerMask = LayerMask.All;
    public float castDistance = 10;

    /// <summary>It looks for targets once in this many frames.</summary>
    public int frameskip = 2;

    readonly CastHit[] hits = new CastHit[MostHits];
    readonly List<SceneObject> targets = [];

    /// <summary>
    /// Made on first use and kept, so that sorting does not allocate a new delegate at each scan.
    /// </summary>
    Comparison<SceneObject> NearestFirst => field ??= (a, b) => DistanceTo(a).CompareTo(DistanceTo(b));

    protected override void OnUpdate()
    {
        if (Match.IsPaused || Match.IsOver)
            return;

        // With a frameskip of 2, frames 0, 2 and 4 scan. It must not be zero, as the remainder
        // would throw.
        if (Clock.Frame % frameskip == 0)
            Scan();
        for (var i = 0; i < lines.Length; i++)
        {
            // The list may be older than this frame, so a target that has since been switched off
            // or moved out of range loses its line here.
            if (i < targets.Count && targets[i].IsActiveInScene && DistanceTo(targets[i]) <= castDistance)
                lines[i].SetPoints(Object.Position, targets[i].Position);
            else
                lines[i].SetPoints();
        }
    }

    float DistanceTo(SceneObject target) => Vector3.Distance(Object.Position, target.Position);

    void Scan()
    {
        targets.Clear();
        var count = Physics.SphereCast(Object.Position, castDistance, Vector3.UnitY, hits, 0, layerMask);
        // Only the first count entries belong to this cast; those after them are left from earlier
        // ones.
        foreach (var hit in hits.AsSpan(0, count))
        {
            // An object with several colliders can be hit more than once, and would otherwise take
            // up several lines.
            if (!targets.Contains(hit.Collider.Object))
                targets.Add(hit.Collider.Object);
        }
        targets.Sort(NearestFirst);
    }
}
