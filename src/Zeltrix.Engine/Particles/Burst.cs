namespace Zeltrix.Engine;

/// <summary>A number of particles emitted together, some seconds into a system's cycle. A bare number is a burst at the start.</summary>
public readonly record struct Burst(int Count, float Time = 0)
{
    public static implicit operator Burst(int count) => new(count);
}
