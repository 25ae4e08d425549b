/*
 * Builds the full list of challenges once, by describing every value of ChallengeId and then
 * giving each a background that suits its reward. Describe holds the texts and numbers, with small
 * helpers for families that differ only in a name. The backgrounds are four shared sprites, so
 * Prepare readies them all without going through the challenges. Whether a goal has been met is
 * not decided here.
 */
namespace Zeltrix.Content;

/// <summary>What each challenge asks for and pays.</summary>
static class ChallengeCatalogue
{
    /// <summary>Where the list of challenges on offer is fetched from. Without an address all of them are.</summary>
    public const string ListAddress = "";

    /// <summary>
    /// Also written into the challenge's description, so the text follows when the number changes.
    /// </summary>
    public const int LastHurrahChain = 60;

    /// <summary>The wash of colour behind a challenge tells how much it pays.</summary>
    static readonly (int LeastReward, Sprite Wash)[] Washes =
        [(25_000, Wash(Palette.Reward)), (10_000, Wash(Palette.Pink)), (5000, Wash(Palette.Purple)), (0, Wash(Palette.Blue))];

    /// <summary>
    /// The washes have to be declared above this, since WithBackground reads them while the list is
    /// being built. The order is that of the enum's values, and a value that Describe does not know
    /// makes the class fail to initialise.
    /// </summary>
    public static readonly Challenge[] All = [.. Enum.GetValues<ChallengeId>().Select(Describe).Select(WithBackground)];

    /// <summary>Makes the washes ahead, for the toasts that a challenge shows in play.</summary>
    public static void Prepare()
    {
        foreach (var (_, wash) in Washes)
            wash.Texture.Prepare();
    }

    /// <summary>
    /// Strongest at the middle of the left edge, and gone at the right, top and bottom. Halfway
    /// across at middle height the opacity is 0.3 * 1 * 0.25 = 0.075.
    /// </summary>
    static Sprite Wash(Color color) => new(Texture.FromFunction(64, 16, at =>
        color.WithAlpha(0.3f * MathF.Sin(at.Y * MathF.PI) * MathF.Pow(1 - at.X, 2))));

    /// <summary>
    /// Takes the first tier that the reward reaches, so the tiers must run from the highest down. A
    /// reward of 15,000 misses 25,000 and gets the pink of 10,000; with the 0 tier first,
    /// everything would be blue. That last tier also ensures that a small reward finds a match.
    /// </summary>
    static Challenge WithBackground(Challenge challenge) =>
        challenge with { Background = Washes.First(tier => challenge.XPRewardPoints >= tier.LeastReward).Wash };

    /// <summary>
    /// The first number is how many times or how much is needed, and the second is the reward.
    /// Feats that happen once, such as reaching a wave, ask for 1 and keep their real threshold in
    /// the text alone, so changing that text leaves the rule as it was.
    /// </summary>
    static Challenge Describe(ChallengeId id) => id switch
    {
        ChallengeId.CompleteChallenges => new("Overachiever", "Complete 10 other challenges.", 10, 20_000),
        ChallengeId.AquaBlocks => Blocks("Sea Change", "aqua"),
        ChallengeId.BlueBlocks => Blocks("Out of the Blue", "blue"),
        ChallengeId.PurpleBlocks => Blocks("Purple Patch", "purple"),
        ChallengeId.PinkBlocks => Blocks("Tickled Pink", "pink"),
        ChallengeId.NoiseBlocks => new("Noise Cancelling", "Destroy 100 noise blocks.", 100, 5000, 25),
        ChallengeId.IndicatorBlocks => new("Mirror, Signal", "Destroy 250 side-stepping blocks.", 250, 5000, 50),
        ChallengeId.Blocks1KSingle => new("Demolition", "Destroy 1,000 blocks in one game.", 1, 5000),
        ChallengeId.Blocks10KSingle => new("Total Demolition", "Destroy 10,000 blocks in one game.", 1, 30_000),
        ChallengeId.Blocks10KTotal => new("Block by Block", "Destroy 10,000 blocks over all your finished games.", 10_000, 15_000, 0),
        ChallengeId.CollectPowerups => new("Collector", "Collect 50 powerups.", 50, 5000, 10),
        ChallengeId.NoPowerups => new("Purist", "Finish a game beyond wave 5 without collecting a powerup.", 1),
        ChallengeId.ActivePowerups => new("Stacked", "Collect a powerup while two or more are running, 10 times.", 10, 5000, 5),
        ChallengeId.PowerupCollectedLowTime => new("Just in Time", "Collect a powerup as the timer is about to run out, 3 times.", 3, 5000),
        ChallengeId.FastBullets => Pickups("Muzzle Velocity", "Fast Bullets"),
        ChallengeId.ChainReaction => Pickups("Domino Effect", "Chain Reaction"),
        ChallengeId.Homing => Pickups("Fire and Forget", "Homing"),
        ChallengeId.Ricochet => Pickups("Off the Wall", "Ricochet"),
        ChallengeId.Rapidfire => Pickups("Trigger Happy", "Rapid Fire"),
        ChallengeId.Overdrive => Pickups("Unstoppable", "Overdrive"),
        ChallengeId.DoublePoints => Pickups("Seeing Double", "Double Points"),
        ChallengeId.Fireworks => Pickups("Grand Finale", "Fireworks"),
        ChallengeId.MaxUpgrade => new("Fully Loaded", "Raise your shot to level 3.", 1, 7500),
        ChallengeId.Nades => new("Stockpile", "Hold five grenades at once.", 1, 5000),
        ChallengeId.ScoreChain => new("Chain Gang", "Score 10,000 points in one chain, 5 times.", 5, 5000),
        ChallengeId.LastHurrah => new("Last Hurrah", $"Go out with a chain of {LastHurrahChain} blocks as the game ends.", 1, 7500),
        ChallengeId.BonusRounds => new("Scenic Route", "Play 5 bonus rounds.", 5, 7500),
        ChallengeId.WaveTen => new("Double Digits", "Reach wave 10.", 1, 5000),
        ChallengeId.WaveTenChargeShot => new("Patience", "Reach wave 10 with autofire off and charge shots alone.", 1, 30_000),
        ChallengeId.WaveFifteenAccuracy => new("Sharpshooter", "Reach wave 15 with an accuracy of at least 50 %.", 1, 15_000),
        ChallengeId.WaveFifteenFullLives => new("High Five", "Reach wave 15 with exactly five spare lives.", 1, 15_000),
        ChallengeId.GamesOverWaveTwenty => new("Long Haul", "Finish 3 games at wave 20 or beyond.", 3, 25_000),
        ChallengeId.WaveForty => new("Deep Space", "Reach wave 40.", 1, 50_000),
        ChallengeId.HazardsDestroyed => new("Interceptor", "Destroy 25 hazards.", 25, 7500, 5),
        ChallengeId.RocketWave => Unhurt("Rain Check", "rocket"),
        ChallengeId.HomingRocketWave => Unhurt("Shake Them Off", "homing rocket"),
        ChallengeId.LaserWave => Unhurt("Limbo", "laser"),
        ChallengeId.AverageLifetime => new("Built to Last", "Finish a game with an average life of a minute or more.", 1, 5000),
        ChallengeId.GameWithFriend => new("Wingmate", "Finish a two-player game at wave 10 or beyond.", 1),
        _ => throw new ArgumentOutOfRangeException(nameof(id)),
    };

    /// <summary>
    /// The colour is only put into the sentence; which blocks count depends on the id in the
    /// switch. The reward of 5000 just reaches the purple tier.
    /// </summary>
    static Challenge Blocks(string name, string color) => new(name, $"Destroy 1,000 {color} blocks.", 1000, 5000, 250);

    /// <summary>
    /// The powerup's name is likewise text only. At 3000 these fall below the 5000 tier and get the
    /// blue wash.
    /// </summary>
    static Challenge Pickups(string name, string powerup) => new(name, $"Collect {powerup} 5 times.", 5, 3000);

    /// <summary>
    /// The hazard is named in the singular, since the sentence goes on with "attacks".
    /// </summary>
    static Challenge Unhurt(string name, string hazard) => new(name, $"Get through 5 {hazard} attacks unhurt.", 5, 5000);
}
