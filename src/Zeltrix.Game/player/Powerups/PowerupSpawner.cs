namespace Zeltrix.Powerups;

/// <summary>Puts pickups on the field and counts the powerups that each player holds.</summary>
public sealed partial class PowerupSpawner : NetworkComponent
{
    public static PowerupSpawner? Instance { get => field.OrNull(); private set; }

    public void SpawnRandomPowerup(bool forceSpawn) { } // PENDING

    protected override void OnCreated() => Instance = this;
}
