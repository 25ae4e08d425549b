namespace Zeltrix;

/// <summary>Measures one source. Its loudness is the sum over a buffer, not the mean.</summary>
public sealed class AudioSourceLoudnessTester : LoudnessTester
{
    public required AudioSource audioSource;

    public override void Process(Span<float> samples, int channels) => clipLoudness = SumOfMagnitudes(samples);
}
