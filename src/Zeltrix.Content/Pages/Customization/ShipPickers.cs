/*
 * Builds the pages for the ship's hull and its propulsion, each a set of choices with swatch
 * strips below. A strip is a component of its own, added to its swatch row and then handed to the
 * page component, which holds both. Ids are catalogue indices throughout, and Finish runs once the
 * column is full.
 */
namespace Zeltrix.Content;

/// <summary>The pickers of how the ship looks, which the preview beside them follows.</summary>
static class ShipPickers
{
    public static void Hull()
    {
        var hulls = ShipCatalogue.Hulls;
        var sheet = PickerKit.Sheet("Ship", KeyHint.Select, KeyHint.Change with { Action = "Colour" }, KeyHint.Back);
        // This inner column makes the whole list one child of the sheet, so Finish passes it to
        // the entrances as one item, not row by row.
        var list = sheet.Column.Column(8);
        var entries = PickerKit.ByLevel(UnlockCatalogue.Hulls, id =>
            list.ChoiceRow(hulls.visualNames[id], hulls.icons[id], Color.White, height: 70, UnlockCatalogue.Hulls[id])
                .As<ShipSelection>(id));

        var (row, left, right) = sheet.Column.SwatchPanel("Colour");
        // Each swatch gets a gradient made from one colour. ToArray builds the widgets once; the
        // array is then used twice, for the navigation and for ShipColorUI.
        var swatches = ShipCatalogue.HullColors.SecondaryColors
            .Select((color, id) => row.Swatch($"Colour {id}", new(color)).As<ColorSelection>(id)).ToArray();

        // Left and right belong to the colour wherever the focus is.
        Array.ForEach(swatches, swatch => swatch.mainButton.Navigation = Navigation.None);
        sheet.Finish(new ShipsUI
        {
            canvas = sheet.Page.Canvas,
            canvasGroup = sheet.Page.Group,
            backButton = sheet.BackButton,
            entries = entries,
            visualsList = hulls,
            colors = row.Add(new ShipColorUI { swatches = swatches, colorLeftButton = left, colorRightButton = right }),
        });
    }

    public static void Propulsion()
    {
        var drives = ShipCatalogue.Propulsions;
        var sheet = PickerKit.Sheet("Propulsion", KeyHint.Change, KeyHint.Scroll with { Action = "Row" }, KeyHint.Back);
        var tiles = sheet.Column.Grid(drives.icons.Length, 0, 320, spacing: 10);
        var entries = PickerKit.ByLevel(UnlockCatalogue.Propulsions, id =>
            tiles.ChoiceTile(drives.visualNames[id], drives.icons[id], Palette.Aqua, UnlockCatalogue.Propulsions[id])
                .As<PropulsionSelection>(id));

        // Initialisers run in the order written, so the primary strip joins the column above the
        // secondary one, and both precede Finish.
        sheet.Finish(new PropulsionTypesUI
        {
            canvas = sheet.Page.Canvas,
            canvasGroup = sheet.Page.Group,
            backButton = sheet.BackButton,
            entries = entries,
            visualsList = drives,
            primaryColors = Gradients(sheet.Column, "Primary", isPrimary: true),
            secondaryColors = Gradients(sheet.Column, "Secondary", isPrimary: false),
        });
    }

    /// <summary>
    /// Both strips offer the same gradients; isPrimary is stored in each swatch to tell the two
    /// apart.
    /// </summary>
    static PropulsionColorsUI Gradients(UIRect column, string caption, bool isPrimary)
    {
        var (row, left, right) = column.SwatchPanel(caption, height: 124);
        // The query is lazy: the swatches are built when the return statement spreads it, and only
        // there, since a second pass would add them again.
        var swatches = ShipCatalogue.Gradients.PropulsionGradients.Select((gradient, id) =>
            row.Swatch($"{caption} {id}", gradient).As<PropulsionColorSelection>(id, swatch => swatch.primaryColor = isPrimary));
        return row.Add(new PropulsionColorsUI { swatches = [.. swatches], colorLeftButton = left, colorRightButton = right });
    }
}
