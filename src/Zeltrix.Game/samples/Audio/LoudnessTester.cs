namespace Zeltrix;

/// <summary>A filter that only measures what passes through it.</summary>
public abstract class LoudnessTester : AudioFilter
{
    /// <summary>The measure of the latest buffer, written on the audio thread.</summary>
    public float clipLoudness;

    protected static float SumOfMagnitudes(ReadOnlySpan<float> samples)
    {
        var sum = 0f;
        foreach (var sample in samples)
            sum += MathF.Abs(sample);
        return sum;
    }
}
