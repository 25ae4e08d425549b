namespace Zeltrix.Customization;

/// <summary>The colours that a hull's trim can take, by id.</summary>
public sealed record ShipSecondaryColors(params Color[] SecondaryColors);
