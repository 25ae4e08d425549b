/*
 * Measures how much health each weapon takes from a motionless boss, and holds the result to the
 * same bounds at 30, 60 and 240 frames a second. For each rate Damage starts a fresh Bosses game,
 * has SittingBoss prepare the target, holds the weapon's key and returns the health lost. Cheats
 * supply the weapon and a charged ability, so one path serves shots, grenades and abilities.
 */
namespace Zeltrix.Tests;

public sealed class BossDamageTests
{
    static PlayerController Ship => PlayerController.localPlayer!;

    [Theory]
    [InlineData("singleshot", Key.Space, 150, 170)]
    [InlineData("overdrive", Key.Space, 225, 255)]
    [InlineData("singleshot", Key.Z, 5, 5)]
    [InlineData("addnade", Key.LeftShift, 200, 260)]
    [InlineData("setabilityvbeam", Key.X, 70, 83)]
    [InlineData("setabilitymines", Key.X, 15, 45)]
    [InlineData("setabilityrocket", Key.X, 5, 120)]
    public void A_weapon_takes_a_fair_share_of_the_boss_at_any_frame_rate(string cheat, Key key, float least, float most)
    {
        float[] dealt = [Damage(cheat, key, hertz: 30), Damage(cheat, key, hertz: 60), Damage(cheat, key, hertz: 240)];

        Assert.All(dealt, damage => Assert.InRange(damage, least, most));
    }

    static float Damage(string cheat, Key key, int hertz)
    {
        using var game = GameRun.OnEmptyField(wave: 5, GameMode.Bosses);
        var boss = SittingBoss(game);
        var health = boss.Health;
        game.Cheat($"{cheat};chargeability");

        InputFeed.Key(key, true);
        // Frames scale with the rate, so the key is held for four seconds each time: 120 frames at
        // 30 hertz, 960 at 240. The further second lets what is still in flight land.
        game.Step(4 * hertz, hertz);
        InputFeed.Key(key, false);
        game.Step(hertz, hertz);
        return health - boss.Health;
    }

    /// <summary>A boss that hangs still above the ship, with its shield down for good, its chin as far above the ship as mines reach.</summary>
    static BossFace SittingBoss(GameRun game)
    {
        PowerupSpawner.Instance!.StopAllRoutines();
        game.Cheat("SpawnBoss");
        var boss = GameRun.Find<BossFace>();
        game.Until(() => boss.nodes[0].IsRunning);
        boss.StopAllRoutines();
        boss.head.StopTweens();
        Array.ForEach(boss.nodes, node => node.Object.Active = false);
        (boss.IsVulnerable, boss.head.Position, Ship.rb.Position) = (true, new(0, 7.5f, 0), new(0, -3, 0));
        game.Run(1);
        return boss;
    }
}
