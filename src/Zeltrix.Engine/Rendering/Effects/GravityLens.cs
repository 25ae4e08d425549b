namespace Zeltrix.Engine;

/// <summary>Bends the picture round a black disc at a viewport position. The disc's radius is in screen heights at distance 1.</summary>
public readonly record struct GravityLens(Vector2 Position, float Ratio, float Radius, float Distance);
