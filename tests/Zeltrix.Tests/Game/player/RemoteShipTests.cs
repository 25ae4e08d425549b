using Zeltrix.Rooms;

namespace Zeltrix.Tests;

/// <summary>The host's copy of a guest's ship, with the test as the guest.</summary>
public sealed class RemoteShipTests : IDisposable
{
    readonly GameRun game = new(development: true);
    readonly LoopbackRooms rooms = new();
    readonly RoomClient guest;
    readonly PlayerController copy;

    public RemoteShipTests()
    {
        SaveManager.Player.askShowTutorial = false;
        game.UntilScene(SceneNames.Menu).Step();
        MenuController.MaxConnections = 2;
        GameRulesList.Instance!.SetActiveGameRules((int)GameMode.Arcade);
        Servers.Configure([rooms.Region]);
        rooms.Meanwhile = () => game.Step();
        ConnectToServer.Instance!.Connect();
        rooms.Until(() => Network.IsReady && Network.CreateRoom("ours"));
        rooms.Until(() => Stage.IsLoaded(SceneNames.Level));
        game.Launch();

        guest = rooms.Join();
        guest.Send(Recipients.OthersAndLater, PeerMessages.Make("Player", 1));
        rooms.Until(() => PlayerController.networkPlayer is not null);
        copy = PlayerController.networkPlayer!;
    }

    public void Dispose()
    {
        rooms.Dispose();
        game.Dispose();
    }

    [Fact]
    public void The_copy_is_drawn_to_where_its_owner_has_it_even_through_our_pause()
    {
        PauseUI.Instance!.SetPauseState(true);

        foreach (var place in new Vector2[] { new(9, -8), new(7.5f, -7) })
        {
            Send("RpcSyncPosition", place.X, place.Y);
            rooms.Until(() => Vector2.Distance(copy.rb.Position.XY(), place) < 0.01f);
        }
    }

    [Fact]
    public void Bunched_volleys_are_all_fired_and_bad_calls_are_not_obeyed()
    {
        var volleys = 0;
        copy.OnShoot.Add(() => volleys++);

        Send("RpcLoadVisuals", 0, 0, 16, 0, 0);
        Send("RpcLoadVisuals", 8, 0, 0, 0, 0);
        Send("RpcSetBulletType", 3);
        Send("RpcSyncShootingUpgradeId", 0);
        Send("RpcSetActiveGameRules", (int)GameMode.Defence);
        Send("RpcShoot");
        Send("RpcShoot");
        rooms.Until(() => volleys == 2);

        Assert.True(copy is { PlayerMesh: null, ActiveBulletType: 0, ShootingUpgrade: 0 } && Match.IsMode(GameMode.Arcade));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void With_no_lives_left_the_game_lasts_until_the_other_ship_falls_or_leaves(bool leaves)
    {
        GameRulesList.Instance!.SetActiveGameRules((int)GameMode.Survival);
        game.Cheat("NextWave");
        rooms.Until(() => Match.Wave == 1);
        LivesManager.Instance!.SetStartingLives(0);
        var ship = PlayerController.localPlayer!;
        ship.ImpactPlayer();
        game.Run(3);
        Assert.True(ship.IsImpacted && !PlayerController.gameOverStarted);

        if (leaves)
            guest.Dispose();
        else
            Send("RpcSetImpactedState", true);

        rooms.Until(() => PlayerController.gameOverStarted);
    }

    void Send(string method, params object[] arguments) =>
        guest.Send(Recipients.Others, PeerMessages.Call(copy.View.Id, copy.View, method, arguments));
}
