using NLayer;

namespace Zeltrix.Engine;

/// <summary>Reads MP3 files.</summary>
sealed class Mp3Reader(Stream stream) : FileReader
{
    /// <summary>A frame leans on those before it, and without them it can decode to loud noise.</summary>
    const double RunUpSeconds = 0.4;

    readonly MpegFile file = new(stream);

    public override int SampleRate => file.SampleRate;

    public override int Channels => file.Channels;

    public override TimeSpan Duration => file.Duration;

    public override void Seek(double seconds)
    {
        var runUp = Math.Min(seconds, RunUpSeconds);
        file.Time = TimeSpan.FromSeconds(seconds - runUp);
        var discarded = new float[(int)(runUp * SampleRate) * Channels];
        Decode(discarded, discarded.Length);
    }

    public override void Dispose()
    {
        file.Dispose();
        stream.Dispose();
    }

    protected override int Decode(float[] buffer, int count) => file.ReadSamples(buffer, 0, count);
}
