namespace Zeltrix.Customization;

/// <summary>The customisation hub, which sums up the player's choices and opens the pickers.</summary>
public sealed class CustomizeMenuUI : MenuPage
{
    public required (Button Button, ShipsUI Picker) visuals;
    public required (Button Button, PropulsionTypesUI Picker) propulsions;
    public required (Button Button, AbilitySelectionUI Picker) abilities;
    public required (Button Button, PerksCustomizationUI Picker) perks;
    public required (Button Button, BlockCustomizationUI Picker) blocks;
    public required (Button Button, SoundCustomizationUI Picker) sounds;
    public required Image visualsImage;
    public required Image propulsionImage;
    public required Image abilityIcon;
    public required Image[] perkImages;
    public required Image perksBadge;
    public required Image blockPackImage;
    public required Button randomizeButton;
    public required Button backButton;

    (Button Button, PickerPage Page)[] sections = [];

    public static CustomizeMenuUI? Instance { get => field.OrNull(); private set; }

    /// <summary>One of the six pickers is in front of the hub.</summary>
    public bool IsPickerOpen => Array.Exists(sections, static section => section.Page.IsOpen);

    protected override Button DefaultButton => visuals.Button;

    public override void Show()
    {
        base.Show();
        UpdateSummary();
        SteamProfileUI.HideIfOpen();
    }

    public void RandomizePlayer()
    {
        visuals.Picker.UpdateSelections();
        propulsions.Picker.UpdateSelections();

        var player = SaveManager.Player;
        player.visualShipId = visuals.Picker.entries.RandomUnlockedId();
        player.visualSecondaryColorId = visuals.Picker.colors.swatches.RandomUnlockedId();
        player.propulsionId = propulsions.Picker.entries.RandomUnlockedId();
        player.propulsionVisualPrimaryId = propulsions.Picker.primaryColors.swatches.RandomUnlockedId();
        player.propulsionVisualSecondaryId = propulsions.Picker.secondaryColors.swatches.RandomUnlockedId();
        player.abilityId = abilities.Picker.entries.RandomUnlockedId();
        UpdateSummary();
        SaveManager.SavePlayerData();
        MenuPlayer.UpdatePlayerVisuals();
    }

    protected override void OnCreated()
    {
        Instance = this;
        sections = [visuals, propulsions, abilities, perks, blocks, sounds];
        foreach (var section in sections)
            Bind(section.Button, () => GoTo(section.Page));
        Bind(randomizeButton, RandomizePlayer);
        BindBack(backButton);
        Listen(OnShowComplete, ShowComplete);
    }

    protected override void OnBackButtonClicked()
    {
        GoTo(HeaderMenu.Instance);
        MainMenuCamera.Instance?.StopManualOrbit();
        SetSelected(null);
        SteamProfileUI.ShowUnlessOpen();
    }

    static void ShowComplete()
    {
        MainMenuCamera.Instance?.StartManualOrbit();
        SteamProfileUI.HideIfOpen();
    }

    void UpdateSummary()
    {
        var player = SaveManager.Player;
        var ability = abilities.Picker.abilities[player.abilityId];
        visualsImage.Sprite = visuals.Picker.visualsList.icons[player.visualShipId];
        propulsionImage.Sprite = propulsions.Picker.visualsList.icons[player.propulsionId];
        (abilityIcon.Sprite, abilityIcon.Color) = (ability.abilitySprite, ability.Info.abilityColor);
        blockPackImage.Sprite = blocks.Picker.blockPacks[player.blockStyle].blockPackSprite;

        perksBadge.Enabled = player.activePerks.Length < PerksData.Slots;
        foreach (var (slot, image) in perkImages.Index())
        {
            image.Enabled = slot < player.activePerks.Length;
            if (image.Enabled && perks.Picker.perks.perks[player.activePerks[slot]] is var perk)
                (image.Sprite, image.Color) = (perk.perkSprite, perk.perkColor);
        }
    }
}
