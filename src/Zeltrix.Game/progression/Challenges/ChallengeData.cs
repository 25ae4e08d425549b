using System.Text.Json.Serialization;

namespace Zeltrix.ChallengeSystem;

/// <summary>The challenges on offer, in display order, as a challenge list gives them.</summary>
public sealed class ChallengeData
{
    [JsonRequired]
    public List<int> challengeIds = [];
}

/// <summary>How far the player is with each challenge begun, as the profile stores it.</summary>
public sealed class ChallengeProgressData
{
    [JsonRequired]
    public List<ChallengeProgress> challengeProgressList = [];
}

/// <summary>How far the player is with one challenge.</summary>
public sealed class ChallengeProgress
{
    public int challengeId;
    public int progress;
}
