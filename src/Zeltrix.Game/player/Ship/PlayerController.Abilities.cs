/*
 * Moves the ability through Charging, Ready and Active, driven by a meter in seconds.
 * UpdateAbility fills the meter while charging and drains it while active; a full one lets
 * ActivateAbility send the activation, and an empty one sends the reset that starts charging
 * again. These changes go out as calls to all peers, and a periodic sync overwrites the meter and
 * state there. Before the first wave of a local co-op match, the input handlers step through the
 * catalogue of abilities.
 */
using static Zeltrix.AbilitySystem.AbilityInfo;
using static Zeltrix.AbilitySystem.AbilityManager;

namespace Zeltrix;

// The ability's meter, which the owner runs, and the choice of ability.
public sealed partial class PlayerController
{
    const int AbilitySyncFrames = 30;
    /// <summary>
    /// The most seconds that the calls below accept. An ability's maxAbilityTime must not exceed
    /// it, or AutoChargeAbility would send a value out of range.
    /// </summary>
    const float MostAbilityTime = 600;

    public readonly Signal<PlayerController> OnAbilityActivated = new();
    public readonly Signal<PlayerController> OnAbilityEnded = new();

    /// <summary>Real seconds after an activation in which another is ignored.</summary>
    public float abilityActivationCooldownRate = 0.1f;

    float nextAbilityActivationTime;

    /// <summary>The chosen ability's position in the catalogue.</summary>
    public int CurrentActiveAbility { get; private set; }

    public AbilityState CurrentAbilityState { get; private set; }

    /// <summary>The meter, in seconds.</summary>
    public float CurrentAbilityTime { get; private set; }

    public AbilityInfo? CurrentAbility => PlayerUI?.AbilityUI.AbilityInfos[CurrentActiveAbility];

    /// <summary>The meter, from 0 to 1.</summary>
    public float AbilityFill => CurrentAbilityTime / CurrentAbility?.maxAbilityTime ?? 0;

    // The owner alone keeps the cool-down: calls that arrive in a bunch must still all count on the other peer.
    public void ActivateAbility()
    {
        // Tests the meter and not the state, so a meter filled by an award can be spent before
        // ChargeAbility has marked it Ready. Without an ability the fill is 0 and nothing is sent.
        if (AbilityFill < 1 || Clock.RealTime < nextAbilityActivationTime)
            return;
        nextAbilityActivationTime = Clock.RealTime + abilityActivationCooldownRate;
        View.Send(nameof(RpcActivateAbility), To.All);
    }

    public void AutoChargeAbility() => View.Send(nameof(RpcSetAbilityTime), To.All, CurrentAbility?.maxAbilityTime ?? 0);

    /// <summary>Adds to the meter on every peer. Only the owner's call counts.</summary>
    public void AddAbilityTime(float addTime) => View.Send(nameof(RpcAddAbilityTime), To.All, addTime);

    void UpdateAbility()
    {
        if (Match.Wave == 0 || CurrentAbility is not { } info)
            return;
        // Ready matches neither branch, so a full meter holds until it is used.
        if (CurrentAbilityState == AbilityState.Active)
            DrainAbility(info);
        else if (CurrentAbilityState == AbilityState.Charging && !IsImpacted && !gameOverStarted)
            ChargeAbility(info);
        if (Clock.Frame % AbilitySyncFrames == 0)
            View.Send(nameof(RpcSyncAbilityState), To.All, CurrentAbilityTime, (int)CurrentAbilityState);
    }

    void DrainAbility(AbilityInfo info)
    {
        FillMeter(CurrentAbilityTime - Clock.Delta * info.abilityUsageSpeed);
        // The exact comparison works because FillMeter clamps: 0.01 s left, less a drain of 0.02,
        // gives 0 and not -0.01.
        if (CurrentAbilityTime == 0)
            ResetAbility();
    }

    void ChargeAbility(AbilityInfo info)
    {
        // The perk does not stack here: one or three of them double the rate alike.
        FillMeter(CurrentAbilityTime + Clock.Delta * info.abilityRegenSpeed * (CountPerk(PerkId.AbilityRegeneration) > 0 ? 2 : 1));
        if (AbilityFill >= 1)
            CurrentAbilityState = AbilityState.Ready;
    }

    void FillMeter(float seconds) => CurrentAbilityTime = Math.Clamp(seconds, 0, CurrentAbility?.maxAbilityTime ?? 0);

    void SetAbilityID(int newAbilityId) => View.Send(nameof(RpcSetAbilityID), To.All, newAbilityId);

    void ResetAbility() => View.Send(nameof(RpcResetAbility), To.All);

    void Ability(ActionEvent input)
    {
        if (input.Performed && !Match.IsPaused && !gameOverStarted && App.HasFocus && Clock.Scale > 0 && !IsStrayMouse(input))
            ActivateAbility();
    }

    void NextAbility(ActionEvent input) => StepAbility(input, 1)?.AnimateRightArrow(RosterPlace);

    void PreviousAbility(ActionEvent input) => StepAbility(input, -1)?.AnimateLeftArrow(RosterPlace);

    /// <returns>The chooser, when the choice was changed.</returns>
    AbilitySystem.AbilitySelectionUI? StepAbility(ActionEvent input, int step)
    {
        if (!input.Performed || Match.Wave > 0 || !Match.IsLocalCoop || Match.IsPaused || PlayerUI is null || !Players.Contains(this))
            return null;
        // Wraps at both ends: with four entries, a step back from 0 gives 3. No index may pass
        // AbilityID.RingShooter, the highest that RpcSetAbilityID accepts.
        SetAbilityID(Maths.Repeat(CurrentActiveAbility + step, PlayerUI.AbilityUI.AbilityInfos.Count));
        return AbilitySystem.AbilitySelectionUI.Instance;
    }

    [Rpc]
    void RpcSetAbilityID([Between(0, (int)AbilityID.RingShooter)] int newAbilityId)
    {
        // Set first, because CurrentAbility below is looked up from it.
        CurrentActiveAbility = newAbilityId;
        PlayerUI?.AbilityUI.SetAbilityUI(CurrentAbility);
        AbilitySystem.AbilitySelectionUI.Instance?.SetAbility(RosterPlace, newAbilityId);
    }

    /// <summary>
    /// Copies the values only: a state of Active that arrives here deploys nothing and raises no
    /// signal.
    /// </summary>
    [Rpc]
    void RpcSyncAbilityState(
        [Between(0, MostAbilityTime)] float newCurrentAbilityTime, [Between(0, (int)AbilityState.Active)] int newCurrentAbilityState) =>
        (CurrentAbilityTime, CurrentAbilityState) = (newCurrentAbilityTime, (AbilityState)newCurrentAbilityState);

    [Rpc]
    void RpcAddAbilityTime([Between(0, MostAbilityTime)] float addTime)
    {
        // Each perk doubles the award: 2 s becomes 4 with one perk and 16 with three, before
        // FillMeter caps the sum at the ability's maximum.
        if (!gameOverStarted)
            FillMeter(CurrentAbilityTime + addTime * (1 << CountPerk(PerkId.AbilityAwards)));
    }

    [Rpc]
    void RpcSetAbilityTime([Between(0, MostAbilityTime)] float newAbilityTime) => FillMeter(newAbilityTime);
}
