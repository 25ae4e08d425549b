/*
 * Drives the engine through the text commands of DebugServer and checks its JSON answers. Run
 * feeds a script to a server on the test's own Loop and returns the answers in the order of the
 * commands, so an index into them is the place of a command in the script. Frames advance only
 * where a script says step. The last tests go beyond answers and watch the memory that frame
 * statistics and long scripts use.
 */
using System.Text.Json.Nodes;

namespace Zeltrix.Tests;

public sealed class DebugServerTests : EngineTest
{
    /// <summary>
    /// Input commands are followed by a step before their effect is read. Mouse positions are given
    /// from the top of the window but read from the bottom: 20 becomes 720 - 20 = 700. A step's
    /// second number is its rate, so 30 gives a delta of 1/30 s.
    /// </summary>
    [Theory]
    [InlineData("step 3 30; get Clock.RealDelta", "0.033333335")]
    [InlineData("step 3 30; get Clock.realDelta", "0.033333335")]
    [InlineData("key a down; step 2; get Input.Keyboard.keys[0].IsHeld", "true")]
    [InlineData("key leftArrow tap; step 1; get Input.Keyboard.FirstPressed.Name", "\"leftArrow\"")]
    [InlineData("key a tap; step 2; get Input.Keyboard.keys[0].IsHeld", "false")]
    [InlineData("pad 4 leftStick/x -1; pad 4 dpad/up 1; step 1; get Input.Gamepads[0].LeftStick", "[-1,0,0]")]
    [InlineData("pad 0 start 1; pad 0 unplug; step 1; get Input.Gamepad", "null")]
    [InlineData("mouse 10 20 right down; step 1; get Zeltrix.Engine.Input.Mouse.Position", "[10,700,0]")]
    [InlineData("touch 1 5 5; touch 2 9 9; touch 1 up; step 2; get Input.Touchscreen.touches[0].Id", "2")]
    [InlineData("type two words; step 1; get Input.Keyboard.Text", "\"two words\"")]
    [InlineData("scale 0.8 0.5; step 1; get Graphics.DynamicScale", "[0.8,0.5,0]")]
    public void Commands_reach_the_engine(string script, string value) =>
        Assert.Equal(value, Run(script)[^1]["value"]?.ToJsonString() ?? "null");

    [Theory]
    [InlineData("")]
    [InlineData("dance")]
    [InlineData("step")]
    [InlineData("step 1 0")]
    [InlineData("step 1 NaN")]
    [InlineData("key nothing tap")]
    [InlineData("pad 0 wheel 1")]
    [InlineData("pad 0 unplug")]
    [InlineData("mouse 1 2 left")]
    [InlineData("click Nothing")]
    [InlineData("get Nothing.Here")]
    [InlineData("get Input.Gamepad.LeftStick")]
    [InlineData("get Input.Gamepads[0]")]
    [InlineData("shot headless.png")]
    [InlineData("scale 0.5")]
    [InlineData("scale 0 1")]
    [InlineData("scale 1 1.5")]
    public void A_bad_command_is_refused_and_the_next_is_served(string command)
    {
        // The empty case turns into an empty line, which must be answered as well, or the step's
        // answer would come first.
        var answers = Run($"{command}; step 1");

        Assert.False((bool)answers[0]["ok"]!);
        Assert.NotEmpty((string)answers[0]["error"]!);
        // Frame 1 shows that the refused command advanced nothing, which matters for the bad forms
        // of step.
        Assert.Equal(1, (int)answers[1]["frame"]!);
    }

    [Fact]
    public void Find_lists_active_colliders_and_stats_start_afresh_and_quit_ends_it()
    {
        // Both blocks share a tag and a place, and differ only in being active, so a single
        // position in the answer means the inactive one was passed over.
        foreach (var active in new[] { true, false })
            new SceneObject("Block") { Tag = "Block", Position = new(2, 3, 0), Active = active }.Add(new CircleCollider());

        // Seven commands get six answers, because the step after quit is never served. The second
        // stats counts 2 frames and not 7, as each report starts the count again.
        var answers = Run("step 5; stats; step 2; stats; find Block; quit; step 1");

        Assert.Equal((5, 2), ((int)answers[1]["frames"]!, (int)answers[3]["frames"]!));
        Assert.Equal("[[2,3]]", answers[4]["positions"]!.ToJsonString());
        Assert.Equal(6, answers.Length);
    }

    [Fact]
    public void A_control_is_described_in_window_pixels_and_clicked_by_its_text()
    {
        var page = new UIRect("Page");
        page.Add(new Canvas());
        // The canvas shows its units at two thirds of a pixel here, so 600 by 90 becomes 400 by
        // 60, and the offset of 150 and -300 becomes 100 across and 200 down from the top left.
        var rect = new UIRect("Start", page).Place(Anchor.TopLeft, new(150, -300), new(600, 90));
        rect.Add(new Label { Text = "Play now" });
        var clicks = 0;
        rect.Add(new Button()).OnClick.Add(() => clicks++);

        // The click names the label's text in other capitals, so matching has to ignore case.
        var answers = Run("step 1; click PLAY NOW; step 2; ui");

        Assert.Equal(1, clicks);
        Assert.Equal(
            """[{"name":"Start","text":"Play now","rect":[100,200,400,60],"enabled":true}]""",
            answers[3]["controls"]!.ToJsonString());
        Assert.Equal("Start", (string?)answers[3]["focus"]);
    }

    [Fact]
    public void Tuning_lists_the_plain_values_that_differ_from_a_new_component_once_for_alike_copies()
    {
        var pool = new SceneObject("Pool");
        // The first two copies are alike and count once. The third differs from a new Tunable only
        // in steps, in the same way as the others, so it adds no line. The reference in target is
        // not listed at all.
        foreach (var rate in new[] { 3f, 3f, 1f })
            new SceneObject("Copy", pool).Add(new Tunable { rate = rate, steps = [1, 2], target = pool });
        // Has nothing but default values, so it must not appear.
        new SceneObject("Plain").Add(new Tunable());

        var fields = Run("tuning")[0]["fields"]!.AsArray();

        Assert.Equal(
            [
                "Pool/Copy Tunable rate 1 -> 3",
                "Pool/Copy Tunable steps [1] -> [1, 2]",
                "Pool/Copy Tunable span Vector2(0, 1) -> Vector2(0, 2)",
            ],
            fields.Select(field => $"{field!["path"]} {field["component"]} {field["field"]} {field["default"]} -> {field["value"]}"));
    }

    [Fact]
    public void Stepping_for_hours_without_asking_for_stats_keeps_a_record_of_one_size()
    {
        var stats = new FrameStats();
        // Fills the record up to its limit first, so that the measured frames can only replace old
        // entries.
        TimeFrames(FrameTimes.Kept);

        var before = GC.GetAllocatedBytesForCurrentThread();
        TimeFrames(4 * FrameTimes.Kept);
        var grown = GC.GetAllocatedBytesForCurrentThread() - before;

        var answer = new JsonObject();
        stats.Report(answer, drawCalls: 0);
        // The count of frames still covers all five fills, although the times kept are limited to
        // one.
        Assert.Equal((0, 5 * FrameTimes.Kept), (grown, (int)answer["frames"]!));
        Assert.True((double)answer["updateMs"]!["p99"]! >= (double)answer["updateMs"]!["median"]!);

        void TimeFrames(int count)
        {
            for (var i = 0; i < count; i++)
                stats.TimeFrame(Loop, 1 / 60f);
        }
    }

    [Fact]
    public void A_long_script_has_the_garbage_of_its_own_commands_collected_as_it_goes()
    {
        const int Rounds = 8;
        var script = string.Join('\n', Enumerable.Repeat("tuning", 1500));
        var server = new DebugServer(Loop);
        var (before, collections) = (GC.GetAllocatedBytesForCurrentThread(), GC.CollectionCount(0));

        for (var round = 0; round < Rounds; round++)
            server.Serve(new StringReader(script), TextWriter.Null);

        var made = GC.GetAllocatedBytesForCurrentThread() - before;
        // Makes sure that the script produced enough garbage for the next check to mean something.
        Assert.True(made > Rounds * DebugServer.OwnGarbageBeforeCollecting, $"only {made} bytes made");
        // Expects at least half as many collections as the garbage made would call for: ten
        // thresholds' worth needs five. There is no upper bound, since the runtime also collects
        // when it chooses.
        Assert.InRange(GC.CollectionCount(0) - collections, made / DebugServer.OwnGarbageBeforeCollecting / 2, int.MaxValue);
    }

    JsonNode[] Run(string script)
    {
        // Each call has a server of its own. A semicolon splits commands only with a space after
        // it, and each line of output is parsed as one answer.
        var answers = new StringWriter();
        new DebugServer(Loop).Serve(new StringReader(script.Replace("; ", "\n")), answers);
        return [.. answers.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => JsonNode.Parse(line)!)];
    }
}

/// <summary>A component with a number, a list, a plain value and a reference, as a designer would tune it.</summary>
sealed class Tunable : Component
{
    public float rate = 1;
    public int[] steps = [1];
    public Vector2 span = new(0, 1);
    public SceneObject? target;

    /// <summary>
    /// Runs once rate has been set by the initializer, so a copy with rate 3 gets another span than
    /// a new component. Tuning thus has to report values that the component worked out itself.
    /// </summary>
    protected override void OnCreated() => span = rate > 1 ? new(0, 2) : span;
}
