namespace Zeltrix.Customization;

/// <summary>Paints a hull in its player's secondary colour.</summary>
public sealed class PlayerVisualColorSetter : PlayerVisual; // PENDING
