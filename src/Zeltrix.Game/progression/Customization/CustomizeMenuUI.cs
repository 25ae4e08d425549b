namespace Zeltrix.Customization;

/// <summary>The customisation hub, which sums up the player's choices and opens the pickers.</summary>
public sealed class CustomizeMenuUI : UIPage
{
    public static CustomizeMenuUI? Instance { get => field.OrNull(); private set; }

    /// <summary>One of the six pickers is in front of the hub.</summary>
    public bool IsPickerOpen => false; // PENDING

    protected override void OnCreated()
    {
        base.OnCreated();
        Instance = this;
    }
}
