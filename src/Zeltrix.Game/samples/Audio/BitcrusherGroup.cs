namespace Zeltrix;

/// <summary>Sets the bit depth and rate reduction of several crushers at once. They start clean.</summary>
public sealed class BitcrusherGroup : Component
{
    public required Bitcrusher[] bitcrushers;
    public int bitdepth = Bitcrusher.FullDepth;
    public int sampleRateReduction = 1;

    public void SetBitcrushersValues(int newBitDepth, int newSampleRateReduction)
    {
        (bitdepth, sampleRateReduction) = (newBitDepth, newSampleRateReduction);
        foreach (var crusher in bitcrushers)
            (crusher.bitdepth, crusher.sampleRateReduction) = (bitdepth, sampleRateReduction);
    }

    protected override void OnFirstFrame() => SetBitcrushersValues(Bitcrusher.FullDepth, 1);
}
