namespace Zeltrix.Engine;

/// <summary>A long clip that is read on a thread of its own while it plays.</summary>
public sealed class StreamedClip(string name, float length, int sampleRate, Func<IAudioReader> open) : AudioClip(name, length, sampleRate)
{
    public IAudioReader Open() => open();
}
