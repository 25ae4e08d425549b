namespace Zeltrix.WaveSystem;

// Between two waves: the orb, the delay after it is taken, and the fallback for when no orb comes.
public sealed partial class WaveManager
{
    const int PatrolPoints = 5;
    const float FarthestPatrol = 30;
    const int FallbackCheckFrames = 60;

    public required string waveOrbPoolName;
    public required SceneObject waveOrbParent;

    /// <summary>Real seconds from taking any orb to the start of its wave.</summary>
    public float firstWaveDelay = 4;

    public float nextWaveFallbackTime = 30;

    static readonly Vector3[] FirstPatrol = [Vector3.Zero];

    // Filled anew for every orb, which copies its points: a call hands the array on at once.
    readonly Vector3[] patrolPoints = new Vector3[PatrolPoints];

    PooledObject? waveOrbPool;
    NextLevelOrb? waveOrb;

    // Made once, as an orb comes with every wave.
    Routine? waveRoutine, waiterRoutine;
    NextWaveWaiter? waiter;
    NextWaveDelay? delay;
    bool wasOrbTaken;
    float bossAskedAt = float.NegativeInfinity;

    /// <summary>A boss that never arrives is given up on, so that the game goes on.</summary>
    bool IsBossDue => Boss.BossActive || Clock.Time < bossAskedAt + nextWaveFallbackTime;

    bool IsAdrift => !WaveIsActive && !NextWaveStarting && !wasOrbTaken && !NextLevelOrb.NextLevelOrbActive && !IsBossDue;

    public static Vector3 GetRandomOrbSpawn()
    {
        var field = Playfield.Instance!;
        var column = Rng.Range(-field.BlockColumns / 2, field.BlockColumns / 2 + 1);
        return field.GetBlockSpawnAtColumn(column) with { Y = field.GetRandomPlayfieldHeight() };
    }

    public void SpawnFirstWaveOrb() => SendOrb(FirstPatrol);

    public void ForceSpawnNextWaveOrb()
    {
        for (var i = 0; i < PatrolPoints; i++)
            patrolPoints[i] = GetRandomOrbSpawn();
        SendOrb(patrolPoints);
    }

    public void DeactivateNextLevelOrbs() => View.Send(nameof(RpcDeactivateNextLevelOrbs), To.All);

    public void StartNextWaveDelayed()
    {
        wasOrbTaken = true;
        if (waiterRoutine is { IsRunning: true })
            StartRoutine(new NextWaveWaiter(this));
        else
            StartRoutine(ref waiterRoutine, waiter!.FromStart());
    }

    void SendOrb(Vector3[] patrol) => View.Send(nameof(RpcTrySpawnNextWaveOrb), To.All, patrol);

    void EnsureWaveOrbIsActive()
    {
        if (Clock.Frame % FallbackCheckFrames != 0 || !IsAdrift)
            return;
        if (Clock.Time - TimeOnWaveEnd > nextWaveFallbackTime || BlockSpawner.Instance?.BlockPool.ActiveCount == 0)
            StartNextWave();
    }

    IEnumerator<Wait> SpawnOrbAfterPause(Vector3[] patrol)
    {
        while (Match.IsPausedAlone)
            yield return Wait.Frame;
        SpawnOrb(patrol);
    }

    void SpawnOrb(Vector3[] patrol)
    {
        if (waveOrbPool?.Take<NextLevelOrb>(waveOrbParent) is not { } orb)
        {
            Log.Warning("Could not spawn a wave orb. One may be in use already.");
            return;
        }

        waveOrb = orb;
        orb.Object.Active = true;
        orb.SetTargetPosition(patrol);
    }

    void AfterOrbTaken()
    {
        if (!isGameEnding && !ReachedWaveLimit())
            View.Send(nameof(RpcStartNextWaveDelayed), To.All);
    }

    /// <summary>
    /// Out of a pause, the orb comes at once, as a routine's first step would bring it; a routine waits out a pause, with points of
    /// its own, since the caller fills its array anew.
    /// </summary>
    [Rpc]
    void RpcTrySpawnNextWaveOrb([Length(1, PatrolPoints), Between(-FarthestPatrol, FarthestPatrol)] Vector3[] waveOrbSpawnPos)
    {
        if (IsDestroyed || !Object.IsActiveInScene)
            return;
        if (Match.IsPausedAlone)
            StartRoutine(SpawnOrbAfterPause([.. waveOrbSpawnPos]));
        else
            SpawnOrb(waveOrbSpawnPos);
    }

    /// <summary>
    /// Only the host's word takes the orb from the other peer. Each peer sees its own contacts, so a guest that took the orb has
    /// already let it go off on its own field; here it only leaves.
    /// </summary>
    [Rpc]
    void RpcDeactivateNextLevelOrbs()
    {
        foreach (var orb in waveOrbPool?.spawnedObjects ?? [])
            orb.Active = false;
    }

    [Rpc]
    void RpcStartNextWaveDelayed()
    {
        waveRoutine?.Stop();
        StartRoutine(ref waveRoutine, delay!.FromStart());
    }

    /// <summary>One frame, then frames while the game stands still; then the next wave is asked for, or the limit ends the game.</summary>
    sealed class NextWaveWaiter(WaveManager waves) : Steps
    {
        public override bool MoveNext()
        {
            if (Step == 0 || Match.IsPausedAlone || Clock.Scale == 0)
                return Then(Wait.Frame, 1);
            waves.AfterOrbTaken();
            return false;
        }
    }

    /// <summary>The delay after an orb, waiting out a pause at its end, then the wave.</summary>
    sealed class NextWaveDelay(WaveManager waves) : Steps
    {
        public override bool MoveNext()
        {
            if (Step == 0)
            {
                waves.NextWaveStarting = true;
                return Then(Wait.RealSeconds(waves.firstWaveDelay), 1);
            }
            if (Match.IsPausedAlone)
                return Then(Wait.Frame, 1);
            waves.StartNextWave();
            return false;
        }
    }
}
