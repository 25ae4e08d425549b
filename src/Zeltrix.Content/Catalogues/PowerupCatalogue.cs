namespace Zeltrix.Content;

/// <summary>The eighteen powerups, with the wildcard last.</summary>
static class PowerupCatalogue
{
    // PENDING
    public static readonly PowerupInfo[] All =
    [
        .. Enum.GetValues<PowerupInfo.PowerupId>().Skip(2).Append(PowerupInfo.PowerupId.Wildcard).Select(id => new PowerupInfo(
            $"{id}", PowerupInfo.PowerupType.Normal, id,
            new() { sprites = [Icons.Bolt, Icons.Bolt, Icons.Bolt], colors = [Palette.Pickup], pickupGradientParticles = new(Palette.Pickup) })),
    ];

    public static PowerupInfo Of(PowerupInfo.PowerupId id) => All.First(info => info.PowerupID == id);
}
