namespace Zeltrix.WaveSystem;

/// <summary>Counts the waves and carries the game from each to the next: blocks, then a boss or not, then an orb to take.</summary>
public sealed partial class WaveManager : NetworkComponent
{
    public static readonly Signal<int> OnWaveStarted = new();
    public static readonly Signal<int> OnWaveEnded = new();
    public static readonly Signal OnBlocksStoppedSpawning = new();

    /// <summary>By wave, the least that it lasts in seconds of game time.</summary>
    public required Curve waveTime;

    /// <summary>The least and the greatest pause between two spawns.</summary>
    public required Vector2 blockSpawnTimeRange;

    public int minBlocksToSpawn = 60;
    public int minBlocksToSpawnIncrease = 40;
    public float blockSpawnStartWait = 3;
    public float blockSpawnEndWait = 4;
    public int spawnBossAfterWave = 5;
    public int spawnBonusRoundAfterWave = 5;
    public float waveScoreBonusAmount = 10_000;

    bool isGameEnding;

    public static WaveManager? Instance { get => field.OrNull(); private set; }

    public int CurrentWave { get; private set; }
    public bool WaveIsActive { get; private set; }

    /// <summary>From the start of the delay after an orb until the new wave's banner has gone.</summary>
    public bool NextWaveStarting { get; private set; }

    public float MaxWaveTime { get; private set; } = 30;
    public float TimeOnWaveStart { get; private set; }
    public float TimeOnWaveEnd { get; private set; }
    public int MinBlocksToSpawn => minBlocksToSpawn;
    public float BlockSpawnStartWait => blockSpawnStartWait;
    public float BlockSpawnEndWait => blockSpawnEndWait;
    public int SpawnBossAfterWave => spawnBossAfterWave;
    public int SpawnBonusRoundAfterWave => spawnBonusRoundAfterWave;
    public float WaveScoreBonusAmount => waveScoreBonusAmount;

    /// <summary>The current wave falls on the boss interval, whether or not the rules allow bosses.</summary>
    public bool IsOnBossInterval => IsOnInterval(spawnBossAfterWave);

    /// <summary>The current wave falls on the bonus interval, whether or not the rules allow bonus rounds.</summary>
    public bool IsOnBonusInterval => IsOnInterval(spawnBonusRoundAfterWave);

    public bool IsBossWave => IsOnBossInterval && Match.Rules.enableBosses;
    public bool IsBonusWave => CurrentWave > 1 && IsOnBonusInterval && Match.Rules.enableBonusRounds && !IsBossWave;

    public void StartNextWave() => View.Send(nameof(RpcNextWave), To.AllViaServer);

    protected override void OnCreated()
    {
        Instance = this;
        (waiter, delay, waiterRoutine, waveRoutine) = (new(this), new(this), EndedRoutine(), EndedRoutine());
        waveOrbPool = ObjectPooler.Instance?.GetPoolByName(waveOrbPoolName);
        gameTimerGroup.Object.Active = false;
        Listen(OnWaveStarted, WaveStarted);
        Listen(OnWaveEnded, WaveEnded);
        Listen(OnBlocksStoppedSpawning, BlocksStoppedSpawning);
        Listen(GameOverUI.OnGameOverStarted, OnGameOverStarted);
        this.AnswerCheat("NextWave", StartNextWave);
        this.AnswerCheat("SetWave0", () =>
        {
            CurrentWave = 0;
            StartNextWave();
        });
    }

    protected override void OnFirstFrame()
    {
        Listen(WaveTransitionUI.Instance!.OnWaveTransitionComplete, OnWaveTransitionComplete);

        // The orb is made, placed and switched on once behind the loading screen, as the first orb of a game would otherwise do all
        // that in play. An orb that came first is left alone.
        if (waveOrbPool?.spawnedObjects.TrueForAll(static spawn => spawn.IsDestroyed) != true)
            return;
        using (Rng.Aside())
        {
            ObjectPooler.Prewarm(waveOrbPoolName);
            foreach (var orb in waveOrbPool.spawnedObjects)
            {
                orb.SetParent(waveOrbParent);
                (orb.Active, orb.Active) = (true, false);
            }
        }
    }

    protected override void OnUpdate()
    {
        if (CurrentWave == 0 || isGameEnding || Match.IsPausedAlone)
            return;
        UpdateGameTimer();
        EnsureWaveOrbIsActive();
    }

    bool IsOnInterval(int interval) => interval > 0 && CurrentWave > 0 && CurrentWave % interval == 0;

    void BlocksStoppedSpawning() => View.Send(nameof(RpcBlocksStoppedSpawning), To.All);

    void WaveEnded(int _)
    {
        WaveIsActive = false;
        if (!IsBossWave)
        {
            ForceSpawnNextWaveOrb();
            return;
        }

        bossAskedAt = Clock.Time;
        SoundtrackManager.Instance?.FadeOutAndStop();
        SoundtrackManager.Instance?.PlayBossTrack();
        BossManager.Instance?.SpawnNextBoss();
    }

    void OnWaveTransitionComplete() => NextWaveStarting = false;

    void OnGameOverStarted()
    {
        isGameEnding = true;
        waveRoutine?.Stop();
    }

    [Rpc]
    void RpcBlocksStoppedSpawning() => TimeOnWaveEnd = Clock.Time;

    [Rpc]
    void RpcNextWave()
    {
        if (Match.IsOver)
            return;

        CurrentWave++;
        waveRoutine?.Stop();
        wasOrbTaken = false;
        WaveUI.Instance?.ShowUI();
        WaveTransitionUI.Instance?.PlayWaveTransition();
        if (GameController.Instance is { } controller)
            CameraRig.Instance?.targets.Remove(controller.BossCameraTarget);
        OnWaveStarted.Raise(CurrentWave);

        (WaveIsActive, TimeOnWaveStart, MaxWaveTime) = (true, Clock.Time, waveTime.Evaluate(CurrentWave));
        minBlocksToSpawn += minBlocksToSpawnIncrease;
    }
}
