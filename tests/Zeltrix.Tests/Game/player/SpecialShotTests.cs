/*
 * Follows charge shots, boss shots, rockets, grenades and homing shots from launch until they hit
 * something or return to their pools. Each test starts on an empty field and places its own blocks
 * or boss shots, so nothing else can be hit. A pool's active count tells whether a shot is still
 * in flight, and most waits have a time limit so that a lost shot fails the test.
 */
namespace Zeltrix.Tests;

public sealed class SpecialShotTests : IDisposable
{
    readonly GameRun game = GameRun.OnEmptyField();

    static PlayerController Ship => PlayerController.localPlayer!;
    static BulletSpawner Bullets => BulletSpawner.Instance!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_charge_shot_goes_through_armour_and_ends_at_its_third_block()
    {
        // Four armoured blocks stand in line with the ship at heights 4, 7, 10 and 13. The shot
        // must clear the first three and be gone before the fourth.
        var blocks = Enumerable.Range(0, 4).Select(i => GameRun.PlaceBlock(Ship.Object.Position.X, 4 + 3 * i, armor: 2)).ToArray();
        GameRun.ChargeFor(bullets: 1);
        game.Cheat("chargeshot");
        game.Until(() => Bullets.ChargeBulletPool.ActiveCount == 0, seconds: 1);

        Assert.Equal([false, false, false, true], blocks.Select(block => block.IsInUse));
    }

    [Theory]
    [InlineData("shoot", 1)]
    [InlineData("overdrive;shoot", 0)]
    [InlineData("chargeshot", 0)]
    public void Only_a_strong_shot_destroys_a_boss_shot(string cheats, int left)
    {
        FireBossShot(Ship.Object.Position with { Y = 12 }, heading: 180);
        // The charge is given in each case, so the cases differ in their cheat words alone.
        // Overdrive has to come before shoot to affect that shot.
        GameRun.ChargeFor(bullets: 1);
        game.Cheat(cheats);
        game.Run(0.8f);

        Assert.Equal(left, Bullets.HazardBulletPool.ActiveCount);
    }

    [Fact]
    public void Only_the_ship_s_own_shots_are_heard_and_at_the_pitch_of_the_time_scale_however_slow()
    {
        FireBossShot(new(0, 12, 0), heading: 180);
        game.FireAbility("rocket");
        game.Until(() => Bullets.RocketBulletPool.ActiveCount > 1, seconds: 2);
        // The boss shot was told to play its sound and the rockets are in flight, so silence here
        // is the game's decision and not a lack of requests.
        Assert.DoesNotContain(Stage.FindAll<AudioSource>(), source => source.IsPlaying && source.Object.GetInParents<Bullet>() is not null);

        TimescaleController.Instance!.OverrideTimeScaleFor(0.05f, 5);
        game.Run(0.5f);
        game.Tap(Key.Space);
        var heard = Assert.Single(Stage.FindAll<StandardBullet>(), shot => shot.bulletAudio is { IsPlaying: true });
        // The pitch must go down to the time scale itself, with no lower limit that would keep it
        // above 0.05.
        Assert.Equal(0.05f, heard.bulletAudio!.Pitch, 0.001f);
    }

    [Fact]
    public void A_boss_shot_bounces_off_a_wall_and_returns_to_its_pool_beyond_the_field()
    {
        // From X = 13 this heading points up and to the right, so a negative X speed can only
        // follow a bounce off the right wall.
        var shot = FireBossShot(new(13, 10, 0), heading: -45);
        game.Until(() => shot.rb.Velocity.X < 0, seconds: 1);
        game.Until(() => Bullets.HazardBulletPool.ActiveCount == 0, seconds: 5);
    }

    [Fact]
    public void A_grenade_slows_the_world_waits_out_a_pause_and_clears_what_is_near()
    {
        var (near, far) = (GameRun.PlaceBlock(-7, 6, armor: 2), GameRun.PlaceBlock(14, -14));
        Ship.AllowAltFire();
        game.Cheat("altfire");
        game.Run(1);
        Assert.Equal(0.05f, Clock.Scale, 0.01f);

        PauseUI.Instance!.SetPauseState(true);
        game.Run(2);
        PauseUI.Instance.SetPauseState(false);
        // About one second of the wait is left when the pause begins. Had the two paused seconds
        // counted, the bomb would be gone already and this would return almost 0.
        Assert.Equal(1, game.Until(() => Bullets.NadeBombPool.ActiveCount == 0), 0.1f);

        game.Run(0.7f);
        // The near block goes in spite of its armour, while the far one, at the other side of the
        // field, stays.
        Assert.Equal((false, true), (near.IsInUse, far.IsInUse));
        Assert.False(CameraRig.Instance!.forceZoomIn);
    }

    [Fact]
    public void Homing_shots_share_one_marker_and_turn_into_their_block()
    {
        var markers = HomingIndicatorManager.Instance!;
        var block = GameRun.PlaceBlock(Ship.Object.Position.X + 1, Ship.Object.Position.Y + 9);
        game.Step();
        game.Cheat("homing;doubleshot;shoot");
        Assert.True(markers.TryGetHomingIndicatorWithTarget(block.Object, out var marker));
        // Both bullets of the double shot aim at one block, so they are counted on one marker
        // instead of getting one each.
        Assert.Equal(2, marker.homingAmount);

        game.Until(() => !block.IsInUse, seconds: 1);
        game.Step(11);
        Assert.Equal(0, markers.HomingIndicatorPool.ActiveCount);
    }

    static HazardBullet FireBossShot(Vector3 from, float heading)
    {
        var shot = Bullets.HazardBulletPool.Take()!;
        // The heading turns the shot about Z: 0 flies up, 180 down, and -45 up to the right.
        shot.Object.Place(from, Maths.Euler(0, 0, heading));
        shot.PlayBulletSound();
        return shot;
    }
}
