namespace Zeltrix.Content;

/// <summary>The score with its chain, and the panel with the wave, the speed and the tally of blocks.</summary>
static class ScorePanel
{
    const float Padding = 32;

    static readonly int[] LifeBonusScores =
        [50_000, 150_000, 300_000, 500_000, 750_000, 1_000_000, 1_500_000, 2_500_000, 5_000_000, 10_000_000, 25_000_000, 50_000_000];

    public static UIRect Score(UIRect column, ScoreManager scoreManager)
    {
        var block = column.Area("Score").Sized(0, 162);
        block.Caption("Score").At(Anchor.TopRight, y: -6);
        var score = block.Figure(size: 68).Sized(HudSlots.Width, 80).At(Anchor.TopRight, y: -28);
        var chain = block.Figure(size: 34).Tinted(Palette.Reward).Glowing(Palette.Reward.WithAlpha(0.4f)).At(Anchor.Right, y: -48);
        return block.With(new ScoreUI
        {
            scoreManager = scoreManager,
            scoreText = score.Aligned(Anchor.Right).Glowing(Palette.Aqua).WhenTooLong(TextOverflow.Shrink),
            scoreChainText = chain,
            scoreChainCanvasGroup = chain.Rect.Add(new CanvasGroup()),
            scoreChainShound = block.AddSound(Sounds.ScoreChain),
            lastHurrahChain = ChallengeCatalogue.LastHurrahChain,
            lifeBonusScores = LifeBonusScores,
        });
    }

    public static (UIRect Panel, UIRect Wave, UIRect Speed) Status(UIRect column, StatsManager stats)
    {
        var panel = column.Plate().Named("Status").Sized(0, 186).Rect;
        var wave = panel.Area("Wave").Sized(150, 100).At(Anchor.TopLeft, Padding, -24);
        var speed = panel.Area("Speed").Sized(190, 100).At(Anchor.TopRight, -Padding, -24);
        var blocks = panel.Row(10).At(Anchor.BottomLeft, Padding, 26);
        blocks.Caption("Blocks");
        panel.Add(new Scoring.StatsUI
        {
            stats = stats,
            blocksDestroyedText = blocks.Caption().Tinted(Palette.Text),
            accuracyText = panel.Caption().At(Anchor.BottomRight, -Padding, 26),
        });
        return (panel, wave, speed);
    }
}
