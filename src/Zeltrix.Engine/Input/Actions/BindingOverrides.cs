using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zeltrix.Engine;

/// <summary>Writes a map's overrides as JSON text and puts them back.</summary>
public static partial class BindingOverrides
{
    public static string SaveOverrides(this ActionMap map)
    {
        var overridden = map.Bindings.Where(binding => binding.OverridePath is not null);
        return JsonSerializer.Serialize(new Stored([.. overridden.Select(binding => new Entry(binding.Id, binding.Path))]), Json.Default.Stored);
    }

    /// <summary>Replaces the map's overrides with the stored ones. An empty or damaged text changes nothing.</summary>
    public static void LoadOverrides(this ActionMap map, string? text)
    {
        if (string.IsNullOrEmpty(text))
            return;
        if (Parse(text) is not { } entries)
        {
            Log.Warning("The stored control bindings are damaged and were ignored.");
            return;
        }
        foreach (var binding in map.Bindings)
            binding.OverridePath = Array.Find(entries, entry => entry.Id == binding.Id).Path;
    }

    static Entry[]? Parse(string text)
    {
        try
        {
            var entries = JsonSerializer.Deserialize(text, Json.Default.Stored)?.BindingList;
            return entries?.DistinctBy(entry => entry.Id).Count() == entries?.Length ? entries : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    sealed record Stored(Entry[]? BindingList);

    readonly record struct Entry(Guid Id, string? Path);

    [JsonSourceGenerationOptions(WriteIndented = true, IndentSize = 4, PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase)]
    [JsonSerializable(typeof(Stored))]
    sealed partial class Json : JsonSerializerContext;
}
