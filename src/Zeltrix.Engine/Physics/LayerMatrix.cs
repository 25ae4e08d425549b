namespace Zeltrix.Engine;

/// <summary>Which layers touch which. A new matrix lets nothing touch.</summary>
public sealed class LayerMatrix
{
    readonly LayerMask[] partners = new LayerMask[LayerMask.LayerCount];

    public static LayerMatrix Everything()
    {
        var matrix = new LayerMatrix();
        Array.Fill(matrix.partners, LayerMask.All);
        return matrix;
    }

    /// <summary>Lets a layer and each of the others touch, both ways.</summary>
    public LayerMatrix Allow(int layer, params ReadOnlySpan<int> others)
    {
        partners[layer] |= LayerMask.Of(others);
        foreach (var other in others)
            partners[other] |= LayerMask.Of(layer);
        return this;
    }

    public bool Allows(int layer, int other) => partners[layer].Contains(other);
}
