namespace Zeltrix.Engine;

/// <summary>A corner of a face. Glow 0 leaves it to the lights, 1 shows its colour whatever the light, and more blooms.</summary>
public record struct MeshVertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color, float Glow);
