/*
 * Drives the local ship's abilities through a simulated game and checks the charge meter, what an
 * ability destroys and how the ship is left when it ends. xUnit builds a new instance of the class
 * for each test case, so each case plays on its own GameRun and disposes it. Tests place blocks or
 * feed keys, advance the game with Step, Run or Until, and then read the ship and the managers.
 * Those are reached through static members, so the GameRun has to be created before anything
 * touches them.
 */
using static Zeltrix.AbilitySystem.AbilityManager;

namespace Zeltrix.Tests;

public sealed class AbilityTests : IDisposable
{
    readonly GameRun game = GameRun.OnEmptyField(wave: 2);

    /// <summary>
    /// The field initializer has already started the game when this body runs, so the spawner
    /// exists. Stopping its routines keeps pickups from arriving by themselves and changing the
    /// ship in mid-test.
    /// </summary>
    public AbilityTests() => PowerupSpawner.Instance!.StopAllRoutines();

    static PlayerController Ship => PlayerController.localPlayer!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_meter_charges_by_itself_and_fires_only_when_full()
    {
        Ship.AddAbilityTime(9.5f);
        game.Tap(Key.X);
        Assert.Equal(AbilityState.Charging, Ship.CurrentAbilityState);

        game.Until(() => Ship.CurrentAbilityState == AbilityState.Ready, seconds: 4);
        game.Tap(Key.X);
        Assert.Equal(AbilityState.Active, Ship.CurrentAbilityState);
        Assert.Equal(1, StatsManager.Instance!.AbilityActivations);
    }

    // The meter waits its refresh interval of real time as well as its ten frames, so a fast screen redraws it no more often.
    [Theory]
    [InlineData(60, 3)]
    [InlineData(600, 10)]
    public void The_meter_refreshes_at_most_every_twentieth_of_a_second(int hertz, int refreshes)
    {
        var meter = Ship.PlayerUI!.AbilityUI.slider;
        var (changes, shown) = (0, meter.Value);
        // Half a second is played at either rate. At 60 hertz that is 30 frames, and ten frames
        // outlast the interval, so 3 refreshes; at 600 hertz it is 300 frames, and the interval of
        // 0.05 s rules, so 10.
        for (var frame = 0; frame < hertz / 2; frame++)
        {
            game.Step(1, hertz);
            if (meter.Value != shown)
                (changes, shown) = (changes + 1, meter.Value);
        }

        Assert.InRange(changes, refreshes - 1, refreshes);
    }

    [Theory]
    [InlineData("shield", 0, 4, false)]
    [InlineData("clones", 3.25f, 12, true)]
    [InlineData("vbeam", 0.65f, 15, false)]
    [InlineData("mines", 3, 8, false)]
    [InlineData("ringshot", 0, -6, true)]
    public void An_ability_destroys_what_the_ship_alone_would_not_and_then_ends(string name, float right, float up, bool fires)
    {
        var block = GameRun.PlaceBlock(Ship.Object.Position.X + right, Ship.Object.Position.Y + up);
        // The shield's block keeps its velocity, as it must come to the ship to be destroyed; the
        // others are halted at the offset where the weapon strikes.
        if (name != "shield")
            block.Rb.Velocity = default;
        game.FireAbility(name);
        InputFeed.Key(Key.Space, fires);

        game.Until(() => !block.IsInUse, seconds: 6);
        Assert.Equal((1, false), (StatsManager.Instance!.BlocksDestroyed, Ship.IsImpacted));

        game.Until(() => Ship.CurrentAbilityState == AbilityState.Charging, seconds: 15);
        game.Run(1.2f);
        Assert.False(Ship.OverrideBulletType);
        Assert.DoesNotContain(Stage.FindAll<Ability>(), ability => ability.Object.Active);
        Assert.True(Ship.PlayerMesh!.Get<Collider>()!.Enabled);
    }

    [Fact]
    public void Rockets_plough_through_a_row_of_blocks_and_burn_out()
    {
        for (var column = -22; column <= 22; column++)
            GameRun.PlaceBlock(column * 0.65f, -10).Rb.Velocity = default;
        game.FireAbility("rocket");

        game.Until(() => StatsManager.Instance!.BlocksDestroyed >= 5, seconds: 5);
        game.Until(() => BulletSpawner.Instance!.RocketBulletPool.ActiveCount == 0, seconds: 15);
    }

    [Fact]
    public void A_mine_set_that_was_cut_short_counts_from_nothing_the_next_time()
    {
        game.FireAbility("mines");
        // The set is held on to because the next activation is expected to reuse this same pooled
        // object. One deactivation is booked by hand before the reset, so a count that survived
        // would show as something other than 0 below.
        var set = GameRun.FindActive<MineSet>();
        set.OnMineDeactivated();
        Ship.View.Send("RpcResetAbility", To.All);
        Assert.False(set.Object.Active);

        game.Run(0.2f);
        game.FireAbility("mines");
        Assert.Equal((true, 0), (set.Object.Active, set.deactivations));
        game.Until(() => set.deactivations == set.mines.Length, seconds: 4);
        game.Until(() => Clock.Scale < 0.2f, seconds: 1);
    }

    [Fact]
    public void Clones_copy_a_charge_shot()
    {
        game.FireAbility("clones");
        game.Hold(Key.Z, Ship.chargeTime + Ship.chargeShotTimes[0] + 0.1f);
        game.Step(2);

        // One charge bullet from the ship and one from each of the two clones.
        Assert.Equal(3, BulletSpawner.Instance!.ChargeBulletPool.ActiveCount);
    }

    [Fact]
    public void A_pause_ends_the_clones_charge_with_the_ships()
    {
        game.FireAbility("clones");
        InputFeed.Key(Key.Z, true);
        game.Run(Ship.chargeTime + 0.3f);
        var clones = Stage.FindAll<PlayerDummy>().Where(clone => clone.Object.IsActiveInScene).ToList();
        Assert.Equal([true, true], clones.Select(clone => clone.chargeReadyAudio.IsPlaying));

        Ship.TryPause();
        game.Step(2);

        Assert.DoesNotContain(clones, clone => clone.chargeReadyAudio.IsPlaying || clone.chargeShotReadyParticles.IsPlaying);
    }

    [Fact]
    public void More_than_a_hundred_blocks_during_one_ability_earn_its_achievement()
    {
        // These hundred fall before the ability starts and must not count towards it; otherwise
        // the first block burnt would already unlock the achievement.
        for (var i = 0; i < 100; i++)
            StatsManager.Instance!.IncreaseBlocksDestroyed();
        game.FireAbility("vbeam");

        // Exactly 100 is still too few, and the next block makes 101. Both calls must fit into one
        // activation of the beam.
        Burn(100);
        Assert.False(GamesService.IsUnlocked(Achievement.HundredBlocksInOneAbility.Id()));
        Burn(1);
        Assert.True(GamesService.IsUnlocked(Achievement.HundredBlocksInOneAbility.Id()));

        void Burn(int blocks)
        {
            for (var i = 0; i < blocks; i++)
                GameRun.PlaceBlock(Ship.Object.Position.X, 2 + i * 0.1f);
            game.Run(1.1f);
        }
    }
}
