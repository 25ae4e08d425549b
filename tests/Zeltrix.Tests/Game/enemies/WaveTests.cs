/*
 * Follows waves from orb to orb: how they start, how many blocks they bring, how the fallback acts
 * when an orb or boss is missing, and what the banner, countdown and challenges do. Tests either
 * let an autopilot play with `PlayUntil` or put an empty field at a chosen wave and step it with
 * `Until`. `EndedWave` raises the end of a wave by hand, so a test can start at the moment between
 * two waves. Settings of the spawner and the wave manager are changed before the wave that reads
 * them.
 */
namespace Zeltrix.Tests;

public sealed class WaveTests
{
    static WaveManager Waves => WaveManager.Instance!;

    [Fact]
    public void Flying_into_the_first_orb_starts_a_first_wave_that_takes_under_a_minute()
    {
        using var game = GameRun.AtWave(0);

        game.PlayUntil(() => Match.Wave == 1, seconds: 10);
        Assert.True(Waves.NextWaveStarting && WaveTransitionUI.Instance!.TransitionEffectActive);
        // The value is the seconds from the start of the wave to the next orb, so a wave that ends
        // in under 20 seconds fails as well.
        Assert.InRange(game.PlayUntil(() => NextLevelOrb.NextLevelOrbActive, seconds: 60), 20, 60);

        Assert.InRange(StatsManager.Instance!.BlocksDestroyed, 30, 200);
    }

    [Theory]
    [InlineData(BlockLayouts.PreSet, false)]
    [InlineData(BlockLayouts.Procedural, false)]
    [InlineData(BlockLayouts.Both, false)]
    [InlineData(BlockLayouts.PreSet, true)]
    [InlineData(BlockLayouts.Procedural, true)]
    [InlineData(BlockLayouts.Both, true)]
    public void No_wave_stalls_or_is_skipped_on_the_way_through_the_eleventh(int layout, bool bosses)
    {
        using var game = GameRun.AtWave(0);
        (Match.Rules.randomMode, Match.Rules.enableBosses) = (layout, bosses);
        (Waves.waveTime, Waves.minBlocksToSpawn, Waves.minBlocksToSpawnIncrease) = (new((0, 8)), 20, 0);
        List<int> ended = [];
        WaveManager.OnWaveEnded.Add(ended.Add);

        // The autopilot never dodges, so the homing rockets that the boss calls find it again and again, and it takes its time.
        for (var wave = 1; wave <= 12; wave++)
            game.PlayUntil(() => Match.Wave == wave, seconds: 900);

        // Wave 12 has begun, so 1 to 11 must each have ended once and in order. A wave skipped or
        // ended twice breaks the equality.
        Assert.Equal(Enumerable.Range(1, 11), ended);
        Assert.Equal(bosses ? 2 : 0, StatsManager.Instance!.Report.bossesDefeated);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(4)]
    public void Wave_n_brings_sixty_and_forty_n_blocks_before_they_stop(int wave)
    {
        using var game = GameRun.OnEmptyField(wave - 1);
        var spawner = BlockSpawner.Instance!;
        (spawner.spawnChances, spawner.blockFormationSpawnProbability) = ([0], new((0, 0)));
        (Waves.waveTime, Waves.blockSpawnTimeRange) = (new((0, 0)), new(0.02f, 0.02f));
        var stopped = false;
        WaveManager.OnBlocksStoppedSpawning.Add(() => stopped = true);
        var before = StatsManager.Instance!.BlocksSpawned;

        // At one block every 0.02 seconds, the 220 blocks of wave 4 need about 4.4 seconds, well
        // within the limit.
        game.SkipToWave(wave).Until(() => stopped, seconds: 20);

        // Wave 1 gives 100 blocks, wave 2 gives 140 and wave 4 gives 220.
        Assert.Equal(60 + 40 * wave, StatsManager.Instance.BlocksSpawned - before);
    }

    [Fact]
    public void The_fallback_does_not_start_a_wave_just_after_the_orb_was_taken()
    {
        using var game = EndedWave(1);
        // Takes the orb at a fixed point in the frame count, just before a multiple of 60, so the
        // outcome does not depend on where the run happened to stand.
        game.Until(() => Clock.Frame % 60 == 59);

        GameRun.Find<NextLevelOrb>().ForceExplode();
        // Still 0.1 seconds short of the delay, so a wave that has started by now came too early.
        game.Run(Waves.firstWaveDelay - 0.1f);
        Assert.Equal(1, Match.Wave);

        game.Run(3);
        // Exactly 2: the orb and the fallback together must not start two waves.
        Assert.Equal(2, Match.Wave);
    }

    [Fact]
    public void The_fallback_waits_for_a_boss_that_was_asked_for_but_not_for_ever()
    {
        using var game = GameRun.OnEmptyField(5, GameMode.Bosses);
        // With its manager gone no boss can come, which leaves the fallback to move the game on.
        BossManager.Instance!.Destroy();
        game.Step();

        WaveManager.OnWaveEnded.Raise(5);

        // Under 15 seconds would mean that the boss was not waited for, and over 60 that the wait
        // has no end.
        Assert.InRange(game.Until(() => Match.Wave == 6, seconds: 60), 15, 60);
    }

    [Fact]
    public void The_fallback_starts_the_next_wave_when_the_orb_is_lost()
    {
        using var game = EndedWave(1);

        // Switched off rather than exploded, so the orb is lost without having been taken.
        GameRun.Find<NextLevelOrb>().Object.Active = false;

        game.Until(() => Match.Wave == 2, seconds: 1.1f);
    }

    [Fact]
    public void Taking_the_orb_after_the_last_wave_ends_the_game()
    {
        using var game = EndedWave(5);
        // This is an id and not a number of waves: with 1, the fifth wave is the last.
        Match.Rules.waveLimitId = 1;

        GameRun.Find<NextLevelOrb>().ForceExplode();
        game.Until(() => Match.IsOver);

        Assert.Equal(5, Match.Wave);
    }

    [Fact]
    public void The_countdown_stands_still_in_a_pause_and_ends_the_game_at_zero()
    {
        using var game = GameRun.OnEmptyField(mode: GameMode.Timed);
        Waves.timeLimits[1] = 5;
        game.Run(2);
        PauseUI.Instance!.SetPauseState(true);
        game.Run(10);
        PauseUI.Instance.SetPauseState(false);

        // Of 5 seconds, 2 passed before the pause, so about 3 are left. Had the 10 paused seconds
        // counted, the game would be over already.
        Assert.InRange(game.Until(() => PlayerController.gameOverStarted), 2.8f, 3.2f);
        Assert.Equal("<mspace=0.6em>:00</mspace>", Waves.gameTimerText.Text);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(5)]
    public void The_banner_s_lines_share_the_wave_line_s_colour_and_the_wave_line_keeps_its_size_as_it_leaves(int wave)
    {
        using var game = GameRun.OnEmptyField(wave - 1);
        var banner = WaveTransitionUI.Instance!;
        var original = banner.waveTransitionText.Color;
        game.SkipToWave(wave);
        var largest = 0f;
        // The condition doubles as a probe: it notes the scale at each check until the effect
        // ends. A largest value of exactly 1 means that the line reached full size and was never
        // seen above it.
        game.Until(() =>
        {
            largest = MathF.Max(largest, banner.waveTransitionText.Object.LocalScale.X);
            return !banner.TransitionEffectActive;
        });

        Assert.Equal(1, largest);
        Assert.Equal((original, original), (banner.waveTransitionText.Color, banner.getReadyText.Color));
    }

    [Theory]
    [InlineData(GameMode.Arcade, "Bonus wave!")]
    [InlineData(GameMode.Bosses, "Get Ready!")]
    public void The_banner_names_the_kind_of_wave_and_ends_once_even_when_its_animation_is_lost(GameMode mode, string secondLine)
    {
        using var game = GameRun.OnEmptyField(5, mode);
        var banner = WaveTransitionUI.Instance!;
        var completions = 0;
        banner.OnWaveTransitionComplete.Add(() => completions++);
        game.Run(0.8f);
        Assert.Contains(secondLine, banner.getReadyText.Text);

        // Cuts the animation off midway, so the completion has to come by another way, and still
        // just once.
        banner.StopTweens();
        game.Run(15);

        Assert.Equal((1, false), (completions, banner.TransitionEffectActive));
    }

    /// <summary>
    /// The two rows for wave fifteen differ in lives alone: 5 meets the challenge and 6 does not.
    /// </summary>
    [Theory]
    [InlineData(ChallengeId.WaveTen, 10, 3, true)]
    [InlineData(ChallengeId.WaveTenChargeShot, 10, 3, false)]
    [InlineData(ChallengeId.WaveFifteenFullLives, 15, 5, true)]
    [InlineData(ChallengeId.WaveFifteenFullLives, 15, 6, false)]
    [InlineData(ChallengeId.WaveForty, 40, 3, true)]
    public void A_wave_challenge_is_met_as_its_wave_starts_if_its_condition_holds(ChallengeId challenge, int wave, int lives, bool isMet)
    {
        using var game = GameRun.OnEmptyField(wave - 1);
        while (LivesManager.Instance!.Lives < lives)
            LivesManager.Instance.AddLife();
        // Rules out an entry from earlier, so one found after the skip came from the wave's start.
        Assert.False(IsBegun());

        game.SkipToWave(wave);

        Assert.Equal(isMet, IsBegun());

        bool IsBegun() =>
            ChallengesUI.Instance!.CurrentChallengeProgress.challengeProgressList.Exists(entry => entry.challengeId == (int)challenge);
    }

    /// <summary>
    /// Lets the field run for 2 seconds before announcing the end of the wave, and hands over a
    /// running game that the caller must dispose of.
    /// </summary>
    static GameRun EndedWave(int wave)
    {
        var game = GameRun.OnEmptyField(wave);
        game.Run(2);
        WaveManager.OnWaveEnded.Raise(wave);
        return game;
    }
}
