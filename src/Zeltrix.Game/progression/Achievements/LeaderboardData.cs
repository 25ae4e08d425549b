namespace Zeltrix.Scoring;

/// <summary>One leaderboard's rows, best first.</summary>
public sealed record LeaderboardData(string leaderboardName, UserScoreData[] scores);

/// <summary>One row of a leaderboard.</summary>
public sealed record UserScoreData(int rank, string username, long score, bool isMe);
