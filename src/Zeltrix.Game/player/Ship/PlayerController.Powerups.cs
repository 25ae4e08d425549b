/*
 * Carries a powerup from its pickup to its effect on the peers, and takes the effects away again.
 * The owner's OnPowerupActivated settles what the pickup holds, SendPowerup drops it if the last
 * one was too recent, and RpcOnPowerupActivated applies it, steps its challenge and shows a
 * notification. RelayPowerupTimer connects the panel's timer to the ship's handlers, and
 * ResetAllPowerups has the peers undo the effects by a call of its own.
 */
using static Zeltrix.Powerups.PowerupInfo;

namespace Zeltrix;

// What powerups do to the ship. They have no clocks of their own: the panel's timer ends them all together.
public sealed partial class PlayerController
{
    public const string electricOrbitalPoolName = "Electric Orbitals";
    /// <summary>
    /// Added once for each LongerPowerups perk: with two of them a 10-second powerup grants 10 + 5
    /// * 2 = 20 seconds.
    /// </summary>
    const float LongerPowerupsSeconds = 5;
    const float FrozenTimeScale = 0.05f;

    public static readonly Signal OnSlowBlocks = new();

    [Wired] public PointEffector pointEffector = null!;
    [Wired] public SceneObject blockDetector = null!;
    public float freezeTime = 5;
    /// <summary>Real seconds after a powerup in which another is ignored.</summary>
    public float powerupActivationCooldownRate = 0.1f;

    /// <summary>
    /// Kept from the first orbital powerup until ResetOrbitals, so that a repeat renews the same
    /// set instead of taking a second from the pool.
    /// </summary>
    ElectricOrbitals? orbitals;
    float nextPowerupActivationTime;

    public static bool AnyHasRicochet => Players.Exists(Ricocheting);

    public bool IsFastBullets { get; private set; }
    public bool IsChainReaction { get; private set; }
    public bool IsHoming { get; private set; }
    public bool IsRicochet { get; private set; }
    public bool IsRapidfire { get; private set; }
    public bool IsOverdrive { get; private set; }
    public bool DoublePointsActive { get; private set; }

    /// <summary>2 while the player's powerup list holds double points, else 1.</summary>
    public int PointsFactor => PlayerUI is { PowerupList.IsDoublePoints: true } ? 2 : 1;

    /// <summary>The seconds that a powerup puts on this player's timer.</summary>
    public float GrantedTime(PowerupInfo info) => info.PowerupTime + LongerPowerupsSeconds * CountPerk(PerkId.LongerPowerups);

    /// <summary>Takes what a pickup is showing, or for a wildcard something at random. Only the owner's call counts.</summary>
    public void OnPowerupActivated(PowerupPickup pickup)
    {
        if (!View.IsMine || PowerupSpawner.Instance is not { } spawner)
            return;
        // A draw can land on the wildcard again, hence a loop. It ends only if the drawn range
        // holds something other than wildcards.
        while (pickup.CurrentPowerupInfo.PowerupID == PowerupId.Wildcard)
            pickup.SetPowerupPickup(Rng.Range(0, spawner.Powerups.Length - 1));

        // The claim goes first, so that the host has seen the pickup taken when the powerup comes.
        spawner.AnnounceCollected(pickup);
        SendPowerup(pickup.CurrentPowerupInfo.PowerupID);
        // The pickup goes even when SendPowerup has ignored the powerup because of the cool-down.
        pickup.Object.Active = false;
    }

    /// <summary>
    /// Null means that the powerup steps no challenge. The names need not match: ExplodeBlocks
    /// counts towards Fireworks.
    /// </summary>
    static ChallengeId? ChallengeOf(PowerupId id) => id switch
    {
        PowerupId.FastBullets => ChallengeId.FastBullets,
        PowerupId.ChainReaction => ChallengeId.ChainReaction,
        PowerupId.Homing => ChallengeId.Homing,
        PowerupId.Ricochet => ChallengeId.Ricochet,
        PowerupId.Rapidfire => ChallengeId.Rapidfire,
        PowerupId.Overdrive => ChallengeId.Overdrive,
        PowerupId.DoublePoints => ChallengeId.DoublePoints,
        PowerupId.ExplodeBlocks => ChallengeId.Fireworks,
        _ => null,
    };

    // The owner alone keeps the cool-down: calls that arrive in a bunch must still all count on the other peer.
    void SendPowerup(PowerupId id)
    {
        // With a cool-down of 0.1, a powerup sent at 20 seconds makes one at 20.05 drop out, while
        // one at 20.1 or later is sent. A dropped one does not lengthen the wait.
        if (Clock.RealTime < nextPowerupActivationTime)
            return;
        nextPowerupActivationTime = Clock.RealTime + powerupActivationCooldownRate;
        View.Send(nameof(RpcOnPowerupActivated), To.All, (int)id);
    }

    void ApplyPowerup(PowerupId id)
    {
        // The bullet types share one number, so a new one replaces the last, whereas the flags are
        // independent and add up: homing, ricochet and triple shot can hold together. An id with
        // no case here changes nothing.
        switch (id)
        {
            case PowerupId.None: ActiveBulletType = 0; break;
            case PowerupId.DoubleShot: ActiveBulletType = 1; break;
            case PowerupId.TripleShot: ActiveBulletType = 2; break;
            case PowerupId.FastBullets: IsFastBullets = true; break;
            case PowerupId.ChainReaction: IsChainReaction = true; break;
            case PowerupId.Homing: IsHoming = true; break;
            case PowerupId.Ricochet: IsRicochet = true; break;
            case PowerupId.Rapidfire: IsRapidfire = true; break;
            case PowerupId.Overdrive: IsOverdrive = true; break;
            case PowerupId.Nade: PlayerUI?.ShootingUI.AddNade(); break;
            case PowerupId.DoublePoints: DoublePointsActive = true; break;
            case PowerupId.FreezeTime: FreezeWorld(); break;
            case PowerupId.Repel: pointEffector.Enabled = true; break;
            case PowerupId.ElectricOrbital: TryCreateElectricOrbitals(); break;
            case PowerupId.ExplodeBlocks: BlockSpawner.Instance?.DestroyActiveBlocks(); break;
            case PowerupId.AbilityRefill: FillMeter(float.MaxValue); break;
            case PowerupId.SlowBlocks: areBlocksSlowingOwed = true; SlowBlocksPowerup(); break;
            case PowerupId.BlockDetector: blockDetector.Active = true; break;
        }
    }

    /// <summary>
    /// Movement has to stay allowed, or OnPhysicsStep would hold this peer's ships still along with
    /// the world. It divides each step by the time scale, so at 0.05 a step of 0.02 game seconds
    /// moves the ship for 0.4 real seconds. OnOverrideTimeEnded sets both flags back to false.
    /// </summary>
    void FreezeWorld()
    {
        FreezeTimer.Instance?.SetFreezeTimer(freezeTime);
        TimescaleController.Instance?.OverrideTimeScaleFor(FrozenTimeScale, freezeTime);
        (BypassMovement, ShootWithUnscaledTime) = (false, true);
    }

    void TryCreateElectricOrbitals()
    {
        // The pool is asked only when no set is held. If there is no pooler or nothing to take,
        // the field stays null and the lines below do nothing.
        orbitals ??= ObjectPooler.Instance?.GetPoolByName(electricOrbitalPoolName)
            ?.Take<ElectricOrbitals>(GameController.Instance?.GenericPowerupsParent);
        // Comes before the set is switched on, so that it already knows its ship when it becomes
        // active.
        orbitals?.Initialize(this);
        orbitals?.Object.Active = true;
    }

    void ResetOrbitals()
    {
        orbitals?.OnPowerupTimeRunOut();
        // Letting go here makes the next orbital powerup take a set from the pool again.
        orbitals = null;
    }

    void SlowBlocksPowerup() => View.Send(nameof(RpcSlowBlocks), To.All);

    /// <summary>
    /// BindToPanel calls this with the timer of the panel it has just bound, so the ship hears its
    /// own panel's timer.
    /// </summary>
    void RelayPowerupTimer(PowerupTimer timer)
    {
        Listen(timer.OnPowerupTimeAdded, handlers.PowerupTimeAdded);
        Listen(timer.OnPowerupTimeRunningOut, handlers.PowerupTimeRunningOut);
        Listen(timer.OnPowerupTimeRanOut, handlers.PowerupTimeRanOut);
    }

    void ResetAllPowerups() => View.Send(nameof(RpcResetAllPowerups), To.All);

    void ForceResetPointEffectors()
    {
        pointEffector.ClearEffectors();
        pointEffector.Enabled = false;
    }

    /// <summary>
    /// Leaves the bullet type and double points as they are; those are reset separately.
    /// </summary>
    void ClearEnhancements() => IsFastBullets = IsChainReaction = IsHoming = IsRicochet = IsRapidfire = IsOverdrive = false;

    [Rpc]
    void RpcOnPowerupActivated(PowerupId powerupId)
    {
        if (!AdmitsPowerup(powerupId))
            return;
        // The effect and the challenge come before the lookup, so a powerup without an info entry
        // still works and merely goes unannounced.
        ApplyPowerup(powerupId);
        ChallengeOf(powerupId)?.Step();
        if (PowerupList.GetPowerupInfo(powerupId) is not { } info)
            return;
        // Places count from 0, so the first ship in the roster is shown as P1. Without a panel the
        // name is null, which joins the text as nothing.
        var seat = Match.IsLocalCoop ? $" (P{RosterPlace + 1})" : "";
        PowerupNotification.Instance?.ShowPowerupNotification(info, PlayerUI?.PlayerName + seat);
    }

    /// <summary>
    /// Does nothing on a ship that holds no orbitals.
    /// </summary>
    [Rpc]
    void RpcOnPowerupTimeAdded() => orbitals?.OnPowerupTimeAdded();

    [Rpc]
    void RpcOnPowerupTimeRunningOut() => orbitals?.OnPowerupTimeRunningOut();

    [Rpc]
    void RpcResetAllPowerups()
    {
        ResetOrbitals();
        // Called as a plain method, not sent: this already runs on each receiving peer, and
        // sending would multiply the calls.
        RpcResetBulletType();
        (blockDetector.Active, pointEffector.Enabled, DoublePointsActive, ShootWithUnscaledTime) = (false, false, false, false);

        // The other peer's copy of the timer may have run out a moment before this call came, while the ship still ricocheted.
        SlipstreamParticles.Instance?.DisableUnusedSlipstreams();
    }

    [Rpc]
    void RpcSlowBlocks()
    {
        if (AdmitsSlowBlocks())
            OnSlowBlocks.Raise();
    }
}
