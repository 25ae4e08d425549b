/*
 * FindTarget casts a sphere ahead, picks one hit and marks it with an indicator. It leaves home
 * alone, so steering in OnPhysicsStep starts only once home is true. Losing the target or being
 * disabled ends the chase and releases the indicator.
 */
namespace Zeltrix;

/// <summary>Turns a projectile towards a target found ahead of it.</summary>
public sealed class Homing : Component
{
    public enum TargetMode { Nearest, Farthest, Random }

    public required Body rb;
    public bool home;
    public float rotateSpeed = 10;
    public float castRadius = 5;
    public float maxDistance = 5;
    public LayerMask layerMask;
    public TargetMode targetMode;

    /// <summary>
    /// Reused by each cast, so at most eight hits are considered.
    /// </summary>
    readonly CastHit[] hits = new CastHit[8];
    SceneObject? target;

    public bool FindTarget(out SceneObject? newTarget)
    {
        DropTarget();
        var count = Physics.SphereCast(rb.Position, castRadius, rb.Object.Up, hits, maxDistance, layerMask);
        if (count > 0)
        {
            var struck = hits[ChooseHit(count)].Collider.Object;
            // A ship's hull comes and goes, so the chase holds on to the part of it that stays.
            target = struck.GetInParents<PlayerController>()?.PlayerChild ?? struck;
            HomingIndicatorManager.Instance?.GetHomingIndicator(target);
        }
        newTarget = target;
        return target is not null;
    }

    protected override void OnPhysicsStep()
    {
        if (!home || Clock.Scale == 0 || Match.IsPaused)
            return;
        if (target is not { IsActiveInScene: true })
        {
            // This also clears home, so later steps return early.
            OnDisabled();
            return;
        }
        var (toTarget, up) = ((target.Position - rb.Position).XY().Normalized(), rb.Object.Up);
        // The cross product gives the sine of the angle to the target. Facing up (0, 1) with the
        // target at (1, 0), it is -1, so the spin is -10 at the default rotateSpeed.
        rb.Spin = (up.X * toTarget.Y - up.Y * toTarget.X) * rotateSpeed;
    }

    protected override void OnDisabled()
    {
        (home, rb.Spin) = (false, 0);
        DropTarget();
    }

    /// <summary>
    /// Nearest and Farthest take the first and last hit, so they rely on hits being ordered by
    /// distance.
    /// </summary>
    int ChooseHit(int count) => targetMode switch
    {
        TargetMode.Farthest => count - 1,
        TargetMode.Random => Rng.Range(0, count - 1),
        _ => 0,
    };

    void DropTarget()
    {
        HomingIndicatorManager.Instance?.TryRemoveHomingIndicator(target);
        target = null;
    }
}
