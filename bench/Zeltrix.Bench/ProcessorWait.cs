using System.Buffers.Text;
using Microsoft.Win32.SafeHandles;

namespace Zeltrix.Bench;

/// <summary>
/// Tells how much of a stretch of the calling thread's time other programs took, as Linux counts it: the time it was ready
/// but kept from a processor, and the time it was held up while the process's other threads were kept from one.
/// </summary>
sealed class ProcessorWait : IDisposable
{
    const string Threads = "/proc/self/task";
    const int FramesBetweenCounts = 30;

    static readonly bool IsCounted = Directory.Exists(Threads);

    readonly List<(SafeFileHandle File, double Waited)> others = [];
    int frames;
    (double Working, double Waiting, double OthersWaiting) start;

    /// <summary>Starts a stretch. Now and then it also finds the threads that have begun since the last count.</summary>
    public void Begin()
    {
        if (!IsCounted)
            return;
        if (frames++ % FramesBetweenCounts == 0)
            FindThreads();
        start = Read();
    }

    /// <summary>The milliseconds of the stretch that other programs took.</summary>
    public double End(double milliseconds)
    {
        if (!IsCounted)
            return 0;

        var end = Read();
        var waiting = end.Waiting - start.Waiting;
        // Time neither working nor waiting for a processor was spent held up, which only the others' waiting can explain.
        var heldUp = Math.Max(0, milliseconds - (end.Working - start.Working) - waiting);
        return waiting + Math.Min(heldUp, end.OthersWaiting - start.OthersWaiting);
    }

    public void Dispose()
    {
        foreach (var (file, _) in others)
            file.Dispose();
    }

    (double Working, double Waiting, double OthersWaiting) Read()
    {
        var (working, waiting) = Counts("/proc/thread-self/schedstat");
        var othersWaiting = 0.0;
        for (var i = 0; i < others.Count; i++)
        {
            // A thread that has ended keeps the count that it last had.
            if (Counts(others[i].File) is (_, var waited))
                others[i] = others[i] with { Waited = waited };
            othersWaiting += others[i].Waited;
        }
        return (working, waiting, othersWaiting);
    }

    void FindThreads()
    {
        Dispose();
        others.Clear();
        var self = File.ResolveLinkTarget("/proc/thread-self", returnFinalTarget: false)?.Name;
        foreach (var folder in Directory.EnumerateDirectories(Threads))
            if (Path.GetFileName(folder) != self && File.Exists(Path.Combine(folder, "schedstat")))
                others.Add((File.OpenHandle(Path.Combine(folder, "schedstat")), 0));
        for (var i = 0; i < others.Count; i++)
            others[i] = others[i] with { Waited = Counts(others[i].File)?.Waiting ?? 0 };
    }

    /// <summary>A thread's milliseconds on a processor and waiting for one, from its schedstat file; none where there is no such file.</summary>
    public static (double Working, double Waiting) Counts(string file)
    {
        if (!File.Exists(file))
            return default;
        using var handle = File.OpenHandle(file);
        return Counts(handle) ?? default;
    }

    // The file reads "time on a processor, time waiting for one, turns", in nanoseconds.
    static (double Working, double Waiting)? Counts(SafeFileHandle file)
    {
        Span<byte> line = stackalloc byte[96];
        try
        {
            line = line[..RandomAccess.Read(file, line, 0)];
        }
        catch (IOException)
        {
            return null;
        }

        if (!Utf8Parser.TryParse(line, out long working, out var length))
            return null;
        return Utf8Parser.TryParse(line[(length + 1)..], out long waiting, out _) ? (working / 1e6, waiting / 1e6) : null;
    }
}
