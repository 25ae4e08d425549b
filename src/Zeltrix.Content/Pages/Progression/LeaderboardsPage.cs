/*
 * Builds the leaderboard sheet: a pager that steps through the boards, a fixed set of score rows,
 * and two messages that stand in for the rows. Build takes the shared frame from ListSheet, fills
 * it, and passes the widgets to a LeaderboardsUI through Finish, which also gives that component
 * its opening sound. Board ids and names are made from one list, so the same index means the same
 * board in both. Rows are built once, up front, and Placeholder and Row return what the component
 * needs to fill or switch them.
 */
namespace Zeltrix.Content;

/// <summary>The leaderboards, one at a time: every mode alone, then every mode for two.</summary>
static class LeaderboardsPage
{
    static readonly Color Silver = Color.Hex(0xC9D4F5);
    static readonly Color Bronze = Color.Hex(0xD9986A);

    public static void Build(SceneObject root)
    {
        var list = ListSheet.Build(root, "Leaderboards", new KeyHint("Board", "Q E", "LB RB"));
        var pager = list.Top.AsRow(align: Anchor.Center, padding: new(18, 10, 40, 0));
        var previous = pager.StepButton("Previous", Icons.Left, 68);
        // The fixed width keeps the step buttons in place when a shorter or longer board name is
        // shown.
        var name = pager.Heading(size: 42).Centered().Sized(760, 0);
        var next = pager.StepButton("Next", Icons.Right, 68);
        var refresh = pager.IconButton("Refresh", Icons.Restart, 68, Sounds.Tab);

        // Both messages sit at the centre of the body, in the same spot, so they are meant to be
        // shown one at a time.
        var empty = Placeholder(list.Sheet.Body, Icons.Podium, "No scores yet", "Finish a game in this mode to take first place.");
        var failed = Placeholder(list.Sheet.Body, Icons.Warning, "The scores could not be loaded", "Refresh to try again.");

        var rules = RulesCatalogue.All();
        // The outer loop runs over the player counts, so the solo boards come first. With three
        // modes there would be six boards, and index 4 would be the second mode for two players.
        var boards = (from players in (int[])[1, 2] from mode in Enum.GetValues<GameMode>() select (mode, players)).ToList();
        var column = list.List.Content.Column(10, Anchor.Top);
        // The names look up rules by the numeric value of the mode, so RulesCatalogue.All must be
        // in the order of GameMode, counted from 0. The entries are created here at once,
        // GamesService.BoardLength of them, and their order down the column is their order in the
        // array.
        list.Finish(new LeaderboardsUI
        {
            canvas = list.Page.Canvas,
            canvasGroup = list.Page.Group,
            backButton = list.Sheet.BackButton,
            scrollbar = list.List.Scrollbar!,
            leaderboardCategoryIds = [.. boards.Select(board => Leaderboards.Id(board.mode, board.players))],
            leaderboardNames =
                [.. boards.Select(board => $"{rules[(int)board.mode].rulesName} · {(board.players == 1 ? "Solo" : "Co-op")}")],
            leaderboardNameText = name,
            previousButton = previous,
            nextButton = next,
            emptyLeaderboardUI = empty,
            failedLeaderboardUI = failed,
            refreshButton = refresh,
            leaderboardEntries = [.. Enumerable.Range(0, GamesService.BoardLength).Select(_ => Row(column))],
        });
    }

    /// <summary>
    /// Returns the whole column, so that icon, title and line can be shown or hidden together.
    /// </summary>
    static UIRect Placeholder(UIRect body, Sprite icon, string title, string line)
    {
        var column = body.Column(align: Anchor.Center).At(Anchor.Center);
        column.Emblem(icon, Palette.QuietText, 140);
        column.Heading(title);
        column.Line(line, 24).Tinted(Palette.QuietText);
        return column;
    }

    static LeaderboardEntryContent Row(UIRect column)
    {
        var row = column.Plate(chamfer: 15).Sized(1240, 80).Rect.AsRow(padding: new(24, 0, 36, 0));
        // The highlight is created before the badge, portrait and texts, so it lies behind them.
        // The component gets its object as selfBackground, to switch it apart from the row.
        var light = row.Plate(chamfer: 15).Filling();
        (light.Fill, light.Border) = (Palette.Reward.WithAlpha(0.08f), Palette.Reward.WithAlpha(0.6f));
        light.Rect.Caption("Latest").Tinted(Palette.Reward);
        var badge = row.Hexagon(Color.White, 62);

        // The picture covers the spinner once it comes.
        var portrait = row.Area("Portrait").Sized(46, 46);
        // Must be created before the portrait's icon, which the initialiser below adds as a later
        // sibling on top of it.
        var spinner = portrait.Spinner(34).At(Anchor.Center);
        // The name and then the score join the row as the initialiser runs. The name is flexible,
        // which pushes the score to the right end, and it shrinks when it is too long for the room
        // left.
        return row.Add(new LeaderboardEntryContent
        {
            mainRect = row,
            selfBackground = light.Object,
            badge = badge,
            userRankText = badge.Rect.Figure(size: 28).At(Anchor.Center),
            loadingSpinner = spinner.Object,
            profileImage = portrait.Icon(null, 46).At(Anchor.Center),
            userNameText = row.Line(size: 30).WhenTooLong(TextOverflow.Shrink).Flexible(),
            userScoreText = row.Figure(size: 40),
            firstColor = Palette.Reward,
            secondColor = Silver,
            thirdColor = Bronze,
        });
    }
}
