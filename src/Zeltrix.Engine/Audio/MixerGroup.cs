namespace Zeltrix.Engine;

/// <summary>Sources that share a volume, a high-pass filter and filter components.</summary>
public sealed class MixerGroup
{
    public const string VolumeParameter = "Volume";
    public const string HighPassParameter = "HP_Freq";

    /// <summary>The cutoff in hertz at which the high-pass takes away nothing that can be heard.</summary>
    public const float HighPassAtRest = 10;

    readonly MixerGroup? parent;
    Filter left;
    Filter right;
    float appliedGain = 1;
    float appliedCutoff = HighPassAtRest;

    internal MixerGroup(string name, MixerGroup? parent) => (Name, this.parent) = (name, parent);

    public string Name { get; }

    /// <summary>The level in decibels.</summary>
    public float Volume
    {
        get => Decibels.FromGain(Gain);
        set => Gain = Decibels.ToGain(value);
    }

    /// <summary>The cutoff in hertz.</summary>
    public float HighPass { get; set; } = HighPassAtRest;

    internal float Gain { get; set; } = 1;

    /// <summary>Replaced whole on a change, because the audio thread walks it.</summary>
    internal AudioFilter[] Filters { get; set; } = [];

    /// <summary>Where voices and child groups add up the block being mixed.</summary>
    internal float[] Block { get; } = new float[MixingDesk.BlockSamples];

    /// <summary>An exposed parameter by its name.</summary>
    public float this[string parameter]
    {
        get => IsVolume(parameter) ? Volume : HighPass;
        set
        {
            if (IsVolume(parameter))
                Volume = value;
            else
                HighPass = value;
        }
    }

    /// <summary>Treats the block and adds it to the parent's, or to <paramref name="output"/> when this is the master.</summary>
    internal void Pour(Span<float> output)
    {
        foreach (var filter in Filters)
            Apply(filter);

        // Both controls glide, since a jump in either would click.
        appliedCutoff += (HighPass - appliedCutoff) * 0.25f;
        var tuning = new FilterTuning(FilterMode.HighPass, appliedCutoff);
        var gainStep = (Gain - appliedGain) / MixingDesk.BlockFrames;
        var target = parent is null ? output : parent.Block;
        for (var i = 0; i < Block.Length; i += 2)
        {
            appliedGain += gainStep;
            target[i] += left.Process(Block[i], tuning) * appliedGain;
            target[i + 1] += right.Process(Block[i + 1], tuning) * appliedGain;
        }
        Array.Clear(Block);
    }

    void Apply(AudioFilter filter)
    {
        try
        {
            filter.Process(Block, IAudioOutput.Channels);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, filter);
        }
    }

    static bool IsVolume(string parameter) => parameter switch
    {
        VolumeParameter => true,
        HighPassParameter => false,
        _ => throw new ArgumentException($"No mixer parameter is named {parameter}.", nameof(parameter)),
    };
}
