namespace Zeltrix.Scoring;

/// <summary>The leaderboards: one for each standard mode and number of players.</summary>
public static class Leaderboards
{
    // Made once, since the end of a game asks for its board every frame.
    static readonly string[][] Ids = [.. Enum.GetValues<GameMode>().Select(mode => new[] { $"{mode}-Solo", $"{mode}-Coop" })];

    public static string Id(GameMode mode, int players) => Ids[(int)mode][players == 2 ? 1 : 0];

    /// <summary>The board of the active rules set; none for the custom set, or while no set is active.</summary>
    public static string? OfActiveRules(int players) =>
        GameRulesList.Instance is { ActiveIndex: var index } && (uint)index < Ids.Length ? Id((GameMode)index, players) : null;

    public static void ShowActive(int players)
    {
        if (OfActiveRules(players) is { } board)
            GamesService.ShowLeaderboard(board);
    }
}
