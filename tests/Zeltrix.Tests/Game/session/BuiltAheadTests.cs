using Zeltrix.Content;

namespace Zeltrix.Tests;

/// <summary>The ship and the first boss of every game are built behind its loading screen, and come in without building.</summary>
public sealed class BuiltAheadTests
{
    [Fact]
    public void The_second_games_ship_and_first_boss_come_in_for_a_fraction_of_the_garbage_of_building_them()
    {
        using var game = GameRun.AtWave(5, GameMode.Bosses);
        BossManager.Instance!.SpawnNextBoss();
        game.Run(2);
        SpawnPlayers.Quit();
        game.EnterGame(GameMode.Bosses);

        var (shipBuild, shipIn) = (Garbage(() => ShipTemplate.Ship.SpawnInactive().Object.Destroy()), Garbage(GameRun.Find<SpawnPlayers>().Spawn));
        game.Step(2);
        var ship = Assert.Single(PlayerController.Players);
        Assert.Same(ship.playerMeshParent, ship.PlayerMesh?.Parent);
        game.SkipToWave(5);
        var boss = BossManager.Instance.bossTemplates[0].Template;
        var (bossBuild, bossIn) = (Garbage(() => boss.SpawnInactive().Object.Destroy()), Garbage(BossManager.Instance.SpawnNextBoss));

        Assert.InRange(shipIn, 0, shipBuild / 5);
        Assert.InRange(bossIn, 0, bossBuild / 20);
        Assert.NotNull(GameRun.FindActive<BossFace>());
    }

    static long Garbage(Action act)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        act();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
