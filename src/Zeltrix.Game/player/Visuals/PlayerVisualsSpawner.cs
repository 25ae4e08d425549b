namespace Zeltrix;

/// <summary>Builds a hull with its propulsion, for a ship, a clone or the menu's preview.</summary>
public sealed class PlayerVisualsSpawner : Component
{
    public required PlayerVisualsList playerVisualsList;
    public required PlayerVisualsList playerPropulsionsList;

    public static PlayerVisualsSpawner? Instance { get => field.OrNull(); private set; }

    public (PlayerVisual Hull, PlayerVisual Propulsion) SpawnVisuals(int hullId, int propulsionId, SceneObject newParent)
    {
        var hull = playerVisualsList.playerVisuals[hullId].Spawn(newParent);
        return (hull, playerPropulsionsList.playerVisuals[propulsionId].Spawn(hull.Object));
    }

    protected override void OnCreated() => Instance = this;
}
