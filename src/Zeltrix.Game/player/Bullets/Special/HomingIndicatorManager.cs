/*
 * Shares one marker among everything that homes in on the same object, by keeping a count on the
 * marker. GetHomingIndicator raises that count and TryRemoveHomingIndicator lowers it, so the
 * calls must be paired, while ForceRemoveHomingIndicator ends the marker whatever the count.
 * Markers come from a pool whose Show and Hide callbacks keep the list that lookups by target
 * search.
 */
using System.Diagnostics.CodeAnalysis;

namespace Zeltrix.HazardSystem;

/// <summary>Keeps one marker on each target that something is homing in on.</summary>
public sealed class HomingIndicatorManager : Component
{
    /// <summary>The markers made while the scene loads: more targets than this are seldom chased at once.</summary>
    const int MarkersAhead = 32;

    public required Template<HomingIndicator> homingIndicatorTemplate;
    public required SceneObject homingIndicatorParent;

    /// <summary>
    /// Changed only by Show and Hide, so a marker can be found just while it is in use.
    /// </summary>
    readonly List<HomingIndicator> homingIndicators = new(MarkersAhead);

    public static HomingIndicatorManager? Instance { get => field.OrNull(); private set; }

    public Pool<HomingIndicator> HomingIndicatorPool => field ??= CreatePool();

    /// <summary>Counts one more chaser of the target, and marks it if that is the first.</summary>
    public void GetHomingIndicator(SceneObject target)
    {
        if (!TryGetHomingIndicatorWithTarget(target, out var marker))
        {
            // The pool may give null, and the target then goes unmarked and uncounted.
            marker = HomingIndicatorPool.Take();
            marker?.SetTarget(target);
        }
        marker?.homingAmount += 1;
    }

    public void TryRemoveHomingIndicator(SceneObject? target)
    {
        // The count drops only if a marker is found. With two chasers the first call leaves 1 and
        // the marker stays; the second leaves 0 and returns it.
        if (TryGetHomingIndicatorWithTarget(target, out var marker) && --marker.homingAmount <= 0)
            HomingIndicatorPool.Return(marker);
    }

    public void ForceRemoveHomingIndicator(SceneObject? target)
    {
        if (TryGetHomingIndicatorWithTarget(target, out var marker))
            HomingIndicatorPool.Return(marker);
    }

    public bool TryGetHomingIndicatorWithTarget(SceneObject? target, [NotNullWhen(true)] out HomingIndicator? indicator)
    {
        indicator = null;
        // Stops at the first match. A null target never enters the loop, so the answer is false.
        for (var i = 0; target is not null && indicator is null && i < homingIndicators.Count; i++)
            indicator = homingIndicators[i].Target == target ? homingIndicators[i] : null;
        return indicator is not null;
    }

    protected override void OnCreated()
    {
        Instance = this;
        HomingIndicatorPool.Fill(MarkersAhead);
    }

    Pool<HomingIndicator> CreatePool() =>
        new(() => homingIndicatorTemplate.Spawn(homingIndicatorParent), Show, Hide, marker => marker.Object.Destroy(), maxHeld: 64);

    void Show(HomingIndicator marker)
    {
        homingIndicators.Add(marker);
        marker.Object.Active = true;
    }

    void Hide(HomingIndicator marker)
    {
        // Clearing the count matters after a forced removal, which can leave it above zero for the
        // marker's next target.
        homingIndicators.Remove(marker);
        (marker.homingAmount, marker.Object.Active) = (0, false);
    }
}
