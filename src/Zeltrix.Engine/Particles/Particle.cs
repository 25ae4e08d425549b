namespace Zeltrix.Engine;

/// <summary>One live particle, in its system's space.</summary>
struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;
    public float Size;

    /// <summary>Radians, and radians a second.</summary>
    public float Rotation, Spin;

    /// <summary>From 0 at birth to 1 at death, and how much of that passes in a second.</summary>
    public float Age, AgeRate;
}
