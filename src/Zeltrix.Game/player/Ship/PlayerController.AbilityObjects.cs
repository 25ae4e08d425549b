/*
 * Turns an activation into pooled objects, a rocket attack or a change of bullets, and undoes the
 * ship's own changes when the ability ends. RpcActivateAbility picks the effect by the chosen
 * ability, while RpcResetAbility clears the bullet override and the shielding without asking which
 * ability ran. It does not itself return deployed objects to their pools.
 */
using static Zeltrix.AbilitySystem.AbilityInfo;
using static Zeltrix.AbilitySystem.AbilityManager;

namespace Zeltrix;

// What starting and ending an ability does, on every peer.
public sealed partial class PlayerController
{
    public const string shieldPoolName = "Shields";
    public const string multishipPoolName = "Multiships";
    public const string verticalBeamPoolName = "Vertical Beams";
    public const string minesPoolName = "Mines";

    /// <summary>
    /// Remembers that a shield switched the hull colliders off, so that ending another ability
    /// leaves them alone.
    /// </summary>
    bool isShielded;

    T? Deploy<T>(string poolName) where T : Ability
    {
        var ability = ObjectPooler.Instance?.GetPoolByName(poolName)?.Take<T>(AbilityManager.Instance?.AbilitySpawnParent);
        ability?.Initialize(this);
        // Activated only after Initialize, so that it has its ship when it starts to run.
        ability?.Object.Active = true;
        return ability;
    }

    /// <summary>
    /// The colliders go off only when a shield was really taken; a missing pool leaves the hull
    /// open to hits.
    /// </summary>
    void CreateShield() => SetShielded(Deploy<Shield>(shieldPoolName) is not null);

    void CreateMultiship() => Deploy<PlayerClones>(multishipPoolName);

    void CreateVerticalBeam() => Deploy<VerticalBeam>(verticalBeamPoolName);

    void CreateMines() => Deploy<MineSet>(minesPoolName);

    void SetShielded(bool shielded)
    {
        if (shielded || isShielded)
            EnableHullColliders(!shielded);
        isShielded = shielded;
    }

    [Rpc]
    void RpcActivateAbility()
    {
        if (CurrentAbility is not { } info || !AdmitsAbility(info))
            return;
        switch (info.AbilityId)
        {
            case AbilityID.Shield: CreateShield(); break;
            case AbilityID.Multiship: CreateMultiship(); break;
            case AbilityID.verticalBeam: CreateVerticalBeam(); break;
            case AbilityID.Mines: CreateMines(); break;
            case AbilityID.RocketAttack: areRocketsOwed = true; RocketAttack(); break;
            case AbilityID.RingShooter: OverrideBulletType = true; break;
        }
        // Set after the effect but before the signal, so listeners already see Active.
        CurrentAbilityState = AbilityState.Active;
        OnAbilityActivated.Raise(this);
        StatsManager.Instance?.IncreaseAbilityActivations();
        if (View.IsMine)
            PlayerUI?.AbilityUI.ActivateAbilitySound.Play();
    }

    [Rpc]
    void RpcResetAbility()
    {
        CurrentAbilityTime = 0;
        // Raised before the state, bullet override and shielding are cleared, so listeners find
        // the meter empty but those still as the ability left them.
        OnAbilityEnded.Raise(this);
        CurrentAbilityState = AbilityState.Charging;
        OverrideBulletType = false;
        SetShielded(false);
        if (View.IsMine)
            PlayerUI?.AbilityUI.DeactivateAbilitySound.Play();
    }
}
