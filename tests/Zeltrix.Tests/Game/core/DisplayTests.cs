/*
 * Checks what the player sees of the display: screenshot files, the dynamic resolution, the frame
 * rate text and the debug console. Frame times and the capturer are set by hand on Graphics, so
 * the results don't depend on the machine.
 */
namespace Zeltrix.Tests;

public sealed class DisplayTests
{
    [Fact]
    public void Screenshots_taken_within_one_second_are_all_kept()
    {
        using var game = new GameRun();
        // Dividing by 80 keeps the pictures tiny while their names still tell the sizes apart:
        // 16x9 stands for 1280x720 and 128x72 for 10240x5760.
        Graphics.Capturer = (width, height) => new Texture(width / 80, height / 80);

        foreach (var key in new[] { Key.F6, Key.F6, Key.F6, Key.F9 })
            game.Tap(key);
        game.Relaunch();

        var names = Directory.GetFiles(game.PathOf("Screenshots")).Select(path => Path.GetFileName(path)).ToList();
        Assert.Equal(["128x72", "16x9", "16x9", "16x9"], names.Select(name => name.Split('_')[1]).Order(StringComparer.Ordinal));
        Assert.All(names, name => Assert.Matches(@"^screen_\w+_\d\d-\d\d-\d{4} \[\d\d \d\d \d\d\]( \(\d\))?\.png$", name));
    }

    [Fact]
    public void The_resolution_falls_fast_under_load_climbs_slowly_and_is_full_with_the_setting_off()
    {
        using var game = GameRun.AtMenu();
        Graphics.LastFrame = new(CpuMs: 5, GpuMs: 30);
        // The load has to last: nothing changes for 4.9 seconds, and half a second later the scale
        // is already down to 0.5.
        game.Run(4.9f);
        Assert.Equal(Vector2.One, Graphics.DynamicScale);

        game.Run(0.5f);
        Assert.Equal(new(0.5f), Graphics.DynamicScale);

        // The GPU is as slow as before, but the CPU is now slower still, and the scale climbs from
        // 0.5 to 0.7.
        Graphics.LastFrame = new(CpuMs: 40, GpuMs: 30);
        game.Run(2.5f);
        Assert.Equal(0.7, Graphics.DynamicScale.X, 0.001);

        SaveManager.Settings.dynamicResolution = false;
        game.Step();
        Assert.Equal(Vector2.One, Graphics.DynamicScale);
    }

    [Fact]
    public void The_frame_rate_display_follows_the_last_frames_and_averages_all_of_them()
    {
        using var game = new GameRun();
        var counter = FPSCounter.Instance!;
        counter.ToggleFramerateText();

        game.Step(3, hertz: 144);
        Assert.Equal(("144", "144"), (counter.FPSText.Text, counter.AvgFpsText.Text));

        game.Step(50, hertz: 30);
        Assert.Equal("30", counter.FPSText.Text);
        // The three fast frames keep the average above the current 30.
        Assert.InRange(int.Parse(counter.AvgFpsText.Text), 31, 60);
    }

    [Fact]
    public void The_debug_console_lists_and_runs_registered_commands()
    {
        using var game = new GameRun(development: true);
        var runs = 0;
        DebugConsole.AddCommand("Count", "Adds one", () => runs++);

        game.Tap(Key.F2);
        Assert.Contains("Count: Adds one", UIQuery.Texts());
        // The command was registered as "Count", so this also shows that case is ignored.
        game.Type("count");
        game.Tap(Key.Enter);

        Assert.Equal(1, runs);
    }
}
