namespace Zeltrix.BossSystem;

/// <summary>The boss's short, mocking appearance as the first wave begins.</summary>
public sealed class BossFaceDemo : Component; // PENDING
