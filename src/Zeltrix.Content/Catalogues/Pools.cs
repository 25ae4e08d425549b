namespace Zeltrix.Content;

/// <summary>
/// The named pools. None is filled at launch, because the first scene change would destroy its objects: a scene that uses one fills it.
/// </summary>
static class Pools
{
    // What a ship puts on the field with its ability or a power is made with the game for each ship that may play, so that the first
    // use builds nothing in play.
    const int ShipsAtMost = 2;

    // A player's list of powerups shows each kind once, so it never holds more icons than there are kinds.
    static int ListedPowerups => PowerupCatalogue.All.Count(static info => info.MainPowerupType == PowerupInfo.PowerupType.Normal);

    public static List<PooledObject> All() =>
    [
        Of("Invitation", InvitationPage.Popup),
        Of(Galaxies.PoolName, Galaxies.Spiral, limit: 4),
        Of(OrbTemplate.PoolName, OrbTemplate.Orb, prewarm: 1, limit: 1),
        Of(ChallengePages.ToastPool, ChallengePages.Toast, prewarm: 3, limit: 3, recycleEarly: true),
        Of(PlayerController.shieldPoolName, AbilityTemplates.Shield, prewarm: ShipsAtMost, limit: 8),
        Of(PlayerController.multishipPoolName, AbilityTemplates.Clones, prewarm: ShipsAtMost, limit: 8),
        Of(PlayerController.verticalBeamPoolName, AbilityTemplates.Beam, prewarm: ShipsAtMost, limit: 8),
        Of(PlayerController.minesPoolName, AbilityTemplates.Mines, prewarm: ShipsAtMost, limit: 8),
        Of(PlayerController.electricOrbitalPoolName, ShipPowers.Orbitals, prewarm: ShipsAtMost, limit: 8),
        Of(PowerWidgets.IconPoolName(0), PowerWidgets.PowerupIcon, prewarm: ListedPowerups),
        Of(PowerWidgets.IconPoolName(1), PowerWidgets.PowerupIcon, prewarm: ListedPowerups),
    ];

    /// <param name="prewarm">How many objects a scene gets when it asks for the pool to be filled.</param>
    /// <param name="limit">The most objects the pool may hold; none when it may always grow.</param>
    public static PooledObject Of<T>(string name, Template<T> template, int prewarm = 0, int? limit = null, bool recycleEarly = false)
        where T : ISceneMember => new()
        {
            poolName = name,
            objectTemplate = new(parent => template.Spawn(parent).Object),
            pooledAmountRange = new(prewarm, limit ?? prewarm),
            unlimitedGrowth = limit is null,
            spawnAllOnStart = false,
            recycleEarly = recycleEarly,
        };
}
