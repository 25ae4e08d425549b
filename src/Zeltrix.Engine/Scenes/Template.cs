namespace Zeltrix.Engine;

/// <summary>A recipe for copies of one object. Each copy is built and wired in full before any of its steps run.</summary>
/// <param name="build">Builds a copy under the given parent and returns its root, or a component on its root.</param>
public sealed class Template<T>(Func<SceneObject?, T> build) where T : ISceneMember
{
    /// <summary>A template whose root is a plain object that <paramref name="fill"/> furnishes.</summary>
    public Template(string name, Func<SceneObject, T> fill) : this(parent => fill(new SceneObject(name, parent))) { }

    /// <param name="prepare">Adjusts the copy before its steps begin.</param>
    public T Spawn(SceneObject? parent = null, Action<T>? prepare = null) => Stage.Build(() =>
    {
        var copy = build(parent);
        prepare?.Invoke(copy);
        return copy;
    });

    public T Spawn(Vector3 position, Quaternion rotation, SceneObject? parent = null) =>
        Spawn(parent, copy => copy.Object.Place(position, rotation));

    /// <summary>A copy built now that waits out of the scenes, its steps not begun, until it is let in.</summary>
    public HeldCopy Hold() => new(() => build(null).Object);

    /// <summary>A copy that waits, switched off, until it is needed.</summary>
    public T SpawnInactive(SceneObject? parent = null) => Spawn(parent, static copy => copy.Object.Active = false);
}
