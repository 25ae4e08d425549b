using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zeltrix.Engine;

/// <summary>
/// A text field of a record that is written again and again, as the profile is while a finished game is credited. It keeps its
/// UTF-8 in a buffer that it reuses, where a string would be a new one each time; the file holds it as a plain string.
/// </summary>
[JsonConverter(typeof(Format))]
public sealed class StoredText
{
    byte[] bytes = [];
    int length;

    public StoredText()
    {
    }

    public StoredText(string text) => Set(text);

    public bool IsEmpty => length == 0;

    public ReadOnlySpan<byte> Utf8 => bytes.AsSpan(0, length);

    public void Set(ReadOnlySpan<byte> utf8)
    {
        if (utf8.Length > bytes.Length)
            bytes = new byte[Math.Max(utf8.Length, bytes.Length * 2)];
        utf8.CopyTo(bytes);
        length = utf8.Length;
    }

    public void Set(string text) => Set(Encoding.UTF8.GetBytes(text));

    public void Clear() => length = 0;

    public override string ToString() => Encoding.UTF8.GetString(Utf8);

    /// <summary>Read as the record's other texts are, cut to the same length; written from the bytes as they stand.</summary>
    public sealed class Format : JsonConverter<StoredText>
    {
        public override StoredText Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            new(Json.BoundedText.ReadText(ref reader));

        public override void Write(Utf8JsonWriter writer, StoredText value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.Utf8);
    }
}
