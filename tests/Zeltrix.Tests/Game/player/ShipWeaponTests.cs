/*
 * Fires the ship's guns, charge shots and grenades by key or by cheat word, then counts the result
 * in pools, statistics and the HUD. The constructor brings the game at wave 1 into a quiet state,
 * so that a test starts with no shot pending and a volley count of 0. Cheat words set up powerups,
 * while keys go through the same input path as play. Bullets are pooled, so the tests tell live
 * ones from idle ones by IsRunning or by the pool's active count.
 */
using Zeltrix.Content;

namespace Zeltrix.Tests;

public sealed class ShipWeaponTests : IDisposable
{
    readonly GameRun game = GameRun.AtWave(1);
    /// <summary>
    /// Raised by the ship's OnShoot and not by bullets, so a triple shot adds 1 and bullets fired
    /// directly through the spawner add nothing.
    /// </summary>
    int volleys;

    public ShipWeaponTests()
    {
        SaveManager.Settings.autofire = false;
        Ship.SetShootInput(false);
        // Ends any wait left from the start of the wave, so the first tap of a test is not
        // swallowed. The counter is attached last, which keeps earlier shots out of it.
        Ship.AllowNextShot();
        Ship.OnShoot.Add(() => volleys++);
    }

    static PlayerController Ship => PlayerController.localPlayer!;
    static BulletSpawner Spawner => BulletSpawner.Instance!;
    static List<StandardBullet> Shots => Stage.FindAll<StandardBullet>().FindAll(shot => shot.IsRunning);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(60, "singleshot", 24)]
    [InlineData(144, "singleshot", 24)]
    [InlineData(60, "rapidfire", 47)]
    public void A_held_button_fires_at_one_rate_on_any_screen(int hertz, string powerup, int expected)
    {
        game.Cheat(powerup);
        InputFeed.Key(Key.Space, true);

        // Three seconds at either frame rate: 24 volleys are 8 a second, and 47 are just under 16.
        // One volley either way allows for where the frames fall.
        game.Step(3 * hertz, hertz);

        Assert.InRange(volleys, expected - 1, expected + 1);
    }

    [Fact]
    public void Autofire_shoots_only_at_something_in_line_and_never_where_guns_overheat()
    {
        SaveManager.Settings.autofire = true;
        Ship.rb.Position = new(0, Field.Bottom, 0);
        // With radius 1 at X = 3 the target spans 2 to 4, out of line with the ship at X = 0.
        // Moving it to X = 0 below is the only change before autofire must start.
        var target = new SceneObject("Target") { Layer = Layers.Boss, Position = new(3, 0, 0) };
        target.Add(new CircleCollider { radius = 1 });
        game.Run(0.3f);
        Assert.Equal(0, volleys);

        target.Position = Vector3.Zero;
        game.Until(() => volleys > 0, seconds: 0.1f);

        Match.Rules.allowOverheat = true;
        // The target is still in line and autofire still on, so shoot input staying false after
        // the tap shows that the overheat rule holds autofire back.
        game.Tap(Key.Space);
        game.Step();
        Assert.False(Ship.ShootInput);
    }

    [Fact]
    public void A_volley_is_heard_once_and_is_fired_whole_or_not_at_all()
    {
        game.Cheat("tripleshot");
        game.Tap(Key.Space);
        // False sorts before true, so this reads as one audible bullet and two silent ones.
        Assert.Equal([false, true, true], Shots.Select(shot => shot.ShootSilently).Order());

        // Leaves room for two bullets when a volley needs three. The next press still raises
        // OnShoot, hence 2 volleys, but adds no bullet.
        while (Shots.Count < Spawner.MaxBulletPoolSize - 2)
            Spawner.FireStandardBullet(Ship, default, default, silent: true);
        Ship.AllowNextShot();
        game.Tap(Key.Space);
        Assert.Equal((2, Spawner.MaxBulletPoolSize - 2), (volleys, Shots.Count));

        game.Cheat("despawnbullets");
        Assert.Equal(0, Spawner.StandardBulletPool.ActiveCount);
    }

    [Theory]
    [InlineData("singleshot", 1)]
    [InlineData("ricochet", 4)]
    [InlineData("ricochet;overdrive", 10)]
    public void A_shot_lasts_as_many_hits_as_its_powerups_allow(string powerups, int hits)
    {
        game.Cheat(powerups);
        game.Tap(Key.Space);
        var shot = Assert.Single(Shots);

        var taken = 0;
        // The cap of 10 keeps the loop finite, so the expected 10 for ricochet with overdrive
        // means at least ten hits.
        for (; shot.IsRunning && taken < 10; taken++)
            shot.HandleBulletCollision();

        Assert.Equal(hits, taken);
        game.Until(() => Spawner.StandardBulletPool.ActiveCount == 0, seconds: 8);
    }

    /// <summary>
    /// Nothing fires just short of 4 seconds; 4 gives one bullet and 5 gives two. At 15 seconds the
    /// result is 5, so the count does not keep growing by one a second.
    /// </summary>
    [Theory]
    [InlineData(1.9f, 0)]
    [InlineData(3.9f, 0)]
    [InlineData(4, 1)]
    [InlineData(5, 2)]
    [InlineData(15, 5)]
    public void A_longer_charge_fires_more_bullets_which_are_not_counted_as_shots(float seconds, int bullets)
    {
        game.Hold(Key.Z, seconds);
        game.Run(1);
        // Takes a boss shot from its pool as well, which must leave the player's count of bullets
        // fired at 0.
        Spawner.HazardBulletPool.Take();

        var stats = StatsManager.Instance!;
        Assert.Equal((bullets, 0), (stats.ChargeShotsFired, stats.BulletsFired));
        Assert.False(Ship.ChargeReadyAudio.IsPlaying || Ship.chargeShotReadyParticles.IsPlaying);
    }

    [Fact]
    public void Cheat_words_fire_each_weapon_and_reload_the_hull()
    {
        var grenades = Ship.PlayerUI!.ShootingUI.NadesRemaining;
        SaveManager.Player.visualShipId = 5;
        GameRun.ChargeFor(bullets: 1);

        // The words run in order. One grenade is added and two are taken by altfire and usenade,
        // which leaves one fewer than before, yet only one bomb is in flight. The reload picks up
        // ship 5, saved above.
        game.Cheat("shoot;chargeshot;addnade;altfire;usenade;ReloadPlayerVisuals");

        Assert.Equal((1, 1, 1), (volleys, Spawner.ChargeBulletPool.ActiveCount, Spawner.NadeBombPool.ActiveCount));
        Assert.Equal((grenades - 1, 5), (Ship.PlayerUI.ShootingUI.NadesRemaining, Ship.PlayerVisualId));
    }

    [Fact]
    public void The_grenades_follow_rules_that_arrive_after_the_first_wave_began()
    {
        var rules = GameRulesList.Instance!;
        rules.CustomGameRules.startingNadesId = 1;

        rules.SetCustomRules();

        // Read without stepping a frame, so the new rules must reach the HUD within the call
        // above.
        Assert.Equal(1, Ship.PlayerUI!.ShootingUI.NadesRemaining);
    }

    [Fact]
    public void A_grenade_waits_for_its_cool_down_and_is_thrown_once_a_press()
    {
        var hud = Ship.PlayerUI!.ShootingUI;
        // Pressed as soon as the wave has begun, while the cool-down still runs, so no grenade may
        // leave the stock.
        game.Hold(Key.LeftShift, 0.2f);
        Assert.Equal(hud.StartingNades, hud.NadesRemaining);

        Ship.AllowAltFire();
        // The key stays down for many frames, and still only one grenade may go.
        game.Hold(Key.LeftShift, 0.2f);
        Assert.Equal((hud.StartingNades - 1, 1), (hud.NadesRemaining, Spawner.NadeBombPool.ActiveCount));
    }
}
