/*
 * Checks what a hit does to the local ship: the life it costs, the fall, the return and the end of
 * the game. Each test starts a GameRun at the wave it needs, as Arcade ignores hits during the
 * first, and deals the hit by collision, through ImpactPlayer or by running the RpcImpactPlayer
 * method itself. The return has two stages: IsImpacted drops first, and DetectsContacts comes back
 * only after the blink.
 */
namespace Zeltrix.Tests;

public sealed class ShipImpactTests
{
    static PlayerController Ship => PlayerController.localPlayer!;
    static int Lives => LivesManager.Instance!.Lives;

    [Fact]
    public void A_hazard_costs_a_life_and_the_ship_blinks_back_still_firing()
    {
        using var game = GameRun.AtWave(2);
        var (lives, falls) = (Lives, 0);
        PlayerController.OnPlayerImpacted.Add(_ => falls++);
        InputFeed.Key(Key.Space, true);
        game.Run(0.3f);

        // The hazard is never removed, so it lies where the ship returns and takes a second life
        // at the end of the test.
        var hazard = new SceneObject("Hazard") { Tag = Tags.Hazard, Layer = Layers.Hazard, Position = Ship.rb.Position };
        hazard.Add(new CircleCollider { radius = 0.3f });
        game.Until(() => Ship.IsImpacted, seconds: 0.1f);
        Assert.Equal((lives - 1, 1, 0), (Lives, falls, BulletSpawner.Instance!.StandardBulletPool.ActiveCount));
        game.Tap(Key.Escape);
        Assert.True(TimescaleController.Instance!.OverrideTimeScale && !Match.IsPaused);

        Assert.Equal(Ship.impactDuration, game.Until(() => !Ship.IsImpacted), 0.1f);
        // Still within the half-second blink, so the ship is up and firing on top of the hazard
        // without being hit.
        game.Run(0.4f);
        Assert.True(Ship is { IsImpacted: false, ShootInput: true });
        game.Until(() => Lives == lives - 2, seconds: 1);
    }

    [Fact]
    public void Arcade_spares_the_first_wave_and_a_new_wave_raises_a_fallen_ship()
    {
        using var game = GameRun.AtWave(1);
        Ship.ImpactPlayer();
        Assert.False(Ship.IsImpacted);

        game.SkipToWave(2);
        Ship.ImpactPlayer();
        Assert.True(Ship.IsImpacted);

        game.SkipToWave(3);
        Assert.False(Ship.IsImpacted);
        game.Until(() => Ship.rb.DetectsContacts && Ship.playerMeshParent.Active, seconds: 2);
    }

    [Fact]
    public void A_ship_that_comes_back_blinks_ten_times_and_can_be_hit_again_after_half_a_second()
    {
        using var game = GameRun.AtWave(2);
        Ship.ImpactPlayer();
        game.Until(() => !Ship.IsImpacted, seconds: 3);

        var (toggles, shown) = (0, Ship.playerMeshParent.Active);
        // The condition also does the counting, once each time Until evaluates it. Ten toggles in
        // 0.5 s are one every 0.05 s, and an even number leaves the ship as visible as it began.
        var blink = game.Until(() =>
        {
            (toggles, shown) = (toggles + (Ship.playerMeshParent.Active == shown ? 0 : 1), Ship.playerMeshParent.Active);
            return Ship.rb.DetectsContacts;
        }, seconds: 2);

        Assert.Equal(0.5f, blink, 0.02f);
        Assert.Equal((10, true), (toggles, Ship.playerMeshParent.Active));
    }

    [Fact]
    public void A_hit_reported_again_before_the_ship_is_back_costs_no_second_life()
    {
        using var game = GameRun.AtWave(2);
        var lives = Lives;
        var report = Ship.View.Methods.Single(method => method.Name == "RpcImpactPlayer");

        // Both reports arrive with no frame between them, so the first must already mark the ship
        // as fallen for the second to be refused.
        report.Run(Ship, [false, 1f]);
        report.Run(Ship, [false, 1f]);
        Assert.Equal(lives - 1, Lives);

        game.Until(() => !Ship.IsImpacted);
        report.Run(Ship, [false, 1f]);
        Assert.Equal(lives - 2, Lives);
    }

    [Fact]
    public void A_second_chance_costs_the_powerups_instead_of_a_life()
    {
        using var game = GameRun.AtWave(2);
        Match.Rules.secondChance = true;
        game.Cheat("tripleshot;tripleshot;homing");
        var lives = Lives;

        Ship.ImpactPlayer();
        Assert.True(Ship is { IsImpacted: false, IsHoming: false, ActiveBulletType: 0, ShootingUpgrade: 0 } && Lives == lives);

        // The powerups are spent, so nothing is left to pay with and this hit costs the life.
        Ship.ImpactPlayer();
        Assert.True(Ship.IsImpacted && Lives == lives - 1);
    }

    [Fact]
    public void A_hit_on_the_last_life_ends_the_game_for_good()
    {
        using var game = GameRun.AtWave(2);
        // With no lives in reserve the very next hit is the last. Even a forced respawn must then
        // leave the ship down.
        LivesManager.Instance!.SetStartingLives(0);

        Ship.ImpactPlayer();
        Assert.True(PlayerController.gameOverStarted);

        game.Run(3);
        Ship.TryRespawn(forceRespawn: true);
        Assert.True(Ship.IsImpacted);
    }
}
