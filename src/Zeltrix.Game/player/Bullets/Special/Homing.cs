namespace Zeltrix;

/// <summary>Turns a projectile towards a target found ahead of it.</summary>
public sealed class Homing : Component
{
    public enum TargetMode { Nearest, Farthest, Random }

    public required Body rb;
    public bool home;
    public float rotateSpeed = 10;
    public float castRadius = 5;
    public float maxDistance = 5;
    public LayerMask layerMask;
    public TargetMode targetMode;

    public bool FindTarget(out SceneObject? newTarget) => (newTarget = null) is not null; // PENDING
}
