/*
 * Checks powerups on the local ship from pickup to expiry: the effect, the banner and icons, the
 * timer, and the objects taken from pools. Tests bring a powerup in with Collect or a cheat word,
 * advance the game, and read the outcome from the ship, its UI or the spawner. The Lasting table
 * pairs timed powerups with a cheat word and a probe, and two tests walk through it. Powerups in
 * effect run on one shared timer, so a test that needs a clean ship has to run it out or reset it
 * first.
 */
using Zeltrix.Content;
using static Zeltrix.Powerups.PowerupInfo;

namespace Zeltrix.Tests;

public sealed class PowerupTests : IDisposable
{
    readonly GameRun game = GameRun.OnEmptyField();

    static PlayerController Ship => PlayerController.localPlayer!;
    static PowerupTimer Timer => Ship.PlayerUI!.PowerupTimer;
    static PowerupSpawner Spawner => PowerupSpawner.Instance!;

    /// <summary>
    /// The probes are lambdas because the table is static and outlives each game: they look up the
    /// current ship when called, not when the table is built.
    /// </summary>
    static readonly (PowerupId Id, string Cheat, Func<bool> IsOn)[] Lasting =
    [
        (PowerupId.DoubleShot, "doubleshot", () => Ship.ActiveBulletType == 1),
        (PowerupId.TripleShot, "tripleshot", () => Ship.ActiveBulletType == 2),
        (PowerupId.FastBullets, "fastbullets", () => Ship.IsFastBullets),
        (PowerupId.ChainReaction, "chainreaction", () => Ship.IsChainReaction),
        (PowerupId.Homing, "homing", () => Ship.IsHoming),
        (PowerupId.Ricochet, "ricochet", () => Ship.IsRicochet && SlipstreamParticles.Instance!.lightnings[0].IsEmitting),
        (PowerupId.Rapidfire, "rapidfire", () => Ship.IsRapidfire),
        (PowerupId.Overdrive, "overdrive", () => Ship.IsOverdrive),
        (PowerupId.DoublePoints, "doublepoints", () => Ship.PointsFactor == 2),
        (PowerupId.Repel, "repel", () => Ship.pointEffector.Enabled),
        (PowerupId.ElectricOrbital, "electricorbital", () => Stage.FindAll<ElectricOrbitals>().Any(set => set.TargetPlayer == Ship)),
        (PowerupId.BlockDetector, "blockDetector", () => Ship.blockDetector.Active),
    ];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_lasting_powerup_takes_effect_shows_its_name_and_ends_with_the_timer()
    {
        // The powerups follow one another in a single game, so each must be wholly gone before the
        // next, or its icon and time would spoil the following checks.
        foreach (var (id, _, isOn) in Lasting)
        {
            var info = PowerupCatalogue.Of(id);
            game.Collect(id);
            Assert.True(isOn(), $"{id} is on");
            Assert.InRange(Timer.ActivePowerupTime, info.PowerupTime - 1, info.PowerupTime);
            Assert.Equal(info.PowerupName, PowerupNotification.Instance!.powerupText.Text);
            Assert.Equal(info.MainPowerupType == PowerupType.Normal ? 1 : 0, Ship.PlayerUI!.PowerupList.Icons.Count);

            // Adds a negative time that leaves 0.2 s whatever remained: with 24.9 s on the timer
            // it adds -24.7. The effect then ends by the timer's own expiry and not by a reset.
            Timer.AddPowerupTime(0.2f - Timer.ActivePowerupTime, addToActivePowerups: false);
            game.Until(() => Timer.ActivePowerupTime == 0, seconds: 2);
            Assert.False(isOn(), $"{id} is over");
            Assert.Empty(Ship.PlayerUI.PowerupList.Icons);
        }
    }

    [Fact]
    public void A_games_first_pickups_powers_icons_and_abilities_are_made_with_the_field_and_not_in_play()
    {
        string[] pools =
        [
            PlayerController.electricOrbitalPoolName, PlayerController.shieldPoolName, PlayerController.multishipPoolName,
            PlayerController.verticalBeamPoolName, PlayerController.minesPoolName, PowerWidgets.IconPoolName(0), PowerWidgets.IconPoolName(1),
        ];

        foreach (var name in pools)
        {
            // The out value tells whether the pool had to make a new object. False means one was
            // already waiting.
            _ = ObjectPooler.Instance!.GetPooledObject(ObjectPooler.Instance.GetPoolByName(name), out var instantiated);
            Assert.False(instantiated, name);
        }
        Assert.Equal(10, Spawner.PowerupPool.HeldCount);

        var row = Ship.PlayerUI!.PowerupList;
        // The counter covers this thread alone, and whatever lies between the two readings counts.
        // The row is therefore looked up beforehand, and equal readings mean that taking an icon
        // allocates nothing.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var icon = ObjectPooler.Instance!.GetPoolByName(row.powerupItemPoolName)!.Take<PowerupUIItem>(row.powerupListParent);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Same(row.powerupListParent, icon!.Object.Parent);
    }

    [Fact]
    public void The_banner_slides_in_with_each_powerup_and_out_after_its_stay()
    {
        var banner = PowerupNotification.Instance!;
        // The second round shows that the banner can come in again after it has left. It should be
        // fully in half a second after the pickup and back at its start after three.
        foreach (var id in (PowerupId[])[PowerupId.DoubleShot, PowerupId.Homing])
        {
            game.Collect(id);
            game.Run(0.5f);
            Assert.Equal(banner.endPosY, banner.rect.AnchoredPosition.Y, 0.5f);

            game.Run(2.5f);
            Assert.Equal(banner.startPosY, banner.rect.AnchoredPosition.Y, 0.5f);
        }
    }

    [Fact]
    public void Each_lasting_powerup_has_a_cheat_word()
    {
        foreach (var (_, cheat, isOn) in Lasting)
        {
            game.Cheat(cheat);
            Assert.True(isOn(), cheat);
            game.Cheat("resetPowerupTime");
            game.Run(0.15f);
            Assert.False(isOn(), cheat);
        }
        // Single shot takes back the bullet type but leaves the timer running. Of the nearly 35 s
        // left, 15 come from the last word and 20 from those before it.
        game.Cheat("tripleshot;singleshot;AddPowerupTime15");
        Assert.Equal(0, Ship.ActiveBulletType);
        Assert.InRange(Timer.ActivePowerupTime, 34, 35);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Blocks_are_slowed_blown_up_and_frozen(bool byCheat)
    {
        var block = GameRun.PlaceBlock(9, 14, type: 3);
        game.Step();
        Use(PowerupId.SlowBlocks, "slowblocks");
        Assert.Same(BlockSpawner.Instance!.BlockTypes[0], block.CurrentBlockType);

        Use(PowerupId.ExplodeBlocks, "explodeblocks");
        game.Until(() => !block.IsInUse, seconds: 1);
        game.Run(0.15f);

        Use(PowerupId.FreezeTime, "freezetime");
        game.Run(1);
        Assert.True(FreezeTimer.IsFrozen);
        Assert.Equal(0.05f, Clock.Scale, 0.01f);
        // Until returns the seconds it waited. One second has already been played, so the whole
        // freeze lasts about 4.7 to 5.1 s, measured in real time although the clock is slowed to
        // 0.05.
        Assert.InRange(game.Until(() => !FreezeTimer.IsFrozen), 3.7f, 4.1f);
        game.Until(() => Clock.Scale > 0.9f && FreezeTimer.Instance!.iceOverlay.overlayGroup.Alpha == 0, seconds: 3);

        void Use(PowerupId id, string cheat)
        {
            if (byCheat)
                game.Cheat(cheat);
            else
                game.Collect(id);
        }
    }

    [Fact]
    public void Instant_powerups_lengthen_only_a_running_timer()
    {
        var grenades = Ship.PlayerUI!.ShootingUI.NadesRemaining;
        // No timer is running yet, so the grenade is handed over and the time stays at 0. Once
        // homing runs, the refill fills the meter, but homing remains the one powerup counted as
        // active.
        game.Collect(PowerupId.Nade);
        Assert.Equal((grenades + 1, 0f), (Ship.PlayerUI.ShootingUI.NadesRemaining, Timer.ActivePowerupTime));

        game.Collect(PowerupId.Homing);
        game.Collect(PowerupId.AbilityRefill);
        Assert.Equal(AbilityManager.AbilityState.Ready, Ship.CurrentAbilityState);
        Assert.InRange(Timer.ActivePowerupTime, 24, 25);
        Assert.Equal(1, Spawner.ActivePowerups);
    }

    [Fact]
    public void A_wildcard_becomes_another_powerup()
    {
        PowerupInfo? booked = null;
        // Registered before the pickup, as the event is raised during collection. It must carry
        // the powerup that the wildcard turned into, the same one that the banner names.
        PowerupPickup.OnPowerupCollected.Add(info => booked = info);
        game.Collect(PowerupId.Wildcard);

        Assert.NotEqual(PowerupId.Wildcard, booked!.PowerupID);
        Assert.Equal(booked.PowerupName, PowerupNotification.Instance!.powerupText.Text);
    }

    [Fact]
    public void Repeats_share_an_icon_and_the_timer_stops_at_a_minute()
    {
        for (var i = 0; i < 4; i++)
            game.Collect(PowerupId.DoublePoints);

        Assert.Single(Ship.PlayerUI!.PowerupList.Icons);
        Assert.InRange(Timer.ActivePowerupTime, 59, 60);
        Assert.True(GamesService.IsUnlocked(Achievement.ThreePowerups.Id()));
        Timer.ResetPowerupTimer();
        // The reset clears the active count, while the report keeps its peak of 4: repeats count
        // there one by one although they share an icon.
        Assert.Equal((0, 4), (Spawner.ActivePowerups, StatsManager.Instance!.Report.maxPowerupsActive));
    }

    [Fact]
    public void A_shot_collects_a_pickup_and_both_return_to_their_pools()
    {
        var pickup = GameRun.PlacePickup(PowerupId.Rapidfire, Ship.Object.Position + new Vector3(0, 6, 0));
        game.Cheat("shoot");
        game.Until(() => Ship.IsRapidfire, seconds: 1);

        Assert.Equal((0, 0), (Spawner.PowerupPool.ActiveCount, BulletSpawner.Instance!.StandardBulletPool.ActiveCount));
        game.Cheat("spawnpowerup 5");
        // The very same object comes back from the pool, now carrying the new offer.
        Assert.Same(pickup, Assert.Single(Spawner.PickupsOnField));
        Assert.Equal(5, pickup.ActivePowerupInfoId);
    }

    [Fact]
    public void An_untouched_pickup_swings_through_its_offers_and_leaves()
    {
        game.Cheat("spawnpowerup");
        var pickup = Assert.Single(Spawner.PickupsOnField);
        // Set before Initialize, so that the offers change at this pace from the start.
        pickup.lifetime = 0.5f;
        pickup.Initialize([4, 5, 6], new(10, 10, 0));

        List<int> shown = [];
        game.Run(0.2f);
        // The first look comes at 0.2 s and the others 0.51 s apart, so each falls well inside its
        // own half second. The seventh, at 3.26 s, is the last before the pickup goes. The offers
        // start from the middle one and turn at both ends.
        for (; pickup.Object.Active; game.Run(0.51f))
            shown.Add(pickup.ActivePowerupInfoId);

        Assert.Equal([5, 6, 5, 4, 5, 6, 5], shown);
        Assert.Empty(Spawner.PickupsOnField);
    }

    [Fact]
    public void Pickups_come_by_themselves_once_the_first_wave_is_under_way() =>
        game.Until(() => Spawner.PickupsOnField.Count > 0, seconds: 90);

    [Fact]
    public void The_freeze_counts_down_in_real_time_through_a_pause()
    {
        game.Collect(PowerupId.FreezeTime);
        var freeze = FreezeTimer.Instance!;
        var length = freeze.CurrentFreezeTime;
        PauseUI.Instance!.SetPauseState(true);
        game.Run(2);
        Assert.Equal(length - 2, freeze.CurrentFreezeTime, 0.1f);

        // Two seconds have passed already, so this ends one second beyond the freeze and leaves
        // the timer's display time to fade out.
        game.Run(length - 1);
        Assert.Equal((false, 0), (FreezeTimer.IsFrozen, freeze.freezeTimerGroup.Alpha));
    }

    [Fact]
    public void The_detector_marks_a_block_in_the_lane_and_the_repel_field_turns_it_back()
    {
        game.Collect(PowerupId.BlockDetector);
        game.Collect(PowerupId.Repel);
        game.Run(0.5f);
        var block = GameRun.PlaceBlock(Ship.Object.Position.X, Ship.Object.Position.Y + 7);
        // A second block outside the lane, which must stay unmarked for the single mark below to
        // hold.
        GameRun.PlaceBlock(8, 10);
        game.Step(2);

        var mark = Assert.Single(GameRun.Find<BlockDetector>().marks, candidate => candidate.Active);
        Assert.Equal(block.Object.Position, mark.Position);
        game.Until(() => block.Rb.Velocity.Y > 0, seconds: 2);
    }

    [Fact]
    public void Orbitals_destroy_blocks_until_they_are_flung_away_and_are_flung_again_without_garbage()
    {
        game.Collect(PowerupId.ElectricOrbital);
        game.Run(0.5f);
        // The orbitals circle 2.8 from the ship, so a block at that distance to the side lies
        // about on their path.
        var block = GameRun.PlaceBlock(Ship.Object.Position.X + 2.8f, Ship.Object.Position.Y + 1, armor: 2);
        game.Until(() => !block.IsInUse, seconds: 1);

        var set = GameRun.FindActive<ElectricOrbitals>();
        Timer.ResetPowerupTimer();
        game.Run(1);
        Assert.All(set.orbitals, orb => Assert.True(Vector3.Distance(orb.Position, Ship.Object.Position) > 6));
        game.Until(() => !set.Object.Active, seconds: 5);

        game.Collect(PowerupId.ElectricOrbital);
        // The pooled set comes back with its orbs flung far off, and has to put them on their
        // circle again at once.
        Assert.All(set.orbitals, orb => Assert.Equal(2.8f, Vector3.Distance(orb.Object.Position, Ship.Object.Position), 0.1f));
        game.Run(0.5f);
        var before = GC.GetAllocatedBytesForCurrentThread();
        // Called directly, so that the measurement holds the fling alone and not the rest of the
        // timer's reset. The first fling has already run, so one-time costs are not counted.
        set.OnPowerupTimeRunOut();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        game.Until(() => !set.Object.Active, seconds: 5);
    }

    [Fact]
    public void The_warning_stays_four_seconds_from_its_last_call()
    {
        var warning = IncomingUI.Instance!;
        warning.Show();
        game.Run(3);
        // Counted from the first call the warning would close one second from here; counted from
        // this one it stays the full four.
        warning.Show();
        var shownAt = Clock.Time;
        game.Until(() => !warning.IsOpen, seconds: 8);

        Assert.Equal(4, Clock.Time - shownAt, 0.1f);
    }
}
