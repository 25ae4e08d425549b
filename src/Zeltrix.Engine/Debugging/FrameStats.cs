using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Zeltrix.Engine;

/// <summary>What the frames have cost since the last report.</summary>
sealed class FrameStats
{
    readonly List<double> updateTimes = [];
    readonly List<double> drawTimes = [];
    double drawTimeOfFrame;
    long allocatedBytes;
    int exceptionsReported;

    public void TimeFrame(GameLoop loop, float seconds)
    {
        drawTimeOfFrame = 0;
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        loop.RunFrame(seconds);
        var elapsed = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        allocatedBytes += GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;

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
        answer["exceptions"] = Log.ExceptionCount - exceptionsReported;

        updateTimes.Clear();
        drawTimes.Clear();
        allocatedBytes = 0;
        exceptionsReported = Log.ExceptionCount;
    }

    static JsonObject Summarize(List<double> times)
    {
        times.Sort();
        double At(double share) => times.Count == 0 ? 0 : Math.Round(times[(int)Math.Ceiling(times.Count * share) - 1], 4);
        return new JsonObject { ["median"] = At(0.5), ["p99"] = At(0.99) };
    }
}
