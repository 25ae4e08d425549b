/*
 * Packs a set of layers into one uint, bit n standing for layer n, so combining, inverting and
 * testing sets are single bitwise operations.
 */
namespace Zeltrix.Engine;

/// <summary>A set of the 32 layers that objects can be on.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public const int LayerCount = 32;

    public static readonly LayerMask None = new(0);
    public static readonly LayerMask All = new(uint.MaxValue);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        // Layers 0 and 3 give 1 | 8 = 9; a repeated layer changes nothing, and no layers give 0.
        var bits = 0u;
        foreach (var layer in layers)
            bits |= 1u << layer;
        return new(bits);
    }

    public static LayerMask operator |(LayerMask left, LayerMask right) => new(left.Bits | right.Bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    public bool Contains(int layer) => (Bits >> layer & 1) != 0;

    public bool Overlaps(LayerMask other) => (Bits & other.Bits) != 0;
}
