namespace Zeltrix.Scoring;

/// <summary>Counts what happens in a game, alike on both peers, and makes the end-of-game report from it.</summary>
public sealed partial class StatsManager : NetworkComponent
{
    public static StatsManager? Instance { get => field.OrNull(); private set; }

    public CarnageReport Report { get; } = new();
    public int BulletsFired { get; private set; }
    public int ChargeShotsFired { get; private set; }
    public int NadesFired { get; private set; }
    public int AbilityActivations { get; private set; }
    public int BlocksDestroyed { get; private set; }

    public void IncreaseBulletsFired() { } // PENDING

    public void IncreaseChargeBulletsFired() { } // PENDING

    public void IncreaseNadesFired() { } // PENDING

    public void IncreaseAbilityActivations() { } // PENDING

    public void IncreasePlayerImpactCount() { } // PENDING

    public void IncreaseBlocksSpawned() { } // PENDING

    public void IncreaseBlocksDestroyed() { } // PENDING

    public void IncreaseIndicatorBlocksDestroyed() { } // PENDING

    public void IncreasePowerupsCollected() { } // PENDING

    public void IncreaseBlocksIndicatedLeft() { } // PENDING

    public void IncreaseBlocksIndicatedRight() { } // PENDING

    public void IncreaseHazardsDestroyedCount() { } // PENDING

    public void IncreaseAquaBlocksDestroyed() { } // PENDING

    public void IncreaseBlueBlocksDestroyed() { } // PENDING

    public void IncreasePurpleBlocksDestroyed() { } // PENDING

    public void IncreasePinkBlocksDestroyed() { } // PENDING

    public void IncreaseNoiseBlocksDestroyed() { } // PENDING

    public void RecordImpactLifetime(float lifetime) { } // PENDING

    public void AddXP(int xpAmount) { } // PENDING

    public void GenerateCarnageReport() { } // PENDING

    protected override void OnCreated() => Instance = this;
}
