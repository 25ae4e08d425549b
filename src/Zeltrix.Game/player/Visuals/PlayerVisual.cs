namespace Zeltrix;

/// <summary>The root of a hull or a propulsion, which wears the colours of its ship or else those of the saved profile.</summary>
public abstract class PlayerVisual : Component
{
    /// <summary>Found among the parents unless set before the first frame, as a clone does.</summary>
    public PlayerController? player;

    protected sealed override void OnFirstFrame()
    {
        player ??= Object.GetInParents<PlayerController>();
        FollowColors();
    }

    /// <summary>Takes the present colours, and listens for new ones.</summary>
    protected abstract void FollowColors();
}
