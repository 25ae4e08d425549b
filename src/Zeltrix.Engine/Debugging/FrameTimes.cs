namespace Zeltrix.Engine;

/// <summary>
/// The durations of the latest frames, in a record of fixed size, so that a script that steps for hours without asking costs no
/// more memory than one that asks often.
/// </summary>
sealed class FrameTimes
{
    /// <summary>About four and a half minutes at 60 frames a second.</summary>
    public const int Kept = 1 << 14;

    // Made on first use, since a server that only answers a question or two, as tests make by the thousand, times no frame.
    double[]? times;
    double[]? sorted;

    /// <summary>All that were added since the last clearing, kept or not.</summary>
    public int Count { get; private set; }

    public void Add(double milliseconds) => (times ??= new double[Kept])[Count++ % Kept] = milliseconds;

    public void Clear() => Count = 0;

    /// <summary>The duration that this share of the kept frames took at most, 0 when there are none.</summary>
    public double At(double share)
    {
        var kept = Math.Min(Count, Kept);
        if (kept == 0 || times is null)
            return 0;
        sorted ??= new double[Kept];
        times.AsSpan(0, kept).CopyTo(sorted);
        sorted.AsSpan(0, kept).Sort();
        return sorted[(int)Math.Ceiling(kept * share) - 1];
    }
}
