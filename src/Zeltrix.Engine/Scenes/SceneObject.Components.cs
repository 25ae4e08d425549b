namespace Zeltrix.Engine;

// Adding and finding components.
public partial class SceneObject
{
    readonly List<Component> components = [];

    internal List<Component> Components => components;

    /// <summary>Attaches a component. Its steps begin when the build in progress ends, or at once outside a build.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Attach(this);
        components.Add(component);
        OnComponentAdded(component);
        Lifecycle.Begin(component);
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    /// <summary>The nearest on this object or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first on this object or under it, active or not.</summary>
    public T? GetInChildren<T>() where T : class
    {
        var found = Get<T>();
        for (var i = 0; found == null && i < children.Count; i++)
            found = children[i].GetInChildren<T>();
        return found;
    }

    /// <summary>All on this object and under it, active or not.</summary>
    public List<T> GetAllInChildren<T>() where T : class
    {
        List<T> found = [];
        Collect(found);
        return found;
    }

    /// <summary>Tells each component, active or not. They may add more while they hear it.</summary>
    internal void TellAll<T>(T news, Action<Component, T> tell)
    {
        for (var i = 0; i < components.Count; i++)
            tell(components[i], news);
    }

    /// <summary>Adds all on this object and under it to <paramref name="found"/>, for a caller that reuses its list.</summary>
    internal void Collect<T>(List<T> found) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in children)
            child.Collect(found);
    }
}
