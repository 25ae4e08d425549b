namespace Zeltrix.AbilitySystem;

/// <summary>One entry of the ability catalogue.</summary>
public sealed class AbilityInfo
{
    public enum AbilityID { Shield, Multiship, verticalBeam, Mines, RocketAttack, RingShooter }

    public required string abilityName;
    public required string abilityDescription;
    public required AbilityID AbilityId;
    public required Color abilityColor;

    /// <summary>The meter's capacity in seconds.</summary>
    public float maxAbilityTime = 10;

    public float abilityRegenSpeed = 1;
    public float abilityUsageSpeed = 1;
}
