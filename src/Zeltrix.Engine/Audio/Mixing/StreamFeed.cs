namespace Zeltrix.Engine;

/// <summary>Keeps a ring of samples filled ahead of a voice, so that neither the main nor the audio thread ever decodes.</summary>
sealed class StreamFeed
{
    const int RingSamples = 1 << 17;
    const int ChunkSamples = 4096;
    const int RestMilliseconds = 20;
    const float LengthTolerance = 0.5f;

    readonly StreamedClip clip;
    float[] ring = [];
    long written;
    long taken;
    volatile bool hasEnded;
    volatile bool isClosed;

    public StreamFeed(StreamedClip clip, double startTime, bool loop)
    {
        (this.clip, Loop) = (clip, loop);
        new Thread(() => Run(startTime)) { Name = "Audio stream", IsBackground = true }.Start();
    }

    public bool Loop { get; set; }

    /// <summary>The file broke off before the length that it claims.</summary>
    public bool FellShort { get; private set; }

    public void Close() => isClosed = true;

    /// <summary>Fills the buffer, with silence where the ring has run dry. False once the clip is used up.</summary>
    public bool Read(Span<float> into)
    {
        var wasEnded = hasEnded;
        var count = (int)Math.Min(Volatile.Read(ref written) - taken, into.Length);
        for (var i = 0; i < count; i++)
            into[i] = ring[(taken + i) % RingSamples];
        into[count..].Clear();
        Volatile.Write(ref taken, taken + count);
        return !wasEnded || count == into.Length;
    }

    void Run(double startTime)
    {
        try
        {
            ring = new float[RingSamples];
            using var reader = clip.Open();
            if (startTime > 0)
                reader.Seek(startTime);
            Feed(reader);
            if (!isClosed && startTime + (double)written / IAudioOutput.Channels / clip.SampleRate < clip.Length - LengthTolerance)
                throw new EndOfStreamException("Part of it is missing.");
        }
        catch (Exception error)
        {
            // Decoders throw all manner of things at a damaged file, and none of them may end the game.
            Log.Warning($"Could not play {clip.Name} to its end: {error.Message}");
            FellShort = true;
        }
        hasEnded = true;
    }

    void Feed(IAudioReader reader)
    {
        var chunk = new float[ChunkSamples];
        while (!isClosed)
        {
            if (written - Volatile.Read(ref taken) > RingSamples - ChunkSamples)
            {
                Thread.Sleep(RestMilliseconds);
                continue;
            }

            var count = reader.Read(chunk);
            if (count == 0 && Loop)
            {
                reader.Seek(0);
                count = reader.Read(chunk);
            }
            if (count == 0)
                return;

            for (var i = 0; i < count; i++)
                ring[(written + i) % RingSamples] = chunk[i];
            Volatile.Write(ref written, written + count);
        }
    }
}
