namespace Zeltrix.AbilitySystem;

/// <summary>A pooled object that serves one ship from the start of its ability to the end.</summary>
public abstract class Ability : Component
{
    /// <summary>The ship served; none while the object is free.</summary>
    public PlayerController? TargetPlayer { get; private set; }

    /// <summary>Whether it stays on the ship's hull.</summary>
    protected virtual bool FollowsShip => true;

    /// <summary>Runs before the object is activated.</summary>
    public virtual void Initialize(PlayerController newTargetPlayer)
    {
        TargetPlayer = newTargetPlayer;
        newTargetPlayer.OnAbilityEnded.Add(OnAbilityRanOut);
        MoveOnto(newTargetPlayer);
    }

    protected virtual void OnAbilityRanOut(PlayerController player) => Deactivate();

    protected void Deactivate() => Object.Active = false;

    protected sealed override void OnLateUpdate()
    {
        if (TargetPlayer is not { IsDestroyed: false } ship)
            Deactivate();
        else if (FollowsShip)
            MoveOnto(ship);
    }

    protected sealed override void OnDisabled()
    {
        TargetPlayer?.OnAbilityEnded.Remove(OnAbilityRanOut);
        TargetPlayer = null;
        CancelInvokes();
    }

    void MoveOnto(PlayerController ship) => Object.Position = (ship.PlayerMesh ?? ship.Object).Position;
}
