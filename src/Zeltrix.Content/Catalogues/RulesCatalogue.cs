/*
 * Lists the modes as sets that name only what differs from the defaults of GameRulesSet. Position
 * identifies a mode, so the order must match both GameMode and ModeCatalogue.Looks, which has
 * seven looks for the first seven sets; Practice, the eighth, has none. Fields ending in Id hold
 * the number of a choice and not an amount: Time Attack describes five minutes but sets
 * timeLimitId to 1. The descriptions are plain text, so changing a rule means rewording its
 * sentence too. Each call to All returns new objects, and edits to one result do not show in the
 * next.
 */
namespace Zeltrix.Content;

/// <summary>The game modes: the standard ones in the order of <see cref="GameMode"/>, then the custom set and a spare.</summary>
static class RulesCatalogue
{
    /// <summary>Made afresh for each launch, because the player edits the custom set in place.</summary>
    public static GameRulesSet[] All() =>
    [
        new()
        {
            // Arcade sets nothing but its texts, and so does Custom. Both therefore start from the
            // defaults of GameRulesSet, and a changed default there alters them along with each
            // mode that does not set the field itself.
            rulesName = "Arcade",
            shortDescription = "Endless waves, each a little faster. Fly high for more speed and more points.",
        },
        new()
        {
            rulesName = "Time Attack",
            shortDescription = "Five minutes on the clock. A hit costs your powerups before it costs a life.",
            timeLimitId = 1,
            timeScaleIncreaseModeId = 3,
            startingLivesId = 5,
            secondChance = true,
            enableBonusRounds = false,
        },
        new()
        {
            rulesName = "Survival",
            shortDescription = "No bonus lives, no powerups, one grenade, and a gun that overheats. Make every shot count.",
            startingNadesId = 1,
            allowOverheat = true,
            allowPowerups = false,
        },
        new()
        {
            rulesName = "Last Line",
            shortDescription = "Hold the line for ten waves. Let one block through and the game is over.",
            timeScaleIncreaseModeId = 0,
            waveLimitId = 2,
            allowArmorBlocks = false,
            randomMode = BlockLayouts.PreSet,
            enableHazards = false,
            enableBonusRounds = false,
        },
        new()
        {
            rulesName = "Ironclad",
            shortDescription = "Every block wears gold armour. Charge shots and overdrive cut straight through it.",
            timeScaleIncreaseModeId = 1,
            startingLivesId = 4,
        },
        new()
        {
            rulesName = "Face Off",
            shortDescription = "The Face is waiting after every fifth wave. Break its three nodes to drop its shield.",
            startingLivesId = 5,
            secondChance = true,
            randomMode = BlockLayouts.Both,
            enableBosses = true,
        },
        new()
        {
            rulesName = "Custom",
            shortDescription = "Your rules: limits, lives, hazards, bosses and more. Scores stay off the leaderboards.",
        },
        new()
        {
            rulesName = "Practice",
            shortDescription = "A gentle game without hazards.",
            timeScaleIncreaseModeId = 0,
            startingLivesId = 5,
            enableHazards = false,
        },
    ];
}
