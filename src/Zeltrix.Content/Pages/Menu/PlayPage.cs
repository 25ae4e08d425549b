/*
 * Builds the page that offers solo, local and online play, with a grid of record buttons below.
 * The cards and buttons only gain their behaviour from PlayMenu, which receives them along with
 * the titles.
 */
namespace Zeltrix.Content;

/// <summary>The play menu: the three ways to play, and under them the player's records.</summary>
static class PlayPage
{
    /// <summary>
    /// The titles are constants because a card's caption and the title given to PlayMenu must be
    /// the same words.
    /// </summary>
    const string Solo = "Solo";
    const string LocalCoop = "Local Co-op";
    const string OnlineCoop = "Online Co-op";

    public static void Build()
    {
        var page = MenuKit.Page("Play menu");
        var sheet = page.Root.Sheet("Play");
        var column = sheet.LeftColumn(Kit.Gap);
        var solo = column.ChoiceCard(Solo, "One ship against every wave.", Icons.Ship, Palette.Aqua);
        var local = column.ChoiceCard(LocalCoop, "Two ships on this screen. Bring a gamepad.", Icons.People, Palette.Pink);
        var online = column.ChoiceCard(OnlineCoop, "Find a wingmate, or host a room for one.", Icons.Globe, Palette.Blue);
        column.Caption("Your records").Sized(0, 36).Aligned(Anchor.BottomLeft);
        var records = column.Grid(2, 0, 68, spacing: 16);

        // The grid enters as a single piece. Its five buttons are made inside this initialiser, so
        // the order of those lines is their order in the grid, and sorting them would rearrange
        // the page.
        page.Root.Add(new PlayMenu
        {
            canvas = page.Canvas,
            canvasGroup = page.Group,
            animators = Kit.Entrances(solo, local, online, records),
            localSoloButton = solo,
            localSoloTitle = Solo,
            localCoopButton = local,
            localCoopTitle = LocalCoop,
            onlineCoopButton = online,
            onlineCoopTitle = OnlineCoop,
            challengesButton = records.Button("Challenges", Icons.Target),
            achievementsButton = records.Button("Achievements", Icons.Trophy),
            leaderboardsButton = records.Button("Leaderboards", Icons.Podium),
            carnageReportButton = records.Button("Last Report", Icons.Report),
            statsButton = records.Button("Statistics", Icons.Chart),
            backButton = sheet.BackButton,
        });
    }
}
