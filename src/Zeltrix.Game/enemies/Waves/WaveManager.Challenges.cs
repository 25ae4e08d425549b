/*
 * Steps the challenges due at a wave as OnWaveStarted announces it, so each condition judges the
 * play up to that wave and none of the wave itself.
 */
namespace Zeltrix.WaveSystem;

// The challenges that are met by reaching a wave.
public sealed partial class WaveManager
{
    const float SharpAccuracyPercent = 50;
    const int FullLives = 5;

    static readonly (int Wave, ChallengeId Challenge, Func<StatsManager, bool> IsMet)[] WaveChallenges =
    [
        (10, ChallengeId.WaveTen, _ => true),
        (10, ChallengeId.WaveTenChargeShot,
            stats => stats is { ChargeShotsFired: > 0, BulletsFired: 0, NadesFired: 0, AbilityActivations: 0 }),
        (15, ChallengeId.WaveFifteenAccuracy, stats => stats.Accuracy >= SharpAccuracyPercent),
        (15, ChallengeId.WaveFifteenFullLives, _ => LivesManager.Instance?.Lives == FullLives),
        (40, ChallengeId.WaveForty, _ => true),
    ];

    static void WaveStarted(int wave)
    {
        foreach (var (dueAt, challenge, isMet) in WaveChallenges)
        {
            // Equal, not at least: a row for 15 that fails at wave 15 is not tried at 16. Without
            // stats, even the rows whose condition is always true are skipped.
            if (dueAt == wave && StatsManager.Instance is { } stats && isMet(stats))
                challenge.Step();
        }
    }
}
