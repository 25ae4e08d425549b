namespace Zeltrix.Engine;

/// <summary>One of the four corners, in order round the edge, of a sprite, a letter or a piece of a line.</summary>
public readonly record struct QuadVertex(Vector3 Position, Vector2 Uv, Color Color);
