using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zeltrix.Engine;

/// <summary>One line of a leaderboard, with the game that made it when the game told its score as it went.</summary>
public readonly record struct ScoreEntry(string Name, long Score, DateTime When, string Game = "");

/// <summary>Everything the games service remembers about the local profile.</summary>
sealed class GamesRecord : IJsonOnDeserialized
{
    public Dictionary<string, DateTime> achievements = [];
    public Dictionary<string, List<ScoreEntry>> leaderboards = [];
    public Dictionary<string, long> totals = [];

    /// <summary>The last game that was credited, and the count that it added to its lifetime total.</summary>
    public string creditedGame = "";

    public long creditedCount;

    // The reader checks members for null, but not what collections hold.
    void IJsonOnDeserialized.OnDeserialized()
    {
        if (leaderboards.Values.Any(board => board is null || board.Exists(entry => entry.Name is null)))
            throw new JsonException();
    }
}
