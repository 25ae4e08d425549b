using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Zeltrix.Engine;

/// <summary>The JSON dialect of stored records: indented, keyed by field name, with no nulls and only finite numbers.</summary>
public static class Json
{
    /// <summary>Options for a source-generated context, which needs a set of its own.</summary>
    public static JsonSerializerOptions RecordOptions() => new()
    {
        IncludeFields = true,
        WriteIndented = true,
        RespectNullableAnnotations = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new FiniteNumber(), new WholeNumber() },
    };

    /// <summary>The record that the text holds, or null when it holds anything else.</summary>
    public static T? Parse<T>(string text, JsonTypeInfo<T> format) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize(text, format);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static T? RoundTrip<T>(T record, JsonTypeInfo<T> format) where T : class =>
        Parse(JsonSerializer.Serialize(record, format), format);

    sealed class FiniteNumber : JsonConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TryGetSingle(out var value) && float.IsFinite(value) ? value : throw new JsonException();

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(float.IsFinite(value) ? value : 0);
    }

    /// <summary>Accepts a whole number however it is spelled: 3, 3.0 or 3e0.</summary>
    sealed class WholeNumber : JsonConverter<int>
    {
        public override int Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TryGetDouble(out var value) && double.IsInteger(value) && value is >= int.MinValue and <= int.MaxValue
                ? (int)value
                : throw new JsonException();

        public override void Write(Utf8JsonWriter writer, int value, JsonSerializerOptions options) => writer.WriteNumberValue(value);
    }
}
