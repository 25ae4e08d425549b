namespace Zeltrix.Customization;

/// <summary>Gives an exhaust its player's two gradients.</summary>
public sealed class PropulsionColorSetter : PlayerVisual; // PENDING
