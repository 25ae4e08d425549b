namespace Zeltrix.Customization;

/// <summary>The row of hull colours on the ship page.</summary>
public sealed class ShipColorUI : Component
{
    public static readonly Signal<int> OnShipColorsUpdated = new();
}
