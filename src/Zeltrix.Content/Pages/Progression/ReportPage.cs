/*
 * Builds the report shown after a game, with a summary panel beside a scrolling list of counter
 * panels. The Groups table describes the counters, and Group turns each of its entries into a
 * panel and a list of label and reader pairs. Build joins those pairs with the wave and the
 * challenges and gives them to CarnageReportPage, which can then fill the labels from a
 * CarnageReport without knowing what they stand for. No report is read while the page is built.
 */
namespace Zeltrix.Content;

/// <summary>The end-of-game report: the score and who made it on the left, the counts in three groups on the right.</summary>
static class ReportPage
{
    /// <summary>
    /// To show another count, add a Counter here: the label is made and paired with its reader by
    /// the code below. The counters of a group share one row, so a longer group gets narrower
    /// cells.
    /// </summary>
    static readonly (string Title, Sprite Icon, Color Color, Counter[] Counters)[] Groups =
    [
        ("Gunnery", Icons.Target, Palette.Aqua,
        [
            new("Bullets fired", report => report.bulletsFired),
            new("Charge shots", report => report.chargeShotsFired),
            new("Grenades", report => report.nadesFired),
            new("Good accuracy", report => report.numGoodAccuracy),
        ]),
        ("The field", Icons.Ship, Palette.Purple,
        [
            new("Blocks seen", report => report.blocksSpawned),
            new("Destroyed", report => report.blocksDestroyed),
            new("Bosses defeated", report => report.bossesDefeated),
            new("Hits taken", report => report.totalPlayerImpacts),
        ]),
        ("Feats", Icons.Star, Palette.Reward,
        [
            new("Perfect waves", report => report.numPerfectWaves),
            new("Perfect bonuses", report => report.numPerfectBonusRounds),
            new("Powerups", report => report.powerupsCollected),
            new("Most at once", report => report.maxPowerupsActive),
        ]),
    ];

    public static void Build()
    {
        var page = Kit.Page("Report", CanvasOrder.Page).UnderMenuHeader();
        page.Root.Scrim(0.6f);
        var sheet = page.Root.Sheet("Game report").BodyBelow(MenuKit.BelowMenuHeader);
        var columns = sheet.Body.Columns(6).Filling();
        var side = columns.Column(padding: new(0, 18));
        var summary = side.Panel(padding: 44, spacing: 14).Flexible();
        var title = summary.Row();
        var mode = title.Heading(size: 40).WhenTooLong(TextOverflow.Shrink).Flexible();
        var status = title.Caption(size: 21);
        var (playerOne, playerTwo) = (Pilot(summary, Palette.Aqua), Pilot(summary, Palette.Pink));
        summary.Spacer();
        summary.Caption("Final score", 22);
        var score = summary.Figure(size: 104).Glowing(Palette.Blue).WhenTooLong(TextOverflow.Shrink);
        summary.Spacer();
        summary.Divider();
        // Two rows of two figures each: wave and accuracy above, XP and challenges below.
        var (upper, lower) = (summary.Row(), summary.Row());
        var (wave, accuracy) = (Figure(upper, "Wave"), Figure(upper, "Accuracy"));
        var (xp, challenges) = (Figure(lower, "XP earned").Tinted(Palette.Reward), Figure(lower, "Challenges"));

        var list = columns.ScrollList(Kit.Gap).Flexible();

        // A tall window has the summary over the counters, each as wide as the screen.
        columns.WhenTurned(isPortrait =>
        {
            columns.Get<StackLayout>()!.Axis = isPortrait ? Axis.Vertical : Axis.Horizontal;
            // Beside the list the columns are held to a height of 750; stacked, they may grow
            // without a limit.
            columns.MaxSize = columns.MaxSize with { Y = isPortrait ? float.PositiveInfinity : 750 };
            // The summary has a fixed width of 620 beside the list, and gives it up when the two
            // are stacked.
            side.Size = new(isPortrait ? 0 : 620, 0);
            sheet.KeysOnTheirOwnLine(isPortrait);
        });
        // ToList is needed here. SelectMany is lazy, and the panels are made as it runs: without
        // the list, they would not exist yet when the entrances below read the children of the
        // list, and a second pass would build them again.
        var counters = Groups.SelectMany(group => Group(list.Content, group.Title, group.Icon, group.Color, group.Counters)).ToList();

        // playerTwoUI is the parent of the second label, that is the whole row, so the icon goes
        // with the name when the row is hidden. Leaderboard is created before Restart, which sets
        // their order in the foot.
        page.Root.Add(new CarnageReportPage
        {
            canvas = page.Canvas,
            canvasGroup = page.Group,
            animators = Kit.Entrances([summary, .. list.Content.Children]),
            openSound = page.Root.AddSound(Sounds.Open),
            playerOneText = playerOne,
            playerTwoText = playerTwo,
            playerTwoUI = playerTwo.Object.Parent!,
            gameModeText = mode,
            finalScoreText = score,
            overallAccuracyText = accuracy,
            xpPointsText = xp,
            statusText = status,
            counters = [(wave, report => report.wave), (challenges, report => report.challengesCompleted), .. counters],
            scrollbar = list.Scrollbar!,
            backButton = sheet.BackButton,
            leaderboardsButton = sheet.Foot.Button("Leaderboard", Icons.Podium),
            restartButton = sheet.Foot.Button("Restart", Icons.Restart),
        });
    }

    /// <summary>
    /// Returns the label alone; the row around it can be reached as the label's parent, as Build
    /// does for player two.
    /// </summary>
    static Label Pilot(UIRect panel, Color color)
    {
        var row = panel.Row(14);
        row.Icon(Icons.Person, 28).Tinted(color);
        return row.Line().Flexible();
    }

    static Label Figure(UIRect row, string caption)
    {
        // The cells start from the same width of 1 and grow from there, so the room is shared
        // evenly and not by the length of the texts.
        var cell = row.Column(4, padding: new(0, 10, 0, 0)).Sized(1, 0).Flexible();
        cell.Caption(caption, 18).WhenTooLong(TextOverflow.Shrink);
        return cell.Figure(size: 52).WhenTooLong(TextOverflow.Shrink);
    }

    /// <summary>
    /// The panel and its heading are made at the call, but the figures only as the result is
    /// enumerated. Enumerate it once, or the row gets a second set of figures.
    /// </summary>
    static IEnumerable<(Label, Func<CarnageReport, int>)> Group(UIRect list, string title, Sprite icon, Color color, Counter[] counters)
    {
        var panel = list.Panel(spacing: 10).Sized(0, 222);
        var heading = panel.Row(16);
        heading.Icon(icon).Tinted(color);
        heading.Heading(title, 30);
        var row = panel.Row();
        return counters.Select(counter => (Figure(row, counter.Caption), counter.Read));
    }

    /// <summary>
    /// Pairs a caption with the function that reads its number from a finished report.
    /// </summary>
    sealed record Counter(string Caption, Func<CarnageReport, int> Read);
}
