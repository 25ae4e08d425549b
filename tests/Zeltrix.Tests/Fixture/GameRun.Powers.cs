using Zeltrix.Content;

namespace Zeltrix.Tests;

// Pickups and abilities, by the roads that a player takes.
public sealed partial class GameRun
{
    public static PowerupPickup PlacePickup(PowerupInfo.PowerupId id, Vector3 at)
    {
        var index = Array.IndexOf(PowerupCatalogue.All, PowerupCatalogue.Of(id));
        var pickup = PowerupSpawner.Instance!.PowerupPool.Take()!;
        pickup.Initialize([index, index, index], at - new Vector3(0, pickup.radius, 0));
        return pickup;
    }

    /// <summary>Drops a pickup on a ship, and waits until the ship can take another.</summary>
    public void Collect(PowerupInfo.PowerupId id, PlayerController? ship = null)
    {
        var pickup = PlacePickup(id, (ship ?? PlayerController.localPlayer!).Object.Position);
        Until(() => !pickup.Object.Active, seconds: 0.2f);
        Run(0.15f);
    }

    /// <summary>Holds the local ship's charge as long as that many charge bullets take, without the frames it would take.</summary>
    public static void ChargeFor(int bullets)
    {
        var ship = PlayerController.localPlayer!;
        ship.View.Send("RpcSyncCharging", To.All, ship.chargeShotTimes[bullets - 1]);
    }

    /// <param name="name">As in the cheat word that chooses it.</param>
    public void FireAbility(string name)
    {
        Cheat($"setability{name};chargeability");
        Tap(Key.X);
    }
}
