namespace Zeltrix.Scoring;

// Every peer reports every event, and the host turns it into a call that all apply. Nothing counts before wave 1.
public sealed partial class StatsManager
{
    static readonly (int Blocks, Achievement Achievement)[] MatchBlockAchievements =
        [(1_000, Achievement.Blocks1KInOneGame), (10_000, Achievement.Blocks10KInOneGame)];

    public int BulletsFired { get; private set; }
    public int ChargeShotsFired { get; private set; }
    public int NadesFired { get; private set; }
    public int AbilityActivations { get; private set; }
    public int TotalPlayerImpacts { get; private set; }
    public int BlocksSpawned { get; private set; }
    public int BlocksDestroyed { get; private set; }
    public int IndicatorBlocksDestroyed { get; private set; }
    public int PowerupsCollected { get; private set; }
    public int BlocksIndicatedLeft { get; private set; }
    public int BlocksIndicatedRight { get; private set; }
    public int HazardsDestroyed { get; private set; }

    /// <summary>The blocks that a shot of a player destroyed itself, not its explosions or sparks.</summary>
    public int BlocksShot { get; private set; }

    public float Accuracy => ScoreFormat.Accuracy(BlocksShot, BulletsFired + ChargeShotsFired + NadesFired);

    public void IncreaseBulletsFired() => Count(nameof(RpcIncreaseBulletsFired));

    public void IncreaseChargeBulletsFired() => Count(nameof(RpcIncreaseChargeBulletsFired));

    public void IncreaseNadesFired() => Count(nameof(RpcIncreaseNadesFired));

    public void IncreaseAbilityActivations() => Count(nameof(RpcIncreaseAbilityActivations));

    public void IncreasePlayerImpactCount() => Count(nameof(RpcIncreasePlayerImpactCount));

    public void IncreaseBlocksSpawned() => Count(nameof(RpcIncreaseBlocksSpawned));

    public void IncreaseBlocksDestroyed() => Count(nameof(RpcIncreaseBlocksDestroyed));

    public void IncreaseIndicatorBlocksDestroyed() => Count(nameof(RpcIncreaseIndicatorBlocksDestroyed), ChallengeId.IndicatorBlocks);

    public void IncreasePowerupsCollected() => Count(nameof(RpcIncreasePowerupsCollected), ChallengeId.CollectPowerups);

    public void IncreaseBlocksIndicatedLeft() => Count(nameof(RpcIncreaseBlocksIndicatedLeft));

    public void IncreaseBlocksIndicatedRight() => Count(nameof(RpcIncreaseBlocksIndicatedRight));

    public void IncreaseBlocksShot() => Count(nameof(RpcIncreaseBlocksShot));

    public void IncreaseHazardsDestroyedCount() => Count(nameof(RpcIncreaseHazardsDestroyedCount), ChallengeId.HazardsDestroyed);

    public void IncreaseAquaBlocksDestroyed() => StepInPlay(ChallengeId.AquaBlocks);

    public void IncreaseBlueBlocksDestroyed() => StepInPlay(ChallengeId.BlueBlocks);

    public void IncreasePurpleBlocksDestroyed() => StepInPlay(ChallengeId.PurpleBlocks);

    public void IncreasePinkBlocksDestroyed() => StepInPlay(ChallengeId.PinkBlocks);

    public void IncreaseNoiseBlocksDestroyed() => StepInPlay(ChallengeId.NoiseBlocks);

    static void StepInPlay(ChallengeId? challenge)
    {
        if (Match.Wave > 0)
            challenge?.Step();
    }

    void Count(string call, ChallengeId? challenge = null)
    {
        if (Match.Wave > 0)
            View.Send(call, To.All);
        StepInPlay(challenge);
    }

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
        BlocksDestroyed++;
        MatchBlockAchievements.ReportReached(BlocksDestroyed);
        StatsUI.Instance?.UpdateBlocksDestroyedText();
        StatsUI.Instance?.UpdateAccuracyText();
    }

    [Rpc]
    void RpcIncreaseIndicatorBlocksDestroyed() => IndicatorBlocksDestroyed++;

    [Rpc]
    void RpcIncreasePowerupsCollected() => PowerupsCollected++;

    [Rpc]
    void RpcIncreaseBlocksIndicatedLeft() => BlocksIndicatedLeft++;

    [Rpc]
    void RpcIncreaseBlocksIndicatedRight() => BlocksIndicatedRight++;

    [Rpc]
    void RpcIncreaseHazardsDestroyedCount() => HazardsDestroyed++;

    [Rpc]
    void RpcIncreaseBlocksShot()
    {
        BlocksShot++;
        StatsUI.Instance?.UpdateAccuracyText();
    }
}
