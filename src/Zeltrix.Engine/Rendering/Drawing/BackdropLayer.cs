namespace Zeltrix.Engine;

/// <summary>The picture behind the world and the light added over it, with the scale and shift from viewport to texture.</summary>
public readonly record struct BackdropLayer(Texture Picture, Color Color, Texture? Overlay, Color OverlayColor, Vector4 Mapping);
