namespace Zeltrix.Content;

/// <summary>The score with its chain, and the panel with the wave, the speed and the tally of blocks.</summary>
static class ScorePanel
{
    const float Padding = 32;

    /// <summary>The chain's gain: its letters, the height of its line, and how far under the block's top it hangs.</summary>
    const float ChainSize = 34;
    const float ChainLine = ChainSize * 1.25f;
    const float ChainTop = 114;

    static readonly int[] LifeBonusScores =
        [50_000, 150_000, 300_000, 500_000, 750_000, 1_000_000, 1_500_000, 2_500_000, 5_000_000, 10_000_000, 25_000_000, 50_000_000];

    public static UIRect Score(UIRect column, ScoreManager scoreManager)
    {
        // The gain hangs from its top right under the score. At its largest punch it is as wide as the column, with long gains
        // written smaller, and the block is deep enough for it.
        var block = column.Area("Score");
        block.Caption("Score").At(Anchor.TopRight, y: -6);
        var score = block.Figure(size: 68).Sized(HudSlots.Width, 80).At(Anchor.TopRight, y: -28);
        var chain = block.Figure(size: ChainSize).Tinted(Palette.Reward).Glowing(Palette.Reward.WithAlpha(0.4f)).At(Anchor.TopRight, y: -ChainTop)
            .Aligned(Anchor.TopRight).WhenTooLong(TextOverflow.Shrink);
        var ui = block.Add(new ScoreUI
        {
            scoreManager = scoreManager,
            scoreText = score.Aligned(Anchor.Right).Glowing(Palette.Aqua).WhenTooLong(TextOverflow.Shrink),
            scoreChainText = chain,
            scoreChainCanvasGroup = chain.Rect.Add(new CanvasGroup()),
            scoreChainShound = block.AddSound(Sounds.ScoreChain),
            lastHurrahChain = ChallengeCatalogue.LastHurrahChain,
            lifeBonusScores = LifeBonusScores,
        });
        chain.Sized(HudSlots.Width / ui.scoreChainMaxScale, ChainLine);
        block.Sized(0, ChainTop + ChainLine * ui.scoreChainMaxScale);
        return block;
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
