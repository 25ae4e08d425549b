namespace Zeltrix.Engine;

/// <summary>A collider that a cast met, and how far along. The distance is 0 for one that it touched from the start.</summary>
public readonly record struct CastHit(Collider Collider, float Distance, Vector3 Point, Vector3 Normal);
