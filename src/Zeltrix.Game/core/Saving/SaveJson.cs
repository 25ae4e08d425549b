/*
 * Supplies compile-time JSON metadata for the save types, as when SaveManager hands
 * Formats.PlayerData to its JsonFile; a further root type needs its own attribute here.
 */
using System.Text.Json.Serialization;

namespace Tolvane;

/// <summary>The formats of the save files.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(PlayerData))]
[JsonSerializable(typeof(SettingsData))]
[JsonSerializable(typeof(SessionData))]
[JsonSerializable(typeof(CarnageReport))]
[JsonSerializable(typeof(ChallengeData))]
[JsonSerializable(typeof(ChallengeProgressData))]
[JsonSerializable(typeof(ChallengeProgress))]
sealed partial class SaveJson : JsonSerializerContext
{
    /// <summary>
    /// Built once and shared; the options passed here apply, since the attribute's reach only the
    /// generated Default instance.
    /// </summary>
    public static SaveJson Formats { get; } = new(Json.RecordOptions());
}
