/*
 * Builds a scrolling list with a row for each statistic. The rows are made from the same table
 * that StatsUI receives, so both follow one order, and a new entry in the table is enough to add a
 * row.
 */
namespace Zeltrix.Content;

/// <summary>The lifetime statistics, from the profile and the games service.</summary>
static class StatisticsPage
{
    /// <summary>
    /// The values are functions, so nothing is read from the profile or the games service while the
    /// page is built, and a later call gets the current figure.
    /// </summary>
    static readonly (string DisplayName, Func<float> Read)[] Stats =
    [
        ("Experience", () => SaveManager.Player.xp),
        ("Blocks destroyed", () => GamesService.Total(Achievements.BlocksDestroyedTotal)),
        ("Achievements", () => Enum.GetValues<Achievement>().Count(achievement => GamesService.IsUnlocked(achievement.Id()))),
    ];

    public static void Build()
    {
        var page = MenuKit.Page("Statistics");
        var sheet = page.Root.Sheet("Statistics");
        var list = sheet.LeftColumn(0).ScrollList().Sized(0, 720);
        foreach (var (name, _) in Stats)
        {
            var card = list.Content.Card(name).Sized(0, 84);
            var row = card.Rect.AsRow(padding: new(32, 0));
            row.Add(new StatsContentButton { statButton = card, titleText = row.Line().Flexible(), valueText = row.Figure(size: 36) });
        }

        page.Root.Add(new UI.StatsUI
        {
            canvas = page.Canvas,
            canvasGroup = page.Group,
            stats = Stats,
            scrollbar = list.Scrollbar!,
            refreshButton = sheet.Foot.Button("Refresh", Icons.Restart),
            backButton = sheet.BackButton,
        });
    }
}
