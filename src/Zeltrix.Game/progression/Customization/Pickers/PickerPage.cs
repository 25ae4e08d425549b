namespace Zeltrix.Customization;

/// <summary>A page of the customisation hub. It opens on the current choice, and saves the profile on the way back.</summary>
public abstract class PickerPage : MenuPage
{
    public required Button backButton;
    public required PickerEntry[] entries;

    /// <summary>The entries and any swatches.</summary>
    List<PickerEntry> allEntries = [];

    protected override Button DefaultButton => entries.Current().mainButton;

    public override void Show()
    {
        UpdateSelections();
        base.Show();
    }

    /// <summary>Brings every mark and lock up to date.</summary>
    public virtual void UpdateSelections() => allEntries.ForEach(static entry => entry.UpdateSelectedState());

    protected override void OnCreated()
    {
        BindBack(backButton);
        allEntries = Object.GetAllInChildren<PickerEntry>();
        allEntries.ForEach(entry => Listen(entry.OnChosen, UpdateSelections));
    }

    protected override void OnBackButtonClicked()
    {
        GoTo(CustomizeMenuUI.Instance);
        SaveManager.SavePlayerData();
    }

    protected override void OnQuit()
    {
        if (IsOpen)
            SaveManager.SavePlayerData();
    }
}
