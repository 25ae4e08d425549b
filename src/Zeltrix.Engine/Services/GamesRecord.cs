using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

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

    /// <summary>
    /// Writes the record as the serializer would, member by member: given the whole record, the serializer keeps a stack for what
    /// it holds and makes it anew at each write, and it boxes each board entry, where the record is written at every credit.
    /// </summary>
    public static void WriteTo(Utf8JsonWriter writer, GamesRecord record, JsonSerializerOptions options)
    {
        writer.WriteStartObject();
        writer.WritePropertyName(nameof(achievements));
        JsonSerializer.Serialize(writer, record.achievements, Format<Dictionary<string, DateTime>>(options));
        writer.WriteStartObject(nameof(leaderboards));
        foreach (var (name, board) in record.leaderboards)
        {
            writer.WriteStartArray(name);
            foreach (var entry in board)
            {
                writer.WriteStartObject();
                writer.WriteString(nameof(entry.Name), entry.Name);
                writer.WriteNumber(nameof(entry.Score), entry.Score);
                writer.WriteString(nameof(entry.When), entry.When);
                writer.WriteString(nameof(entry.Game), entry.Game);
                writer.WriteEndObject();
            }
            writer.WriteEndArray();
        }
        writer.WriteEndObject();
        writer.WritePropertyName(nameof(totals));
        JsonSerializer.Serialize(writer, record.totals, Format<Dictionary<string, long>>(options));
        writer.WriteString(nameof(creditedGame), record.creditedGame);
        writer.WriteNumber(nameof(creditedCount), record.creditedCount);
        writer.WriteEndObject();
    }

    static JsonTypeInfo<T> Format<T>(JsonSerializerOptions options) => (JsonTypeInfo<T>)options.GetTypeInfo(typeof(T));

    // The reader checks members for null, but not what collections hold.
    void IJsonOnDeserialized.OnDeserialized()
    {
        if (leaderboards.Values.Any(board => board is null || board.Exists(entry => entry.Name is null)))
            throw new JsonException();
    }
}
