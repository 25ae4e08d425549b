using MessagePack;

namespace Zeltrix.Rooms;

/// <summary>Reads the fields of messages that nobody vouches for.</summary>
public static class WireReading
{
    /// <summary>Whether an exception says that the bytes being read were cut off, mistyped or against the rules.</summary>
    public static bool IsBadInput(this Exception exception) =>
        exception is InvalidDataException or MessagePackSerializationException or EndOfStreamException or OverflowException;

    public static ReadOnlyMemory<byte> ReadPayload(this ref MessagePackReader reader) =>
        reader.ReadBytes()?.First ?? throw new InvalidDataException("no bytes");

    /// <summary>A short text that is safe to log.</summary>
    public static string ReadName(this ref MessagePackReader reader) =>
        reader.ReadString() is { Length: <= Protocol.MaxNameLength } name && !name.Any(char.IsControl)
            ? name
            : throw new InvalidDataException("a bad name");
}
