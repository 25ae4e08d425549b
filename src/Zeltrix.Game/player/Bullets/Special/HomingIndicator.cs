namespace Zeltrix;

/// <summary>The marker on something that is being homed in on.</summary>
public sealed class HomingIndicator : Component
{
    const int CheckFrames = 10;

    /// <summary>Shown on what the player's shots chase.</summary>
    public required SceneObject preyMark;
    /// <summary>Shown on a ship that a rocket chases.</summary>
    public required SceneObject shipMark;
    /// <summary>How many projectiles are chasing the target.</summary>
    public int homingAmount;

    public SceneObject? Target { get; private set; }

    public void SetTarget(SceneObject newTarget)
    {
        Target = newTarget;
        shipMark.Active = newTarget.GetInParents<PlayerController>() is not null;
        preyMark.Active = !shipMark.Active;
    }

    protected override void OnUpdate()
    {
        if (Clock.Frame % CheckFrames == 0 && (Target is { IsActiveInScene: false } || homingAmount == 0))
            HomingIndicatorManager.Instance?.HomingIndicatorPool.Return(this);
    }

    protected override void OnLateUpdate()
    {
        if (Target is { IsDestroyed: false })
            Object.Position = Target.Position;
    }
}
