namespace Zeltrix.HazardSystem;

// What surviving and destroying hazards earns. Each peer judges by its own copies, but the challenges follow the host's judgement.
public sealed partial class HazardSpawner
{
    const int ChargeShotKillsToBeat = 100;

    public readonly Signal<HazardKind> OnHazardWaveEnded = new();

    public ChallengeId rocketChallenge = ChallengeId.RocketWave;
    public ChallengeId homingRocketChallenge = ChallengeId.HomingRocketWave;
    public ChallengeId laserChallenge = ChallengeId.LaserWave;
    public float unlockImpactCooldown = 1;

    /// <summary>The kinds of the waves under way in which no ship has been hit so far.</summary>
    readonly HashSet<HazardKind> unhurtWaves = new(Kinds.Length);

    /// <summary>Gathers the lasers that are out as each one ends, kept since a list made each time would be garbage in play.</summary>
    readonly List<LaserHazard> lasersOut = [];

    float nextUnlockImpact;
    int hazardsDestroyedByChargeShots;

    public void OnLocalPlayerImpact() => unhurtWaves.Clear();

    public void OnHazardDestroyed(bool wasChargeShot)
    {
        if (wasChargeShot && ++hazardsDestroyedByChargeShots > ChargeShotKillsToBeat)
            Achievement.HazardsByChargeShot.Report();
    }

    void HazardWaveEnded(HazardKind kind)
    {
        if (kind == HazardKind.Laser && IsAnyLaserAttacking())
            return;
        if (unhurtWaves.Remove(kind) && !Match.IsOver)
            UnlockImpactDuringHazardEvent(kind);
    }

    bool IsAnyLaserAttacking()
    {
        LaserPool.CopyHandedOutTo(lasersOut);
        var isAttacking = false;
        foreach (var laser in lasersOut)
            isAttacking |= laser.IsAttacking;
        lasersOut.Clear();
        return isAttacking;
    }

    void UnlockImpactDuringHazardEvent(HazardKind kind)
    {
        if (Clock.Time <= nextUnlockImpact)
            return;
        nextUnlockImpact = Clock.Time + unlockImpactCooldown;
        if (WaveManager.Instance is { NextWaveStarting: true })
            return;

        var (achievement, challenge) = kind switch
        {
            HazardKind.Rocket => (Achievement.RocketWaveUnhurt, rocketChallenge),
            HazardKind.HomingRocket => (Achievement.HomingRocketWaveUnhurt, homingRocketChallenge),
            _ => (Achievement.LaserWaveUnhurt, laserChallenge),
        };
        achievement.Report();
        StatsManager.Instance?.StepChallenge(challenge);
    }
}
