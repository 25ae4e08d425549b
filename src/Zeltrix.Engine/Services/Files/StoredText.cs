using System.Text;
using System.Text.Encodings.Web;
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

    // The text as the file holds it, quoted and escaped. The writer would escape a long text in a buffer rented by its length,
    // which is a new one whenever the text is longer than it has been.
    byte[] written = [];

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

    /// <summary>Makes room for a text of up to so many UTF-8 bytes, and for it as the file holds it.</summary>
    public void Reserve(int utf8Length)
    {
        if (utf8Length > bytes.Length)
            Array.Resize(ref bytes, utf8Length);
        if (WrittenLength(utf8Length) > written.Length)
            written = new byte[WrittenLength(utf8Length)];
    }

    // Quoted, with each byte at most a six-byte escape.
    static int WrittenLength(int utf8Length) => 6 * utf8Length + 2;

    void Write(Utf8JsonWriter writer, JavaScriptEncoder? encoder)
    {
        if (encoder is null || encoder.FindFirstCharacterToEncodeUtf8(Utf8) < 0)
        {
            writer.WriteStringValue(Utf8);
            return;
        }

        if (WrittenLength(length) > written.Length)
            written = new byte[WrittenLength(length)];
        encoder.EncodeUtf8(Utf8, written.AsSpan(1), out _, out var escaped);
        (written[0], written[escaped + 1]) = ((byte)'"', (byte)'"');
        writer.WriteRawValue(written.AsSpan(0, escaped + 2), skipInputValidation: true);
    }

    public void Clear() => length = 0;

    public override string ToString() => Encoding.UTF8.GetString(Utf8);

    /// <summary>Read as the record's other texts are, cut to the same length; written from the bytes as they stand.</summary>
    public sealed class Format : JsonConverter<StoredText>
    {
        public override StoredText Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            new(Json.BoundedText.ReadText(ref reader));

        public override void Write(Utf8JsonWriter writer, StoredText value, JsonSerializerOptions options) =>
            value.Write(writer, options.Encoder);
    }
}
