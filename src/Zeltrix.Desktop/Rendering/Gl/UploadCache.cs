namespace Zeltrix.Desktop;

/// <summary>Keeps the graphics card's copies of things, and frees those that have not been drawn for a while.</summary>
abstract class UploadCache<TSource, TCopy> : IDisposable
    where TSource : class
{
    const int FramesBetweenSweeps = 1800;

    readonly Dictionary<TSource, TCopy> copies = [];
    readonly HashSet<TSource> used = [];
    int frames;

    public void EndFrame()
    {
        if (++frames % FramesBetweenSweeps == 0)
            Sweep();
    }

    public void Release(TSource source)
    {
        used.Remove(source);
        if (copies.Remove(source, out var copy))
            Free(source, copy);
    }

    public void Dispose()
    {
        used.Clear();
        Sweep();
    }

    protected TCopy CopyOf(TSource source)
    {
        used.Add(source);
        return copies.TryGetValue(source, out var copy) ? copy : copies[source] = Create(source);
    }

    protected abstract TCopy Create(TSource source);

    protected abstract void Free(TSource source, TCopy copy);

    void Sweep()
    {
        foreach (var (source, copy) in copies)
            if (!used.Contains(source) && copies.Remove(source))
                Free(source, copy);
        used.Clear();
    }
}
