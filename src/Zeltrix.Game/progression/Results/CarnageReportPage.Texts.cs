/*
 * Writes a report into the page's labels and decides which parts of the page apply to it.
 * LoadCarnageReport calls UpdateCarnageReportTexts with the report it has read. Besides the labels
 * this sets MenuController.MaxConnections, which the leaderboards and the restart then use.
 */
namespace Zeltrix.UI;

// What the page says about a report.
public sealed partial class CarnageReportPage
{
    public required Label playerOneText;
    public required Label playerTwoText;
    public required SceneObject playerTwoUI;
    public required Label gameModeText;
    public required Label finalScoreText;
    public required Label overallAccuracyText;
    public required Label xpPointsText;
    public required Label statusText;

    /// <summary>The figures that are plain counts, each with the way to read it from a report.</summary>
    public required (Label Text, Func<CarnageReport, int> Read)[] counters;

    public Color completeStatusColor = new(0, 1, 0);
    public Color incompleteStatusColor = new(1, 0, 0);

    public void UpdateCarnageReportTexts(CarnageReport report)
    {
        // Has to come first: it sets MaxConnections from this report, and the leaderboard lookup
        // below reads it.
        ShowPlayers(report);
        gameModeText.Text = report.gameMode;
        // The button needs a board for the active rules and this number of players, and a mode
        // without "Custom" in its name, matched by case.
        leaderboardsButton.Object.Active = !report.gameMode.Contains("Custom", StringComparison.Ordinal)
            && Leaderboards.OfActiveRules(MenuController.MaxConnections) is not null;

        // Written without strings, as the page opens after every game.
        Span<char> digits = stackalloc char[32];
        finalScoreText.SetText(ScoreFormat.Write(report.finalScore, digits));
        overallAccuracyText.Format($"{ScoreFormat.Accuracy(report):0.##} %");
        XPFormat.Show(xpPointsText, report.xpAccumulated);
        foreach (var (text, read) in counters)
            text.SetText(read(report));

        statusText.Text = report.status;
        // An unknown status keeps the colour that the label has.
        statusText.Color = report.status switch
        {
            CarnageReport.Completed => completeStatusColor,
            CarnageReport.Incomplete => incompleteStatusColor,
            _ => statusText.Color,
        };
        // A report loaded while the page is closed must not take the focus from another page.
        if (IsOpen)
            backButton.Select();
    }

    void ShowPlayers(CarnageReport report)
    {
        (playerOneText.Text, playerTwoText.Text) = (report.playerOneName, report.playerTwoName);
        // A second name of "-" or "" means a game for one, which hides that player's part and sets
        // MaxConnections to 1.
        playerTwoUI.Active = report.playerTwoName is not ("-" or "");
        MenuController.MaxConnections = playerTwoUI.Active ? 2 : 1;
    }
}
