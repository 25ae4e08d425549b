namespace Zeltrix.Engine;

/// <summary>A shape that can be touched.</summary>
public abstract class Collider : Component;
