/*
 * Exercises the score board, the running count behind it and the rewards that hang on scoring.
 * Each test opens a game on an empty field, feeds points through AddScore or a cheat, advances the
 * game by steps or seconds, then reads the result from the board, ScoreManager, the lives or the
 * challenge progress. AddScore moves the target, while the shown count follows over later frames,
 * so a test that reads the text has to run the game first.
 */
namespace Zeltrix.Tests;

public sealed class ScoreTests
{
    static ScoreUI Board => ScoreUI.Instance!;

    [Fact]
    public void The_score_counts_up_to_its_target_and_saturates()
    {
        using var game = GameRun.OnEmptyField();
        Board.AddScore(1_234_567);
        game.Run(1);
        Assert.Equal("1 234 567", Board.scoreText.Text);

        // Three billion on top of 1 234 567 goes beyond the int maximum of 2 147 483 647, and the
        // AddScore that follows adds to a total already at that cap. Neither may wrap round to a
        // negative number.
        game.Cheat("AddScoreBillion;AddScoreBillion;AddScoreBillion");
        Board.AddScore(int.MaxValue);
        game.Run(2);
        Assert.Equal((int.MaxValue, "2 147 483 647"), (ScoreManager.Instance!.TargetScore, Board.scoreText.Text));
    }

    [Theory]
    [InlineData(98, 100, 99)]
    [InlineData(990, 1_000, 1_000)]
    public void The_count_jumps_to_its_target_only_from_beyond_99_percent(int shown, int target, int next)
    {
        using var game = GameRun.OnEmptyField();
        Board.AddScore(target);
        game.Run(1);

        // Setting the count back by hand isolates a single frame: 98 of 100 moves on by one to 99,
        // while 990 of 1 000 lands on the target at once.
        ScoreManager.Instance!.Score = shown;
        game.Step();

        Assert.Equal(next, ScoreManager.Instance.Score);
    }

    [Theory]
    [InlineData(40, false)]
    [InlineData(80, true)]
    public void The_blocks_left_at_the_end_of_a_game_can_make_a_last_hurrah(int blocks, bool isEarned)
    {
        using var game = GameRun.OnEmptyField();
        // Blocks fill rows of twenty, columns -10 to 9, from row 10 upwards: 40 make two rows and
        // 80 make four. Their velocity is cleared after placing.
        for (var i = 0; i < blocks; i++)
            GameRun.PlaceBlock(i % 20 - 10, 10 + i / 20).Rb.Velocity = default;

        GameOverUI.Instance!.GameOver();
        game.Until(() => Match.IsOver);

        var progress = ChallengesUI.Instance!.CurrentChallengeProgress.challengeProgressList;
        Assert.Equal(isEarned, progress.Exists(entry => entry.challengeId == (int)ChallengeId.LastHurrah));
    }

    [Fact]
    public void Awards_in_quick_succession_form_a_chain()
    {
        using var game = GameRun.OnEmptyField();
        Board.AddScore(6_000);
        game.Step();
        Board.AddScore(5_000);
        // Read without a step in between, so AddScore itself must update the chain: two awards, 6
        // 000 + 5 000.
        Assert.Equal((2, "+11000"), (Board.ScoreChain, Board.scoreChainText.Text));

        // The challenge is credited by the time the chain has run out, so the progress is read
        // only after that.
        game.Until(() => Board.ScoreChain == 0, seconds: 2);
        Assert.Contains(ChallengesUI.Instance!.CurrentChallengeProgress.challengeProgressList,
            entry => entry is { challengeId: (int)ChallengeId.ScoreChain, progress: 1 });
    }

    [Fact]
    public void The_chain_popup_punches_out_swings_back_past_its_size_and_comes_to_rest()
    {
        using var game = GameRun.OnEmptyField();
        // All ten awards fall between two frames, so the popup has to settle although it was set
        // off again and again.
        for (var i = 0; i < 10; i++)
            Board.AddScore(10);
        var popup = Board.scoreChainText.Rect;
        List<float> sizes = [];
        for (var frame = 0; frame < 30; frame++)
        {
            game.Step();
            sizes.Add(popup.LocalScale.X);
        }

        // The peak shows the punch and a low below 1 shows the swing back; the last comparison has
        // no tolerance, so the motion must end exactly at rest.
        Assert.InRange(sizes.Max(), 1.5f, 1.75f);
        Assert.InRange(sizes.Min(), 0.6f, 0.95f);
        Assert.Equal(new Vector3(1, 1, 0), popup.LocalScale);
    }

    [Theory]
    [InlineData(GameMode.Arcade, 2)]
    [InlineData(GameMode.Survival, 0)]
    public void Each_threshold_passed_is_worth_a_life_except_in_survival(GameMode mode, int gained)
    {
        using var game = GameRun.OnEmptyField(mode: mode);
        var lives = LivesManager.Instance!.Lives;

        // Reaching the second threshold in one award passes the first as well, hence two lives in
        // Arcade.
        Board.AddScore(Board.lifeBonusScores[1]);
        game.Run(2);

        Assert.Equal(lives + gained, LivesManager.Instance.Lives);
    }
}
