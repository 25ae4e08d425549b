namespace Zeltrix.Engine;

/// <summary>The beginning of a touch, as one side sees it.</summary>
public readonly record struct Contact(Collider Other, Vector3 Point, Vector3 Normal);
