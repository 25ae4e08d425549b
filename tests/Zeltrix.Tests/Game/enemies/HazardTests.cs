/*
 * Puts rockets, lasers and whole hazard waves into a running game and checks when they hurt, how
 * they end and what they count towards. A test starts a `GameRun`, brings hazards in by a cheat or
 * straight from a pool of the `HazardSpawner` singleton, steps the game until a condition holds,
 * then reads pools, statistics or challenge progress. `Spawner` looks the singleton up at each
 * use, so it may be used only after the game has started. `Live` and `BegunChallenges` give the
 * tests their view of running hazards and earned rewards.
 */
using Zeltrix.Content;

namespace Zeltrix.Tests;

public sealed class HazardTests
{
    static HazardSpawner Spawner => HazardSpawner.Instance!;

    /// <summary>
    /// A challenge counts as begun once it has an entry in the list, whatever its progress. The
    /// query is lazy, so polling it in `Until` reads the list anew each time.
    /// </summary>
    static IEnumerable<ChallengeId> BegunChallenges =>
        ChallengesUI.Instance!.CurrentChallengeProgress.challengeProgressList.Select(entry => (ChallengeId)entry.challengeId);

    /// <summary>
    /// The running hazards are copied into a new list, so a result does not follow later spawns.
    /// Callers that add `Single()` also demand that exactly one hazard of the kind is running.
    /// </summary>
    static List<T> Live<T>() where T : Component => [.. Spawner.hazardSpawnParent.GetAllInChildren<T>().Where(hazard => hazard.IsRunning)];

    [Theory]
    [InlineData("spawnhazardwaverocket", ChallengeId.RocketWave)]
    [InlineData("spawnhazardwaverockethoming", ChallengeId.HomingRocketWave)]
    [InlineData("spawnhazardwavelaser", ChallengeId.LaserWave)]
    public void Surviving_a_wave_unhurt_earns_the_reward_of_its_own_kind(string cheat, ChallengeId reward)
    {
        ChallengeId[] rewards = [ChallengeId.RocketWave, ChallengeId.HomingRocketWave, ChallengeId.LaserWave];
        using var game = GameRun.OnEmptyField();
        game.Run(8);

        game.Cheat(cheat);
        // Waiting for any of the three rewards lets a wrong one end the wait and fail in the
        // comparison below, which also fails if two came together.
        game.Until(() => BegunChallenges.Intersect(rewards).Any(), seconds: 90);

        Assert.Equal([reward], BegunChallenges.Intersect(rewards));
    }

    [Fact]
    public void A_hit_during_the_wave_forfeits_its_reward()
    {
        using var game = GameRun.OnEmptyField(wave: 2);
        var hasEnded = false;
        // Subscribed before the wave is called, so its end cannot be missed.
        Spawner.OnHazardWaveEnded.Add(_ => hasEnded = true);
        game.Run(8);

        game.Cheat("spawnhazardwaverocket");
        // The hit follows the cheat with no step between, so it falls at the very start of the
        // wave.
        PlayerController.localPlayer!.ImpactPlayer();
        game.Until(() => hasEnded, seconds: 60);

        // Checked after the wave has ended, because a reward missing any earlier would prove
        // nothing.
        Assert.DoesNotContain(ChallengeId.RocketWave, BegunChallenges);
    }

    [Theory]
    [InlineData("spawnhazardrocket")]
    [InlineData("spawnhazardrockethoming")]
    public void A_rocket_waits_out_of_reach_while_its_warning_is_on_screen(string cheat)
    {
        using var game = GameRun.OnEmptyField();

        // The view opens from its close-up to the whole field first, and the warning stands at its top.
        var rig = CameraRig.Instance!;
        game.Until(() => rig.Cam.orthographicSize > 0.99f * rig.FittedToScreen(Field.ViewSize), seconds: 60);
        for (var i = 0; i < 20; i++)
        {
            game.Cheat(cheat);
            var (rocket, start) = (Live<RocketHazard>().Single(), Clock.Time);
            // The wait ends at the launch or as soon as the warning state breaks. The assertion
            // tells them apart: a warning that breaks after one second leaves `IsLaunched` false
            // and fails.
            game.Until(() => rocket.IsLaunched || !IsWarningOnly(rocket));

            Assert.True(rocket.IsLaunched && Clock.Time - start > 1.9f);
            // Without this the next round's `Single()` would find two rockets.
            rocket.Despawn();
        }

        // The indicator must lie between the top of the view and 4 units below it, since its
        // distance from a point 2 below the top must stay under 2. The rocket's body must
        // meanwhile be more than 1 unit above the top.
        bool IsWarningOnly(RocketHazard rocket) =>
            rocket.indicatorChild.IsRunning && MathF.Abs(rocket.indicatorChild.Object.Position.Y - ViewTop() + 2) < 2
            && rocket.rb.Position.Y > ViewTop() + 1;

        float ViewTop() => rig.Object.Position.Y + rig.Cam.orthographicSize;
    }

    [Fact]
    public void A_laser_burns_only_after_seconds_of_charging_in_place()
    {
        using var game = GameRun.OnEmptyField(wave: 2);
        var ship = PlayerController.localPlayer!;
        var laser = Spawner.LaserPool.Take()!;
        // Aimed at the ship's own height, so the ship is in the way once the beam burns.
        laser.Initialize(ship.rb.Position.Y, firings: 1);

        game.Until(() => MathF.Abs(laser.Object.Position.Y - laser.Height) < 0.1f);
        Assert.False(ship.IsImpacted);
        // `Until` gives back the seconds it waited, so the hit must come 2.5 to 4 seconds after
        // the laser reached its height.
        Assert.InRange(game.Until(() => ship.IsImpacted), 2.5f, 4);

        game.Until(() => Spawner.LaserPool.ActiveCount == 0);
    }

    [Fact]
    public void A_rocket_ended_by_particles_returns_to_its_pool_once()
    {
        using var game = GameRun.OnEmptyField();
        game.Cheat("spawnhazardrocket");
        var rocket = Live<RocketHazard>().Single();
        // Counted while the rocket is out, so one return makes it `held + 1` and a double return
        // would make it `held + 2`.
        var held = Spawner.RocketPool.HeldCount;
        var blast = new SceneObject("Blast") { Tag = Tags.Nade }.Add(new ParticleSystem());

        rocket.TellParticleContact(blast);
        // The same contact is told twice on purpose: the second must neither pool the rocket again
        // nor raise the count of destroyed hazards to 2.
        rocket.TellParticleContact(blast);

        Assert.Equal((0, held + 1, 1), (Spawner.RocketPool.ActiveCount, Spawner.RocketPool.HeldCount, StatsManager.Instance!.HazardsDestroyed));
    }

    [Fact]
    public void Taking_an_orb_ends_rockets_and_lasers()
    {
        using var game = GameRun.OnEmptyField();
        game.Run(8);
        WaveManager.OnWaveEnded.Raise(1);
        game.Cheat("spawnhazardrocket;spawnhazardrockethoming;spawnhazardlaser;spawnrandomhazard");

        GameRun.Find<NextLevelOrb>().ForceExplode();

        Assert.Empty(Live<RocketHazard>());
        // Rockets have to be gone at once, while a laser may still be running as long as it no
        // longer attacks.
        Assert.All(Live<LaserHazard>(), laser => Assert.False(laser.IsAttacking));
    }

    [Fact]
    public void A_homing_rocket_steers_for_as_long_as_its_target_is_there()
    {
        using var game = GameRun.OnEmptyField();
        var ship = PlayerController.localPlayer!;
        ship.impactCooldownTime = float.PositiveInfinity;
        game.Cheat("spawnhazardrockethoming");
        var rocket = Live<RocketHazard>().Single();
        game.Until(() => rocket.IsLaunched);

        game.Run(3);
        Assert.True(rocket.IsRunning && rocket.homing!.home);

        // The target goes while the rocket still flies, so the change in `home` within two steps
        // comes from the lost target and not from the rocket's end.
        ship.PlayerChild.Active = false;
        game.Step(2);
        Assert.False(rocket.homing.home);
        ship.PlayerChild.Active = true;
    }

    [Fact]
    public void A_rocket_brought_down_scores_but_is_not_counted_among_the_hazards_destroyed()
    {
        using var game = GameRun.OnEmptyField();
        game.Cheat("spawnhazardrocket");
        var (rocket, score) = (Live<RocketHazard>().Single(), ScoreManager.Instance!.TargetScore);
        var shield = new SceneObject("Shield") { Tag = Tags.Shield }.Add(new CircleCollider { radius = 1 });

        rocket.TellContact(new Contact(shield, rocket.Object.Position, Vector3.UnitY));
        game.Step();

        // A shield's contact also sends the rocket back, but leaves the count at 0, where contact
        // with particles tagged as a nade raises it to 1.
        Assert.Equal((0, 0), (Spawner.RocketPool.ActiveCount, StatsManager.Instance!.HazardsDestroyed));
        Assert.True(ScoreManager.Instance.TargetScore > score);
    }

    [Fact]
    public void A_laser_leaves_on_its_own_ease_and_its_discharge_sounds_whenever_its_nodes_go_out()
    {
        using var game = GameRun.OnEmptyField(wave: 2);
        var (laser, discharge, ended) = (Spawner.LaserPool.Take()!, Spawner.laserDishargeSound!, false);
        Spawner.OnHazardWaveEnded.Add(_ => ended = true);
        Assert.True(discharge.IsPlaying);
        // The sound is already playing once the laser is taken, so it is silenced here to make a
        // later `IsPlaying` mean a new start.
        discharge.Stop();

        laser.easeMode = Ease.Linear;
        laser.Initialize(0, firings: 2);
        game.Until(() => laser.beam.Active, seconds: 15);
        game.Until(() => !laser.beam.Active);
        // With two firings, the beam going out after the first must stay silent.
        Assert.False(discharge.IsPlaying);

        game.Until(() => ended, seconds: 15);
        Assert.True(discharge.IsPlaying);
        discharge.Stop();
        game.Run(laser.moveDuration / 2);
        Assert.True(discharge.IsPlaying);
        // On a linear ease half the time covers half the way, so about -25 here fits an exit of
        // some 50 units down from height 0.
        Assert.InRange(laser.Object.Position.Y, -27, -23);
    }
}
