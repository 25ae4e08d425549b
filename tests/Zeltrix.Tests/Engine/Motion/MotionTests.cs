/*
 * Checks the components that move or pose an object over time, each added to one shared object and
 * stepped at a known rate. Expected values follow from frames divided by hertz.
 */
namespace Zeltrix.Tests;

public sealed class MotionTests : EngineTest
{
    readonly SceneObject thing;

    public MotionTests() => thing = new("thing");

    [Fact]
    public void Overlapping_shakes_stay_within_bounds_and_die_away()
    {
        var shaker = thing.Add(new CameraShaker());
        // A hundred shakes at once would add up far beyond the limit unless their sum is bounded.
        // After 32 frames, about half a second, the object must be back at exactly zero.
        for (var i = 0; i < 100; i++)
            shaker.Shake(new(9, 20, 0, 0.5f, Vector3.One, Vector3.Zero));
        Step(2);
        Assert.InRange(thing.LocalPosition.Length(), 0.1f, shaker.maxDisplacement + 0.001f);
        Step(30);
        Assert.Equal((Vector3.Zero, 0), (thing.LocalPosition, shaker.ShakeCount));
    }

    [Fact]
    public void A_follower_keeps_its_speed_round_corners_and_ends_once()
    {
        var ends = 0;
        thing.Add(new PathFollower { Path = new([Vector3.Zero, new(1, 0, 0), new(1, 5, 0)]), Speed = 3 }).OnEndOfPath.Add(() => ends++);
        // One second at speed 3 covers 3 units: 1 to the corner and 2 beyond it. The whole path is
        // 6 units, so the next 100 frames run well past its end.
        Step(60);
        Assert.Equal(0, Vector3.Distance(new(1, 2, 0), thing.Position), 3);
        Step(100);
        Assert.Equal((1, false), (ends, thing.Active));
    }

    [Fact]
    public void A_timeline_skips_no_cue_in_a_long_frame_and_a_cue_can_rewind_it()
    {
        var heard = "";
        var timeline = thing.Add(new Timeline());
        timeline.cues = [(0, () => heard += "a"), (0.1f, () => heard += "b"), (0.2f, timeline.Rewind)];
        // Each frame lasts 0.25 s and passes all three cues. What is left of the frame after the
        // rewind plays nothing, or a third "a" would be heard.
        Step(2, hertz: 4);
        Assert.Equal("abab", heard);
    }

    [Fact]
    public void An_animator_returns_from_a_triggered_motion_to_the_held_one_but_never_from_a_final_one()
    {
        var shown = 0f;
        var animator = thing.Add(new Animator
        {
            channelCount = 1,
            motions = [Still("Idle", 0), Still("Walk", 1), Still("Flinch", 2, 0.5f), Still("Fall", 3, float.PositiveInfinity)],
            show = channels => shown = channels[0],
        });
        animator.SetSwitch("Walk", true);
        // Flinch lasts 0.5 s, or 30 frames: it still shows after 20 and has given way to Walk
        // after 50.
        animator.Trigger("Flinch");
        Step(20);
        Assert.Equal(2, shown);
        Step(30);
        Assert.Equal(1, shown);

        // Fall has an endless duration, so a Flinch triggered right after it must not replace it.
        animator.Trigger("Fall");
        animator.Trigger("Flinch");
        Step(100);
        Assert.Equal(3, shown);

        // Writes a constant to the one channel, so the number shown tells which motion is playing.
        static Motion Still(string name, float value, float duration = 0) => new(name, (_, channels) => channels[0] = value, duration);
    }
}
