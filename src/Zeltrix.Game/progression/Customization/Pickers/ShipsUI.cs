namespace Zeltrix.Customization;

/// <summary>The picker of the hull. Left and right step its colour.</summary>
public sealed class ShipsUI : PickerPage
{
    public required PlayerVisualsList visualsList;
    public required ShipColorUI colors;

    protected override void OnUpdate()
    {
        if (AcceptsInput)
            SideKeys.Click(colors.colorLeftButton, colors.colorRightButton);
        base.OnUpdate();
    }
}

/// <summary>One hull.</summary>
public sealed class ShipSelection : PickerEntry
{
    public override bool IsChosen => SaveManager.Player.visualShipId == id;

    protected override void Apply()
    {
        SaveManager.Player.visualShipId = id;
        MenuPlayer.UpdatePlayerVisuals();
    }
}
