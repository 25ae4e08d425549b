namespace Zeltrix;

/// <summary>Makes sound coarse by holding each sample for a while and keeping only some of its bits.</summary>
public sealed class Bitcrusher : AudioFilter
{
    public const int FullDepth = 30;
    public const int GreatestReduction = 300;

    public int bitdepth = FullDepth;
    public int sampleRateReduction = 1;
    public float volume = 0.7f;

    /// <summary>The share of the crushed signal in stereo; with any other number of channels, the share of the untouched one.</summary>
    public float dryWet = 1;

    float leftholdValue;
    float rightholdValue;
    int holdCount;

    public override void Process(Span<float> samples, int channels)
    {
        float levels = 1 << (Confine(ref bitdepth, FullDepth) - 1);
        var reduction = Confine(ref sampleRateReduction, GreatestReduction);
        var isStereo = channels == 2;

        for (var i = 0; i < samples.Length; i += isStereo ? 2 : 1)
        {
            if (holdCount == 0)
            {
                holdCount = reduction;
                leftholdValue = Quantise(samples[i], levels);
                if (isStereo)
                    rightholdValue = Quantise(samples[i + 1], levels);
            }

            holdCount--;
            samples[i] = isStereo ? Mix(samples[i], leftholdValue) : Mix(leftholdValue, samples[i]);
            if (isStereo)
                samples[i + 1] = Mix(samples[i + 1], rightholdValue);
        }
    }

    static float Quantise(float sample, float levels) => MathF.Truncate(sample * levels) / levels;

    // Writes only what is out of range, so that the audio thread does not undo a change that the main thread has just made.
    static int Confine(ref int setting, int most)
    {
        var given = setting;
        var confined = Math.Clamp(given, 1, most);
        if (confined != given)
            setting = confined;
        return confined;
    }

    float Mix(float from, float to) => volume * ((1 - dryWet) * from + dryWet * to);
}
