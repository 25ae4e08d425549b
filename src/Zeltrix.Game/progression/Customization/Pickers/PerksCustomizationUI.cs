namespace Zeltrix.Customization;

/// <summary>The picker of up to three perks.</summary>
public sealed class PerksCustomizationUI : PickerPage
{
    public required PerksData perks;
    public required Label descriptionText;
    public required Label perksCountText;

    protected override Button DefaultButton => entries[0].mainButton;

    /// <summary>Switches a perk off, or on while a slot is free.</summary>
    public static void TogglePerk(int perkIndex)
    {
        var active = SaveManager.Player.activePerks;
        if (active.Contains(perkIndex))
            SaveManager.Player.activePerks = [.. active.Where(id => id != perkIndex)];
        else if (active.Length < PerksData.Slots)
            SaveManager.Player.activePerks = [.. active, perkIndex];
        else
            return;
        SaveManager.SavePlayerData();
    }

    public override void UpdateSelections()
    {
        base.UpdateSelections();
        perksCountText.Text = $"{SaveManager.Player.activePerks.Length} / {PerksData.Slots} perks active";
    }

    public void UpdateDescription(int perkIndex) => descriptionText.Text = perks.perks[perkIndex].perkDescription;

    protected override void OnCreated()
    {
        base.OnCreated();
        foreach (var entry in entries)
            Listen(entry.mainButton.OnSelect, () => UpdateDescription(entry.id));
    }
}

/// <summary>One perk.</summary>
public sealed class PerkItem : PickerEntry
{
    public override bool IsChosen => SaveManager.Player.activePerks.Contains(id);

    protected override void Apply() => PerksCustomizationUI.TogglePerk(id);
}
