namespace Zeltrix;

public sealed partial class PlayerController
{
    const float LongerPowerupsSeconds = 5;

    public static readonly Signal OnSlowBlocks = new();

    public static bool AnyHasRicochet => Players.Exists(static ship => ship.IsRicochet);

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

    /// <summary>Runs at the ship's first frame.</summary>
    void InitializePowerups() { } // PENDING

    /// <summary>Runs when the ship is bound to its HUD panel.</summary>
    void RelayPowerupTimer(PowerupTimer timer) { } // PENDING

    void ResetAllPowerups() { } // PENDING

    void ForceResetPointEffectors() { } // PENDING

    void ClearEnhancements() => IsFastBullets = IsChainReaction = IsHoming = IsRicochet = IsRapidfire = IsOverdrive = false;
}
