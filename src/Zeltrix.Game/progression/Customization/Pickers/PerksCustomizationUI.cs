/*
 * Lets the player hold several perks at once, as an array of catalogue positions in the profile. A
 * press toggles the perk and saves, then OnChosen refreshes the marks and the count, while focus
 * alone only changes the description.
 */
namespace Zeltrix.Customization;

/// <summary>The picker of up to three perks.</summary>
public sealed class PerksCustomizationUI : PickerPage
{
    public required PerksData perks;
    public required Label descriptionText;
    public required Label perksCountText;

    public static PerksCustomizationUI? Instance { get => field.OrNull(); private set; }

    /// <summary>
    /// None or several perks may be chosen, so the page opens on the first entry and not on a
    /// current one.
    /// </summary>
    protected override Button DefaultButton => entries[0].mainButton;

    static int[] ActivePerks => SaveManager.Player.activePerks;

    /// <summary>Switches a perk off, or on while a slot is free.</summary>
    public static void TogglePerk(int perkIndex)
    {
        if (ActivePerks.Contains(perkIndex))
            DeactivatePerk(perkIndex);
        else
            ActivatePerk(perkIndex);
    }

    public override void UpdateSelections()
    {
        base.UpdateSelections();
        perksCountText.Text = $"{ActivePerks.Length} / {PerksData.Slots} perks active";
    }

    public void UpdateDescription(int perkIndex) => descriptionText.Text = perks.perks[perkIndex].perkDescription;

    protected override void OnCreated()
    {
        base.OnCreated();
        Instance = this;
        foreach (var entry in entries)
            Listen(entry.mainButton.OnSelect, () => UpdateDescription(entry.id));
    }

    static void ActivatePerk(int perkIndex)
    {
        // With every slot taken nothing is stored, and the press leaves the choice as it was.
        if (ActivePerks.Length < PerksData.Slots)
            Store([.. ActivePerks, perkIndex]);
    }

    /// <summary>
    /// Later perks move up a slot: [4, 1, 2] without 1 becomes [4, 2], and the hub shows them in
    /// that order.
    /// </summary>
    static void DeactivatePerk(int perkIndex) => Store([.. ActivePerks.Where(id => id != perkIndex)]);

    static void Store(int[] activePerks)
    {
        SaveManager.Player.activePerks = activePerks;
        SaveManager.SavePlayerData();
    }
}

/// <summary>One perk.</summary>
public sealed class PerkItem : PickerEntry
{
    public override bool IsChosen => SaveManager.Player.activePerks.Contains(id);

    protected override void SetVisualsId() => PerksCustomizationUI.TogglePerk(id);
}
