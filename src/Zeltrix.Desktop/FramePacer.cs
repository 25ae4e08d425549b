using System.Diagnostics;

namespace Zeltrix.Desktop;

/// <summary>Holds frames to the target rate by the clock, for when vertical sync does not.</summary>
sealed class FramePacer
{
    // A driver may accept vertical sync and still not wait, as for a covered window. This limit stays clear of one that does wait.
    const double AllowanceOverDisplay = 1.25;

    readonly Stopwatch clock = Stopwatch.StartNew();
    double lastFrameAt;
    double nextFrameAt;

    /// <summary>Sleeps until a frame is due, and returns the seconds since the last one.</summary>
    public float AwaitNextFrame(bool displayPaces)
    {
        var early = nextFrameAt - clock.Elapsed.TotalSeconds;
        if (early > 0)
            Thread.Sleep(TimeSpan.FromSeconds(early));

        var now = clock.Elapsed.TotalSeconds;
        var seconds = now - lastFrameAt;
        lastFrameAt = now;
        // Counting from the last deadline evens out late wake-ups; a stall is not caught up on.
        nextFrameAt = Math.Max(nextFrameAt + 1 / FrameRateLimit(displayPaces), now);
        return (float)seconds;
    }

    static double FrameRateLimit(bool displayPaces)
    {
        var target = Screen.TargetFrameRate > 0 ? Screen.TargetFrameRate : double.PositiveInfinity;
        if (!Screen.VSync || target < Screen.RefreshRate)
            return target;
        return Screen.RefreshRate * (displayPaces ? AllowanceOverDisplay : 1);
    }
}
