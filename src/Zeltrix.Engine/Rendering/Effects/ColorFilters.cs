/*
 * Turns a colour filter setting into a matrix that remixes red, green and blue, blending the
 * partial kinds from the full ones on each call.
 */
namespace Zeltrix.Engine;

/// <summary>Moves the differences that an eye cannot see into channels that it can. Greys stay as they are.</summary>
public static class ColorFilters
{
    const float PartialStrength = 0.55f;

    /// <summary>
    /// Each output's weights must add up to 1 to keep greys. Pure red becomes (1, 0.4, -0.5), so
    /// results can leave 0 to 1.
    /// </summary>
    static readonly Matrix4x4 WithoutRed = Mix(new(1, 0, 0), new(0.4f, 0.6f, 0), new(-0.5f, 0.5f, 1));
    static readonly Matrix4x4 WithoutGreen = Mix(new(1.3f, -0.3f, 0), new(0, 1, 0), new(-0.55f, 0.55f, 1));
    static readonly Matrix4x4 WithoutBlue = Mix(new(1, -0.45f, 0.45f), new(0, 1.25f, -0.25f), new(0, 0, 1));
    /// <summary>
    /// Must stay above WithoutColor: static fields initialise in textual order, and a zero Grey
    /// would give black.
    /// </summary>
    static readonly Vector3 Grey = new(0.36f, 0.56f, 0.08f);
    static readonly Matrix4x4 WithoutColor = Mix(Grey, Grey, Grey);

    /// <summary>The filter as a transform of red, green and blue.</summary>
    public static Matrix4x4 ToMatrix(this ColorFilter filter) => filter switch
    {
        ColorFilter.Protanopia => WithoutRed,
        ColorFilter.Protanomaly => Partly(WithoutRed),
        ColorFilter.Deuteranopia => WithoutGreen,
        ColorFilter.Deuteranomaly => Partly(WithoutGreen),
        ColorFilter.Tritanopia => WithoutBlue,
        ColorFilter.Tritanomaly => Partly(WithoutBlue),
        ColorFilter.Achromatopsia => WithoutColor,
        ColorFilter.Achromatomaly => Partly(WithoutColor),
        _ => Matrix4x4.Identity,
    };

    /// <summary>
    /// Weights still add up to 1: green's 0.4 and 0.6 in WithoutRed become 0.22 and 0.78.
    /// </summary>
    static Matrix4x4 Partly(Matrix4x4 full) => Matrix4x4.Lerp(Matrix4x4.Identity, full, PartialStrength);

    /// <summary>
    /// Each argument weighs the inputs for one output and fills a column, as System.Numerics
    /// transforms row vectors.
    /// </summary>
    static Matrix4x4 Mix(Vector3 red, Vector3 green, Vector3 blue) =>
        new(red.X, green.X, blue.X, 0, red.Y, green.Y, blue.Y, 0, red.Z, green.Z, blue.Z, 0, 0, 0, 0, 1);
}
