/*
 * Sums up the profile's choices as icons and leads to the six pickers. InitPage pairs each button
 * with its page and paints the summary once, and each Show repaints it, so that choices made in a
 * picker appear here. RandomizePlayer writes new ids straight into the profile and saves them. The
 * icons come from the pickers' own catalogues, so the pickers must have set their Instance before
 * InitPage runs.
 */
namespace Zeltrix.Customization;

/// <summary>The customisation hub, which sums up the player's choices and opens the pickers.</summary>
public sealed class CustomizeMenuUI : MenuPage
{
    public required Button visualsButton;
    public required Button propulsionsButton;
    public required Button abilitiesButton;
    public required Button perksButton;
    public required Button blocksButton;
    public required Button soundsButton;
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

    protected override Button DefaultButton => visualsButton;

    static ShipsUI Ships => ShipsUI.Instance!;
    static PropulsionTypesUI Propulsions => PropulsionTypesUI.Instance!;
    static AbilitySelectionUI Abilities => AbilitySelectionUI.Instance!;

    public override void Show()
    {
        base.Show();
        UpdateSummary();
        SteamProfileUI.HideIfOpen();
    }

    public void RandomizePlayer()
    {
        // Refreshes the locks of these two pages first, because RandomUnlockedId draws only from
        // entries that are not locked.
        Ships.UpdateSelections();
        Propulsions.UpdateSelections();

        var player = SaveManager.Player;
        // Each draw falls back to the row's current entry when all of it is locked. The ids bypass
        // Choose, so no OnChosen is raised; perks, blocks and sounds keep their choice.
        player.visualShipId = Ships.entries.RandomUnlockedId();
        player.visualSecondaryColorId = Ships.colors.swatches.RandomUnlockedId();
        player.propulsionId = Propulsions.entries.RandomUnlockedId();
        player.propulsionVisualPrimaryId = Propulsions.primaryColors.swatches.RandomUnlockedId();
        player.propulsionVisualSecondaryId = Propulsions.secondaryColors.swatches.RandomUnlockedId();
        player.abilityId = Abilities.entries.RandomUnlockedId();

        // Only the ship's icon follows at once; the rest of the summary waits for the hub's next showing.
        visualsImage.Sprite = Ships.visualsList.icons[player.visualShipId];
        SaveManager.SavePlayerData();
        MenuPlayer.UpdatePlayerVisuals();
    }

    protected override void OnCreated()
    {
        Instance = this;
        Bind(randomizeButton, RandomizePlayer);
        BindBack(backButton);
        Listen(OnShowComplete, ShowComplete);
    }

    protected override void InitPage()
    {
        base.InitPage();
        // Built here and not in OnCreated, as the pickers set their Instance in their own
        // OnCreated. Until then the array is empty and IsPickerOpen gives false.
        sections =
        [
            (visualsButton, Ships),
            (propulsionsButton, Propulsions),
            (abilitiesButton, Abilities),
            (perksButton, PerksCustomizationUI.Instance!),
            (blocksButton, BlockCustomizationUI.Instance!),
            (soundsButton, SoundCustomizationUI.Instance!),
        ];
        foreach (var section in sections)
            Bind(section.Button, () => GoTo(section.Page));

        // Painted now, behind the loading screen, so that the hub's first showing waits for none of its pictures.
        UpdateSummary();
        // UpdateSummary gives the image of an empty perk slot no sprite, hence the null check.
        foreach (var image in (ReadOnlySpan<Image>)[visualsImage, propulsionImage, abilityIcon, blockPackImage, .. perkImages])
            image.Sprite?.Texture.Prepare();
    }

    protected override void OnBackButtonClicked()
    {
        // Undoes what showing the hub set up: the manual orbit ends and the Steam profile returns.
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

    /// <summary>
    /// The stored ids index the catalogues directly, so each must be a valid position there or the
    /// repaint throws.
    /// </summary>
    void UpdateSummary()
    {
        var player = SaveManager.Player;
        var ability = Abilities.abilities[player.abilityId];
        visualsImage.Sprite = Ships.visualsList.icons[player.visualShipId];
        propulsionImage.Sprite = Propulsions.visualsList.icons[player.propulsionId];
        (abilityIcon.Sprite, abilityIcon.Color) = (ability.abilitySprite, ability.Info.abilityColor);
        blockPackImage.Sprite = BlockCustomizationUI.Instance!.blockPacks[player.blockStyle].blockPackSprite;

        // The badge shows while a slot is free: with 2 perks active, it and the first two images
        // are on and the third is off.
        perksBadge.Enabled = player.activePerks.Length < PerksData.Slots;
        foreach (var (slot, image) in perkImages.Index())
        {
            image.Enabled = slot < player.activePerks.Length;
            // The left side guards the index into activePerks; the pattern matches whatever it
            // gets and only names the perk.
            if (image.Enabled && PerksCustomizationUI.Instance!.perks.perks[player.activePerks[slot]] is var perk)
                (image.Sprite, image.Color) = (perk.perkSprite, perk.perkColor);
        }
    }
}
