namespace Zeltrix.Engine;

/// <summary>How a surface joins what lies behind it. Within one sort order they are drawn in this order.</summary>
public enum Blend
{
    Opaque,
    Alpha,
    Additive,

    /// <summary>Draws nothing, but bends the picture about its middle as strongly as it is opaque.</summary>
    Distortion,
}
