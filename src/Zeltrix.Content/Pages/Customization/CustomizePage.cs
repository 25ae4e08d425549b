/*
 * Builds the hub page of the customisation menu and then the six pickers behind its cards. Build
 * opens a sheet, adds a card for each picker through the local function Section, and hands the
 * buttons and images to a CustomizeMenuUI in sheet.Finish. Most images start without a sprite and
 * are passed on as fields, so that the controller can show the current choice.
 */
namespace Zeltrix.Content;

/// <summary>The customisation hub: a card for each picker, with the current choice at its end.</summary>
static class CustomizePage
{
    /// <summary>
    /// Fits a card's height of 96 with 12 to spare above and below.
    /// </summary>
    const float PictureSize = 72;

    public static void Build()
    {
        var sheet = PickerKit.Sheet("Customize", KeyHint.Select, new("Turn", "A D", "R"), KeyHint.Back);
        var visuals = Section("Ship", "Hull and colour");
        var propulsions = Section("Propulsion", "The exhaust and its two gradients");
        var abilities = Section("Ability", "Your special weapon");
        // The number is written out here, while the icons below are counted by PerksData.Slots;
        // change both together.
        var perks = Section("Perks", "Up to three lasting advantages");
        var blocks = Section("Blocks", "The look of your targets");
        var sounds = Section("Shot sound", "What your gun says");
        // The controller has no image field for the sound, so this card gets a fixed picture at
        // once.
        sounds.Rect.Icon(Waveforms.Speaker, PictureSize).Tinted(Palette.Pink);
        var randomize = sheet.Column.Button("Randomize", Icons.Dice, Sounds.Equip);

        sheet.Finish(new CustomizeMenuUI
        {
            canvas = sheet.Page.Canvas,
            canvasGroup = sheet.Page.Group,
            backButton = sheet.BackButton,
            randomizeButton = randomize,
            visualsButton = visuals,
            propulsionsButton = propulsions,
            abilitiesButton = abilities,
            perksButton = perks,
            blocksButton = blocks,
            soundsButton = sounds,
            visualsImage = visuals.Rect.Icon(null, PictureSize),
            propulsionImage = propulsions.Rect.Icon(null, PictureSize).Tinted(Palette.Aqua),
            abilityIcon = abilities.Rect.Icon(null, PictureSize),
            perksBadge = perks.Rect.Dot(),
            perkImages = [.. Enumerable.Range(0, PerksData.Slots).Select(_ => perks.Rect.Hexagon(Palette.QuietText).Rect.Icon(null, 40))],
            blockPackImage = blocks.Rect.Icon(null, PictureSize),
        });

        ShipPickers.Hull();
        ShipPickers.Propulsion();
        LoadoutPickers.Ability();
        LoadoutPickers.Perks();
        LoadoutPickers.Blocks();
        LoadoutPickers.Sound();

        // The text column is flexible and takes the spare width, which pushes an icon added later
        // to the card's end.
        Button Section(string title, string about)
        {
            var card = sheet.Column.Card(title).Sized(0, 96);
            var lines = card.Rect.AsRow(12, padding: new(40, 0, 28, 0)).Column(2).Flexible();
            lines.Heading(title, 32);
            lines.Line(about, 21).Tinted(Palette.QuietText);
            return card;
        }
    }
}
