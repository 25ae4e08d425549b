namespace Zeltrix.Content;

/// <summary>What the challenges, achievements and leaderboards share: a dark sheet with one long list.</summary>
sealed record ListSheet(PageLayer Page, Sheet Sheet, UIRect Top, ScrollView List)
{
    public static ListSheet Build(SceneObject root, string title, params ReadOnlySpan<KeyHint> moreHints)
    {
        var page = Kit.ModalPage(title, CanvasOrder.SubPage, root).UnderMenuHeader();
        page.Root.Scrim(0.9f);
        var sheet = page.Root.Sheet(title, [KeyHint.Scroll, .. moreHints, KeyHint.Back]).BodyBelow(MenuKit.BelowMenuHeader);
        var body = sheet.Body.Column(8).Filling(new(-18, -10, -40, 0));
        var top = body.Area("Top");
        return new(page, sheet, top, body.ScrollList().Flexible());
    }

    /// <summary>Puts the page's component in place.</summary>
    public void Finish(ListPage page)
    {
        page.openSound = Page.Root.AddSound(Sounds.Open);
        Page.Root.Add(page);
    }

    /// <summary>A grid of two columns in the list.</summary>
    /// <summary>Two columns of cards. In portrait they are narrower, so their text may take another line and they are taller.</summary>
    public UIRect Cards(float height, float portraitHeight)
    {
        var grid = List.Content.Grid(2, 0, height, spacing: 16);
        var layout = grid.Get<GridLayout>()!;
        grid.WhenTurned(isPortrait => layout.CellSize = layout.CellSize with { Y = isPortrait ? portraitHeight : height });
        return grid;
    }

    /// <summary>A figure with its caption at the right of the foot.</summary>
    public Label Counter(string caption)
    {
        var row = Sheet.Foot.Row(18);
        row.Caption(caption, 21);
        return row.Figure(size: 44).Tinted(Palette.Reward);
    }
}
