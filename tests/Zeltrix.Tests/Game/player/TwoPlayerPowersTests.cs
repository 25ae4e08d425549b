/*
 * Plays two local ships, one on the keyboard and one on a gamepad, and checks that abilities,
 * powerup timers and panels stay with their own player. The field initialiser launches the game
 * before the constructor body presses the pad's button, so a test begins with both ships present.
 * First and Second are looked up afresh on each use.
 */
using static Zeltrix.Powerups.PowerupInfo;

namespace Zeltrix.Tests;

public sealed class TwoPlayerPowersTests : IDisposable
{
    readonly GameRun game = new GameRun(development: true).EnterGame(players: 2).Launch();

    public TwoPlayerPowersTests()
    {
        game.Tap(PadButton.South);
        game.Run(0.3f);
    }

    static PlayerController First => PlayerController.localPlayer!;
    static PlayerController Second => PlayerController.networkPlayer!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_player_chooses_an_ability_until_the_first_wave()
    {
        var chooser = AbilitySystem.AbilitySelectionUI.Instance!;
        Assert.True(chooser.IsOpen);
        game.Tap(Key.E);
        game.Tap(PadButton.DpadLeft);
        // E moves the first seat's choice and the D-pad the second's, so either device reaching
        // both seats would change a name here.
        Assert.Equal(["Clones", "Ring Shot"], chooser.seats.Select(seat => seat.Name.Text));

        game.SkipToWave(1);
        // The same key that changed the ability before the wave must now leave it at 1.
        game.Tap(Key.E);
        game.Run(0.3f);
        Assert.Equal((1, 5), (First.CurrentActiveAbility, Second.CurrentActiveAbility));
        Assert.False(chooser.IsOpen);
    }

    [Fact]
    public void One_timer_running_out_leaves_the_other_players_icons_and_lightning()
    {
        game.SkipToWave(1);
        game.Collect(PowerupId.DoublePoints, First);
        game.Collect(PowerupId.DoublePoints, Second);
        game.Collect(PowerupId.Ricochet, Second);
        First.PlayerUI!.PowerupTimer.ResetPowerupTimer();

        Assert.Empty(First.PlayerUI.PowerupList.Icons);
        Assert.True(Assert.Single(Second.PlayerUI!.PowerupList.Icons).Object.IsActiveInScene);
        // Both players had double points, so the lightning has to outlast the first player's timer
        // for as long as the second still holds the powerup.
        Assert.True(SlipstreamParticles.Instance!.lightnings[0].IsEmitting);
    }

    [Fact]
    public void A_pickup_that_the_other_peer_reports_leaves_the_field_and_is_booked_on_the_second_panel()
    {
        game.SkipToWave(1);
        var pickup = GameRun.PlacePickup(PowerupId.Repel, new(10, 10, 0));
        // Sends the message that a peer would send, with the spawn point and powerup id to find
        // the pickup by. Its effects are checked without stepping a frame.
        PowerupSpawner.Instance!.View.Send("RpcPickupCollected", To.All, pickup.SpawnPoint, pickup.ActivePowerupInfoId);

        Assert.False(pickup.Object.Active);
        Assert.Equal(0, PowerupSpawner.Instance.PowerupPool.ActiveCount);
        Assert.Single(Second.PlayerUI!.PowerupList.Icons);
    }
}
