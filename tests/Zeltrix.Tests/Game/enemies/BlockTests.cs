/*
 * Checks the life of a single block: armour, points, particle hits, chain reactions, ramming,
 * leaving the field, noise and dodging. Each test takes an empty field from GameRun, places blocks
 * at known positions, and then fires, emits particles or moves them. Outcomes are read from the
 * block itself, from the target score and from the statistics. Blocks are reused after they go, so
 * IsInUse tells whether one is still on the field.
 */
namespace Zeltrix.Tests;

public sealed class BlockTests
{
    /// <summary>
    /// Index into the spawner's BlockTypes of the type a block takes on when its noise sets in.
    /// </summary>
    const int Noise = 4;

    static PlayerController Ship => PlayerController.localPlayer!;
    static int Score => ScoreManager.Instance!.TargetScore;

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(2, 3)]
    public void Armour_takes_one_plain_shot_a_level_and_multiplies_the_points(int armor, int shots)
    {
        using var game = GameRun.OnEmptyField();
        game.Run(1);
        var block = GameRun.PlaceBlock(Ship.Object.Position.X, 12, armor: armor);

        var fired = 0;
        // The limit of five shots ends the loop if a block never breaks, and the count then fails
        // the test.
        for (; block.IsInUse && fired < 5; fired++)
        {
            // Shots that only strip armour must earn nothing; the points come with the last one.
            Assert.Equal(0, Score);
            game.Tap(Key.Space);
            game.Run(0.9f);
        }

        Assert.Equal(shots, fired);
        Assert.Equal(1, StatsManager.Instance!.BlocksDestroyed);
        // A block is worth 100 times its armour levels plus one, times the clock's scale: 300 at
        // normal pace for two levels. The 3 percent leave room for the scale to differ between the
        // hit and this reading.
        Assert.InRange(Score / (100f * shots * Clock.Scale), 0.97f, 1.03f);
    }

    [Fact]
    public void A_block_that_passes_only_once_is_worth_no_less_than_the_wave_number()
    {
        using var game = GameRun.OnEmptyField(wave: 4);
        var before = Score;
        // Points scale with the clock, so at a hundredth of the pace they shrink to almost nothing
        // and the floor, the wave number 4, decides.
        Clock.Scale = 0.01f;

        GameRun.PlaceBlock(9, 9, wraps: false).Shatter();

        Assert.Equal(4, Score - before);
    }

    /// <summary>
    /// A shockwave or the orb takes one armour level and leaves the block in play. A nade removes
    /// it in either case but pays only for a bare one, a hazard removes it without points, and the
    /// beam goes through both levels and scores. An empty tag does nothing.
    /// </summary>
    [Theory]
    [InlineData(Tags.Shockwave, 2, true, 1, false)]
    [InlineData(Tags.Shockwave, 0, true, 0, false)]
    [InlineData(Tags.Nade, 0, false, 0, true)]
    [InlineData(Tags.Nade, 2, false, 1, false)]
    [InlineData(Tags.NextLevelOrb, 2, true, 1, false)]
    [InlineData(Tags.PowerupPickup, 0, false, 0, true)]
    [InlineData(Tags.Hazard, 2, false, 0, false)]
    [InlineData(Tags.VerticalBeam, 2, false, 0, true)]
    [InlineData("", 0, true, 0, false)]
    public void Particles_act_by_their_tag(string tag, int armor, bool survives, int armorLeft, bool scores)
    {
        using var game = GameRun.OnEmptyField();
        var block = GameRun.PlaceBlock(8, 8, armor: armor);

        // The spark is emitted at the block's own position, so that a single particle is enough to
        // hit it.
        new SceneObject("Spark") { Tag = tag, Position = new(8, 8, 0) }.Add(new ParticleSystem { collides = true }).Emit(1);
        game.Step(3);

        Assert.Equal((survives, armorLeft, scores), (block.IsInUse, block.ArmorLevel, Score > 0));
    }

    [Fact]
    public void A_chain_reaction_spreads_to_blocks_of_the_colour_that_was_shot()
    {
        using var game = GameRun.OnEmptyField();
        game.Run(1);
        var x = Ship.Object.Position.X;
        var shot = GameRun.PlaceBlock(x, 8, type: 1, wraps: false);
        // Both neighbours are 0.65 from the shot block, one on each side, so only their type can
        // explain why one breaks and the other stays.
        var same = GameRun.PlaceBlock(x + 0.65f, 8, type: 1, wraps: false);
        var other = GameRun.PlaceBlock(x - 0.65f, 8, type: 2, wraps: false);

        game.Tap(Key.Space);
        game.Until(() => !shot.IsInUse, seconds: 1);
        BlockExplosion.Instance!.SetParticleCollision(true);
        game.Run(0.6f);

        Assert.Equal((false, true), (same.IsInUse, other.IsInUse));
    }

    [Fact]
    public void Ramming_a_block_costs_a_life_and_earns_nothing()
    {
        using var game = GameRun.OnEmptyField(wave: 2);
        game.Run(3);
        var (lives, score) = (LivesManager.Instance!.Lives, Score);
        var block = GameRun.PlaceBlock(Ship.Object.Position.X, Ship.Object.Position.Y + 2);

        // The block starts two units above the ship and falls onto it without a shot being fired,
        // so the ship's hull is what breaks it.
        game.Until(() => !block.IsInUse, seconds: 2);

        Assert.Equal((lives - 1, score), (LivesManager.Instance.Lives, Score));
    }

    [Theory]
    [InlineData(GameMode.Arcade, 0)]
    [InlineData(GameMode.Defence, 1)]
    public void Below_the_field_blocks_wrap_round_or_leave_and_break_the_last_line(GameMode mode, int gameOvers)
    {
        using var game = GameRun.OnEmptyField(mode: mode);
        var started = 0;
        GameOverUI.OnGameOverStarted.Add(() => started++);
        var (wrapping, passing) = (GameRun.PlaceBlock(9, 20), GameRun.PlaceBlock(10, 20, wraps: false));
        // Both blocks are put below the field at once, which spares the long fall.
        wrapping.Rb.Position = passing.Rb.Position = new(11, -25, 0);

        game.Step(2);

        // A wrapping block returns to where it was placed, not to the column it left from; the 0.2
        // allow for its fall during the two frames.
        Assert.True(wrapping.IsInUse && Vector3.Distance(wrapping.Rb.Position, new(9, 20, 0)) < 0.2f);
        Assert.Equal((false, 1, gameOvers), (passing.IsInUse, Block.blocksInUse, started));
    }

    [Fact]
    public void Noise_comes_only_within_reach_stops_a_passing_block_and_is_undone_by_slow_blocks()
    {
        using var game = GameRun.OnEmptyField();
        var types = BlockSpawner.Instance!.BlockTypes;
        // Both timers run out after 0.5 seconds, but the block at 20 is still too high and keeps
        // its type. Only the one at 10 changes.
        var high = GameRun.PlaceBlock(5, 20, type: 3, noiseAfter: 0.5f);
        var low = GameRun.PlaceBlock(6, 10, type: 3, wraps: false, noiseAfter: 0.5f);

        game.Run(0.7f);
        Assert.Equal((types[3], types[Noise], Vector3.Zero), (high.CurrentBlockType, low.CurrentBlockType, low.Rb.Velocity));

        PlayerController.OnSlowBlocks.Raise();
        // Slowing gives both blocks type 0 and its downward speed, which also sets the stopped one
        // moving again.
        Assert.All([high, low], block => Assert.Equal((types[0], -types[0].speed), (block.CurrentBlockType, block.Rb.Velocity.Y)));
    }

    [Fact]
    public void A_dodging_block_warns_then_steps_one_column_and_back_and_a_reused_one_does_not()
    {
        using var game = GameRun.OnEmptyField();
        var stats = StatsManager.Instance!;
        var block = GameRun.PlaceBlock(6.5f, 20);
        block.SetIndicatorParameters(startWait: 0, indicatorWait: 0.2f, startDirection: -1);

        game.Until(() => block.Indicator.LeftIndicator.Enabled, seconds: 0.1f);
        // The indicator is lit while the block is still in its column, so the warning comes before
        // the step of 0.65 to 5.85.
        Assert.Equal(6.5f, block.Rb.Position.X);
        game.Until(() => stats.BlocksIndicatedLeft == 1);
        Assert.Equal(5.85f, block.Rb.Position.X, 0.01f);
        game.Until(() => stats.BlocksIndicatedRight == 1);
        Assert.Equal(6.5f, block.Rb.Position.X, 0.01f);

        block.Despawn();
        // The pool hands back the same object, so dodging left over from its former use would show
        // here as movement or a second count.
        Assert.Same(block, GameRun.PlaceBlock(6.5f, 20));
        game.Run(2);
        Assert.Equal((6.5f, 1), (block.Rb.Position.X, stats.BlocksIndicatedLeft));
    }
}
