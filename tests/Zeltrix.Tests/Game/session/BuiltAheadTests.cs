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

    [Fact]
    public void A_ships_ping_label_is_cleared_and_set_in_play_without_garbage()
    {
        using var game = GameRun.AtWave(1);
        var (first, ping) = (Label(), Label());
        // What the run makes once, whichever label is the first to show a ping, is the first ship's; the second's is its own.
        first.RpcUpdatePingUI(99_999.6);

        var made = Garbage(() =>
        {
            ping.PingText.SetText("");
            ping.RpcUpdatePingUI(99_999.6);
        });

        var written = new WorldText { Style = ping.PingText.Style };
        written.SetText("100000 ms");
        Assert.Equal((0, written.Width), (made, ping.PingText.Width));
    }

    static PingDisplay Label()
    {
        var ping = ShipTemplate.Ship.SpawnInactive().Object.Get<PingDisplay>()!;
        ping.PingText.Enabled = true;
        return ping;
    }

    static long Garbage(Action act)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        act();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
