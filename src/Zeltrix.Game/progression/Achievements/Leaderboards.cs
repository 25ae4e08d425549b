namespace Zeltrix.Scoring;

/// <summary>The leaderboards: one for each standard mode and number of players.</summary>
public static class Leaderboards
{
    public static string Id(GameMode mode, int players) => $"{mode}-{(players == 2 ? "Coop" : "Solo")}";

    /// <summary>The board of the active rules set; none for the custom set, or while no set is active.</summary>
    public static string? OfActiveRules(int players) =>
        GameRulesList.Instance is { ActiveIndex: var index } && Enum.IsDefined((GameMode)index) ? Id((GameMode)index, players) : null;

    public static void ShowActive(int players)
    {
        if (OfActiveRules(players) is { } board)
            GamesService.ShowLeaderboard(board);
    }
}
