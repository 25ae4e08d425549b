namespace Zeltrix;

/// <summary>Tumbles its object.</summary>
public sealed class rotateCube : Component
{
    /// <summary>Degrees for each frame.</summary>
    public Vector3 speed;

    protected override void OnUpdate() => Object.Rotate(speed);
}
