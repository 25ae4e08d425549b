using System.Buffers;

namespace Zeltrix.Engine;

/// <summary>A named place in a scene that holds components and other objects.</summary>
public partial class SceneObject : ISceneMember
{
    readonly List<SceneObject> children = [];
    bool active = true;
    bool isDying;

    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        Parent = parent;
        Layer = parent?.Layer ?? 0;
        IsActiveInScene = parent?.IsActiveInScene ?? true;
        Siblings.Add(this);
        parent?.OnChildrenChanged();
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>From 0 to 31. A new object starts on its parent's layer.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>Makes room ahead for this many more children to be moved in during play, as a row takes icons from a pool.</summary>
    public void MakeRoomForChildren(int count) => children.EnsureCapacity(children.Count + count);

    /// <summary>The object's own switch. Its components' steps run inside the change.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value || isDying)
                return;

            active = value;
            Parent?.OnChildrenChanged();
            RefreshActivity();
        }
    }

    /// <summary>Whether this object and everything above it is switched on.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Whether a root object stays when a scene replaces the open ones.</summary>
    public bool OutlivesScenes { get; set; }

    /// <summary>The place among its siblings; user interfaces draw later siblings on top.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (!Siblings.Remove(this))
                return;

            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
            Parent?.OnChildrenChanged();
        }
    }

    public string Path => Parent == null ? Name : $"{Parent.Path}/{Name}";

    SceneObject ISceneMember.Object => this;

    List<SceneObject> Siblings => Parent?.children ?? Stage.Roots;

    /// <summary>Makes a new object under this one.</summary>
    public SceneObject Child(string name, Vector3 localPosition = default) => new(name, this) { LocalPosition = localPosition };

    public void SetParent(SceneObject? parent, bool keepWorldPose = false)
    {
        if (parent == Parent || isDying)
            return;
        if (parent != null && parent.IsWithin(this))
            throw new ArgumentException($"{Path} cannot be put inside itself.", nameof(parent));

        var (position, rotation, scale) = (Position, Rotation, Scale);
        Detach();
        Parent = parent;
        Siblings.Add(this);
        InvalidatePose();
        if (keepWorldPose)
            (Position, Rotation, Scale) = (position, rotation, scale);

        parent?.OnChildrenChanged();
        OnParentChanged();
        RefreshActivity();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies anywhere under it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Destroys the object and all under it at the end of the frame.</summary>
    public void Destroy() => Lifecycle.DestroyLater(this);

    public void DestroyNow()
    {
        if (isDying)
            return;

        Active = false;
        isDying = true;
        var doomed = Snapshot(children, out var lentChildren);
        for (var i = doomed.Length - 1; i >= 0; i--)
            doomed[i].DestroyNow();
        ArrayPool<SceneObject>.Shared.Return(lentChildren, clearArray: true);
        var ending = Snapshot(components, out var lentComponents);
        foreach (var component in ending)
            component.End();
        ArrayPool<Component>.Shared.Return(lentComponents, clearArray: true);

        Detach();
        IsDestroyed = true;
    }

    public override string ToString() => Path;

    /// <summary>A child came, went, moved among its siblings or was switched.</summary>
    protected virtual void OnChildrenChanged() { }

    protected virtual void OnParentChanged() { }

    protected virtual void OnComponentAdded(Component component) { }

    // A copy to walk while the list changes under it, in a lent array, since objects come and go in play.
    static Span<T> Snapshot<T>(List<T> list, out T[] lent)
    {
        lent = ArrayPool<T>.Shared.Rent(list.Count);
        var copy = lent.AsSpan(0, list.Count);
        list.CopyTo(copy);
        return copy;
    }

    /// <summary>
    /// Takes an object out of its parent's children, or a root out of the open scenes, where nothing finds it, until
    /// <see cref="EnterScenes"/>. It keeps its parent, its layer and its pose.
    /// </summary>
    internal void LeaveScenes() => Detach();

    /// <summary>Puts an object that left back, last among its siblings, as one made now would stand, and as active as they are.</summary>
    internal void EnterScenes()
    {
        if (Siblings.Contains(this))
            return;
        Siblings.Add(this);
        Parent?.OnChildrenChanged();
        CatchUpActivity();
    }

    /// <summary>Brings the activity of an object that was out of the tree up to date, with no step run: none has begun.</summary>
    void CatchUpActivity()
    {
        IsActiveInScene = active && (Parent?.IsActiveInScene ?? true);
        foreach (var child in children)
            child.CatchUpActivity();
    }

    void Detach()
    {
        // Scenes are taken down last object first, so the search starts at the end. A root held out of them is in no list.
        var index = Siblings.LastIndexOf(this);
        if (index >= 0)
            Siblings.RemoveAt(index);
        Parent?.OnChildrenChanged();
    }

    void RefreshActivity()
    {
        var start = Lifecycle.Changed.Count;
        SpreadActivity();
        Lifecycle.RunChangedFrom(start);
    }

    void SpreadActivity()
    {
        var isActive = active && (Parent?.IsActiveInScene ?? true);
        if (isActive == IsActiveInScene)
            return;

        IsActiveInScene = isActive;
        foreach (var component in components)
        {
            if (!isActive)
                component.StopAllRoutines();
            Lifecycle.Changed.Add(component);
        }

        foreach (var child in children)
            child.SpreadActivity();
    }
}
