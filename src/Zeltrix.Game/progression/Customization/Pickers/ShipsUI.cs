/*
 * Lets the player choose a hull and recolour it. The page turns the side keys into clicks on the
 * colour row's two buttons, while an entry compares its id with the profile's and, when set,
 * writes it there and refreshes the menu's ship.
 */
namespace Zeltrix.Customization;

/// <summary>The picker of the hull. Left and right step its colour.</summary>
public sealed class ShipsUI : PickerPage
{
    public required PlayerVisualsList visualsList;
    public required ShipColorUI colors;

    public static ShipsUI? Instance { get => field.OrNull(); private set; }

    protected override void OnCreated()
    {
        base.OnCreated();
        Instance = this;
    }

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

    protected override void SetVisualsId()
    {
        SaveManager.Player.visualShipId = id;
        MenuPlayer.UpdatePlayerVisuals();
    }
}
