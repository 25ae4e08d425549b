namespace Zeltrix;

// Being hit, and the end of the game.
public sealed partial class PlayerController
{
    /// <summary>Raised on every peer when a ship goes down.</summary>
    public static readonly Signal<PlayerController> OnPlayerImpacted = new();

    /// <summary>The time scale of the slow motion after a hit.</summary>
    public float impactSlowTime = 0.05f;

    /// <summary>Real seconds of that slow motion, which the ship spends down.</summary>
    public float impactDuration = 2;

    public float impactCooldownTime = 0.25f;

    Collider[] playerVisualColliders = [];
    bool hasEndedGame;

    /// <summary>On the host: the ship has cost a life since it last came back, and costs no other before it comes back again.</summary>
    bool hasCostLife;

    public static bool gameOverStarted { get; private set; }

    /// <summary>The ship is down: hidden, and deaf to input.</summary>
    public bool IsImpacted { get; private set; }

    public float LastImpactTime { get; private set; }
    public float ImpactCooldownTime => impactCooldownTime;

    /// <summary>Blocks and the boss's weak points spare a ship that has just been hit, or whose player is typing a cheat.</summary>
    public bool CanBeRammed => !CheatsController.IsOpen && Clock.Time > LastImpactTime + ImpactCooldownTime;

    static bool IsOutOfLives => LivesManager.Instance?.Lives < 0;

    /// <summary>Online, the other player fights on for as long as their ship is up.</summary>
    static bool IsGameLost => IsOutOfLives && (Network.HasCompany ? AreAllImpacted : IsAnyImpacted);

    public static bool IsAnyImpacted => Players.Exists(Impacted);

    static bool AreAllImpacted => Players.TrueForAll(Impacted);

    /// <summary>Nothing can hit a ship in the first wave of the first mode.</summary>
    static bool IsWarmUp => Match.Wave == 1 && Match.IsMode(GameMode.Arcade);

    /// <summary>The host decides the lives and the end of the game, so there a guest's ship has no say in either.</summary>
    bool IsGuestsWord => Network.IsMasterClient && !View.IsMine;

    public void ImpactPlayer()
    {
        if (IsImpacted || !View.IsMine || IsWarmUp || gameOverStarted)
            return;
        var isSecondChance = Match.Rules.secondChance && PlayerUI?.PowerupTimer.ActivePowerupTime > 0;
        View.Send(nameof(RpcImpactPlayer), To.All, isSecondChance, Clock.Time - LastImpactTime);
    }

    public void SetImpactedState(bool newState) => View.Send(nameof(RpcSetImpactedState), To.All, newState);

    public void DoGameOver() => View.Send(nameof(RpcDoGameOver), To.All);

    public void BeginGameOver() => View.Send(nameof(RpcBeginGameOver), To.All);

    public void SetColliders(Collider[] colliders) => playerVisualColliders = colliders;

    void EnableHullColliders(bool enabled)
    {
        foreach (var collider in playerVisualColliders)
            collider.Enabled = enabled;
    }

    // The owner says whether this was a second chance, because the peers' powerup timers run out a moment apart, and how long
    // the ship lasted, because the peers' clocks differ.
    // Every peer counts the owner's word on how long the ship lasted as it arrives, whether or not the hit is taken here yet, so
    // that the report's average lifetime comes out the same on both.
    [Rpc]
    void RpcImpactPlayer(bool isSecondChance, [Between(0, double.MaxValue)] float lifetime)
    {
        StatsManager.Instance?.RecordImpactLifetime(lifetime);
        TakeHit(isSecondChance, lifetime);
    }

    void TakeHit(bool isSecondChance, float lifetime)
    {
        if (!AdmitsHit(isSecondChance, lifetime))
            return;
        if (!isSecondChance)
            TakeLife();
        LoseArsenal();
        Explode();
        if (isSecondChance)
            NotificationUI.Instance?.ShowSecondChanceNotification();
        else
            GoDown();
    }

    void TakeLife()
    {
        if (hasCostLife || LivesManager.Instance is not { View.IsMine: true } lives)
            return;
        hasCostLife = true;
        lives.LoseLife();
    }

    void LoseArsenal()
    {
        ForceResetPointEffectors();
        BulletSpawner.Instance?.StandardShotDespawnAction.Raise(this);
        View.Send(nameof(RpcResetBulletType), To.All);
        ResetCharge();
        ResetAbility();
        ForceCancelFreezeTimer();
        PlayerUI?.PowerupTimer.ResetPowerupTimer();
    }

    void ForceCancelFreezeTimer()
    {
        if (FreezeTimer.IsFrozen)
            FreezeTimer.Instance?.CancelFreezeTimer(force: true);
    }

    void Explode()
    {
        Feel(HapticPreset.HeavyImpact);
        CameraRig.Shake(CameraShakePresets.PlayerExplosion);
        VisualEffects.Instance?.ImpactIndicator.Play(Object.Position);
        VisualEffects.Instance?.PlayerExplosionEffect.Play(Object.Position, Object.Rotation);
    }

    void GoDown()
    {
        MarkStanding(Standing.Down);
        (waveWhenDowned, abilityReadyAt, isRespawnOwed, isOwedRespawnForced, hitOwed) = (Match.Wave, 0, false, false, null);
        LastImpactTime = Clock.Time;
        StatsManager.Instance?.IncreasePlayerImpactCount();
        BypassMovement = ShootWithUnscaledTime = false;
        rb.DetectsContacts = playerMeshParent.Active = false;
        shockwave.Stop();
        ResetVelocity();
        recovery = Recovery.None;
        SetImpactedState(true);
        EndGameIfLost();
        if (hasEndedGame || gameOverStarted)
            return;
        TimescaleController.Instance?.OverrideTimeScaleFor(impactSlowTime, impactDuration);
        LieInWreck();
    }

    [Rpc]
    void RpcSetImpactedState(bool newState)
    {
        IsImpacted = newState;
        if (!newState)
            return;
        HazardSpawner.Instance?.OnLocalPlayerImpact();
        OnPlayerImpacted.Raise(this);
    }

    // Asked every frame, because news of the other ship's fall, or of its player's leaving, may come after the hit. The host
    // ends the game through a ship of its own, whichever ship fell last.
    void EndGameIfLost()
    {
        if (!IsGameLost || gameOverStarted || LivesManager.Instance is not { View.IsMine: true })
            return;
        foreach (var ship in Players)
        {
            if (ship.View.IsMine && !ship.hasEndedGame)
            {
                ship.DoGameOver();
                return;
            }
        }
    }

    [Rpc]
    void RpcDoGameOver()
    {
        if (IsGuestsWord)
            return;
        hasEndedGame = true;
        if (Match.IsOver)
            return;
        ScreenshotToTexture.Instance?.TakeScreenshot();
        PlayerUI?.PowerupTimer.ResetPowerupTimer();
        GameOverUI.Instance?.GameOver();
        RemoveTargets();
    }

    [Rpc]
    void RpcBeginGameOver()
    {
        RpcResetCharge();
        if (IsGuestsWord)
            return;
        gameOverStarted = true;
        GameOverUI.Instance?.BeginGameOverSequence();
        HapticPreset.Failure.Vibrate();
    }
}
