/*
 * Builds four menu pages on which the player picks an ability, perks, a block pack and a shot
 * sound. Each method opens a sheet through PickerKit, makes entries whose id is an index into a
 * catalogue, and hands them with the page's canvas and back button to a page component. Finish
 * comes last, because it takes the column's children at that moment for the entrance animations.
 */
namespace Zeltrix.Content;

/// <summary>The pickers of what else the player takes into a game: ability, perks, blocks and the sound of the shots.</summary>
static class LoadoutPickers
{
    public static void Ability()
    {
        var abilities = AbilityCatalogue.All;
        var sheet = PickerKit.Sheet("Ability", KeyHint.Change, KeyHint.Back);
        var tiles = sheet.Column.Grid(abilities.Length, 0, 136, spacing: 10);
        // The position in the array becomes the id, so entries and abilities stay parallel when
        // the component gets both. No level is passed, so the lock of each tile is made for level
        // 1, the default of ChoiceTile.
        var entries = abilities.Select((ability, id) =>
            tiles.ChoiceTile(ability.abilityName, ability.abilitySprite, ability.Info.abilityColor).As<AbilitySelection>(id)).ToArray();

        var panel = sheet.Column.Panel(padding: 24, spacing: 10, Anchor.Top);
        var screen = panel.Picture().Sized(736, 414);
        sheet.Finish(new Customization.AbilitySelectionUI
        {
            canvas = sheet.Page.Canvas,
            canvasGroup = sheet.Page.Group,
            backButton = sheet.BackButton,
            entries = entries,
            abilities = abilities,
            videoPlayer = panel.Add(new VideoPlayer { Target = screen }),
            abilityNameText = panel.Heading(),
            abilityDescriptionText = panel.Paragraph(size: 23).Sized(790, 66).Aligned(Anchor.Top),
        });
    }

    public static void Perks()
    {
        var perks = PerkCatalogue.All.perks;
        var sheet = PickerKit.Sheet("Perks", KeyHint.Select with { Action = "On / off" }, KeyHint.Back);
        // ByLevel runs this lambda in order of unlock level but returns the entries sorted by id.
        // With levels 5, 1, 3 the rows are built for ids 1, 2, 0, while the array holds 0, 1, 2
        // and still matches the perks by index. Equal levels keep the order of their ids.
        var entries = PickerKit.ByLevel(UnlockCatalogue.Perks, id => sheet.Column
            .ChoiceRow(perks[id].perkName, perks[id].perkSprite, perks[id].perkColor, height: 88, UnlockCatalogue.Perks[id])
            .As<PerkItem>(id));

        var panel = sheet.Column.Panel(spacing: 12);
        sheet.Finish(new PerksCustomizationUI
        {
            canvas = sheet.Page.Canvas,
            canvasGroup = sheet.Page.Group,
            backButton = sheet.BackButton,
            entries = entries,
            perks = PerkCatalogue.All,
            perksCountText = panel.Caption(size: 22).Tinted(Palette.Reward),
            descriptionText = panel.Paragraph(size: 27),
        });
    }

    public static void Blocks()
    {
        var packs = BlockCatalogue.Packs;
        var sheet = PickerKit.Sheet("Blocks");
        // The level table decides how many rows there are, so packs needs an element at each of
        // its indices.
        var entries = PickerKit.ByLevel(UnlockCatalogue.BlockPacks, id => sheet.Column
            .ChoiceRow(packs[id].blockPackName, packs[id].blockPackSprite, Color.White, height: 170, UnlockCatalogue.BlockPacks[id])
            .As<BlockSelection>(id));

        sheet.Finish(new BlockCustomizationUI
        {
            canvas = sheet.Page.Canvas,
            canvasGroup = sheet.Page.Group,
            backButton = sheet.BackButton,
            entries = entries,
            blockPacks = packs,
        });
    }

    public static void Sound()
    {
        var sheet = PickerKit.Sheet("Shot sound");
        // The rows join the column while this argument is evaluated, so they are there when Finish
        // reads its children.
        sheet.Finish(new SoundCustomizationUI
        {
            canvas = sheet.Page.Canvas,
            canvasGroup = sheet.Page.Group,
            backButton = sheet.BackButton,
            entries = PickerKit.ByLevel(UnlockCatalogue.ShotSounds, id => SoundRow(sheet.Column.Row(12), id)),
            previewSource = sheet.Page.Root.AddSound(),
        });
    }

    /// <summary>
    /// Puts two buttons side by side, one that chooses the sound and one that plays it. The id
    /// indexes the sounds, their waveform pictures and their unlock levels alike, so the three must
    /// keep the same order.
    /// </summary>
    static PickerEntry SoundRow(UIRect row, int id)
    {
        const float height = 92;
        var (name, clip) = ShipCatalogue.ShotSounds[id];
        var choice = row.ChoiceRow(name, Waveforms.Shots[id], Palette.Pink, height, UnlockCatalogue.ShotSounds[id]);
        choice.Button.Flexible();

        // The preview is its own sound, so the button makes none.
        var plate = row.Plate(chamfer: 15).Named($"Hear {name}").Sized(height, height);
        plate.Rect.Icon(Waveforms.Speaker, 44);
        var preview = plate.Rect.Styled(new Button(), null, light => Kit.LightPlate(plate, light));
        // The callback runs before the entry is added to the button's object, so the preview
        // button and clip are already set when it joins the scene.
        return choice.As<SoundSelection>(id, entry => (entry.previewButton, entry.clip) = (preview, clip));
    }
}
