/*
 * Measures the bytes allocated while waves, orbs, hazards and blocks run, and demands zero. Most
 * tests start from `InSecondGame`, so that costs paid once in the first game are past, and some
 * run the measured action once beforehand as well. Direct calls are measured by the difference in
 * the thread's allocation counter, and frames by summing `StepCountingGarbage`. Searches, cheats
 * and plain `Run` calls stay outside the measured stretches. Further assertions show that the
 * action really took place, since zero bytes from nothing happening would prove little.
 */
namespace Zeltrix.Tests;

/// <summary>Waves come all through play, so after the first game nothing of theirs may make garbage.</summary>
public sealed class WaveGarbageTests
{
    static WaveManager Waves => WaveManager.Instance!;

    [Fact]
    public void A_wave_of_the_second_game_makes_no_garbage_from_its_orb_through_its_start_and_first_blocks()
    {
        using var game = InSecondGame();
        (Match.Rules.allowPowerups, Match.Rules.enableHazards) = (false, false);
        game.SkipToWave(3).Run(3);
        // The running spawn routines are stopped and the field is emptied, so the blocks counted
        // later belong to the wave under test.
        BlockSpawner.Instance!.StopAllRoutines();
        ClearField(game);
        BlockSpawner.Instance.blockFormationSpawnProbability = new((0, 0.5f));

        // Score milestones have garbage of their own; the wave's bonus still shows, at no points.
        Waves.waveScoreBonusAmount = 0;

        var made = 0L;
        var before = GC.GetAllocatedBytesForCurrentThread();
        WaveManager.OnWaveEnded.Raise(Match.Wave);
        // The handlers run inside `Raise`, outside any frame, so their bytes are taken from the
        // counter before the frames are added.
        made += GC.GetAllocatedBytesForCurrentThread() - before;
        made += Frames(game, 90);
        var orb = GameRun.FindActive<NextLevelOrb>();
        // Read again after the search for the orb, so that what the search allocates is not
        // counted.
        before = GC.GetAllocatedBytesForCurrentThread();
        orb.ForceExplode();
        made += GC.GetAllocatedBytesForCurrentThread() - before;
        // The cap on frames keeps a wave that never starts from hanging the test; the check for
        // wave 4 then fails.
        for (var frames = 0; Match.Wave < 4 && frames < 600; frames++)
            made += game.StepCountingGarbage();
        var spawned = StatsManager.Instance!.BlocksSpawned;
        made += Frames(game, 60 * 6);

        Assert.Equal(4, Match.Wave);
        Assert.True(StatsManager.Instance.BlocksSpawned > spawned + 3);
        // Proves that the bonus row came up, so its cost is part of the measured zero.
        Assert.Contains(Stage.FindAll<NotificationItem>(), row => row.subtitleText.Text == "+ 0 pts");
        Assert.Equal(0, made);
    }

    [Fact]
    public void The_first_wave_of_the_second_game_starts_without_garbage()
    {
        using var game = InSecondGame();
        game.Until(() => Stage.FindAll<NextLevelOrb>().Any(orb => orb.Object.IsActiveInScene));
        GameRun.FindActive<NextLevelOrb>().ForceExplode();
        // The measured stretch begins only after the orb is taken and the next wave is on its way.
        game.Until(() => WaveManager.Instance!.NextWaveStarting);
        // The resolution's first step after the settling seconds is a matter of its own.
        SaveManager.Settings.dynamicResolution = false;

        var made = 0L;
        for (var frames = 0; Match.Wave < 1 && frames < 600; frames++)
            made += game.StepCountingGarbage();

        // Compared as a pair, so running out of frames before wave 1 fails even if no bytes were
        // made.
        Assert.Equal((1, 0), (Match.Wave, made));
        Assert.False(WaitingUI.Instance!.canvas.Enabled);
    }

    [Fact]
    public void A_wave_that_starts_while_the_last_one_still_fills_makes_no_garbage()
    {
        using var game = InSecondGame();
        (Match.Rules.allowPowerups, Match.Rules.enableHazards) = (false, false);
        game.SkipToWave(2).Run(3);
        var spawned = StatsManager.Instance!.BlocksSpawned;

        var made = 0L;
        for (var wave = 3; wave <= 4; wave++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            // Called directly, without waiting for the wave before to finish, so the fillings
            // overlap.
            Waves.StartNextWave();
            // Operands are evaluated from left to right, so the counter is read before `Frames`
            // runs and the frames' bytes enter just once.
            made += GC.GetAllocatedBytesForCurrentThread() - before + Frames(game, 60 * 3);
        }

        Assert.Equal((4, 0), (Match.Wave, made));
        // Left out of the measure; it gives the blocks time to come, which shows that the waves
        // were real.
        game.Run(10);
        Assert.True(StatsManager.Instance.BlocksSpawned > spawned + 3);
    }

    [Fact]
    public void A_rocket_wave_of_the_second_game_starts_without_garbage()
    {
        using var game = InSecondGame();
        var spawner = HazardSpawner.Instance!;
        game.Run(2);

        var before = GC.GetAllocatedBytesForCurrentThread();
        spawner.StartRandomHazardWaveNonLaser();
        var made = GC.GetAllocatedBytesForCurrentThread() - before;
        // Only the call above is measured. This runs past the waiting time, so that the rockets it
        // asked for are out and can be counted.
        game.Run(spawner.spawnHazardStartWaitTime + 0.5f);

        Assert.True(spawner.RocketPool.ActiveCount + spawner.HomingRocketPool.ActiveCount > 0);
        Assert.Equal(0, made);
    }

    [Fact]
    public void A_laser_of_the_second_game_moves_to_its_heights_and_away_without_garbage()
    {
        using var game = InSecondGame();
        var lasers = HazardSpawner.Instance!.LaserPool;
        game.Run(2);

        // The first firing pays for what is made once, and its result is dropped.
        FireLaser(game, lasers);
        var made = FireLaser(game, lasers);

        Assert.Equal(0, lasers.ActiveCount);
        Assert.Equal(0, made);
    }

    // The pool's lasers are made behind the loading screen, and a wave that fires more of them at once than ever before brings
    // out some that have never come on.
    [Fact]
    public void A_laser_that_comes_on_for_the_first_time_makes_no_garbage()
    {
        using var game = InSecondGame();
        var spawner = HazardSpawner.Instance!;
        game.Run(2);
        // One laser runs through first, so that costs shared by all lasers are not charged to the
        // new ones.
        FireLaser(game, spawner.LaserPool);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < spawner.maxLaserPoolSize; i++)
            spawner.LaserPool.Take()!.Initialize(i, firings: 1);
        var made = GC.GetAllocatedBytesForCurrentThread() - before;
        made += Frames(game, 60);

        // All are still out after the 60 frames, so none was returned and taken a second time.
        Assert.Equal(spawner.maxLaserPoolSize, spawner.LaserPool.ActiveCount);
        Assert.Equal(0, made);
    }

    [Fact]
    public void A_stream_of_blocks_is_drawn_and_poured_without_garbage()
    {
        using var game = InSecondGame();
        (Match.Rules.allowPowerups, Match.Rules.enableHazards) = (false, false);
        game.SkipToWave(2).Run(3);
        var spawner = BlockSpawner.Instance!;
        spawner.StopAllRoutines();
        // A first pour as warm-up. The block count is read after it, so the range below covers the
        // second stream alone.
        PourStream(game, spawner);
        var spawned = StatsManager.Instance!.BlocksSpawned;

        var made = PourStream(game, spawner);

        Assert.InRange(StatsManager.Instance.BlocksSpawned - spawned, spawner.spawnStreamCountRange.Min, spawner.spawnStreamCountRange.End);
        Assert.Equal(0, made);
    }

    [Fact]
    public void A_bonus_round_of_the_second_game_parades_along_its_paths_without_garbage()
    {
        using var game = InSecondGame();
        (Match.Rules.allowPowerups, Match.Rules.enableHazards) = (false, false);
        game.Run(2);
        BlockSpawner.Instance!.StopAllRoutines();

        // The award and the end of the wave that follow have garbage of their own.
        var stopped = 0;
        WaveManager.OnBlocksStoppedSpawning.Add(() => stopped++);

        // The count of stops goes on over both rounds: this one ends at 1 and the measured one at
        // 2.
        RunBonusRound(game, () => stopped == 1);
        game.Run(5);
        var made = RunBonusRound(game, () => stopped == 2);

        Assert.Equal(2, stopped);
        Assert.Equal(0, made);
    }

    [Fact]
    public void The_first_orb_of_the_second_game_was_made_and_switched_on_behind_the_loading_screen()
    {
        // Restarts as `InSecondGame` does but stops short of its launch, so the first orb has yet
        // to appear when the measure begins.
        using var game = GameRun.AtWave(1);
        game.Tap(Key.Escape);
        game.ClickThrough("Restart", "Yes");
        game.UntilScene(SceneNames.Menu).UntilScene(SceneNames.Main).Run(2);
        Assert.False(NextLevelOrb.NextLevelOrbActive);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Waves.SpawnFirstWaveOrb();
        var made = GC.GetAllocatedBytesForCurrentThread() - before + Frames(game, 60);

        // The orb has come down from its spawn height, so the measured frames did include its
        // movement.
        Assert.True(GameRun.FindActive<NextLevelOrb>().Object.Position.Y < Playfield.SpawnHeight);
        Assert.Equal(0, made);
    }

    [Fact]
    public void The_block_maps_are_made_with_the_spawner_rather_than_as_a_wave_first_reads_one()
    {
        using var game = GameRun.OnEmptyField();
        var spawner = BlockSpawner.Instance!;

        // Nothing has asked for a map yet, so pixels present here were made along with the
        // spawner.
        Assert.All([.. spawner.levelBlockMaps, .. spawner.blockMaps], map => Assert.True(map.HasPixels));
    }

    [Fact]
    public void Formations_of_every_width_come_ready_made_and_their_maps_are_reused()
    {
        using var game = GameRun.OnEmptyField();
        var spawner = BlockSpawner.Instance!;
        var before = GC.GetAllocatedBytesForCurrentThread();

        for (var i = 0; i < 12; i++)
            spawner.SpawnBlockFormation();

        // The game is never stepped, so this covers the twelve calls alone. It is read before the
        // count below, which may allocate.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(spawner.BlocksInPlay.Count() > 12);
    }

    [Fact]
    public void A_map_is_read_again_without_garbage()
    {
        using var game = GameRun.OnEmptyField(wave: 2);
        var spawner = BlockSpawner.Instance!;

        // A picture is drawn when it is first read, once for the whole run.
        foreach (var map in spawner.blockMaps)
            _ = map.ColorAt(0, 0);
        spawner.SpawnBlockMap();
        // The first map drops in full as warm-up; the field is then cleared so that the second
        // starts from the same state.
        game.Run(8);
        ClearField(game);
        var spawned = StatsManager.Instance!.BlocksSpawned;

        var before = GC.GetAllocatedBytesForCurrentThread();
        spawner.SpawnBlockMap();
        var made = GC.GetAllocatedBytesForCurrentThread() - before + Frames(game, 60 * 8);

        Assert.True(StatsManager.Instance.BlocksSpawned > spawned + 20);
        Assert.Equal(0, made);
    }

    /// <summary>
    /// Plays into wave 1, restarts through the pause menu and launches again, so what is returned
    /// is a second game already under way. The caller owns it and must dispose of it.
    /// </summary>
    static GameRun InSecondGame()
    {
        var game = GameRun.AtWave(1);
        game.Run(3);
        game.Tap(Key.Escape);
        game.ClickThrough("Restart", "Yes");
        game.UntilScene(SceneNames.Menu).UntilScene(SceneNames.Main).Run(2);
        SaveManager.Settings.autofire = false;
        return game.Launch();
    }

    /// <summary>The garbage of a round's frames until its blocks stop; the cheat that starts it has its own.</summary>
    static long RunBonusRound(GameRun game, Func<bool> hasEnded)
    {
        game.Cheat("spawnpath");
        var made = 0L;
        // Stops after 3600 frames at the latest, so the caller has to check for itself that the
        // round ended.
        for (var frames = 0; !hasEnded() && frames < 60 * 60; frames++)
            made += game.StepCountingGarbage();
        return made;
    }

    /// <summary>The garbage of the stream's drawing, its call and the start of its pour, which then spawns its blocks.</summary>
    static long PourStream(GameRun game, BlockSpawner spawner)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        spawner.SpawnBlockStream();
        var made = GC.GetAllocatedBytesForCurrentThread() - before;
        // These frames let the whole stream fall before the caller counts blocks; their bytes are
        // dropped.
        Frames(game, 60 * 10);
        return made;
    }

    static long FireLaser(GameRun game, Pool<LaserHazard> lasers)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        lasers.Take()!.Initialize(0, firings: 2);
        var made = GC.GetAllocatedBytesForCurrentThread() - before;
        // The second limit ends the loop if a laser never returns, which the caller sees in
        // `ActiveCount`.
        for (var frames = 0; lasers.ActiveCount > 0 && frames < 60 * 40; frames++)
            made += game.StepCountingGarbage();
        return made;
    }

    static void ClearField(GameRun game)
    {
        // Copied first, because despawning changes which blocks are in play while the loop runs.
        foreach (var block in BlockSpawner.Instance!.BlocksInPlay.ToList())
            block.Despawn();
        game.Run(1);
    }

    static long Frames(GameRun game, int count)
    {
        var made = 0L;
        for (var i = 0; i < count; i++)
            made += game.StepCountingGarbage();
        return made;
    }
}
