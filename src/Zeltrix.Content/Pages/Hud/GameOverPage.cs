/*
 * Builds the page shown at the end of a game from three blocks placed by their offset from the
 * centre: headline at 300, score at 50 and figures at -200. The labels go to GameOverUI, which is
 * added to the page's root.
 */
namespace Zeltrix.Content;

/// <summary>The game-over page: a headline, the final score and three figures.</summary>
static class GameOverPage
{
    public static void Build()
    {
        var page = Kit.Page("Game Over", CanvasOrder.Page);
        page.Canvas.ReferenceSize = new(HudLayout.ShortSide);
        page.Root.Scrim(0.6f);

        // The middle of the screen is left to the leaderboard's status line, which follows.
        var head = page.Root.Column(Kit.Gap, Anchor.Top).At(Anchor.Center, y: 300);
        var headline = head.Headline(size: 132).Shimmering();
        head.Underline(420);

        var result = page.Root.Column(8, Anchor.Top).At(Anchor.Center, y: 50);
        result.Caption("Final score", 24);
        var score = result.Figure(size: 108).Tinted(Palette.Reward).Glowing(Palette.Reward);

        var figures = page.Root.Row().At(Anchor.Center, y: -200);
        // The order of the initialisers matters: each call of Figure adds a panel to the row, and
        // animators reads the row's children afterwards. Set earlier, it would miss the panels.
        page.Root.Add(new GameOverUI
        {
            canvas = page.Canvas,
            canvasGroup = page.Group,
            gameOverText = headline,
            gameOverString = "Game Over",
            scoreText = score,
            waveText = Figure(figures, "Wave"),
            blocksText = Figure(figures, "Blocks"),
            accuracyText = Figure(figures, "Accuracy"),
            animators = Kit.Entrances([head, result, .. figures.Children]),
            openSound = page.Root.AddSound(Sounds.GameOver),
        });
    }

    static Label Figure(UIRect row, string caption)
    {
        var panel = row.Panel(padding: 28, spacing: 8, Anchor.Center).Sized(290, 0);
        panel.Caption(caption);
        return panel.Figure();
    }
}
