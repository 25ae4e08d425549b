/*
 * Member names serve as keys: Id uses the member's value as an index into the array of names, so
 * renaming one changes its key, and the values must run from zero without gaps.
 */
namespace Zeltrix.Scoring;

/// <summary>The achievements. The games service stores them by name.</summary>
public enum Achievement
{
    Score1K,
    Score10K,
    Score100K,
    Score1M,
    Score10M,
    Blocks1KInOneGame,
    Blocks10KInOneGame,
    Blocks1KTotal,
    Blocks10KTotal,
    Blocks100KTotal,
    Blocks1MTotal,
    Blocks250InPlay,
    Blocks500InPlay,
    Accuracy50,
    Accuracy100,
    ThreePowerups,
    FivePowerups,
    TenPowerups,
    Grenade,
    WaveTenWithOverheat,
    AbilityAtTopShotLevel,
    HundredBlocksInOneAbility,
    RocketWaveUnhurt,
    HomingRocketWaveUnhurt,
    LaserWaveUnhurt,
    HazardsByChargeShot,
}
