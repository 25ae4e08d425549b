namespace Zeltrix.ChallengeSystem;

/// <summary>How play advances a challenge.</summary>
public static class ChallengeSteps
{
    /// <summary>Counts with cheats on too; does nothing when the challenge is complete or not on offer.</summary>
    public static void Step(this ChallengeId challenge, int amount = 1)
    {
        if (ChallengesUI.Instance is { } list && list.TryGetProgress(challenge, out var entry))
            list.SetProgress(challenge, entry.progress + amount);
    }
}
