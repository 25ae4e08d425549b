namespace Zeltrix.AbilitySystem;

/// <summary>The ability meter of a HUD panel.</summary>
public sealed partial class AbilityUI : Component
{
    public required IReadOnlyList<AbilityInfo> abilityInfos;

    public IReadOnlyList<AbilityInfo> AbilityInfos => abilityInfos;
    public PlayerController? TargetPlayer { get => field.OrNull(); private set; }

    public void SetTargetPlayer(PlayerController player) => TargetPlayer = player;

    public void SetAbilityUI(AbilityInfo? newAbilityInfo) { } // PENDING
}
