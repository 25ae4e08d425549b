namespace Zeltrix.Content;

/// <summary>What the menu's pages share: each keeps to a column on the left, and leaves the ship in view.</summary>
static class MenuKit
{
    public const float ColumnWidth = 860;

    /// <summary>The height that the profile header takes at the top of a portrait window.</summary>
    const float HeaderRoom = 140;

    /// <summary>
    /// How far down the profile header reaches, with a gap, on the pages that it stays over in the menu, where it stands lower than
    /// over the main menu's logo.
    /// </summary>
    public const float BelowMenuHeader = 290;

    /// <summary>A page that fills the width of a portrait window with its column.</summary>
    public static PageLayer Page(string name, int sortOrder = CanvasOrder.Page) => Kit.Page(name, sortOrder).FillingPortrait();

    /// <summary>
    /// Lets the page take the width of a portrait window as its column's, so that it stays as large as in landscape. There the
    /// profile header spans most of the width, so the page's frame starts below it.
    /// </summary>
    public static PageLayer FillingPortrait(this PageLayer page, bool underHeader = true) =>
        page.FillingPortrait(underHeader ? HeaderRoom : 0);

    /// <summary>As <see cref="FillingPortrait(PageLayer, bool)"/>, with the frame starting this far down in portrait.</summary>
    public static PageLayer FillingPortrait(this PageLayer page, float headerRoom)
    {
        page.Root.WhenTurned(isPortrait =>
        {
            page.Canvas.ReferenceSize = new(isPortrait ? ColumnWidth + 2 * Kit.Margin : 1920, 1080);
            foreach (var frame in page.Root.Children.OfType<UIRect>().Where(child => child.Name == "Frame"))
                frame.Stretch(new(0, isPortrait ? headerRoom : 0, 0, 0));
        });
        return page;
    }

    /// <summary>A page that the profile header stays over: its heading, or in landscape its body, begins below the header.</summary>
    public static PageLayer UnderMenuHeader(this PageLayer page) => page.FillingPortrait(BelowMenuHeader - Kit.HeadingTop);

    /// <summary>The game's name, in the same place on the title and in the main menu.</summary>
    public static UIRect Logo(this UIRect frame)
    {
        var logo = frame.Column(6, Anchor.TopLeft).Named("Logo").At(Anchor.TopLeft, Kit.Margin, -126);
        logo.Headline("Zeltrix", 144).Shimmering();
        logo.Underline(340);
        return logo;
    }

    public static UIRect LeftColumn(this Sheet sheet, float spacing) => sheet.Body.Column(spacing).Sized(ColumnWidth, 0).At(Anchor.TopLeft);

    /// <summary>A few words in the corner above the ship, or under the column in portrait. Gives their label.</summary>
    public static Label Note(this Sheet sheet, string caption, Color color)
    {
        var panel = sheet.Body.Panel(padding: 24, spacing: 6).Sized(700, 0);
        panel.WhenTurned(isPortrait => panel.At(isPortrait ? Anchor.TopLeft : Anchor.TopRight, y: isPortrait ? -770 : 134));
        panel.Caption(caption).Tinted(color);
        return panel.Paragraph(size: 25);
    }

    /// <summary>The picture of a mode with its name, description and figures under it.</summary>
    public static ModeCard ModeCard(this UIRect column, float width)
    {
        var window = column.Area("Picture").Sized(0, width * ModePictures.Height / Sketch.Width).With(new Clip());
        var picture = window.Picture().Filling();
        var name = column.Headline(size: 54).Centered();
        var description = column.Paragraph(size: 25).Sized(0, 72).Aligned(Anchor.Top);
        column.Divider();

        var facts = column.Grid(4, 0, 62, spacing: 0);
        return column.Add(new ModeCard
        {
            looks = ModeCatalogue.Looks,
            picture = picture,
            gameModeTitleText = name,
            gameModeDescriptionText = description,
            facts =
            [
                (CustomRule.StartingLives, Fact("Lives")),
                (CustomRule.StartingNades, Fact("Grenades")),
                (CustomRule.TimeLimit, Fact("Time")),
                (CustomRule.WaveLimit, Fact("Waves")),
            ],
        });

        Label Fact(string caption)
        {
            var cell = facts.Column(4, Anchor.Center);
            cell.Caption(caption, 18);
            return cell.Line(size: 26);
        }
    }
}
