using NLayer;

namespace Zeltrix.Engine;

/// <summary>Reads MP3 files.</summary>
sealed class Mp3Reader(Stream stream) : FileReader
{
    readonly MpegFile file = new(stream);

    public override int SampleRate => file.SampleRate;

    public override int Channels => file.Channels;

    public override TimeSpan Duration => file.Duration;

    public override void Seek(double seconds) => file.Time = TimeSpan.FromSeconds(seconds);

    public override void Dispose()
    {
        file.Dispose();
        stream.Dispose();
    }

    protected override int Decode(float[] buffer, int count) => file.ReadSamples(buffer, 0, count);
}
