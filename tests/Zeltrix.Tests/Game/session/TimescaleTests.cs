/*
 * Plays short simulated games and checks how ship height, wave, slow motion, the end of a match
 * and quitting move the game's pace. Each test builds a GameRun, changes the state through the
 * game's static singletons, advances it with Run, Step or Until, and then reads Clock, the mixers
 * or the texts on screen. Time looks the controller up again on each use, so a game has to exist
 * before it is read.
 */
namespace Zeltrix.Tests;

public sealed class TimescaleTests
{
    static TimescaleController Time => TimescaleController.Instance!;

    /// <summary>
    /// The scale in each row is the part that height contributes at normal pace. Heights 10 and -10
    /// together expect 1.625, halfway between the 0.25 and the 3 of the extreme rows.
    /// </summary>
    [Theory]
    [InlineData(new[] { -20f }, 0.25f)]
    [InlineData(new[] { -4.65f }, 1.006f)]
    [InlineData(new[] { 15f, 40 }, 3)]
    [InlineData(new[] { 10f, -10 }, 1.625f)]
    public void The_ships_height_and_the_wave_set_the_pace_and_the_physics_step(float[] heights, float scale)
    {
        using var game = GameRun.AtWave(2);
        GameRun.FlyAt(heights);

        game.Run(1.5f);

        // Wave 2 adds twice the multiplier of the active mode. The physics step has to follow the
        // same sum, divided by 60, and the HUD shows it as a rounded percentage.
        var expected = scale + 2 * Time.waveTimeScaleMultipliers[Match.Rules.timeScaleIncreaseModeId];
        Assert.Equal(expected, Clock.Scale, 0.01f);
        Assert.Equal(expected / 60, Clock.PhysicsStep, 0.001f);
        Assert.Equal($"{Maths.RoundToInt(expected * 100)} %", GameRun.Find<TimeUI>().timeMultiplierText.Text);
    }

    [Fact]
    public void The_pace_changes_as_quickly_at_any_frame_rate() =>
        Assert.Equal(ScaleSoonAfterClimbing(60), ScaleSoonAfterClimbing(144), 0.02f);

    [Fact]
    public void Slow_motion_lasts_its_real_seconds_thins_the_music_and_ends_the_close_up()
    {
        using var game = GameRun.AtWave(1);
        var ends = 0;
        TimescaleController.OnOverrideTimeEnded.Add(() => ends++);
        CameraRig.Instance!.forceZoomIn = true;

        Time.OverrideTimeScaleFor(0.1f, 2);
        game.Run(1);
        Assert.Equal(0.1f, Clock.Scale, 0.001f);
        Assert.InRange(Time.mixers[0].HighPass / Time.overrideHPFrequency, 0.6f, 0.8f);

        // One second has already run, so one more makes the two that were asked for. At a scale of
        // 0.1, a timer counting game time would need far longer.
        Assert.Equal(1, game.Until(() => ends == 1), 0.1f);
        Assert.False(CameraRig.Instance.forceZoomIn);
        game.Run(1.5f);
        Assert.InRange(Clock.Scale, 0.9f, 1.1f);
        game.Run(1.5f);
        Assert.InRange(Time.mixers[0].HighPass, 10, 20);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Five_seconds_high_on_the_field_unbroken_by_a_dip_or_a_hit_earn_a_bonus(bool isHit)
    {
        using var game = GameRun.AtWave(1);
        var notifications = NotificationUI.Instance!.NotificationItemPool;
        SaveManager.Settings.autofire = false;
        GameRun.FlyAt(3);
        // Three seconds are banked before the interruption. If it failed to restart the count, the
        // bonus would come after two more seconds instead of the five expected below.
        game.Run(3);
        if (isHit)
            PlayerController.OnPlayerImpacted.Raise(PlayerController.localPlayer!);
        else
            GameRun.FlyAt(-10);
        game.Step();
        GameRun.FlyAt(3);

        Assert.Equal(5, game.Until(() => notifications.ActiveCount > 0), 0.1f);
        Assert.Contains("+ 5000 pts", UIQuery.Texts());
    }

    [Fact]
    public void The_world_comes_to_rest_at_the_end_without_garbage_and_may_be_brought_to_rest_again()
    {
        using var game = GameRun.AtWave(1);
        game.Run(1);

        // The second pass asks for rest when the pace is already zero.
        for (var rest = 0; rest < 2; rest++)
        {
            // Only the call itself is measured, so whatever Run allocates does not count.
            var before = GC.GetAllocatedBytesForCurrentThread();
            Time.SetGlobalTimescaleMultiplier(0);
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
            game.Run(2);
            Assert.Equal(0, Clock.Scale, 0.001f);
        }
    }

    [Fact]
    public void Leaving_in_slow_motion_gives_the_menu_its_normal_pace_back()
    {
        using var game = GameRun.AtWave(1);
        // Sixty seconds of override cannot run out within this test, so leaving the match has to
        // end it.
        Time.OverrideTimeScaleFor(0.05f, 60);
        game.Run(0.5f);

        SpawnPlayers.Quit();
        game.UntilScene(SceneNames.Menu);

        Assert.Equal((1, Clock.DefaultPhysicsStep), (Clock.Scale, Clock.PhysicsStep));
    }

    static float ScaleSoonAfterClimbing(int hertz)
    {
        using var game = GameRun.AtWave(1);
        GameRun.FlyAt(15);
        // Both rates cover a sixth of a second, 10 frames at 60 Hz and 24 at 144 Hz, so the two
        // scales are compared after equal time.
        game.Step(hertz / 6, hertz);
        return Clock.Scale;
    }
}
