using Zeltrix.Rooms;

namespace Zeltrix.Tests;

/// <summary>The host's copy of a guest's ship, with the test as the guest.</summary>
public sealed class RemoteShipTests : IDisposable
{
    readonly HostedGame hosted = new();
    readonly PlayerController copy;

    public RemoteShipTests()
    {
        // Out of the way of the first orb, which it would otherwise take at once.
        hosted.Guest.Send(Recipients.OthersAndLater, PeerMessages.Make("Player", 1, x: 12));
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

    [Fact]
    public void Its_hits_and_respawns_count_only_as_an_honest_ship_could_fall_and_come_back()
    {
        GameRulesList.Instance!.SetActiveGameRules((int)GameMode.Survival);
        hosted.Game.Cheat("NextWave");
        hosted.Rooms.Until(() => Match.Wave == 1);
        PlayerController.localPlayer!.rb.DetectsContacts = false;
        var lives = LivesManager.Instance!.Lives;

        // A second hit on the fallen ship is refused, and a respawn before its time waits for it.
        Send("RpcImpactPlayer", false, 1f);
        Send("RpcImpactPlayer", false, 1f);
        Send("RpcRespawn", true);
        Flush();
        hosted.Game.Run(1.5f);
        Assert.Equal((lives - 1, false), (LivesManager.Instance.Lives, copy.playerMeshParent.Active || copy.rb.DetectsContacts));
        hosted.Game.Run(0.6f);
        Assert.False(copy.rb.DetectsContacts);

        // A hit in the blink waits for its end, and counts once however many come.
        Send("RpcImpactPlayer", false, 1f);
        Send("RpcImpactPlayer", false, 1f);
        Flush();
        Assert.Equal(lives - 1, LivesManager.Instance.Lives);
        hosted.Game.Run(0.5f);
        Assert.Equal((lives - 2, false), (LivesManager.Instance.Lives, copy.rb.DetectsContacts));
    }

    [Fact]
    public void Its_volleys_keep_the_cool_down_and_its_charge_shot_holds_no_more_than_it_charged_here()
    {
        var (volleys, chargeBullets) = (0, 0);
        copy.OnShoot.Add(() => volleys++);
        copy.OnChargeShot.Add(() => chargeBullets++);

        // From a cool-down that has run out: the one that the copy starts with may still hold, for as long as the waits before left it.
        hosted.Game.Run(1);
        for (var i = 0; i < 100; i++)
            Send("RpcShoot");
        Flush();
        // One volley, and what half a second's bunching holds at the fastest fire rate of any ship.
        Assert.InRange(volleys, 1, 11);

        Send("RpcPlayChargeParticles");
        hosted.Rooms.Until(() => copy.IsCharging);
        hosted.Game.Run(copy.chargeTime + 3.2f);
        Send("RpcSyncCharging", 60f);
        Send("RpcChargeShot");
        Send("RpcChargeShot");
        Flush();
        hosted.Game.Run(1);
        Assert.Equal(2, chargeBullets);
    }

    [Fact]
    public void Its_rockets_fly_only_from_a_rocket_attack_that_it_has_begun_and_could_have_charged()
    {
        var rockets = BulletSpawner.Instance!.RocketBulletPool;
        Send("RpcRocketAttack", 24, 0.1f);
        Flush();
        hosted.Game.Run(0.5f);
        Assert.Equal(0, rockets.ActiveCount);

        Send("RpcSetAbilityID", (int)AbilitySystem.AbilityInfo.AbilityID.RocketAttack);
        for (var i = 0; i < 3; i++)
        {
            Send("RpcActivateAbility");
            Send("RpcRocketAttack", 10, 0.2f);
        }
        Flush();
        hosted.Game.Run(0.5f);
        Assert.InRange(rockets.ActiveCount, 1, 10);
    }

    [Fact]
    public void Its_powerups_count_only_for_a_pickup_that_it_took_from_beside_it()
    {
        var (spawner, homing, pickup) = SpawnHoming();
        var at = pickup.SpawnPoint;

        var slowed = 0;
        PlayerController.OnSlowBlocks.Add(() => slowed++);
        Send("RpcOnPowerupActivated", (int)PowerupInfo.PowerupId.Homing);
        Send("RpcSlowBlocks");
        Send("RpcSyncShootingUpgradeId", 3);
        Send("RpcSyncPosition", at.X > 0 ? -14f : 14f, -8f);
        Claim(spawner.View, "RpcPickupCollected", at.X, at.Y, at.Z, homing);
        Flush();
        Assert.True(!copy.IsHoming && pickup.Object.Active && slowed == 0 && copy.ShootingUpgrade == 0);

        Send("RpcSyncPosition", at.X, at.Y);
        Claim(spawner.View, "RpcPickupCollected", at.X, at.Y, at.Z, homing);
        Send("RpcOnPowerupActivated", (int)PowerupInfo.PowerupId.Homing);
        Flush();
        Assert.True(copy.IsHoming && !pickup.Object.Active);
    }

    // A volley flies faster than word of the ship's place, which lags behind a moving ship: a pickup up the line of fire counts
    // a little to either side of where the ship is here, but not far to the side, nor behind it. Across is towards the middle.
    [Theory]
    [InlineData(5f, 10f, true)]
    [InlineData(-5f, 10f, true)]
    [InlineData(9f, 10f, false)]
    [InlineData(5f, -10f, false)]
    public void A_claim_up_the_ship_s_line_of_fire_counts_a_little_to_either_side(float across, float below, bool counts)
    {
        var (spawner, homing, pickup) = SpawnHoming();
        // Held still, and with the ship on the side towards the middle, so that no wall stops it nearer than it was sent.
        pickup.speed = 0;
        var at = pickup.Object.Position;
        var towardsMiddle = at.X > 0 ? -1 : 1;
        Send("RpcSyncPosition", at.X + towardsMiddle * across, at.Y - below);
        Flush();

        Claim(spawner.View, "RpcPickupCollected", pickup.SpawnPoint.X, pickup.SpawnPoint.Y, pickup.SpawnPoint.Z, homing);
        Send("RpcOnPowerupActivated", (int)PowerupInfo.PowerupId.Homing);
        Flush();
        Assert.Equal(counts, copy.IsHoming);
    }

    // Behind the network the guest's ship may take a pickup that has already gone here: its claim still counts, once, and shows
    // on its panel, but only for a pickup that was made here.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_claim_to_a_pickup_that_has_gone_here_counts_once_if_it_was_made_here(bool made)
    {
        var (spawner, homing, pickup) = SpawnHoming();
        var at = pickup.SpawnPoint + (made ? Vector3.Zero : new Vector3(0.5f, 0, 0));
        Send("RpcSyncPosition", at.X, at.Y);
        Flush();

        spawner.DespawnPickup(pickup);
        hosted.Game.Run(2);
        var refused = Refusals.Count;
        Claim(spawner.View, "RpcPickupCollected", at.X, at.Y, at.Z, homing);
        Send("RpcOnPowerupActivated", (int)PowerupInfo.PowerupId.Homing);
        Flush();
        Assert.Equal((made, made, made ? 0 : 2), (copy.IsHoming, copy.PlayerUI!.PowerupTimer.ActivePowerupTime > 0, Refusals.Count - refused));

        Claim(spawner.View, "RpcPickupCollected", at.X, at.Y, at.Z, homing);
        Flush();
        Assert.Equal(made ? 1 : 3, Refusals.Count - refused);
    }

    [Fact]
    public void It_never_takes_the_orb_at_the_guest_s_word_from_afar_or_from_beside_it()
    {
        hosted.Rooms.Until(() => NextLevelOrb.NextLevelOrbActive);
        hosted.Game.Run(1.5f);
        var orb = WaveManager.Instance!;

        Claim(orb.View, "RpcDeactivateNextLevelOrbs");
        Flush();
        hosted.Game.Run(0.5f);
        Assert.True(NextLevelOrb.NextLevelOrbActive && !orb.NextWaveStarting);

        // Beside it, but not touching it, which would take it here too.
        var beside = GameRun.FindActive<NextLevelOrb>().Object.Position.XY() + new Vector2(3, 0);
        Send("RpcSyncPosition", beside.X, beside.Y);
        hosted.Rooms.Until(() => copy.rb.Position.X < 4);
        Claim(orb.View, "RpcDeactivateNextLevelOrbs");
        Flush();
        hosted.Game.Run(0.5f);
        Assert.True(NextLevelOrb.NextLevelOrbActive && !orb.NextWaveStarting);
    }

    /// <summary>
    /// A homing pickup, in the same place every time. Its place is drawn at random, after the waits for the network, which take
    /// as many frames as the machine's load makes them, and each frame may draw.
    /// </summary>
    (PowerupSpawner Spawner, int Homing, PowerupPickup Pickup) SpawnHoming()
    {
        var spawner = PowerupSpawner.Instance!;
        var homing = Array.FindIndex(spawner.Powerups, info => info.PowerupID == PowerupInfo.PowerupId.Homing);
        Rng.Reset(1);
        spawner.SpawnPowerup(homing);
        hosted.Game.Step();
        return (spawner, homing, spawner.PickupsOnField[0]);
    }

    void Send(string method, params object[] arguments) =>
        hosted.Guest.Send(Recipients.Others, PeerMessages.Call(copy.View.Id, copy.View, method, arguments));

    void Claim(NetworkView view, string method, params object[] arguments) =>
        hosted.Guest.Send(Recipients.Others, PeerMessages.Call(view.Id, view, method, arguments));

    /// <summary>Waits until all that was sent has been handled, with a call that changes nothing on the copy but what it says.</summary>
    void Flush()
    {
        var shooting = !copy.ShootInput;
        Send("RpcShootInput", shooting);
        hosted.Rooms.Until(() => copy.ShootInput == shooting);
    }
}
