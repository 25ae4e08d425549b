/*
 * Checks the boss fight: when the boss can be hurt, how it attacks, how it dies and how it fits
 * the screen. InFight starts a game at wave 5, and StartFight clears the field, ends the wave by
 * raising its event and waits until the boss's nodes run. Calm then silences the boss's own
 * attacks, so that a test can send it single commands through its View and see their effect alone.
 * Damage goes through BossCollision, while health, nodes, head and lasers are read from BossFace.
 */
namespace Zeltrix.Tests;

public sealed class BossTests
{
    /// <summary>
    /// Looked up anew at each use, because each test runs a game, and so a boss, of its own.
    /// </summary>
    static BossFace Face => GameRun.Find<BossFace>();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_first_boss_falls_to_ordinary_shots_and_leaves_the_orb(int seed)
    {
        using var game = InFight(seed: seed);
        Match.Rules.allowPowerups = false;

        // The autopilot never dodges, and each of its many hits slows the world for a while.
        var seconds = game.PlayUntil(() => !Boss.BossActive, seconds: 300);

        // The lower bound matters too: a boss that fell within 40 seconds would be no fight.
        Assert.InRange(seconds, 40, 280);
        Assert.Equal(1, StatsManager.Instance!.Report.bossesDefeated);
        Assert.True(NextLevelOrb.NextLevelOrbActive);
    }

    [Fact]
    public void Only_a_boss_whose_nodes_are_broken_is_hurt_and_only_for_a_while()
    {
        using var game = InFight();
        var (hull, health) = (GameRun.Find<BossCollision>(), Face.Health);
        // With its nodes intact the boss ignores the hit entirely.
        hull.StunAndTakeDamage(10);
        Assert.Equal(health, Face.Health);

        // Breaking the last node opens the window in which the same hit takes its full 10.
        Array.ForEach(Face.nodes, node => node.DestroyNode());
        hull.StunAndTakeDamage(10);
        Assert.Equal(health - 10, Face.Health);

        game.Until(() => !Face.IsVulnerable);
        // When the window closes, the nodes must be back at full strength, or the boss could be
        // opened again with fewer shots.
        Assert.All(Face.nodes, node => Assert.True(node.IsRunning && node.HitPoints == node.maxHitPoints));
    }

    [Fact]
    public void Many_hits_in_one_frame_defeat_it_once()
    {
        using var game = InFight();
        var (hull, score) = (GameRun.Find<BossCollision>(), ScoreManager.Instance!.TargetScore);
        Face.MakeVulnerable();

        // Each hit exceeds the boss's health and no frame passes between them, so a death handled
        // per hit would pay the 5,000 points and count the defeat several times.
        for (var i = 0; i < 10; i++)
            hull.StunAndTakeDamage(100_000);
        game.Until(() => !Boss.BossActive);

        Assert.Equal((1, score + 5_000), (StatsManager.Instance!.Report.bossesDefeated, ScoreManager.Instance.TargetScore));
    }

    [Fact]
    public void Its_death_waits_the_end_delay_in_real_time_whatever_the_pace()
    {
        using var game = InFight();
        var (hull, delay) = (GameRun.Find<BossCollision>(), Face.endDelay);
        // The controller would otherwise set the pace itself and overwrite the 0.5 chosen here.
        TimescaleController.Instance!.Bypass = true;
        Clock.Scale = 0.5f;
        Face.MakeVulnerable();

        hull.StunAndTakeDamage(100_000);
        hull.StunAndTakeDamage(100_000);

        // Until measures real seconds. A delay counted in game time would take twice as long at
        // half pace, well past the 0.1 allowed.
        Assert.InRange(game.Until(() => !Boss.BossActive), delay, delay + 0.1f);
    }

    /// <summary>
    /// Wave 10 with an interval of 5 is the second boss and doubles the health. An interval of 0
    /// cannot be divided by and must still give the plain starting health.
    /// </summary>
    [Theory]
    [InlineData(5, 10, 2)]
    [InlineData(0, 5, 1)]
    public void Its_health_grows_with_the_wave_even_without_a_bonus_interval(int interval, int wave, int factor)
    {
        using var game = GameRun.OnEmptyField(wave, GameMode.Bosses);
        WaveManager.Instance!.spawnBonusRoundAfterWave = interval;

        game.Cheat("SpawnBoss");

        Assert.Equal(Face.StartingHealth * factor, Face.Health);
    }

    [Fact]
    public void Its_fan_and_beams_start_at_once_and_the_head_drifts_on_through_them()
    {
        using var game = Calm(InFight());
        var (bullets, laser) = (BulletSpawner.Instance!.HazardBulletPool, Face.lasers[0]);
        var down = Maths.Euler(0, 0, 180);
        // The head is sent on a two-second move first, so that the attacks below fall in the
        // middle of it.
        Face.View.Send("RpcMoveHead", To.All, new Vector2(-8, 15), 2f, 0f);
        game.Step();

        var before = bullets.ActiveCount;
        Face.View.Send("RpcShoot", To.All, 0.1f, new[] { down, down, down });
        // No frame has passed since the command, so the first of the three shots must leave within
        // the call itself; the others follow at intervals of 0.1.
        Assert.Equal(before + 1, bullets.ActiveCount);

        var from = Face.head.Position;
        Face.View.Send("RpcLaser", To.All, 0.25f, new[] { down, down });
        var lit = Clock.Time;
        Assert.True(laser.beam.Active);
        game.Until(() => !laser.beam.Active);
        // The beam stays lit for the 0.25 seconds sent with the command, give or take the frames
        // around it.
        Assert.InRange(Clock.Time - lit, 0.2f, 0.3f);
        Assert.True(Vector3.Distance(from, Face.head.Position) > 0.1f);
    }

    [Fact]
    public void A_hit_ship_gets_a_grin_while_the_fan_and_beams_go_on()
    {
        using var game = Calm(InFight());
        var (bullets, laser, down) = (BulletSpawner.Instance!.HazardBulletPool, Face.lasers[0], Maths.Euler(0, 0, 180));
        // Twenty shots at intervals of 0.1 last about two seconds, so the fan is still going when
        // the ship is hit.
        Face.View.Send("RpcShoot", To.All, 0.1f, Enumerable.Repeat(down, 20).ToArray());
        Face.View.Send("RpcLaser", To.All, 0.25f, new[] { down, down });
        game.Step();
        var fired = bullets.ActiveCount;

        PlayerController.OnPlayerImpacted.Raise(PlayerController.localPlayer!);
        game.Step();

        Assert.True(laser.beam.Active && Face.headAnimator.IsOn(BossFace.Attacking));
        // More bullets than before the hit show that the fan was not broken off.
        game.Run(0.5f);
        Assert.True(bullets.ActiveCount > fired);
        game.Until(() => !Face.headAnimator.IsOn(BossFace.Attacking));
    }

    [Fact]
    public void Its_nodes_and_shield_timer_run_from_its_arrival()
    {
        using var game = GameRun.OnEmptyField(5, GameMode.Bosses);
        game.Cheat("SpawnBoss");
        game.Step();

        // Held at its entry for good, it still shows its nodes and opens its windows.
        Face.head.StopTweens();
        Assert.All(Face.nodes, node => Assert.True(node.IsRunning));
        // The window must open by itself within the longest wait the boss can draw, plus a second
        // of slack, although its fly-in never completes.
        game.Until(() => Face.IsVulnerable, seconds: Face.makeVulnerableTime.Y + 1);
    }

    [Fact]
    public void Once_its_health_is_gone_the_nodes_that_come_back_stay_where_they_are()
    {
        using var game = Calm(InFight());
        Face.MakeVulnerable();
        GameRun.Find<BossCollision>().StunAndTakeDamage(Face.Health);
        // The next window is put off far beyond the test, so that the returning nodes are watched
        // without another one interfering.
        Face.makeVulnerableTime = new(1000, 1000);
        game.Until(() => !Face.IsVulnerable);
        game.Step();

        var places = Face.nodes.Select(node => node.Object.Position).ToArray();
        game.Run(4);
        Assert.Equal(places, Face.nodes.Select(node => node.Object.Position));
    }

    [Fact]
    public void Its_end_comes_once_however_often_the_collapse_calls()
    {
        using var game = InFight();
        var (hull, score, collapse) = (GameRun.Find<BossCollision>(), ScoreManager.Instance!.TargetScore, VisualEffects.Instance!.LargeBossExplosion);
        Face.MakeVulnerable();
        hull.StunAndTakeDamage(100_000);
        hull.StunAndTakeDamage(100_000);

        // The explosion's event stands for the moment of collapse; raised twice after two deadly
        // hits, it must still pay the 5,000 points once.
        collapse.PlayEvent.Raise();
        collapse.PlayEvent.Raise();
        // Running past endDelay gives a second, delayed ending the time to show up in the score.
        game.Run(Face.endDelay + 1);

        Assert.False(Boss.BossActive);
        Assert.Equal(score + 5_000, ScoreManager.Instance.TargetScore);
    }

    [Theory]
    [MemberData(nameof(ScreenShapeTests.Shapes), MemberType = typeof(ScreenShapeTests))]
    public void Its_head_and_shield_stay_below_the_top_of_the_view_and_of_the_field_at_every_shape(int width, int height)
    {
        using var game = new GameRun(development: true);
        (game.Display.Width, game.Display.Height) = (width, height);
        game.EnterGame(GameMode.Bosses).Launch().SkipToWave(5);

        // As a player comes to the fight, long after the game's opening close-up has widened to the whole field.
        var rig = CameraRig.Instance!;
        // Routines stop before the blocks are destroyed, so that nothing new appears in the
        // cleared field.
        BlockSpawner.Instance!.StopAllRoutines();
        BlockSpawner.Instance.DestroyActiveBlocksImmediately();
        HazardSpawner.Instance!.StopAllRoutines();
        game.Until(() => rig.Cam.orthographicSize > 0.97f * rig.FittedToScreen(Content.Field.ViewSize), seconds: 60);
        Calm(StartFight(game));
        var (cam, highest) = (rig.Cam, float.NegativeInfinity);

        // Over the fly-in's end and some drifting; what is drawn above the field's top is shaded away.
        game.Until(() => Face.healthBar.Active);
        // Twenty seconds at 60 frames each, sampled every tenth frame, cover the drifting without
        // measuring each frame.
        for (var frame = 0; frame < 20 * 60; frame += 10)
        {
            game.Step(10);
            var skull = Face.head.GetAllInChildren<MeshRenderer>().Max(TopOf);
            var shield = Face.head.Position.Y + Face.shieldEffects.Max(bubble => bubble.size.Max) / 2;
            // The limit is the lower of the camera's top edge and the field's top. The value is
            // how far the higher of skull and shield rises above it, so negative means below, and
            // the worst sample is kept.
            highest = MathF.Max(highest, MathF.Max(skull, shield) - MathF.Min(cam.Object.Position.Y + cam.orthographicSize, Content.Field.ViewTop));
        }

        // At least 0.05 must stay free above the boss, and at its highest it must come within 3 of
        // the limit, so it may not hang too low either.
        Assert.InRange(highest, -3, -0.05f);

        static float TopOf(MeshRenderer part) => part.mesh.Vertices.Max(vertex => part.Object.ToWorld(vertex.Position).Y);
    }

    [Fact]
    public void Its_shots_do_not_count_as_the_players()
    {
        using var game = InFight();
        // The boss is made to choose shooting, so that enough hazard bullets are in the air to
        // show up in a wrong count.
        Face.shootProbability = 1;
        var fired = StatsManager.Instance!.BulletsFired;

        game.Until(() => BulletSpawner.Instance!.HazardBulletPool.ActiveCount > 5);

        Assert.Equal(fired, StatsManager.Instance.BulletsFired);
    }

    /// <summary>A fight in which the boss attacks only when told to, and the ship cannot be hurt.</summary>
    static GameRun Calm(GameRun game)
    {
        (Face.laserProbability, Face.shootProbability, Face.callHazardsProbability) = (0, 0, 0);
        // The cooldown after an impact is made endless.
        PlayerController.localPlayer!.impactCooldownTime = float.PositiveInfinity;
        return game;
    }

    static GameRun InFight(int seed = 1) => StartFight(GameRun.AtWave(5, GameMode.Bosses, seed));

    static GameRun StartFight(GameRun game)
    {
        game.Run(4);
        // The spawners are silenced and the field emptied before the wave ends, which leaves the
        // boss as the only opponent.
        BlockSpawner.Instance!.StopAllRoutines();
        BlockSpawner.Instance.DestroyActiveBlocksImmediately();
        HazardSpawner.Instance!.StopAllRoutines();
        // Shots fired by the ship on its own would break nodes and change the counts that the
        // tests compare.
        SaveManager.Settings.autofire = false;
        WaveManager.OnWaveEnded.Raise(5);
        // The pattern also copes with an empty list, as no node exists until the boss has been
        // spawned.
        game.Until(() => Stage.FindAll<BossNode>() is [{ IsRunning: true }, ..]);
        return game;
    }
}
