/*
 * Adapts NVorbis to FileReader: Decode passes on interleaved samples in the file's own channel
 * count, and the inherited Read turns them into stereo and limits wild values.
 */
using NVorbis;

namespace Zeltrix.Engine;

/// <summary>Reads Ogg Vorbis files.</summary>
sealed class OggReader(Stream stream) : FileReader
{
    readonly VorbisReader file = new(stream);

    public override int SampleRate => file.SampleRate;

    public override int Channels => file.Channels;

    public override TimeSpan Duration => file.TotalTime;

    public override void Seek(double seconds) => file.SeekTo(TimeSpan.FromSeconds(seconds));

    public override void Dispose() => file.Dispose();

    protected override int Decode(float[] buffer, int count) => file.ReadSamples(buffer, 0, count);
}
