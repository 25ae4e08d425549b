namespace Zeltrix.Engine;

/// <summary>A named set of objects that is loaded as one.</summary>
/// <param name="Build">Makes and wires the objects.</param>
/// <param name="Prepare">Slow work that touches no objects, such as making art. It may run on another thread.</param>
public sealed record Scene(string Name, Action Build, Action? Prepare = null);

/// <summary>Whether a loaded scene replaces the open ones or joins them.</summary>
public enum LoadMode
{
    Single,
    Additive,
}
