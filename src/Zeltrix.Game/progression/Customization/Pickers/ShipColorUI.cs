namespace Zeltrix.Customization;

/// <summary>The row of hull colours on the ship page.</summary>
public sealed class ShipColorUI : SwatchRow
{
    public static readonly Signal<int> OnShipColorsUpdated = new();

    public static void UpdateColors() => OnShipColorsUpdated.Raise(SaveManager.Player.visualSecondaryColorId);
}

/// <summary>One hull colour.</summary>
public sealed class ColorSelection : PickerEntry
{
    public override bool IsChosen => SaveManager.Player.visualSecondaryColorId == id;

    protected override void SetVisualsId()
    {
        SaveManager.Player.visualSecondaryColorId = id;
        ShipColorUI.UpdateColors();
    }
}
