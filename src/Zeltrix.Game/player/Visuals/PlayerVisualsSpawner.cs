namespace Zeltrix;

/// <summary>Builds a hull with its propulsion, for a ship, a clone or the menu's preview.</summary>
public sealed class PlayerVisualsSpawner : Component
{
    public required PlayerVisualsList playerVisualsList;
    public required PlayerVisualsList playerPropulsionsList;

    // One look built ahead, for the parent and the ids that will ask for it.
    HeldCopy? ahead;
    (int Hull, int Propulsion, SceneObject Parent) aheadFor;
    (PlayerVisual Hull, PlayerVisual Propulsion) aheadVisuals;

    public static PlayerVisualsSpawner? Instance { get => field.OrNull(); private set; }

    public (PlayerVisual Hull, PlayerVisual Propulsion) SpawnVisuals(int hullId, int propulsionId, SceneObject newParent)
    {
        if (ahead is { } held && aheadFor == (hullId, propulsionId, newParent) && !newParent.IsDestroyed)
        {
            ahead = null;
            held.LetIn();
            return aheadVisuals;
        }

        DropAhead();
        return Build(hullId, propulsionId, newParent);
    }

    /// <summary>Builds a look now, behind a loading screen, that waits for the same ids and parent to ask for it.</summary>
    public void BuildAhead(int hullId, int propulsionId, SceneObject newParent)
    {
        DropAhead();
        aheadFor = (hullId, propulsionId, newParent);
        ahead = new(() => (aheadVisuals = Build(hullId, propulsionId, newParent)).Hull.Object);
        // Each part listens for its ship's colours once it comes in.
        aheadVisuals.Hull.MakeRoomToListen(1);
        aheadVisuals.Propulsion.MakeRoomToListen(1);
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnDestroyed() => DropAhead();

    (PlayerVisual Hull, PlayerVisual Propulsion) Build(int hullId, int propulsionId, SceneObject newParent)
    {
        var hull = playerVisualsList.playerVisuals[hullId].Spawn(newParent);
        return (hull, playerPropulsionsList.playerVisuals[propulsionId].Spawn(hull.Object));
    }

    void DropAhead()
    {
        ahead?.Discard();
        ahead = null;
        aheadVisuals = default;
    }
}
