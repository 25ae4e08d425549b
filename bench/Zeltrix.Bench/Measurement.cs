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

        var bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        Array.Sort(times);
        return new(times[runs / 2], times[runs * 99 / 100], (double)bytes / runs);
    }
}
