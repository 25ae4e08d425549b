namespace Zeltrix.Scoring;

/// <summary>How an achievement is described to the player.</summary>
public sealed record AchievementInfo(Achievement achievementId, string title, string description)
{
    /// <summary>The games service's lifetime total that leads to it, if any does.</summary>
    public string? progressId { get; init; }

    public int maxProgress { get; init; }
}

/// <summary>Every achievement, in display order.</summary>
public sealed record AchievementData(params AchievementInfo[] achievementInfos);
