namespace Zeltrix.Engine;

/// <summary>
/// Checks that a file named as MP3 holds MP3 frames from its start. The decoder would hunt for anything that looks like a frame
/// anywhere in any file, and so play a picture or a WAV file as full-scale noise.
/// </summary>
static class Mp3Frames
{
    /// <summary>From 8 to 320 kbit/s, with room for variable rates and a few stray bytes.</summary>
    public const double FewestBytesPerSecond = 500, MostBytesPerSecond = 60_000;

    const int TagHeaderBytes = 10;

    // Bit rates in kbit/s by version group, layer and index; 0 is "free" and -1 is reserved, neither of which we play.
    static readonly int[][] BitRates =
    [
        [0, 32, 64, 96, 128, 160, 192, 224, 256, 288, 320, 352, 384, 416, 448, -1],
        [0, 32, 48, 56, 64, 80, 96, 112, 128, 160, 192, 224, 256, 320, 384, -1],
        [0, 32, 40, 48, 56, 64, 80, 96, 112, 128, 160, 192, 224, 256, 320, -1],
        [0, 32, 48, 56, 64, 80, 96, 112, 128, 144, 160, 176, 192, 224, 256, -1],
        [0, 8, 16, 24, 32, 40, 48, 56, 64, 80, 96, 112, 128, 144, 160, -1],
    ];

    static readonly int[] SampleRates = [44_100, 48_000, 32_000];

    /// <summary>The bytes of sound: the file less its leading tag. Throws unless two frames follow each other where the sound starts.</summary>
    public static long AudioBytes(Stream stream)
    {
        Span<byte> header = stackalloc byte[TagHeaderBytes];
        stream.ReadExactly(header);
        long start = 0;
        if (header[..3].SequenceEqual("ID3"u8))
            start = TagHeaderBytes + (header[6] << 21 | header[7] << 14 | header[8] << 7 | header[9]) + ((header[5] & 0x10) != 0 ? TagHeaderBytes : 0);

        var first = FrameLengthAt(stream, start);
        if (first <= 0 || FrameLengthAt(stream, start + first) <= 0)
            throw new InvalidDataException("The file does not begin with MP3 frames.");

        stream.Position = 0;
        return stream.Length - start;
    }

    /// <summary>The length of the frame whose header is at <paramref name="position"/>, or 0 when there is none there.</summary>
    static int FrameLengthAt(Stream stream, long position)
    {
        Span<byte> bytes = stackalloc byte[4];
        if (position + bytes.Length > stream.Length)
            return 0;

        stream.Position = position;
        stream.ReadExactly(bytes);
        if (bytes[0] != 0xFF || (bytes[1] & 0xE0) != 0xE0)
            return 0;

        var version = bytes[1] >> 3 & 3;
        var layer = bytes[1] >> 1 & 3;
        var rateIndex = bytes[2] >> 2 & 3;
        if (version == 1 || layer == 0 || rateIndex == 3)
            return 0;

        var isFirstVersion = version == 3;
        var group = isFirstVersion ? 3 - layer : layer == 3 ? 3 : 4;
        var bitRate = BitRates[group][bytes[2] >> 4] * 1000;
        if (bitRate <= 0)
            return 0;

        var sampleRate = SampleRates[rateIndex] >> (isFirstVersion ? 0 : version == 2 ? 1 : 2);
        var padding = bytes[2] >> 1 & 1;
        return layer == 3
            ? (12 * bitRate / sampleRate + padding) * 4
            : (layer == 1 && !isFirstVersion ? 72 : 144) * bitRate / sampleRate + padding;
    }
}
