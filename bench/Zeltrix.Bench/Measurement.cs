using System.Diagnostics;

namespace Zeltrix.Bench;

/// <summary>How long one run of some work takes once it is warm, and the garbage that it makes.</summary>
readonly record struct Measurement(double MedianMs, double P99Ms, double BytesPerRun)
{
    // Long enough for the runtime to have recompiled the hot methods and for buffers to have reached their size.
    static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(2);

    /// <summary>Times <paramref name="work"/> alone; <paramref name="between"/> runs after it, off the clock.</summary>
    public static Measurement Of(Action work, int runs, Action? between = null)
    {
        for (var start = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(start) < WarmUp;)
        {
            work();
            between?.Invoke();
        }

        var times = new double[runs];
        var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < runs; i++)
        {
            var start = Stopwatch.GetTimestamp();
            work();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            between?.Invoke();
        }

        return FromTimes(times, (double)(GC.GetAllocatedBytesForCurrentThread() - bytesBefore) / runs);
    }

    /// <summary>Sums up times taken elsewhere. It sorts them.</summary>
    public static Measurement FromTimes(double[] times, double bytesPerRun)
    {
        Array.Sort(times);
        return new(times[times.Length / 2], times[times.Length * 99 / 100], bytesPerRun);
    }

    /// <summary>Takes turns with <paramref name="ours"/> and <paramref name="bare"/>, so that whatever else loads the machine weighs on both alike.</summary>
    /// <param name="timed">How long the last run's measured part took, for work that times only a part of itself.</param>
    public static (Measurement Ours, Measurement Bare) Alternating(Action ours, Action bare, int runs, Func<double> timed)
    {
        for (var start = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(start) < WarmUp;)
        {
            ours();
            bare();
        }

        var (ourTimes, bareTimes, bytes) = (new double[runs], new double[runs], 0L);
        for (var i = 0; i < runs; i++)
        {
            var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
            ours();
            bytes += GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
            ourTimes[i] = timed();
            bare();
            bareTimes[i] = timed();
        }

        return (FromTimes(ourTimes, (double)bytes / runs), FromTimes(bareTimes, 0));
    }
}
