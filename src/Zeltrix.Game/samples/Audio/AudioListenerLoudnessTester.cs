namespace Zeltrix;

/// <summary>Measures the mean level of everything that is heard.</summary>
public sealed class AudioListenerLoudnessTester : LoudnessTester
{
    public float maxValue;

    /// <summary>The tester that was enabled last. No other measures.</summary>
    public static AudioListenerLoudnessTester? Active { get => field.OrNull(); private set; }

    public float ClipLoudness => clipLoudness;

    public override void Process(Span<float> samples, int channels)
    {
        if (Active != this)
            return;

        clipLoudness = SumOfMagnitudes(samples) / samples.Length;
        maxValue = MathF.Max(maxValue, clipLoudness);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Active = this;
    }
}
