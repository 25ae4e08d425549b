namespace Zeltrix.ChallengeSystem;

/// <summary>A goal met over one game or many. A toast shows at every <paramref name="ShowProgressUIOnIncrement"/>th step.</summary>
public sealed record Challenge(
    string ChallengeName, string ChallengeDescription, int MaxProgress = 100, int XPRewardPoints = 10_000,
    int ShowProgressUIOnIncrement = 1)
{
    public Sprite? Background { get; init; }
}
