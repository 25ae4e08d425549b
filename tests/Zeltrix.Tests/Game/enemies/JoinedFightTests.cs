/*
 * Lets the real game join a room as guest while the test, as host, sends it messages by hand. The
 * constructor goes from the menu through connecting and joining to the loaded level, so a test
 * begins in play. It then sends a message, waits with `rooms.Until` for its effect and reads the
 * guest's own state.
 */
using Zeltrix.Rooms;

namespace Zeltrix.Tests;

/// <summary>The real game as the guest of a room whose host is the test.</summary>
public sealed class JoinedFightTests : IDisposable
{
    readonly GameRun game = GameRun.InMenu();
    readonly LoopbackRooms rooms = new();
    readonly RoomClient host;

    public JoinedFightTests()
    {
        HeaderMenu.Instance!.Hide();
        game.Run(1.5f);
        MenuController.MaxConnections = 2;
        host = rooms.Host("ours");
        Servers.Configure([rooms.Region]);
        // Set before the first `rooms.Until`, because the game has to be stepped during these
        // waits to reach the conditions they watch.
        rooms.Meanwhile = () => game.Step();
        ConnectToServer.Instance!.Connect();
        rooms.Until(() => MatchmakingUI.Instance!.IsOpen && Network.IsReady && Network.PlayersOnline > 0);
        CreateAndJoinRooms.Instance!.JoinRoom("ours");
        rooms.Until(() => Stage.IsLoaded(SceneNames.Level));
        game.Step(2);
    }

    public void Dispose()
    {
        rooms.Dispose();
        game.Dispose();
    }

    [Fact]
    public void A_boss_that_falls_at_the_host_s_word_is_counted_by_the_host_alone()
    {
        host.Send(Recipients.OthersAndLater, PeerMessages.Make("Boss Face", 1));
        rooms.Until(() => Stage.FindAll<BossFace>().Count > 0);
        var boss = GameRun.Find<BossFace>();

        // As the boss's owner, the host opens the fight before it ends it.
        host.Send(Recipients.Others, PeerMessages.Call(boss.View.Id, boss.View, "Initialize"));
        rooms.Until(() => Boss.BossActive);
        host.Send(Recipients.Others, PeerMessages.Call(boss.View.Id, boss.View, "RpcExplodeBoss"));
        rooms.Until(() => !boss.IsRunning);

        // The boss did fall in this game too, yet the guest's own report must stay at 0.
        Assert.Equal(0, StatsManager.Instance!.Report.bossesDefeated);
    }
}
