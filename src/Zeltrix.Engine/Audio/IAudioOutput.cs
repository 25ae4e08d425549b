namespace Zeltrix.Engine;

/// <summary>Works on a buffer of interleaved left and right samples, on the audio thread.</summary>
public delegate void AudioCallback(Span<float> samples);

/// <summary>A sound device that takes 32-bit float stereo.</summary>
public interface IAudioOutput
{
    const int SampleRate = 48_000;
    const int Channels = 2;

    /// <summary>Starts asking <paramref name="fill"/> for whole frames, any number at a time. False when there is no device.</summary>
    bool Start(AudioCallback fill);
}
