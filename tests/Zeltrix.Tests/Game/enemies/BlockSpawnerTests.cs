/*
 * Checks what the block spawner puts on the field, how it clears it, and what waves and bonus
 * rounds pay for it. Each test starts its own GameRun, either on an empty field or at a given
 * wave, and disposes of it at the end. Blocks come from direct placement, cheat words or the
 * normal course of a wave; results are read from the spawner's BlocksInPlay and from the score and
 * statistics managers.
 */
using Zeltrix.Content;

namespace Zeltrix.Tests;

public sealed class BlockSpawnerTests
{
    static BlockSpawner Spawner => BlockSpawner.Instance!;

    /// <summary>
    /// The bonus halves with each block left, from 20,000 to 10,000 to 5,000, but three blocks give
    /// nothing instead of 2,500. Only an empty field counts as perfect.
    /// </summary>
    [Theory]
    [InlineData(0, 20_000, 1)]
    [InlineData(1, 10_000, 0)]
    [InlineData(2, 5_000, 0)]
    [InlineData(3, 0, 0)]
    public void The_wave_bonus_shrinks_with_the_blocks_left_and_none_left_is_perfect(int left, int bonus, int perfectWaves)
    {
        using var game = GameRun.OnEmptyField();
        for (var i = 0; i < left; i++)
            GameRun.PlaceBlock(i, 15);

        game.SkipToWave(2);

        Assert.Equal((bonus, perfectWaves), (ScoreManager.Instance!.TargetScore, StatsManager.Instance!.Report.numPerfectWaves));
    }

    /// <summary>
    /// The two rates are divided, so 1 means equal pace and the frame rate may shift it by 3
    /// percent at most.
    /// </summary>
    [Fact]
    public void High_on_the_field_blocks_come_as_often_in_game_time_at_a_low_frame_rate_as_at_a_high_one() =>
        Assert.Equal(1, BlocksPerGameSecond(30) / BlocksPerGameSecond(144), 0.03f);

    [Theory]
    [InlineData("spawnblock")]
    [InlineData("spawnblockformation")]
    [InlineData("spawnblockrow")]
    [InlineData("spawnblockstream")]
    [InlineData("spawnblockmap")]
    public void Every_kind_of_spawn_stays_within_the_ships_reach_and_the_fields_capacity(string word)
    {
        using var game = GameRun.OnEmptyField();
        Spawner.indicatorChance = 0;

        // Sixty requests press against the capacity limit. The lower bound of 20 below shows that
        // the word really spawned blocks, since an empty field would satisfy the other checks.
        for (var i = 0; i < 60; i++)
            game.Cheat(word);
        game.Run(6);

        Assert.InRange(Spawner.BlocksInPlay.Count(), 20, Spawner.maxBlocksCapacity);
        Assert.All(Spawner.BlocksInPlay, block => Assert.InRange(block.Rb.Position.X, -Field.Reach, Field.Reach + 0.01f));
    }

    [Theory]
    [InlineData(GameMode.Armored, Block.GoldArmor)]
    [InlineData(GameMode.Defence, 0)]
    public void The_rules_can_fix_the_armour_of_random_blocks(GameMode mode, int armor)
    {
        using var game = GameRun.OnEmptyField(mode: mode);

        game.Cheat("spawnblockrow;spawnblockrow;spawnblockformation");

        // Distinct leaves one value only if every random block got the same armour; an empty field
        // would fail too.
        Assert.Equal([armor], Spawner.BlocksInPlay.Select(block => block.ArmorLevel).Distinct());
    }

    [Fact]
    public void A_level_map_enters_bottom_row_first_with_the_types_and_armour_drawn_in_it()
    {
        using var game = GameRun.AtWave(0, GameMode.Defence);
        // With a single map in the list, the wave has no other to choose.
        Spawner.levelBlockMaps = [BlockMap.From("k.4\naBp")];

        game.SkipToWave(1).Until(() => Block.blocksInUse == 5);

        // Entries are column, type index and armour, with column 0 in the middle. The map's second
        // line comes first: a is type 0, B is type 1 with one armour level, p is type 2. Then k
        // and 4 are both type 3, the latter with two levels, and the dot leaves the middle column
        // empty.
        Assert.Equal(
            [(-1, 0, 0), (0, 1, 1), (1, 2, 0), (-1, 3, 0), (1, 3, 2)],
            Spawner.BlocksInPlay.Select(block => (
                Maths.RoundToInt(block.Rb.Position.X / Field.BlockSpacing),
                Spawner.BlockTypes.ToList().IndexOf(block.CurrentBlockType),
                block.ArmorLevel)));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_bonus_round_pays_only_when_no_block_reaches_the_end_of_its_path(bool shootsAll, int perfectRounds)
    {
        using var game = GameRun.AtWave(0);
        Match.Rules.enableHazards = false;
        game.SkipToWave(5);

        // A path must be running before the wait below, so that the round is judged after its
        // blocks have started out.
        game.Until(() => Spawner.pathLines.Any(line => line.IsRunning));
        game.Until(() => !WaveManager.Instance!.WaveIsActive || ShootAllIfAsked(), seconds: 60);

        Assert.Equal(perfectRounds, StatsManager.Instance!.Report.numPerfectBonusRounds);
        Assert.Equal((0, true), (Block.blocksInUse, NextLevelOrb.NextLevelOrbActive));
        Assert.DoesNotContain(Spawner.pathLines, line => line.IsRunning);

        bool ShootAllIfAsked()
        {
            if (shootsAll)
                Spawner.DestroyActiveBlocksImmediately();
            // Returning false keeps the wait going, so the shooting repeats at each check until
            // the wave itself is over.
            return false;
        }
    }

    [Fact]
    public void Every_bonus_path_lies_within_reach_and_is_run_before_its_round_ends()
    {
        using var game = GameRun.OnEmptyField();
        // Speed times the two waiting times is the distance a block covers before the round ends;
        // a longer path would be cut short.
        var longest = GameRun.PlaceBlock(0, 20).pathSpeedFactor * (Spawner.pathWaitTime + Spawner.endPathWaitTime);

        Assert.All(Spawner.Paths, path => Assert.InRange(path.Length, 0, longest));
        Assert.All(Spawner.Paths.SelectMany(path => path.Points), point => Assert.True(MathF.Abs(point.X) < Field.Reach && point.Y < 25));
    }

    [Fact]
    public void The_clear_all_takes_blocks_one_by_one_and_the_immediate_one_takes_what_is_left()
    {
        using var game = GameRun.OnEmptyField();
        for (var i = 0; i < 20; i++)
            GameRun.PlaceBlock(i - 10, 15);

        Spawner.DestroyActiveBlocks();
        // A quarter of a second is enough for only some of the twenty blocks, which shows that
        // they go one after another.
        game.Run(0.25f);
        Assert.InRange(StatsManager.Instance!.BlocksDestroyed, 5, 10);

        Spawner.DestroyActiveBlocksImmediately();
        // This block arrives after the immediate clear, while the gradual one would still have had
        // blocks to take. It must survive, so the gradual clear has to have stopped.
        var newcomer = GameRun.PlaceBlock(9, 15);
        game.Run(1);
        Assert.Equal([newcomer], Spawner.BlocksInPlay);
    }

    /// <summary>Wave 1's blocks per game second with the pace near its highest, timed from the first block to the last.</summary>
    static float BlocksPerGameSecond(int hertz)
    {
        using var game = GameRun.AtWave(1);
        GameRun.FlyAt(Playfield.Instance!.UpperBound.Position.Y);

        // Every spawn makes exactly one block, so the count is that of the spawner's rounds.
        Spawner.spawnChances = [0];
        Spawner.blockFormationSpawnProbability = new((1, 0));
        var stats = StatsManager.Instance!;
        while (stats.BlocksSpawned == 0)
            game.Step(1, hertz);

        // The span runs from one spawn to another, so no partly elapsed interval at either end
        // distorts the rate. The block that starts the clock is not counted.
        var (first, last, firstCount) = (Clock.Time, Clock.Time, stats.BlocksSpawned);
        while (Clock.Time < first + 10)
        {
            var count = stats.BlocksSpawned;
            game.Step(1, hertz);
            if (stats.BlocksSpawned > count)
                last = Clock.Time;
        }
        // A new wave or a lost game during the ten seconds would change the pace and spoil the
        // comparison.
        Assert.True(Match.Wave == 1 && !Match.IsOver);
        return (stats.BlocksSpawned - firstCount) / (last - first);
    }
}
