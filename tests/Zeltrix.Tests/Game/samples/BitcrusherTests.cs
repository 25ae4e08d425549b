/*
 * Checks the sample arithmetic of Bitcrusher and the limits on its settings. Process overwrites
 * the samples it is given and remembers its hold between calls, so the tests compare the whole
 * array after the last call.
 */
namespace Zeltrix.Tests;

public sealed class BitcrusherTests
{
    // Three bits cut towards zero in quarters, and each value is held for two frames. The hold runs on into the second buffer.
    [Theory]
    [InlineData(2, // Held: (0.5, -0.25), (-0.75, 0), (0.25, -1). Output: (input / 4 + held * 3 / 4) / 2.
        new[] { 0.625f, -0.375f, 0.125f, 0.875f, -0.875f, 0.125f, 0.5f, -0.5f, 0.375f, -1 },
        new[] { 0.265625f, -0.140625f, 0.203125f, 0.015625f, -0.390625f, 0.015625f, -0.21875f, -0.0625f, 0.140625f, -0.5f })]
    [InlineData(1, // Held: 0.5, -0.75, 0.25. Output: (input * 3 / 4 + held / 4) / 2.
        new[] { 0.625f, 0.125f, -0.875f, 0.5f, 0.375f },
        new[] { 0.296875f, 0.109375f, -0.421875f, 0.09375f, 0.171875f })]
    public void Each_sample_is_as_worked_out_by_hand(int channels, float[] input, float[] expected)
    {
        var crusher = new Bitcrusher { bitdepth = 3, sampleRateReduction = 2, volume = 0.5f, dryWet = 0.75f };
        // A copy, because Process works in place and the input should stay as given.
        float[] samples = [.. input];

        // Three frames go in first, which splits the second hold of two: frame four, in the next
        // call, must still use the value taken at frame three. With dryWet at 0.75 the held value
        // weighs 3/4 in stereo but 1/4 in mono.
        crusher.Process(samples.AsSpan(..(3 * channels)), channels);
        crusher.Process(samples.AsSpan(3 * channels), channels);

        Assert.Equal(expected, samples);
    }

    [Theory]
    [InlineData(0, 500, 1, 300, 0)]
    [InlineData(50, 0, 30, 1, 0.35f)]
    public void Settings_out_of_range_are_stored_and_used_clamped(
        int depth, int reduction, int storedDepth, int storedReduction, float output)
    {
        var crusher = new Bitcrusher { bitdepth = depth, sampleRateReduction = reduction };
        float[] samples = [0.5f, -0.5f];

        // One stereo frame goes through after both settings were given out of range, so the output
        // shows the limits in use, not just in store.
        crusher.Process(samples, 2);

        Assert.Equal((storedDepth, storedReduction), (crusher.bitdepth, crusher.sampleRateReduction));
        Assert.Equal([output, -output], samples);
    }
}
