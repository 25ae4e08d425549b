namespace Zeltrix.Engine;

/// <summary>Finds the view that a remote call names.</summary>
static class ViewDirectory
{
    const int SlotCount = 60_000;
    const int HashFactor = 31;

    static readonly Dictionary<ViewId, NetworkView> Views = [];

    /// <summary>A scene view's slot follows from its type's name, and then from building order, so all peers agree on it unasked.</summary>
    public static ViewId AddToScene(NetworkView view)
    {
        var slot = view.Component.GetType().Name.Aggregate(0, (hash, letter) => (hash * HashFactor + letter) % SlotCount);
        var id = new ViewId(0, 0, slot);
        while (Find(id) is not null)
            id = id with { Slot = id.Slot + 1 };
        Views[id] = view;
        return id;
    }

    public static NetworkView? Find(ViewId id) => Views.TryGetValue(id, out var view) && !view.Component.IsDestroyed ? view : null;

    public static void Move(NetworkView view, ViewId id)
    {
        Views.Remove(view.Id);
        Views[id] = view;
    }

    public static void ForgetDestroyed()
    {
        foreach (var (id, view) in Views)
            if (view.Component.IsDestroyed)
                Views.Remove(id);
    }

    public static void Reset() => Views.Clear();
}
