namespace Zeltrix.WaveSystem;

/// <summary>Counts the waves and carries the game from each to the next.</summary>
public sealed partial class WaveManager : NetworkComponent
{
    public static readonly Signal<int> OnWaveStarted = new();
    public static readonly Signal<int> OnWaveEnded = new();
    public static readonly Signal OnBlocksStoppedSpawning = new();

    public int spawnBossAfterWave = 5;
    public int spawnBonusRoundAfterWave = 5;

    public static WaveManager? Instance { get => field.OrNull(); private set; }

    public int CurrentWave { get; private set; }
    public bool WaveIsActive { get; private set; }
    public bool NextWaveStarting { get; private set; }
    public int SpawnBossAfterWave => spawnBossAfterWave;
    public int SpawnBonusRoundAfterWave => spawnBonusRoundAfterWave;

    /// <summary>The current wave falls on the boss interval, whether or not the rules allow bosses.</summary>
    public bool IsOnBossInterval => IsOnInterval(spawnBossAfterWave);

    /// <summary>The current wave falls on the bonus interval, whether or not the rules allow bonus rounds.</summary>
    public bool IsOnBonusInterval => IsOnInterval(spawnBonusRoundAfterWave);

    public void SpawnFirstWaveOrb() { } // PENDING

    public void ForceSpawnNextWaveOrb() { } // PENDING

    protected override void OnCreated() => Instance = this;

    bool IsOnInterval(int interval) => interval > 0 && CurrentWave > 0 && CurrentWave % interval == 0;
}
