namespace Zeltrix;

// Filling a wave, and the bonus for having cleared the one before.
public sealed partial class BlockSpawner
{
    const int CrowdedField = 250;
    const int PackedField = 500;

    /// <summary>By the number of blocks left over, the share of the wave bonus that is paid. The last entry is never reached.</summary>
    public float[] spawnBonusMultipliers = [1, 0.5f, 0.25f, 0.1f];

    /// <summary>What a game over ends. The map timer and the height sync run on to the last.</summary>
    readonly List<Routine> endedByGameOver = new(8);

    // Two, taken in turn: a wave's routine that the next wave stops waits to leave the routines' list until the frame after, so
    // it cannot be used again at once, while the other left it a wave ago.
    Routine? waveRoutine, spareWaveRoutine;
    WaveSteps? waveSteps;

    (IEnumerator<Wait> Rows, IEnumerator<Wait> Streams, IEnumerator<Wait> Maps, IEnumerator<Wait> Heights,
        Routine? RowRoutine, Routine? StreamRoutine, Routine? MapRoutine, Routine? HeightRoutine)? timers;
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
        (waveRoutine, spareWaveRoutine) = (spareWaveRoutine, waveRoutine);
        bonusRoutine?.Stop();
        if (Waves.IsBonusWave)
            StartBonusRound();
        else
            StartUntilGameOver(ref waveRoutine, waveSteps!.For(wave));
        StartTimers();
    }

    /// <summary>
    /// Made with the spawner, as the first wave of every game would otherwise make them in play. An iterator runs nothing before
    /// its first step, so they start as if made at that moment.
    /// </summary>
    void MakeTimers() => timers = (TimeRows(), TimeStreams(), TimeMapEvents(), SyncHeights(), EndedRoutine(), EndedRoutine(),
        EndedRoutine(), EndedRoutine());

    void StartTimers()
    {
        if (areTimersRunning)
            return;
        areTimersRunning = true;
        var (rows, streams, maps, heights, rowRoutine, streamRoutine, mapRoutine, heightRoutine) = timers!.Value;
        StartUntilGameOver(ref rowRoutine, rows);
        StartUntilGameOver(ref streamRoutine, streams);
        StartRoutine(ref mapRoutine, maps);
        StartRoutine(ref heightRoutine, heights);
    }

    Routine StartUntilGameOver(IEnumerator<Wait> steps)
    {
        Routine? routine = null;
        return StartUntilGameOver(ref routine, steps);
    }

    Routine StartUntilGameOver(ref Routine? slot, IEnumerator<Wait> steps)
    {
        for (var i = endedByGameOver.Count - 1; i >= 0; i--)
        {
            if (!endedByGameOver[i].IsRunning)
                endedByGameOver.RemoveAt(i);
        }
        var routine = StartRoutine(ref slot, steps);
        endedByGameOver.Add(routine);
        return routine;
    }

    void OnGameOverStarted()
    {
        isGameEnding = true;
        foreach (var routine in endedByGameOver)
            routine.Stop();
        endedByGameOver.Clear();
    }

    void SpawnOne()
    {
        if (Rng.Value < blockFormationSpawnProbability.Evaluate(Match.Wave))
            SpawnBlockFormation();
        else
            SpawnRandomBlock();
        blocksSpawnedThisWave++;
    }

    /// <summary>
    /// A normal wave: the bonus for the last, the start wait, the blocks, then the end wait. Written out by hand and made once, as a
    /// wave comes again and again; only a level map is read by a routine of its own.
    /// </summary>
    sealed class WaveSteps(BlockSpawner spawner) : RoundSteps
    {
        const int Starting = 0, Laying = 1, ReadingMap = 2, Filling = 3, Spawning = 4, Stopping = 5, Ending = 6;

        int wave;
        MapReader? levelMap;

        public WaveSteps For(int number)
        {
            (wave, levelMap) = (number, null);
            return (WaveSteps)FromStart();
        }

        public override bool MoveNext()
        {
            switch (Step)
            {
                case Starting:
                    if (wave > 1)
                        spawner.PayWaveClearBonus(wave);
                    spawner.blocksSpawnedThisWave = 0;
                    return Then(StartWait, Laying);
                case Laying:
                    var layout = Match.Rules.randomMode;
                    if (layout == BlockLayouts.Both)
                        spawner.StartUntilGameOver(ref spawner.levelMapRoutine, spawner.ReadLevelMap(wave));
                    if (layout != BlockLayouts.PreSet)
                        goto case Filling;
                    levelMap = spawner.ReadLevelMap(wave);
                    goto case ReadingMap;
                case ReadingMap:
                    if (levelMap!.MoveNext())
                        return Then(levelMap.Current, ReadingMap);
                    goto case Stopping;
                case Filling:
                    if (spawner.IsWaveFilled || PauseUI.IsQuitting)
                        goto case Stopping;
                    goto case Spawning;
                case Spawning:
                    if (IsHeld)
                        return Then(Wait.Frame, Spawning);
                    spawner.SpawnOne();
                    return Then(SpawnInterval, Filling);
                case Stopping:
                    return StopSpawning(Ending);
                default:
                    return EndUnlessPausedAlone(Ending);
            }
        }

        protected override void End() => WaveManager.OnWaveEnded.Raise(Match.Wave);
    }

    /// <summary>
    /// What a normal wave and a bonus round end with alike: the blocks stop coming, the end wait runs in real time, and a pause on
    /// this peer alone holds the end back.
    /// </summary>
    abstract class RoundSteps : Steps
    {
        protected bool StopSpawning(int ending)
        {
            WaveManager.OnBlocksStoppedSpawning.Raise();
            return Then(Wait.RealSeconds(Waves.BlockSpawnEndWait), ending);
        }

        protected bool EndUnlessPausedAlone(int ending)
        {
            if (Match.IsPausedAlone)
                return Then(Wait.Frame, ending);
            End();
            return false;
        }

        protected abstract void End();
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
        Span<char> digits = stackalloc char[32], subtitle = stackalloc char[48];
        subtitle.TryWrite($"+ {ScoreFormat.Write(spawnBonus, digits)} pts", out var length);
        NotificationUI.Instance?.ShowWaveBonusNotification(subtitle[..length]);
        ScoreUI.Instance?.AddScore(spawnBonus);
    }
}
