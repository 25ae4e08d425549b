namespace Zeltrix.Content;

/// <summary>The powerup and ability widgets of a player's HUD panel.</summary>
static class PowerWidgets
{
    public static (PowerupTimer Timer, PowerupList List) Powerups(UIRect slot, int panelNumber) =>
        (slot.Add(new PowerupTimer()), slot.Add(new PowerupList())); // PENDING

    public static AbilityUI AbilityMeter(UIRect slot) =>
        slot.Add(new AbilityUI { abilityInfos = [.. AbilityCatalogue.All.Select(entry => entry.Info)] }); // PENDING
}
