namespace Zeltrix.Engine;

/// <summary>The picture behind the world and the light added over it, with the scale and shift from viewport to texture.</summary>
/// <param name="Lane">x, y and z turn a viewport position into -1 to 1 across the dimmed lane; w is its dimming.</param>
public readonly record struct BackdropLayer(
    Texture Picture, Color Color, Texture? Overlay, Color OverlayColor, Vector4 Mapping, Vector4 Lane);
