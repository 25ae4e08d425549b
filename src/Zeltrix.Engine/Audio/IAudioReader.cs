namespace Zeltrix.Engine;

/// <summary>Decodes or synthesises a long sound piece by piece.</summary>
public interface IAudioReader : IDisposable
{
    void Seek(double seconds);

    /// <summary>Fills the start of the buffer with interleaved stereo and returns how many samples that is; 0 at the end.</summary>
    int Read(Span<float> samples);
}
