/*
 * Checks that StoredText.Format writes a stored text exactly as Utf8JsonWriter writes the same
 * string, and that it can do so again without garbage. Written builds a small record around
 * whichever value writer it is given, so the two outputs can be compared as text.
 */
using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Zeltrix.Tests;

public sealed class StoredTextTests
{
    /// <summary>
    /// The writers below take their encoder from these options, so both sides of a comparison
    /// escape alike.
    /// </summary>
    static readonly JsonSerializerOptions Options = Json.RecordOptions();
    static readonly StoredText.Format Format = new();

    [Theory]
    [InlineData("")]
    [InlineData("plain")]
    [InlineData("{\n  \"list\": [\n    { \"id\": 1 }\n  ]\n}")]
    [InlineData("tab\t, bell\u0007, back\\slash, é, 😀 and </script>")]
    public void A_stored_text_is_written_as_a_string_of_the_same_text_is(string text)
    {
        var stored = new StoredText(text);
        var longer = string.Concat(Enumerable.Repeat(text, 100));

        Assert.Equal(Written(writer => writer.WriteStringValue(text)), Written(writer => Write(writer, stored)));
        // The same instance is set to a text 100 times as long, so it has to make room and keep
        // nothing of the old contents.
        stored.Set(longer);
        Assert.Equal(Written(writer => writer.WriteStringValue(longer)), Written(writer => Write(writer, stored)));
    }

    // The profile holds the challenges' progress, which grows through a session and is written once a frame at a game's end.
    [Fact]
    public void Writing_a_text_with_room_made_for_it_makes_no_garbage_however_it_grows()
    {
        // The buffer is large enough not to grow during the measurement, which would count as
        // garbage of the text's.
        var (text, stored) = (new ArrayBufferWriter<byte>(64 * 1024), new StoredText("\""));
        // The longest text below is 150 pieces of 22 bytes, 3300 in all, and so fits.
        stored.Reserve(4096);
        using var writer = new Utf8JsonWriter(text, new JsonWriterOptions { Encoder = Options.Encoder, Indented = true });
        Write(writer, stored);
        var longer = new[] { "{\n  \"a\": 1\n}", string.Concat(Enumerable.Repeat("{\n  \"progress\": 100\n},", 150)) };

        // ToArray encodes the texts before the loop's first reading, so their byte arrays are not
        // counted.
        foreach (var utf8 in longer.Select(Encoding.UTF8.GetBytes).ToArray())
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            stored.Set(utf8);
            text.ResetWrittenCount();
            // Without a reset the writer would refuse a second value at the top level.
            writer.Reset(text);
            Write(writer, stored);
            writer.Flush();
            Assert.Equal(0L, GC.GetAllocatedBytesForCurrentThread() - before);
        }
    }

    static void Write(Utf8JsonWriter writer, StoredText stored) => Format.Write(writer, stored, Options);

    /// <summary>An indented record that holds the value twice, so that both its separators and its indentation are compared.</summary>
    static string Written(Action<Utf8JsonWriter> value)
    {
        var text = new ArrayBufferWriter<byte>();
        // Disposing the writer flushes it, so the block must end before the text is read.
        using (var writer = new Utf8JsonWriter(text, new JsonWriterOptions { Encoder = Options.Encoder, Indented = true }))
        {
            writer.WriteStartObject();
            writer.WritePropertyName("first");
            value(writer);
            writer.WritePropertyName("second");
            value(writer);
            writer.WriteEndObject();
        }
        return Encoding.UTF8.GetString(text.WrittenSpan);
    }
}
