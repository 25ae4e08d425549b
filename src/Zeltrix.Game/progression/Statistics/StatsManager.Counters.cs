/*
 * Keeps the running tallies of a match, which feed the live accuracy figure, the block
 * achievements, several challenges and the end-of-game report. An event passes through two steps:
 * a public Increase method only sends the name of an Rpc method, and that Rpc method changes the
 * counter on each peer that receives it. The game's totals are read later by CopyFigures, which
 * copies most of them into Report. A new counter therefore needs a property, a sender and an Rpc
 * method, plus a line in CopyFigures if the report is to show it.
 */
namespace Zeltrix.Scoring;

// Every peer reports every event, and the host turns it into a call that all apply. Nothing counts before wave 1. The challenges
// that these events advance follow the host's calls too, so that two players with the same progress advance alike.
public sealed partial class StatsManager
{
    /// <summary>
    /// Tested against this match's count after each destroyed block, whereas
    /// LifetimeBlockAchievements is judged by the games service's total.
    /// </summary>
    static readonly (int Blocks, Achievement Achievement)[] MatchBlockAchievements =
        [(1_000, Achievement.Blocks1KInOneGame), (10_000, Achievement.Blocks10KInOneGame)];

    public int BulletsFired { get; private set; }
    public int ChargeShotsFired { get; private set; }
    public int NadesFired { get; private set; }
    public int AbilityActivations { get; private set; }
    /// <summary>
    /// Divides the summed lifetimes in CopyFigures, with 1 as the least divisor: 180 seconds over 3
    /// impacts average 60, just enough for the AverageLifetime challenge.
    /// </summary>
    public int TotalPlayerImpacts { get; private set; }
    public int BlocksSpawned { get; private set; }
    public int BlocksDestroyed { get; private set; }
    public int IndicatorBlocksDestroyed { get; private set; }
    public int PowerupsCollected { get; private set; }
    public int BlocksIndicatedLeft { get; private set; }
    public int BlocksIndicatedRight { get; private set; }
    public int HazardsDestroyed { get; private set; }

    /// <summary>
    /// All three kinds of shot share the divisor, but ability activations stay out: 45 blocks from
    /// 30 bullets, 4 charge shots and 2 nades give 45 / 36, or 125.
    /// </summary>
    public float Accuracy => ScoreFormat.Accuracy(BlocksDestroyed, BulletsFired + ChargeShotsFired + NadesFired);

    public void IncreaseBulletsFired() => Count(nameof(RpcIncreaseBulletsFired));

    public void IncreaseChargeBulletsFired() => Count(nameof(RpcIncreaseChargeBulletsFired));

    public void IncreaseNadesFired() => Count(nameof(RpcIncreaseNadesFired));

    public void IncreaseAbilityActivations() => Count(nameof(RpcIncreaseAbilityActivations));

    public void IncreasePlayerImpactCount() => Count(nameof(RpcIncreasePlayerImpactCount));

    public void IncreaseBlocksSpawned() => Count(nameof(RpcIncreaseBlocksSpawned));

    public void IncreaseBlocksDestroyed() => Count(nameof(RpcIncreaseBlocksDestroyed));

    public void IncreaseIndicatorBlocksDestroyed() => Count(nameof(RpcIncreaseIndicatorBlocksDestroyed));

    public void IncreasePowerupsCollected() => Count(nameof(RpcIncreasePowerupsCollected));

    public void IncreaseBlocksIndicatedLeft() => Count(nameof(RpcIncreaseBlocksIndicatedLeft));

    public void IncreaseBlocksIndicatedRight() => Count(nameof(RpcIncreaseBlocksIndicatedRight));

    public void IncreaseHazardsDestroyedCount() => Count(nameof(RpcIncreaseHazardsDestroyedCount));

    /// <summary>
    /// Block colours have no counter here; they go straight to a challenge.
    /// </summary>
    public void IncreaseAquaBlocksDestroyed() => StepChallenge(ChallengeId.AquaBlocks);

    public void IncreaseBlueBlocksDestroyed() => StepChallenge(ChallengeId.BlueBlocks);

    public void IncreasePurpleBlocksDestroyed() => StepChallenge(ChallengeId.PurpleBlocks);

    public void IncreasePinkBlocksDestroyed() => StepChallenge(ChallengeId.PinkBlocks);

    public void IncreaseNoiseBlocksDestroyed() => StepChallenge(ChallengeId.NoiseBlocks);

    /// <summary>Advances a challenge of play on every peer, as the host's game saw it.</summary>
    public void StepChallenge(ChallengeId challenge)
    {
        // The challenge travels as its enum number, so peers must agree on the numbering of
        // ChallengeId.
        if (Match.Wave > 0)
            View.Send(nameof(RpcStepChallenge), To.All, (int)challenge);
    }

    void Count(string call)
    {
        // An event in wave 0 is dropped, not held back for wave 1. The name must be that of an Rpc
        // method without parameters, since no argument is sent.
        if (Match.Wave > 0)
            View.Send(call, To.All);
    }

    [Rpc]
    void RpcStepChallenge(ChallengeId challenge) => challenge.Step();

    [Rpc]
    void RpcIncreaseBulletsFired()
    {
        BulletsFired++;
        StatsUI.Instance?.UpdateAccuracyText();
    }

    [Rpc]
    void RpcIncreaseChargeBulletsFired()
    {
        ChargeShotsFired++;
        StatsUI.Instance?.UpdateAccuracyText();
    }

    [Rpc]
    void RpcIncreaseNadesFired()
    {
        NadesFired++;
        StatsUI.Instance?.UpdateAccuracyText();
    }

    [Rpc]
    void RpcIncreaseAbilityActivations() => AbilityActivations++;

    [Rpc]
    void RpcIncreasePlayerImpactCount() => TotalPlayerImpacts++;

    [Rpc]
    void RpcIncreaseBlocksSpawned() => BlocksSpawned++;

    [Rpc]
    void RpcIncreaseBlocksDestroyed()
    {
        // Counting comes first, so the block that makes 999 into 1,000 is already in the number
        // tested. Accuracy changes as well, because blocks are its numerator.
        BlocksDestroyed++;
        MatchBlockAchievements.ReportReached(BlocksDestroyed);
        StatsUI.Instance?.UpdateBlocksDestroyedText();
        StatsUI.Instance?.UpdateAccuracyText();
    }

    [Rpc]
    void RpcIncreaseIndicatorBlocksDestroyed()
    {
        IndicatorBlocksDestroyed++;
        // Steps locally, as this already runs on each receiving peer; StepChallenge would send
        // another call.
        ChallengeId.IndicatorBlocks.Step();
    }

    [Rpc]
    void RpcIncreasePowerupsCollected()
    {
        PowerupsCollected++;
        ChallengeId.CollectPowerups.Step();
    }

    [Rpc]
    void RpcIncreaseBlocksIndicatedLeft() => BlocksIndicatedLeft++;

    [Rpc]
    void RpcIncreaseBlocksIndicatedRight() => BlocksIndicatedRight++;

    [Rpc]
    void RpcIncreaseHazardsDestroyedCount()
    {
        HazardsDestroyed++;
        ChallengeId.HazardsDestroyed.Step();
    }
}
