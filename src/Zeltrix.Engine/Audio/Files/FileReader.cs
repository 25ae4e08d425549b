namespace Zeltrix.Engine;

/// <summary>Decodes a sound file of any channel count to stereo.</summary>
abstract class FileReader : IAudioReader
{
    /// <summary>Floating-point files may hold anything, and one wild sample would ring in every filter after it.</summary>
    const float LoudestSample = 2;

    float[] decoded = [];

    public abstract int SampleRate { get; }

    public abstract int Channels { get; }

    public abstract TimeSpan Duration { get; }

    public abstract void Seek(double seconds);

    public abstract void Dispose();

    public int Read(Span<float> samples)
    {
        var wanted = samples.Length / 2 * Channels;
        if (decoded.Length < wanted)
            decoded = new float[wanted];

        var frames = Decode(decoded, wanted) / Channels;
        for (var i = 0; i < frames; i++)
        {
            var frame = decoded.AsSpan(i * Channels, Channels);
            var (left, right) = Channels == 2 ? (frame[0], frame[1]) : (Mean(frame), Mean(frame));
            (samples[i * 2], samples[i * 2 + 1]) = (Tame(left), Tame(right));
        }
        return frames * 2;
    }

    /// <summary>Decodes up to <paramref name="count"/> interleaved samples and returns how many there were.</summary>
    protected abstract int Decode(float[] buffer, int count);

    static float Tame(float sample) => float.IsFinite(sample) ? Math.Clamp(sample, -LoudestSample, LoudestSample) : 0;

    static float Mean(ReadOnlySpan<float> frame)
    {
        var sum = 0f;
        foreach (var sample in frame)
            sum += sample;
        return sum / frame.Length;
    }
}
