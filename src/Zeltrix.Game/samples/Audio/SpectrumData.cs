namespace Zeltrix;

/// <summary>Room for the spectrum of a source and of the listener. It holds the buffers and does not fill them.</summary>
public sealed class SpectrumData : Component
{
    const int SampleCount = 512;
    const int BandCount = 8;

    public readonly float[] sourceSamples_Left = new float[SampleCount];
    public readonly float[] sourceSamples_Right = new float[SampleCount];
    public readonly float[] listenerSamples_Left = new float[SampleCount];
    public readonly float[] listenerSamples_Right = new float[SampleCount];
    public readonly float[] sourceFreqBand = new float[BandCount];
    public readonly float[] listenerFreqBand = new float[BandCount];
    public readonly float[] sourceBandBuffer = new float[BandCount];
    public readonly float[] listenerBandBuffer = new float[BandCount];
    public readonly float[] bufferDecrease = new float[BandCount];

    public bool getListenerSpectrumData;
    public bool getSourceSpectrumData;
    public AudioSource? source;
    public Channel channel;

    /// <summary>Which side of the sound is meant.</summary>
    public enum Channel
    {
        stereo,
        left,
        right,
    }
}
