namespace Zeltrix.Tests;

/// <summary>A sound device that the test pulls from, and a few measures of what it heard.</summary>
public sealed class Microphone : IAudioOutput
{
    const int Rate = IAudioOutput.SampleRate;

    AudioCallback? fill;

    public Microphone() => Mixer.Connect(this);

    public static string Tone(string fileName) => Path.Combine(AppContext.BaseDirectory, "Engine", "Audio", "Tones", fileName);

    public static float Peak(float[] samples) => samples.Max(Math.Abs);

    public static float Level(float[] samples) => Decibels.FromGain(MathF.Sqrt(samples.Average(sample => sample * sample)));

    public static float LargestJump(float[] samples) => samples.Zip(samples.Skip(1), (a, b) => Math.Abs(a - b)).Max();

    /// <summary>Of a steady tone, in hertz.</summary>
    public static float Frequency(float[] samples)
    {
        var rises = Enumerable.Range(1, samples.Length - 1).Where(i => samples[i - 1] < 0 && samples[i] >= 0).ToArray();
        return (rises.Length - 1f) * Rate / (rises[^1] - rises[0]);
    }

    public bool Start(AudioCallback fill)
    {
        this.fill = fill;
        return true;
    }

    /// <summary>The left channel of the next seconds of the mix.</summary>
    public float[] Record(float seconds)
    {
        var stereo = new float[(int)(seconds * Rate) * 2];
        fill!(stereo);
        return [.. stereo.Where((_, i) => i % 2 == 0)];
    }

    /// <summary>Listens until something sounds, since a stream starts on a thread of its own.</summary>
    public void AwaitSound() => Assert.True(SpinWait.SpinUntil(() => Peak(Record(0.005f)) > 0.01f, TimeSpan.FromSeconds(20)));
}
