/*
 * Carries a map's changed bindings to JSON text and back, matched by binding id. Loading checks
 * the whole text before it touches a binding, so a rejected one leaves the map as it was.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zeltrix.Engine;

/// <summary>Writes a map's overrides as JSON text and puts them back.</summary>
public static partial class BindingOverrides
{
    static readonly Formats Format =
        new(new JsonSerializerOptions(Json.RecordOptions()) { PropertyNamingPolicy = JsonNamingPolicy.CamelCase });

    public static string SaveOverrides(this ActionMap map)
    {
        var overridden = map.Bindings.Where(binding => binding.OverridePath is not null);
        var stored = new Stored([.. overridden.Select(binding => new Entry(binding.Id, binding.Path))]);
        return JsonSerializer.Serialize(stored, Format.Stored);
    }

    /// <summary>Replaces the map's overrides with the stored ones. An empty or damaged text changes nothing.</summary>
    public static void LoadOverrides(this ActionMap map, string? text)
    {
        if (string.IsNullOrEmpty(text))
            return;
        var entries = Json.Parse(text, Format.Stored)?.BindingList;
        // One repeated id spoils the whole text: three entries with two distinct ids are refused.
        if (entries is null || entries.DistinctBy(entry => entry.Id).Count() < entries.Length)
        {
            Log.Warning("The stored control bindings are damaged and were ignored.");
            return;
        }
        // A binding without an entry gets the default Entry, whose null path clears its override.
        foreach (var binding in map.Bindings)
            binding.OverridePath = Array.Find(entries, entry => entry.Id == binding.Id).Path;
    }

    sealed record Stored(Entry[]? BindingList);

    /// <summary>
    /// LoadOverrides relies on this being a struct: as a class, a missing entry would be null and
    /// reading its path would throw.
    /// </summary>
    readonly record struct Entry(Guid Id, string? Path);

    [JsonSerializable(typeof(Stored))]
    sealed partial class Formats : JsonSerializerContext;
}
