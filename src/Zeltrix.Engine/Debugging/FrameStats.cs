/*
 * Times the frames of the step command and gathers the figures for the stats command. TimeFrame
 * runs a frame, and TimeDraw, called from within it through the loop's Draw action, leaves its
 * time in drawTimeOfFrame to be subtracted. Report writes the figures and starts them afresh, all
 * but AllocatedInFrames, which Serve needs as a running total to tell the server's own garbage
 * from the frames'.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Zeltrix.Engine;

/// <summary>What the frames have cost since the last report; the times are those of the latest frames, however many there were.</summary>
sealed class FrameStats
{
    readonly FrameTimes updateTimes = new();
    readonly FrameTimes drawTimes = new();
    double drawTimeOfFrame;
    long allocatedBytes;
    int exceptionsReported;

    /// <summary>What all timed frames have allocated together, reports or not.</summary>
    public long AllocatedInFrames { get; private set; }

    public void TimeFrame(GameLoop loop, float seconds)
    {
        // Without this reset, a frame that draws nothing would have the last drawn frame's time
        // taken off it.
        drawTimeOfFrame = 0;
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        loop.RunFrame(seconds);
        var elapsed = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        allocatedBytes += allocated;
        AllocatedInFrames += allocated;

        // A frame of 20 ms that drew for 14 adds 6 here and 14 to the draw times. Undrawn frames
        // add no zero there, which would pull the median down.
        updateTimes.Add(elapsed - drawTimeOfFrame);
        if (drawTimeOfFrame > 0)
            drawTimes.Add(drawTimeOfFrame);
    }

    public void TimeDraw(IDebugWindow window)
    {
        var start = Stopwatch.GetTimestamp();
        window.DrawAndFinish();
        drawTimeOfFrame = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public void Report(JsonObject answer, int drawCalls)
    {
        answer["frames"] = updateTimes.Count;
        answer["updateMs"] = Summarize(updateTimes);
        answer["drawMs"] = Summarize(drawTimes);
        answer["allocatedBytes"] = allocatedBytes;
        answer["drawCalls"] = drawCalls;
        answer["particles"] = Particles.LiveCount;
        // The log's count runs on between reports: at 12, with 9 reported before, this gives 3.
        answer["exceptions"] = Log.ExceptionCount - exceptionsReported;

        updateTimes.Clear();
        drawTimes.Clear();
        allocatedBytes = 0;
        exceptionsReported = Log.ExceptionCount;
    }

    static JsonObject Summarize(FrameTimes times) =>
        new() { ["median"] = Math.Round(times.At(0.5), 4), ["p99"] = Math.Round(times.At(0.99), 4) };
}
