namespace Zeltrix.Scoring;

/// <summary>How an achievement is described to the player.</summary>
public sealed record AchievementInfo(Achievement achievementId, string title, string description);

/// <summary>Every achievement, in display order.</summary>
public sealed record AchievementData(params AchievementInfo[] achievementInfos);
