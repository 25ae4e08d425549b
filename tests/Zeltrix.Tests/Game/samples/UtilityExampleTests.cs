/*
 * Runs the example scenes with props and widgets, and checks what their components have done after
 * a set number of steps. Open must come first, because the tests look up components in the
 * installed scene and attach to them before running on.
 */
using Zeltrix.Content;

namespace Zeltrix.Tests;

public sealed class UtilityExampleTests : EngineTest
{
    [Fact]
    public void Each_drop_trips_the_gate_and_bursts_on_the_pad_and_the_first_removes_the_sign()
    {
        Open("props");
        var trips = 0;
        // The counter is attached before the long run, which has time for two drops; the sign is
        // looked up first to show that it was there to remove.
        GameRun.Find<EffectTrigger>().OnEffectEvent.Add(() => trips++);
        var pad = GameRun.Find<PlayVisualEffectOnContact>();
        Assert.NotNull(Stage.FindActive(candidate => candidate.Name == "Warning"));

        Step(60 * 5);

        Assert.Equal(2, trips);
        Assert.Null(Stage.FindActive(candidate => candidate.Name == "Warning"));
        Assert.Equal(pad.Object.Position.Y, pad.visualEffect.Object.Position.Y, 0.2f);
    }

    [Fact]
    public void Mouse_look_stops_at_its_pitch_limit()
    {
        Open("props");
        var look = GameRun.Find<MouseLook>();

        // The mouse goes far one way and back, more than the pitch can follow, and must end on the
        // limit.
        foreach (var y in new[] { 700, 0 })
        {
            InputFeed.MoveMouse(new(0, y));
            Step(2);
        }

        // The height of the turned forward vector is the sine of the pitch: a limit of 60 degrees
        // would give about 0.866.
        Assert.Equal(MathF.Sin(float.DegreesToRadians(look.maximumY)), Vector3.Transform(Vector3.UnitZ, look.Object.Rotation).Y, 0.001f);
    }

    [Fact]
    public void The_cover_fades_away_and_a_release_build_has_no_development_tile()
    {
        Open("widgets");
        var cover = GameRun.Find<BeginUI>().canvas;
        Assert.True(cover.Enabled);

        Step(70);

        Assert.False(cover.Enabled);
        Assert.Contains("Sliding switch", UIQuery.Texts());
        Assert.DoesNotContain("Only in a development build", UIQuery.Texts());
    }

    void Open(string name)
    {
        GameContent.Install(name);
        Step(3);
    }
}
