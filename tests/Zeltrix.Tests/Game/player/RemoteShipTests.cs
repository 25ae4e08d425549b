using Zeltrix.Rooms;

namespace Zeltrix.Tests;

/// <summary>The host's copy of a guest's ship, with the test as the guest.</summary>
public sealed class RemoteShipTests : IDisposable
{
    readonly HostedGame hosted = new();
    readonly PlayerController copy;

    public RemoteShipTests()
    {
        hosted.Guest.Send(Recipients.OthersAndLater, PeerMessages.Make("Player", 1));
        hosted.Rooms.Until(() => PlayerController.networkPlayer is not null);
        copy = PlayerController.networkPlayer!;
    }

    public void Dispose() => hosted.Dispose();

    [Fact]
    public void The_copy_is_drawn_to_where_its_owner_has_it_even_through_our_pause()
    {
        PauseUI.Instance!.SetPauseState(true);

        foreach (var place in new Vector2[] { new(9, -8), new(7.5f, -7) })
        {
            Send("RpcSyncPosition", place.X, place.Y);
            hosted.Rooms.Until(() => Vector2.Distance(copy.rb.Position.XY(), place) < 0.01f);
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
        hosted.Rooms.Until(() => volleys == 2);

        Assert.True(copy is { PlayerMesh: null, ActiveBulletType: 0, ShootingUpgrade: 0 } && Match.IsMode(GameMode.Arcade));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void With_no_lives_left_the_game_lasts_until_the_other_ship_falls_or_leaves(bool leaves)
    {
        GameRulesList.Instance!.SetActiveGameRules((int)GameMode.Survival);
        hosted.Game.Cheat("NextWave");
        hosted.Rooms.Until(() => Match.Wave == 1);
        LivesManager.Instance!.SetStartingLives(0);
        var ship = PlayerController.localPlayer!;
        ship.ImpactPlayer();
        hosted.Game.Run(3);
        Assert.True(ship.IsImpacted && !PlayerController.gameOverStarted);

        if (leaves)
            hosted.Guest.Dispose();
        else
            Send("RpcSetImpactedState", true);

        hosted.Rooms.Until(() => PlayerController.gameOverStarted);
    }

    void Send(string method, params object[] arguments) =>
        hosted.Guest.Send(Recipients.Others, PeerMessages.Call(copy.View.Id, copy.View, method, arguments));
}
