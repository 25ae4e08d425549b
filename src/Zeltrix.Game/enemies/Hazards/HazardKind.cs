namespace Zeltrix.HazardSystem;

/// <summary>What a hazard wave is made of.</summary>
public enum HazardKind { Rocket, HomingRocket, Laser }
