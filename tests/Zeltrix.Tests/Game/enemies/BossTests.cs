namespace Zeltrix.Tests;

public sealed class BossTests
{
    static BossFace Face => GameRun.Find<BossFace>();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_first_boss_falls_to_ordinary_shots_and_leaves_the_orb(int seed)
    {
        using var game = InFight(seed: seed);
        Match.Rules.allowPowerups = false;

        var seconds = game.PlayUntil(() => !Boss.BossActive, seconds: 300);

        Assert.InRange(seconds, 40, 150);
        Assert.Equal(1, StatsManager.Instance!.Report.bossesDefeated);
        Assert.True(NextLevelOrb.NextLevelOrbActive);
    }

    [Fact]
    public void Only_a_boss_whose_nodes_are_broken_is_hurt_and_only_for_a_while()
    {
        using var game = InFight();
        var (hull, health) = (GameRun.Find<BossCollision>(), Face.Health);
        hull.StunAndTakeDamage(10);
        Assert.Equal(health, Face.Health);

        Array.ForEach(Face.nodes, node => node.DestroyNode());
        hull.StunAndTakeDamage(10);
        Assert.Equal(health - 10, Face.Health);

        game.Until(() => !Face.IsVulnerable);
        Assert.All(Face.nodes, node => Assert.True(node.IsRunning && node.HitPoints == node.maxHitPoints));
    }

    [Fact]
    public void Many_hits_in_one_frame_defeat_it_once()
    {
        using var game = InFight();
        var (hull, score) = (GameRun.Find<BossCollision>(), ScoreManager.Instance!.TargetScore);
        Face.MakeVulnerable();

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
        TimescaleController.Instance!.Bypass = true;
        Clock.Scale = 0.5f;
        Face.MakeVulnerable();

        hull.StunAndTakeDamage(100_000);
        hull.StunAndTakeDamage(100_000);

        Assert.InRange(game.Until(() => !Boss.BossActive), delay, delay + 0.1f);
    }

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
    public void Lasers_show_their_line_first_and_do_not_chain_without_end()
    {
        using var game = InFight();
        PlayerController.localPlayer!.impactCooldownTime = float.PositiveInfinity;
        (Face.laserProbability, Face.shootProbability, Face.callHazardsProbability) = (1, 0, 0);
        var laser = Face.lasers[0];
        game.Until(() => !laser.IsAttacking);

        for (var attack = 0; attack < 2; attack++)
        {
            Assert.InRange(game.Until(() => laser.warningLine.Active), 1, 10);
            Assert.InRange(game.Until(() => laser.beam.Active), 1, 2);
            game.Until(() => !laser.IsAttacking);
        }
    }

    [Fact]
    public void A_hit_ship_ends_the_beams_and_the_fight_goes_on()
    {
        using var game = InFight();
        (Face.laserProbability, Face.shootProbability, Face.callHazardsProbability) = (1, 0, 0);
        var laser = Face.lasers[0];
        game.Until(() => laser.beam.Active);

        PlayerController.OnPlayerImpacted.Raise(PlayerController.localPlayer!);

        Assert.DoesNotContain(Face.lasers, each => each.IsAttacking);
        game.Until(() => laser.IsAttacking, seconds: 30);
    }

    [Fact]
    public void Its_shots_do_not_count_as_the_players()
    {
        using var game = InFight();
        Face.shootProbability = 1;
        var fired = StatsManager.Instance!.BulletsFired;

        game.Until(() => BulletSpawner.Instance!.HazardBulletPool.ActiveCount > 5);

        Assert.Equal(fired, StatsManager.Instance.BulletsFired);
    }

    static GameRun InFight(int seed = 1)
    {
        var game = GameRun.AtWave(5, GameMode.Bosses, seed);
        game.Run(4);
        BlockSpawner.Instance!.StopAllRoutines();
        BlockSpawner.Instance.DestroyActiveBlocksImmediately();
        HazardSpawner.Instance!.StopAllRoutines();
        SaveManager.Settings.autofire = false;
        WaveManager.OnWaveEnded.Raise(5);
        game.Until(() => Stage.FindAll<BossNode>() is [{ IsRunning: true }, ..]);
        return game;
    }
}
