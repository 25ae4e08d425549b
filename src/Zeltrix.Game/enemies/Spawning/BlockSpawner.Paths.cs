namespace Zeltrix;

// Bonus rounds: blocks parade along drawn paths, one more path each round, and letting none escape pays an award.
public sealed partial class BlockSpawner
{
    public required Route[] paths;

    /// <summary>One for each path, each on an object of its own.</summary>
    public required LineRenderer[] pathLines;

    /// <summary>By wave, the number of spawns along each path.</summary>
    public required Curve blockSpawnBonusCountByWave;

    public float pathWaitTime = 5;
    public float endPathWaitTime = 8;

    /// <summary>No block of the running round has reached the end of its path.</summary>
    public bool applyBlockPathBonus;

    public ChallengeId bonusChallenge = ChallengeId.BonusRounds;

    Routine? bonusRoutine;
    int bonusWavesComplete;

    public IReadOnlyList<Route> Paths => paths;

    void DrawPathLines()
    {
        foreach (var (path, line) in paths.Zip(pathLines))
            line.SetPoints([.. path.Points]);
        RpcHideAllPathLineRenderers();
    }

    void StartBonusRound()
    {
        bonusRoutine?.Stop();
        if (View.IsMine)
            bonusRoutine = StartUntilGameOver(RunBonusRound());
    }

    IEnumerator<Wait> RunBonusRound()
    {
        while (IsHeld)
            yield return Wait.Frame;
        bonusWavesComplete++;
        applyBlockPathBonus = true;
        View.Send(nameof(RpcHideAllPathLineRenderers), To.All);
        for (var i = 0; i < bonusWavesComplete; i++)
        {
            foreach (var wait in Parade(Rng.Range(0, paths.Length)))
                yield return wait;
        }

        yield return Wait.Seconds(endPathWaitTime);
        foreach (var wait in WindDown())
            yield return wait;

        // The round runs on this peer alone, and so it is counted here alone: the other peer sees only its award.
        if (applyBlockPathBonus)
        {
            StatsManager.Instance?.Report.numPerfectBonusRounds += 1;
            View.Send(nameof(RpcShowBonusAward), To.All, Maths.RoundToInt(Waves.WaveScoreBonusAmount * Match.Wave));
        }
        bonusChallenge.Step();
        WaveManager.OnWaveEnded.Raise(Match.Wave);
    }

    IEnumerable<Wait> Parade(int pathId)
    {
        View.Send(nameof(RpcShowPath), To.All, pathId);
        for (var sent = 0; sent < blockSpawnBonusCountByWave.Evaluate(Match.Wave); sent++)
        {
            View.Send(nameof(RpcSpawnBlockAtPath), To.All, pathId);
            yield return SpawnInterval;
        }

        yield return Wait.Seconds(pathWaitTime);
        View.Send(nameof(RpcHidePath), To.All, pathId);
    }

    [Rpc]
    void RpcSpawnBlockAtPath([IndexOf(nameof(paths))] int pathId) => SpawnBlock(random: true, 0, allowWrapAround: false, pathId);

    [Rpc]
    void RpcShowPath([IndexOf(nameof(pathLines))] int pathId) => pathLines[pathId].Object.Active = true;

    [Rpc]
    void RpcHidePath([IndexOf(nameof(pathLines))] int pathId) => pathLines[pathId].Object.Active = false;

    [Rpc]
    void RpcHideAllPathLineRenderers() => Array.ForEach(pathLines, static line => line.Object.Active = false);
}
