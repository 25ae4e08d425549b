namespace Zeltrix.Engine;

/// <summary>Opens MP3, Ogg Vorbis and WAV files as streamed clips.</summary>
public static class AudioFile
{
    public const long LargestBytes = 512L << 20;

    const int HighestSampleRate = 384_000;
    const int MostChannels = 8;
    const int TrialSamples = 1024;

    static readonly Dictionary<string, Func<Stream, FileReader>> Readers = new()
    {
        [".mp3"] = stream => new Mp3Reader(stream),
        [".ogg"] = stream => new OggReader(stream),
        [".wav"] = stream => new WavReader(stream),
    };

    /// <summary>The extension in lower case, as camera and player software often write it in capitals.</summary>
    public static string KindOf(string path) => Path.GetExtension(path).ToLowerInvariant();

    /// <summary>The extensions of the kinds of file that play, in lower case.</summary>
    public static IEnumerable<string> Extensions => Readers.Keys;

    /// <summary>Reads the disk, so call it off the main thread. Throws when the file is damaged, empty or huge.</summary>
    public static AudioClip Load(string path)
    {
        if (new FileInfo(path).Length is 0 or > LargestBytes)
            throw new InvalidDataException("The file is empty or too large.");

        var soundBytes = CheckKind(path);
        using var reader = Open(path);
        if (reader is not { SampleRate: > 0 and <= HighestSampleRate, Channels: > 0 and <= MostChannels, Duration.Ticks: > 0 }
            || reader.Read(new float[TrialSamples]) == 0)
            throw new InvalidDataException("The file holds no sound that can be played.");
        if (KindOf(path) == ".mp3"
            && soundBytes / reader.Duration.TotalSeconds is < Mp3Frames.FewestBytesPerSecond or > Mp3Frames.MostBytesPerSecond)
            throw new InvalidDataException("The file's length does not fit its size.");

        var name = Path.GetFileNameWithoutExtension(path);
        return new StreamedClip(name, (float)reader.Duration.TotalSeconds, reader.SampleRate, () => Open(path));
    }

    /// <summary>Checks that the file begins as its kind does, and gives the bytes that hold its sound.</summary>
    static long CheckKind(string path)
    {
        using var stream = File.OpenRead(path);
        Span<byte> opening = stackalloc byte[12];
        var isOfKind = stream.ReadAtLeast(opening, opening.Length, throwOnEndOfStream: false) == opening.Length && KindOf(path) switch
        {
            ".ogg" => opening.StartsWith("OggS"u8),
            ".wav" => opening.StartsWith("RIFF"u8) && opening[8..].SequenceEqual("WAVE"u8),
            _ => true,
        };
        if (!isOfKind)
            throw new InvalidDataException("The file is not of the kind that its name says.");

        stream.Position = 0;
        return KindOf(path) == ".mp3" ? Mp3Frames.AudioBytes(stream) : stream.Length;
    }

    static FileReader Open(string path)
    {
        var stream = File.OpenRead(path);
        try
        {
            return Readers[KindOf(path)](stream);
        }
        catch
        {
            stream.Dispose();
            throw;
        }
    }
}
