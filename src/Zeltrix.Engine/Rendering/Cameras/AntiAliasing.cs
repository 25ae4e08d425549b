namespace Zeltrix.Engine;

/// <summary>How a camera smooths jagged edges.</summary>
public enum AntiAliasing
{
    None,
    FastApproximate,

    /// <summary>Follows each edge to its ends; the higher the quality, the farther.</summary>
    SubpixelMorphological,
}
