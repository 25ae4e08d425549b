/*
 * Initialize gives each dummy the ship, then slides it from its start to its end position, both
 * looked up by the dummy's index, so neither array may be shorter than dummies.
 */
namespace Zeltrix.AbilitySystem;

/// <summary>Copies of a ship that slide out from it and keep formation.</summary>
public sealed class PlayerClones : Ability
{
    public required PlayerDummy[] dummies;
    public required Vector3[] startPositions, endPositions;
    public float transitionDuration = 0.5f;

    public override void Initialize(PlayerController newTargetPlayer)
    {
        base.Initialize(newTargetPlayer);
        foreach (var (index, dummy) in dummies.Index())
        {
            dummy.Initialize(newTargetPlayer);
            // A slide still running from an earlier call would pull against the new one.
            dummy.Object.StopTweens();
            dummy.Object.LocalPosition = startPositions[index];
            dummy.Object.TweenLocalPosition(endPositions[index], transitionDuration).Eased(Ease.InOutQuad);
        }
    }
}
