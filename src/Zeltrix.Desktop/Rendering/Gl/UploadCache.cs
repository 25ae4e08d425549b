namespace Zeltrix.Desktop;

/// <summary>
/// Keeps the graphics card's copies of things, and frees those that have not been drawn for a while. The while is told by the game's
/// own clock and not by frames drawn, so that a game that draws only some of its frames, as a long scripted step does, frees them as
/// soon after a scene has gone as one that draws every frame.
/// </summary>
abstract class UploadCache<TSource, TCopy> : IDisposable
    where TSource : class
{
    const float SecondsBetweenSweeps = 30;

    // Room for more than the menus or a game draw, so that the things that a game first shows make no garbage here.
    const int Room = 512;

    readonly Dictionary<TSource, TCopy> copies = new(Room);
    readonly HashSet<TSource> used = new(Room);
    float lastSweep = Clock.RealTime;

    public void EndFrame()
    {
        // A clock that went back belongs to a game that was launched anew.
        var sinceSweep = Clock.RealTime - lastSweep;
        if (sinceSweep is >= 0 and < SecondsBetweenSweeps)
            return;
        lastSweep = Clock.RealTime;
        Sweep(all: false);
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
        Sweep(all: true);
    }

    protected TCopy CopyOf(TSource source)
    {
        used.Add(source);
        return copies.TryGetValue(source, out var copy) ? copy : copies[source] = Create(source);
    }

    protected abstract TCopy Create(TSource source);

    protected abstract void Free(TSource source, TCopy copy);

    /// <summary>Whether the copy is kept even while the source is not drawn, as one that would cost more to make again is.</summary>
    protected virtual bool OutlivesSweeps(TSource source) => false;

    void Sweep(bool all)
    {
        foreach (var (source, copy) in copies)
            if (!used.Contains(source) && (all || !OutlivesSweeps(source)) && copies.Remove(source))
                Free(source, copy);
        used.Clear();
    }
}
