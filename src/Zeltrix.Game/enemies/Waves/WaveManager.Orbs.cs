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

    PooledObject? waveOrbPool;
    NextLevelOrb? waveOrb;
    Routine? waveRoutine;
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

    public void SpawnFirstWaveOrb() => SendOrb([Vector3.Zero]);

    public void ForceSpawnNextWaveOrb() => SendOrb([.. Enumerable.Range(0, PatrolPoints).Select(_ => GetRandomOrbSpawn())]);

    public void DeactivateNextLevelOrbs() => View.Send(nameof(RpcDeactivateNextLevelOrbs), To.All);

    public void StartNextWaveDelayed()
    {
        wasOrbTaken = true;
        StartRoutine(StartNextWaveWaiter());
    }

    void SendOrb(Vector3[] patrol) => View.Send(nameof(RpcTrySpawnNextWaveOrb), To.All, patrol);

    void EnsureWaveOrbIsActive()
    {
        if (Clock.Frame % FallbackCheckFrames != 0 || !IsAdrift)
            return;
        if (Clock.Time - TimeOnWaveEnd > nextWaveFallbackTime || BlockSpawner.Instance?.BlockPool.ActiveCount == 0)
            StartNextWave();
    }

    IEnumerator<Wait> SpawnOrb(Vector3[] patrol)
    {
        while (Match.IsPausedAlone)
            yield return Wait.Frame;
        if (waveOrbPool?.Take<NextLevelOrb>(waveOrbParent) is not { } orb)
        {
            Log.Warning("Could not spawn a wave orb. One may be in use already.");
            yield break;
        }

        waveOrb = orb;
        orb.Object.Active = true;
        orb.SetTargetPosition(patrol);
    }

    IEnumerator<Wait> StartNextWaveWaiter()
    {
        do
            yield return Wait.Frame;
        while (Match.IsPausedAlone || Clock.Scale == 0);

        if (!isGameEnding && !ReachedWaveLimit())
            View.Send(nameof(RpcStartNextWaveDelayed), To.All);
    }

    IEnumerator<Wait> DelayNextWave()
    {
        NextWaveStarting = true;
        yield return Wait.RealSeconds(firstWaveDelay);
        while (Match.IsPausedAlone)
            yield return Wait.Frame;
        StartNextWave();
    }

    [Rpc]
    void RpcTrySpawnNextWaveOrb([Length(1, PatrolPoints), Between(-FarthestPatrol, FarthestPatrol)] Vector3[] waveOrbSpawnPos) =>
        StartRoutine(SpawnOrb(waveOrbSpawnPos));

    /// <summary>
    /// Each peer sees its own contacts, so whichever takes the orb first takes it for both. The host lets a guest take only an
    /// orb that could be taken here: the guest's comes out after the host's, so it is never taken too early in earnest.
    /// </summary>
    [Rpc(AnyPeer = true)]
    void RpcDeactivateNextLevelOrbs()
    {
        if (waveOrb is { IsRunning: true } orb && (!View.IsMine || (orb.IsTakeable && GuestCouldReach(orb))))
            orb.ForceExplode();
    }

    static bool GuestCouldReach(NextLevelOrb orb)
    {
        if (PlayerController.networkPlayer is not { View.IsMine: false } ship || ship.Reaches(orb.Object.Position))
            return true;
        Refusals.Note(ship.View.Id.Maker, "a claim to an orb far from the ship", orb.Object.Position);
        return false;
    }

    [Rpc]
    void RpcStartNextWaveDelayed()
    {
        waveRoutine?.Stop();
        waveRoutine = StartRoutine(DelayNextWave());
    }
}
