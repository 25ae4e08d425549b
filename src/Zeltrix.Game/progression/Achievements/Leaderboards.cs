namespace Zeltrix.Scoring;

/// <summary>The leaderboards: one for each standard mode and number of players.</summary>
public static class Leaderboards
{
    // Each named once, as the board is asked for at every game's end and on every report.
    static readonly Dictionary<(GameMode Mode, bool IsCoop), string> Named = [];

    // Looked up here rather than asked of the enum, which learns its values again after each compaction behind a loading screen.
    static readonly GameMode[] Modes = Enum.GetValues<GameMode>();

    /// <summary>A solo board and a coop board for each mode.</summary>
    public static int Count => 2 * Modes.Length;

    public static string Id(GameMode mode, int players)
    {
        var isCoop = players == 2;
        if (!Named.TryGetValue((mode, isCoop), out var id))
            Named[(mode, isCoop)] = id = $"{mode}-{(isCoop ? "Coop" : "Solo")}";
        return id;
    }

    /// <summary>The board of the active rules set; none for the custom set, or while no set is active.</summary>
    public static string? OfActiveRules(int players) =>
        GameRulesList.Instance is { ActiveIndex: var index } && Array.IndexOf(Modes, (GameMode)index) >= 0 ? Id((GameMode)index, players) : null;

    public static void ShowActive(int players)
    {
        if (OfActiveRules(players) is { } board)
            GamesService.ShowLeaderboard(board);
    }
}
