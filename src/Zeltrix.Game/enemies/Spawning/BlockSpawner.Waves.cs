namespace Zeltrix;

// Filling a wave, and the bonus for having cleared the one before.
public sealed partial class BlockSpawner
{
    const int CrowdedField = 250;
    const int PackedField = 500;

    /// <summary>By the number of blocks left over, the share of the wave bonus that is paid. The last entry is never reached.</summary>
    public float[] spawnBonusMultipliers = [1, 0.5f, 0.25f, 0.1f];

    /// <summary>What a game over ends. The map timer and the height sync run on to the last.</summary>
    readonly List<Routine> endedByGameOver = [];

    Routine? waveRoutine;
    int blocksSpawnedThisWave;
    bool areTimersRunning;
    bool isGameEnding;

    /// <summary>Nothing new begins during a pause or under the wave's banner.</summary>
    static bool IsHeld => Match.IsPausedAlone || WaveTransitionUI.Instance is { TransitionEffectActive: true };

    static Wait StartWait => Wait.RealSeconds(Waves.BlockSpawnStartWait);
    static Wait SpawnInterval => Wait.Seconds(Rng.Range(Waves.blockSpawnTimeRange.X, Waves.blockSpawnTimeRange.Y));

    bool IsWaveFilled => blocksSpawnedThisWave >= Waves.MinBlocksToSpawn && Clock.Time >= Waves.TimeOnWaveStart + Waves.MaxWaveTime;

    internal void OnBlockGotThrough()
    {
        if (Match.IsMode(GameMode.Defence) && View.IsMine && !isGameEnding)
            GameOverUI.Instance?.GameOver();
    }

    void OnWaveStarted(int wave)
    {
        if (BlockPool.ActiveCount >= CrowdedField)
            Achievement.Blocks250InPlay.Report();
        if (BlockPool.ActiveCount >= PackedField)
            Achievement.Blocks500InPlay.Report();
        if (!View.IsMine || isGameEnding)
            return;

        View.Send(nameof(RpcHideAllPathLineRenderers), To.All);
        waveRoutine?.Stop();
        bonusRoutine?.Stop();
        if (Waves.IsBonusWave)
            StartBonusRound();
        else
            waveRoutine = StartUntilGameOver(RunWave(wave));
        StartTimers();
    }

    void StartTimers()
    {
        if (areTimersRunning)
            return;
        areTimersRunning = true;
        StartUntilGameOver(TimeRows());
        StartUntilGameOver(TimeStreams());
        StartRoutine(TimeMapEvents());
        StartRoutine(SyncHeights());
    }

    Routine StartUntilGameOver(IEnumerator<Wait> steps)
    {
        endedByGameOver.RemoveAll(static routine => !routine.IsRunning);
        var routine = StartRoutine(steps);
        endedByGameOver.Add(routine);
        return routine;
    }

    void OnGameOverStarted()
    {
        isGameEnding = true;
        endedByGameOver.ForEach(static routine => routine.Stop());
        endedByGameOver.Clear();
    }

    IEnumerator<Wait> RunWave(int wave)
    {
        if (wave > 1)
            PayWaveClearBonus(wave);
        blocksSpawnedThisWave = 0;
        yield return StartWait;

        var layout = Match.Rules.randomMode;
        if (layout == BlockLayouts.Both)
            StartUntilGameOver(ReadLevelMap(wave).GetEnumerator());
        foreach (var wait in layout == BlockLayouts.PreSet ? ReadLevelMap(wave) : SpawnProcedurally())
            yield return wait;
        foreach (var wait in WindDown())
            yield return wait;
        WaveManager.OnWaveEnded.Raise(Match.Wave);
    }

    IEnumerable<Wait> SpawnProcedurally()
    {
        while (!IsWaveFilled && !PauseUI.IsQuitting)
        {
            while (IsHeld)
                yield return Wait.Frame;
            if (Rng.Value < blockFormationSpawnProbability.Evaluate(Match.Wave))
                SpawnBlockFormation();
            else
                SpawnRandomBlock();
            blocksSpawnedThisWave++;
            yield return SpawnInterval;
        }
    }

    static IEnumerable<Wait> WindDown()
    {
        WaveManager.OnBlocksStoppedSpawning.Raise();
        yield return Wait.RealSeconds(Waves.BlockSpawnEndWait);
        while (Match.IsPausedAlone)
            yield return Wait.Frame;
    }

    void PayWaveClearBonus(int wave)
    {
        var left = BlockPool.ActiveCount;
        if (left >= spawnBonusMultipliers.Length - 1)
            return;
        if (left == 0)
            View.Send(nameof(RpcCountPerfectWave), To.All);
        var bonus = Maths.RoundToInt(spawnBonusMultipliers[left] * Waves.WaveScoreBonusAmount * wave);
        View.Send(nameof(RpcShowBonusAward), To.AllViaServer, bonus);
    }

    [Rpc]
    void RpcCountPerfectWave() => StatsManager.Instance?.Report.numPerfectWaves += 1;

    [Rpc]
    void RpcShowBonusAward([Between(0, int.MaxValue)] int spawnBonus)
    {
        NotificationUI.Instance?.ShowWaveBonusNotification($"+ {ScoreFormat.Text(spawnBonus)} pts");
        ScoreUI.Instance?.AddScore(spawnBonus);
    }
}
