/*
 * Pairs each achievement's id with its title and description in one table that is built once. The
 * conditions appear here only as text, so rewording a description does not change when it is
 * earned. The achievements for blocks destroyed over all games go through Lifetime, which also
 * ties them to a running total so that progress can be measured.
 */
namespace Zeltrix.Content;

/// <summary>What each achievement is called and what earns it.</summary>
static class AchievementCatalogue
{
    /// <summary>
    /// Goals within a single game or moment are plain entries without a progress counter.
    /// </summary>
    public static readonly AchievementData All = new(
        new(Achievement.Score1K, "On the Board", "Score 1,000 points."),
        new(Achievement.Score10K, "Warming Up", "Score more than 10,000 points."),
        new(Achievement.Score100K, "Six Figures", "Score more than 100,000 points."),
        new(Achievement.Score1M, "Millionaire", "Score more than a million points."),
        new(Achievement.Score10M, "Off the Scale", "Score more than ten million points."),
        new(Achievement.Blocks1KInOneGame, "Wrecking Crew", "Destroy 1,000 blocks in one game."),
        new(Achievement.Blocks10KInOneGame, "Scorched Sky", "Destroy 10,000 blocks in one game."),
        Lifetime(Achievement.Blocks1KTotal, "Gravel", "Destroy more than 1,000 blocks in all.", 1000),
        Lifetime(Achievement.Blocks10KTotal, "Rubble", "Destroy more than 10,000 blocks in all.", 10_000),
        Lifetime(Achievement.Blocks100KTotal, "Landslide", "Destroy more than 100,000 blocks in all.", 100_000),
        Lifetime(Achievement.Blocks1MTotal, "Stardust", "Destroy more than a million blocks in all.", 1_000_000),
        new(Achievement.Blocks250InPlay, "Rush Hour", "Start a wave with 250 blocks still in play."),
        new(Achievement.Blocks500InPlay, "Gridlock", "Start a wave with 500 blocks still in play."),
        new(Achievement.Accuracy50, "Steady Hand", "End a game at wave 10 or beyond with 50 % accuracy."),
        new(Achievement.Accuracy100, "Nothing Wasted", "End a game at wave 10 or beyond with 100 % accuracy."),
        new(Achievement.ThreePowerups, "Hat Trick", "Run three powerups at once."),
        new(Achievement.FivePowerups, "Full Hand", "Run five powerups at once."),
        new(Achievement.TenPowerups, "Power Station", "Run ten powerups at once."),
        new(Achievement.Grenade, "Stand Well Back", "Set off a grenade."),
        new(Achievement.WaveTenWithOverheat, "Cool Head", "Reach wave 10 with a gun that overheats."),
        new(Achievement.AbilityAtTopShotLevel, "Everything at Once", "Use an ability with your shot at level 3."),
        new(Achievement.HundredBlocksInOneAbility, "Clean Sweep", "Destroy more than 100 blocks during one use of an ability."),
        new(Achievement.RocketWaveUnhurt, "Near Miss", "Get through a rocket attack unhurt."),
        new(Achievement.HomingRocketWaveUnhurt, "Hard to Get", "Get through a homing rocket attack unhurt."),
        new(Achievement.LaserWaveUnhurt, "Between the Lines", "Get through a laser attack unhurt."),
        new(Achievement.HazardsByChargeShot, "Point Defence", "Destroy more than 100 rockets with charge shots in one game."));

    /// <summary>
    /// All callers share the counter BlocksDestroyedTotal and differ in the goal, so one total
    /// advances them together: 5,000 blocks are past the goal of 1,000 and half of the way to
    /// 10,000. The number in the description is written by hand and has to be kept in step with the
    /// goal.
    /// </summary>
    static AchievementInfo Lifetime(Achievement id, string title, string description, int blocks) =>
        new(id, title, description) { progressId = Achievements.BlocksDestroyedTotal, maxProgress = blocks };
}
