namespace Zeltrix.Customization;

/// <summary>What a perk does is fixed by its position in the catalogue.</summary>
public enum PerkId { LongerPowerups, ExtraGrenade, FastCharge, AbilityAwards, AbilityRegeneration }

/// <summary>How a perk is shown.</summary>
public sealed record Perk(string perkName, string perkDescription, Sprite perkSprite, Color perkColor);

/// <summary>The perk catalogue, in the order of <see cref="PerkId"/>.</summary>
public sealed record PerksData(params Perk[] perks)
{
    public const int Slots = 3;
}
