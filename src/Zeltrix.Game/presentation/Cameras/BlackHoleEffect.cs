namespace Zeltrix;

/// <summary>Bends a camera's picture round an object, while that object is in front of the camera.</summary>
public sealed class BlackHoleEffect : Component
{
    public required Camera cam;
    public SceneObject? blackHole;
    public float radius;

    protected override void OnLateUpdate() => cam.lens = blackHole is { IsDestroyed: false } ? LensAt(blackHole.Position) : null;

    protected override void OnDisabled() => cam.lens = null;

    GravityLens? LensAt(Vector3 position) => cam.WorldToViewport(position) is { Z: > 0 } seen
        ? new(seen.XY(), 1 / cam.Aspect, radius, Vector3.Distance(position, Object.Position))
        : null;
}
