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

    // Made with the spawner, as a bonus round comes again and again in play: an iterator would make its steps anew for each.
    BonusRound? bonusRound;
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
            StartUntilGameOver(ref bonusRoutine, bonusRound!.FromStart());
    }

    /// <summary>A parade along a path for each round so far, then the end wait and the award.</summary>
    sealed class BonusRound(BlockSpawner spawner) : RoundSteps
    {
        const int Holding = 0, Parading = 1, Spawning = 2, Hiding = 3, WindingDown = 4, Ending = 5;

        int parades, pathId, sent;

        public override bool MoveNext()
        {
            switch (Step)
            {
                case Holding:
                    if (IsHeld)
                        return Then(Wait.Frame, Holding);
                    spawner.bonusWavesComplete++;
                    spawner.applyBlockPathBonus = true;
                    spawner.View.Send(nameof(RpcHideAllPathLineRenderers), To.All);
                    parades = 0;
                    goto case Parading;
                case Parading:
                    if (parades >= spawner.bonusWavesComplete)
                        return Then(Wait.Seconds(spawner.endPathWaitTime), WindingDown);
                    (pathId, sent) = (Rng.Range(0, spawner.paths.Length), 0);
                    spawner.View.Send(nameof(RpcShowPath), To.All, pathId);
                    goto case Spawning;
                case Spawning:
                    if (sent >= spawner.blockSpawnBonusCountByWave.Evaluate(Match.Wave))
                        return Then(Wait.Seconds(spawner.pathWaitTime), Hiding);
                    spawner.View.Send(nameof(RpcSpawnBlockAtPath), To.All, pathId);
                    sent++;
                    return Then(SpawnInterval, Spawning);
                case Hiding:
                    spawner.View.Send(nameof(RpcHidePath), To.All, pathId);
                    parades++;
                    goto case Parading;
                case WindingDown:
                    return StopSpawning(Ending);
                default:
                    return EndUnlessPausedAlone(Ending);
            }
        }

        protected override void End() => spawner.AwardBonusRound();
    }

    // The round runs on this peer alone, and so it is counted here alone: the other peer sees only its award.
    void AwardBonusRound()
    {
        if (applyBlockPathBonus)
        {
            StatsManager.Instance?.Report.numPerfectBonusRounds += 1;
            View.Send(nameof(RpcShowBonusAward), To.All, Maths.RoundToInt(Waves.WaveScoreBonusAmount * Match.Wave));
        }
        bonusChallenge.Step();
        WaveManager.OnWaveEnded.Raise(Match.Wave);
    }

    [Rpc]
    void RpcSpawnBlockAtPath([IndexOf(nameof(paths))] int pathId) => SpawnBlock(random: true, 0, allowWrapAround: false, pathId);

    [Rpc]
    void RpcShowPath([IndexOf(nameof(pathLines))] int pathId) => pathLines[pathId].Object.Active = true;

    [Rpc]
    void RpcHidePath([IndexOf(nameof(pathLines))] int pathId) => pathLines[pathId].Object.Active = false;

    [Rpc]
    void RpcHideAllPathLineRenderers()
    {
        foreach (var line in pathLines)
            line.Object.Active = false;
    }
}
