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

    public static bool HasKnownExtension(string path) => Readers.ContainsKey(Path.GetExtension(path));

    /// <summary>Reads the disk, so call it off the main thread. Throws when the file is damaged, empty or huge.</summary>
    public static AudioClip Load(string path)
    {
        if (new FileInfo(path).Length is 0 or > LargestBytes)
            throw new InvalidDataException("The file is empty or too large.");

        using var reader = Open(path);
        if (reader is not { SampleRate: > 0 and <= HighestSampleRate, Channels: > 0 and <= MostChannels, Duration.Ticks: > 0 }
            || reader.Read(new float[TrialSamples]) == 0)
            throw new InvalidDataException("The file holds no sound that can be played.");

        var name = Path.GetFileNameWithoutExtension(path);
        return new StreamedClip(name, (float)reader.Duration.TotalSeconds, reader.SampleRate, () => Open(path));
    }

    static FileReader Open(string path)
    {
        var stream = File.OpenRead(path);
        try
        {
            return Readers[Path.GetExtension(path)](stream);
        }
        catch
        {
            stream.Dispose();
            throw;
        }
    }
}
