using System.Runtime.CompilerServices;

namespace Zeltrix.Engine;

/// <summary>Everything that things must have in common to share a draw call.</summary>
public readonly record struct BatchKey(int SortOrder, Blend Blend, Texture? Texture, SurfaceEffect? Effect = null)
{
    public Mesh? Mesh { get; init; }
    public int Slot { get; init; }
    public bool IsLit { get; init; }
    public bool HasRim { get; init; }

    /// <summary>A negative scale turns the triangles inside out.</summary>
    public bool IsMirrored { get; init; }

    // Hashed for every object of every frame, so only the members that usually differ take part.
    public override int GetHashCode() => RuntimeHelpers.GetHashCode(Texture) ^ RuntimeHelpers.GetHashCode(Mesh) + Slot + SortOrder * 31;
}
