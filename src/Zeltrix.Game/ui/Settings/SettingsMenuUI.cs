namespace Zeltrix.UI;

/// <summary>The settings page, which edits the live settings and writes them when the player applies.</summary>
public sealed partial class SettingsMenuUI : UIPage
{
    public required RegionData regionData;
    public CustomRuleItem? activeCustomRuleItem;

    public static SettingsMenuUI? Instance { get => field.OrNull(); private set; }

    public RegionData RegionData => regionData;

    public void OnBackButtonClicked() => Hide(); // PENDING

    public void SetScroll(float scroll) { } // PENDING

    public void SetHintText(string newHintText) { } // PENDING

    protected override void OnCreated()
    {
        base.OnCreated();
        Instance = this;
    }
}
