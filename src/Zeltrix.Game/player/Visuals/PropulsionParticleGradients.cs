namespace Zeltrix.Customization;

/// <summary>The gradients that an exhaust can take, by id. The primary and the secondary choice share the list.</summary>
public sealed record PropulsionParticleGradients(params Gradient[] PropulsionGradients);
