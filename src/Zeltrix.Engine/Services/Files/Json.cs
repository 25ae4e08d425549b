using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Zeltrix.Engine;

/// <summary>The JSON dialect of stored records: indented, keyed by field name, with no nulls and only finite numbers.</summary>
public static class Json
{
    /// <summary>The longest text that a record's field keeps when read; what goes beyond is dropped unread.</summary>
    public const int TextLimit = 64 * 1024;

    /// <summary>
    /// The largest file that is read as a record, far beyond any that the game writes. A larger one is set aside whole; up to this
    /// size the texts are cut short as they are read, so that a damaged but readable profile keeps what was earned.
    /// </summary>
    public const int FileLimit = 256 * 1024 * 1024;

    /// <summary>Options for a source-generated context, which needs a set of its own.</summary>
    public static JsonSerializerOptions RecordOptions() => new()
    {
        IncludeFields = true,
        WriteIndented = true,
        RespectNullableAnnotations = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new FiniteNumber(), new WholeNumber(), new WholeNumbers(), new BoundedText() },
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

    /// <summary>The record that the UTF-8 text holds, or null when it holds anything else.</summary>
    public static T? Parse<T>(ReadOnlySpan<byte> text, JsonTypeInfo<T> format) where T : class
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

    /// <summary>
    /// The record's text, the same as the serializer's own, in a buffer of this thread's that the next call here reuses. Records
    /// saved as often as a finished game's credits make no garbage this way.
    /// </summary>
    public static ReadOnlySpan<byte> Write<T>(T record, JsonTypeInfo<T> format)
    {
        var writer = BeginWriting(format.Options);
        JsonSerializer.Serialize(writer, record, format);
        return EndWriting(writer);
    }

    /// <summary>
    /// A record of one list of flat records, as <see cref="Write{T}"/> gives it, item by item: the serializer keeps a stack for a
    /// record that holds a list, and makes it anew at every call, where each flat item written on its own needs none.
    /// </summary>
    public static ReadOnlySpan<byte> WriteList<T>(string name, List<T> items, JsonTypeInfo<T> itemFormat)
    {
        var writer = BeginWriting(itemFormat.Options);
        writer.WriteStartObject();
        writer.WriteStartArray(name);
        foreach (var item in items)
            JsonSerializer.Serialize(writer, item, itemFormat);
        writer.WriteEndArray();
        writer.WriteEndObject();
        return EndWriting(writer);
    }

    /// <summary>A record's text as <paramref name="write"/> writes it, in the same reused buffer as <see cref="Write{T}"/>.</summary>
    public static ReadOnlySpan<byte> Write<T>(T record, JsonSerializerOptions options, Action<Utf8JsonWriter, T, JsonSerializerOptions> write)
    {
        var writer = BeginWriting(options);
        write(writer, record, options);
        return EndWriting(writer);
    }

    /// <summary>This thread's writer for the options, emptied, over its emptied text.</summary>
    static Utf8JsonWriter BeginWriting(JsonSerializerOptions options)
    {
        var scratch = Scratch ??= new();
        scratch.Text.ResetWrittenCount();
        var writer = scratch.WriterFor(options);
        writer.Reset(scratch.Text);
        return writer;
    }

    static ReadOnlySpan<byte> EndWriting(Utf8JsonWriter writer)
    {
        writer.Flush();
        return Scratch!.Text.WrittenSpan;
    }

    /// <summary>Makes this thread's writer for the options now, for records that it first writes in the middle of play.</summary>
    public static void PrepareWriter(JsonSerializerOptions options) => (Scratch ??= new()).WriterFor(options);

    public static T? RoundTrip<T>(T record, JsonTypeInfo<T> format) where T : class =>
        Parse(JsonSerializer.Serialize(record, format), format);

    [ThreadStatic]
    static WriteScratch? Scratch;

    /// <summary>A thread's reused text, and a writer for each set of options, since a writer's options are fixed when it is made.</summary>
    sealed class WriteScratch
    {
        readonly List<(JsonSerializerOptions Options, Utf8JsonWriter Writer)> writers = [];

        public ArrayBufferWriter<byte> Text { get; } = new(16 * 1024);

        public Utf8JsonWriter WriterFor(JsonSerializerOptions options)
        {
            foreach (var (held, writer) in writers)
            {
                if (ReferenceEquals(held, options))
                    return writer;
            }

            // As the serializer sets up its own writer for these options.
            var made = new Utf8JsonWriter(Text, new JsonWriterOptions
            {
                Encoder = options.Encoder,
                Indented = options.WriteIndented,
                IndentCharacter = options.IndentCharacter,
                IndentSize = options.IndentSize,
                NewLine = options.NewLine,
                MaxDepth = options.MaxDepth,
                SkipValidation = true,
            });
            writers.Add((options, made));
            return made;
        }
    }

    sealed class FiniteNumber : JsonConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TryGetSingle(out var value) && float.IsFinite(value) ? value : throw new JsonException();

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(float.IsFinite(value) ? value : 0);
    }

    /// <summary>
    /// Keeps the first <see cref="TextLimit"/> characters of a text, decoding no more, so that a file can make no text that costs
    /// more than the game can show or use. The game writes no text as long, so a long one with escapes in it is damage.
    /// </summary>
    internal sealed class BoundedText : JsonConverter<string>
    {
        public override string Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) => ReadText(ref reader);

        public static string ReadText(ref Utf8JsonReader reader)
        {
            if (reader.TokenType != JsonTokenType.String)
                throw new JsonException();
            var length = reader.HasValueSequence ? reader.ValueSequence.Length : reader.ValueSpan.Length;
            if (length <= TextLimit)
                return reader.GetString()!;
            if (reader.ValueIsEscaped || reader.HasValueSequence)
                throw new JsonException();

            // Cut before a character's continuation bytes, so that no character is halved.
            var bytes = reader.ValueSpan;
            var cut = TextLimit;
            while (cut > 0 && (bytes[cut] & 0xC0) == 0x80)
                cut--;
            var text = System.Text.Encoding.UTF8.GetString(bytes[..cut]);
            return text.Length > TextLimit ? text[..TextLimit] : text;
        }

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) => writer.WriteStringValue(value);

        // Keys of a map are names, which the file's size bounds.
        public override string ReadAsPropertyName(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.GetString()!;

        public override void WriteAsPropertyName(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
            writer.WritePropertyName(value);
    }

    /// <summary>
    /// A list of whole numbers, each read as <see cref="WholeNumber"/> reads one. The serializer's own would keep a stack for it
    /// at every write of the record that holds it, and the profile, which does, is written once a frame while a game is credited.
    /// </summary>
    sealed class WholeNumbers : JsonConverter<int[]>
    {
        public override int[] Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            if (reader.TokenType != JsonTokenType.StartArray)
                throw new JsonException();
            List<int> numbers = [];
            while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
                numbers.Add(reader.TokenType == JsonTokenType.Number ? WholeNumber.ReadNumber(ref reader) : throw new JsonException());
            return [.. numbers];
        }

        public override void Write(Utf8JsonWriter writer, int[] value, JsonSerializerOptions options)
        {
            writer.WriteStartArray();
            foreach (var number in value)
                writer.WriteNumberValue(number);
            writer.WriteEndArray();
        }
    }

    /// <summary>Accepts a whole number however it is spelled: 3, 3.0 or 3e0.</summary>
    sealed class WholeNumber : JsonConverter<int>
    {
        public override int Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) => ReadNumber(ref reader);

        public static int ReadNumber(ref Utf8JsonReader reader) =>
            reader.TryGetDouble(out var value) && double.IsInteger(value) && value is >= int.MinValue and <= int.MaxValue
                ? (int)value
                : throw new JsonException();

        public override void Write(Utf8JsonWriter writer, int value, JsonSerializerOptions options) => writer.WriteNumberValue(value);
    }
}
