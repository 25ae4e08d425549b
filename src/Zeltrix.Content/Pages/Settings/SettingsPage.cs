/*
 * Builds the settings page: tabs, a scrolling list per category and a panel with a hint on the
 * chosen setting. Build lays out the frame and adds SettingsMenuUI, giving it BuildRows as a
 * callback. When that runs, it fills the lists from SettingsCatalogue by way of BuildSection and
 * appends the rebinding rows to the last list. The categories must therefore be set on the menu
 * before the rows are built, and their order matters.
 */
namespace Zeltrix.Content;

/// <summary>The settings: tabs over a list on the left, which leaves the picture that they change in view on the right.</summary>
static class SettingsPage
{
    const float ColumnWidth = 960;
    const float HintWidth = 640;
    /// <summary>
    /// The height kept free under the lists in portrait, where the hint lies at the bottom.
    /// </summary>
    const float HintRoom = 180;

    static readonly KeyHint SwitchCategory = new("Category", "Q  E", "LB  RB");

    public static void Build(SceneObject root)
    {
        var page = Kit.Page("Settings", CanvasOrder.SubPage, root);
        var shade = page.Root.Scrim(1);
        var sheet = page.Root.Sheet("Settings", KeyHint.Change, SwitchCategory, KeyHint.Back);
        sheet.Title.Shimmering();
        var defaults = sheet.Foot.Button("Defaults", Icons.Restart);
        // Moves the button from the end of the foot, where it was just added, to the second place.
        defaults.Rect.SiblingIndex = 1;

        var column = sheet.Body.Column(8);
        var tabs = column.Row(12);
        var lists = column.Area("Lists").Flexible();
        var hint = sheet.Body.Panel(padding: 26, spacing: 8);
        hint.Get<Shape>()!.Fill = Palette.Panel;
        hint.Caption("About this setting").Tinted(Palette.Focus);

        page.Root.WhenTurned(isPortrait =>
        {
            page.Canvas.ReferenceSize = new(isPortrait ? ColumnWidth + 2 * Kit.Margin : 1920, 1080);
            // The shade fades away from the lists: to the right in landscape, down to 0.1, and
            // downwards in portrait, to 0.4.
            shade.Ramp = new(Color.White, Color.White.WithAlpha(isPortrait ? 0.4f : 0.1f), isPortrait ? -Vector2.UnitY : Vector2.UnitX);
            // Filling stretches the column both ways, and the next line then pulls the right
            // anchor back to the left edge and sets the width to 960. That order matters: done the
            // other way round, Filling would undo the fixed width. The height still follows the
            // body.
            column.Filling(new(0, -12, 0, isPortrait ? HintRoom : -12));
            (column.AnchorMax, column.Pivot, column.Size) = (Anchor.TopLeft, Anchor.Left, column.Size with { X = ColumnWidth });
            hint.Sized(isPortrait ? ColumnWidth : HintWidth, 0);
            hint.At(isPortrait ? Anchor.BottomLeft : Anchor.TopRight, y: isPortrait ? 0 : 134);
            sheet.KeysOnTheirOwnLine(isPortrait);
        });

        // The categories are paired by position with SettingsCatalogue.Categories, and the last
        // one also takes the rebinding rows, so a new tab needs its place in both lists and
        // Controls has to stay last.
        page.Root.Add(new SettingsMenuUI
        {
            canvas = page.Canvas,
            canvasGroup = page.Group,
            animators = Kit.Entrances(tabs, lists),
            backButton = sheet.BackButton,
            defaultButton = defaults,
            hintText = hint.Paragraph(size: 24),
            categories =
            [
                Category("Graphics", Icons.Computer),
                Category("Audio", Icons.Music),
                Category("Gameplay", Icons.Ship),
                Category("Controls", Icons.Sliders),
            ],
            buildRows = BuildRows,
            control = GameActions.Shared.asset,
            soundtrackMixer = MixerGroups.Soundtrack,
            effectsMixer = MixerGroups.Effects,
            regionData = RegionCatalogue.Current(),
        });

        // Adds a tab to the row and a list to the shared area. The lists lie on top of each other,
        // so one is meant to be shown at a time. Dropping the tab's own padding leaves its width
        // to the flexible layout.
        SettingsCategory Category(string name, Sprite icon)
        {
            var (button, mark) = tabs.Tab(name, icon);
            button.Flexible().Rect.Get<StackLayout>()!.Padding = default;
            return new(button, mark, lists.ScrollList(spacing: 8).Filling(new(-18, 0, -40, 0)));
        }
    }

    static void BuildRows(SettingsMenuUI menu)
    {
        // Zip stops at the shorter side, so a category without a partner gets no rows and raises
        // no error.
        foreach (var (category, sections) in menu.categories.Zip(SettingsCatalogue.Categories))
            foreach (var section in sections)
                BuildSection(menu, category.ScrollView.Content, section);
        RebindingRows.Build(menu, menu.categories[^1].ScrollView.Content);
    }

    static void BuildSection(SettingsMenuUI menu, UIRect list, SettingsCatalogue.Section section)
    {
        var heading = list.SectionHeading(section.Title);
        // Desktop headings are also collected on the menu, so that they can be treated apart from
        // the others.
        if (section.IsForDesktop)
            menu.desktopLabels.Add(heading);

        foreach (var (setting, title, hint) in section.Entries)
        {
            // The kind follows from the type of the setting; one that matches none of the three
            // becomes a Choice. A new type with its own control needs a case here.
            var kind = setting switch
            {
                SliderSetting => OptionKind.Slider,
                PathSetting => OptionKind.Path,
                ActionSetting => OptionKind.Action,
                _ => OptionKind.Choice,
            };
            // Rows are 92 high on a handheld, which makes them easier to touch, and 58 elsewhere.
            menu.AddRow(setting, list.OptionRow(title, hint, kind, height: App.IsHandheld ? 92 : 58));
        }
    }
}
