namespace Zeltrix.CameraSystem;

/// <summary>A picture for behind the field, with the light that it throws on the ships.</summary>
/// <param name="Highlights">The bright parts of a built-in picture, which pulse over it.</param>
/// <param name="Gain">Makes up for a picture that was painted dark.</param>
public sealed record Background(Texture Picture, SkyReflection Reflection, Texture? Highlights = null, float Gain = 1);
