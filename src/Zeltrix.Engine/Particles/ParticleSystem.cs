namespace Zeltrix.Engine;

/// <summary>Emits and moves particles.</summary>
public sealed class ParticleSystem : Component;
