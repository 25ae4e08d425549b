/*
 * Checks how LevelCurve turns XP into levels, progress and rounded bounds, on small curves whose
 * results can be worked out by hand.
 */
namespace Zeltrix.Tests;

public sealed class LevelTests
{
    /// <summary>
    /// A straight line of 5,000 XP a level, with levels counted from 0 on the curve and from 1 in
    /// the results: 12,345 / 5,000 = 2.469 is level 3 with 0.469 of it done.
    /// </summary>
    static readonly LevelCurve Even = new(new((0, 0), (99, 495_000)));

    [Theory]
    [InlineData(0, 1, 5000, 0)]
    [InlineData(12_345, 3, 15_000, 0.469f)]
    [InlineData(15_000, 4, 20_000, 0)]
    [InlineData(495_000, 100, 495_000, 1)]
    [InlineData(int.MaxValue, 100, 495_000, 1)]
    public void XP_gives_a_level_and_its_progress_and_past_the_curve_the_top_level(int xp, int level, int next, float ratio)
    {
        Assert.Equal((level, next), (Even.GetLevel(xp), Even.GetNextXP(xp)));
        Assert.Equal(ratio, Even.GetProgressRatio(xp), 0.001f);
    }

    /// <summary>
    /// Halves go both ways: 1,250 becomes 1,000 but 12,250 becomes 12,500. Rounding halves up would
    /// give 1,500 for the first, and rounding them to even 12,000 for the second. The bar ends at
    /// the next whole thousand above the end.
    /// </summary>
    [Theory]
    [InlineData(12_345, 12_500, 13_000)]
    [InlineData(1250, 1000, 2000)]
    [InlineData(12_250, 12_500, 13_000)]
    public void The_ends_of_a_level_are_rounded_to_five_hundreds(int end, int shown, int barEnd)
    {
        var curve = new LevelCurve(new((0, 0), (1, end)));

        Assert.Equal((shown, barEnd), (curve.GetNextXP(0), curve.BarBounds(1).Next));
    }
}
