using System.Text.Json.Serialization;

namespace Zeltrix.Engine;

/// <summary>The formats of the files that the platform services keep.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(GamesRecord))]
[JsonSerializable(typeof(Dictionary<string, string>), TypeInfoPropertyName = "KeyValues")]
sealed partial class ServiceJson : JsonSerializerContext
{
    public static ServiceJson Formats { get; } = new(Json.RecordOptions());
}
