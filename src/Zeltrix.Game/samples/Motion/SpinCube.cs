namespace Zeltrix;

/// <summary>Turns its object about the upright axis.</summary>
public sealed class SpinCube : Component
{
    public static readonly Vector3 TurnPerFrame = new(0, 2, 0);

    protected override void OnUpdate() => Object.Rotate(TurnPerFrame);
}
