/*
 * Times a frame on the processor and the graphics card with a single query, and publishes both
 * times together. Begin and End enclose each frame; while an answer is outstanding, frames pass
 * unmeasured.
 */
using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Zeltrix.Desktop;

/// <summary>Measures frames on the graphics card without ever waiting for it: a frame is timed once the last answer is in.</summary>
sealed class FrameTimer(GL gl) : IDisposable
{
    const float NanosecondsPerMillisecond = 1e6f;

    readonly uint query = gl.GenQuery();
    long start;
    /// <summary>
    /// Set from End until the card's answer is read, and null while a frame is being measured.
    /// </summary>
    float? pendingCpuMs;

    public void Begin()
    {
        if (pendingCpuMs is { } cpuMs)
        {
            if (gl.GetQueryObject(query, QueryObjectParameterName.ResultAvailable) == 0)
                return;

            gl.GetQueryObject(query, QueryObjectParameterName.Result, out ulong nanoseconds);
            Graphics.LastFrame = new FrameTiming(cpuMs, nanoseconds / NanosecondsPerMillisecond);
        }
        (pendingCpuMs, start) = (null, Stopwatch.GetTimestamp());
        gl.BeginQuery(QueryTarget.TimeElapsed, query);
    }

    public void End()
    {
        // Begin returned early, so no query is open to end.
        if (pendingCpuMs != null)
            return;

        gl.EndQuery(QueryTarget.TimeElapsed);
        pendingCpuMs = (float)Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public void Dispose() => gl.DeleteQuery(query);
}
