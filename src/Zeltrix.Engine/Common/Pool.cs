namespace Zeltrix.Engine;

/// <summary>Hands out things for reuse, the last returned first. Nothing is made in advance unless the pool is filled.</summary>
/// <param name="create">Makes a new one, or refuses with null.</param>
/// <param name="maxHeld">Things returned beyond this number are destroyed.</param>
public sealed class Pool<T>(
    Func<T?> create, Action<T>? onTake = null, Action<T>? onReturn = null, Action<T>? onDestroy = null, int room = 10, int maxHeld = 10_000)
    where T : class
{
    readonly Stack<T> held = new(room);
    readonly HashSet<T> handedOut = new(room, ReferenceEqualityComparer.Instance);

    public int ActiveCount => handedOut.Count;

    public int HeldCount => held.Count;

    public T? Take()
    {
        var item = held.Count > 0 ? held.Pop() : create();
        if (item == null)
            return null;

        handedOut.Add(item);
        onTake?.Invoke(item);
        return item;
    }

    /// <summary>Adds everything that is out now to the list, so that the caller may take it back while it goes through them.</summary>
    public void CopyHandedOutTo(List<T> list)
    {
        foreach (var item in handedOut)
            list.Add(item);
    }

    /// <summary>Takes a thing back. Returning it again, even from inside the return action, does nothing.</summary>
    public void Return(T item)
    {
        if (!handedOut.Remove(item))
            return;

        onReturn?.Invoke(item);
        if (held.Count < maxHeld)
            held.Push(item);
        else
            onDestroy?.Invoke(item);
    }

    /// <summary>
    /// Makes things ahead of play until this many are held, each put away as if it had been returned. They are handed out in the
    /// order of making, as they would have been made on demand, and there is room to hand them all out at once.
    /// </summary>
    public void Fill(int count)
    {
        handedOut.EnsureCapacity(count);
        var made = new List<T>();
        while (held.Count + made.Count < Math.Min(count, maxHeld) && create() is { } item)
        {
            onReturn?.Invoke(item);
            made.Add(item);
        }

        for (var i = made.Count - 1; i >= 0; i--)
            held.Push(made[i]);
    }

    /// <summary>Destroys everything that is held.</summary>
    public void Clear()
    {
        while (held.TryPop(out var item))
            onDestroy?.Invoke(item);
    }
}
