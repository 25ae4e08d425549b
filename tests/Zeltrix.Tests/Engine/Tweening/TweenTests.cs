/*
 * Checks tweens by driving one float field and counting completions. TweenTo builds each tween
 * with this test as its owner, and the tests then chain delay, speed, clock or looping onto it and
 * step frames at 60 a second.
 */
namespace Zeltrix.Tests;

public sealed class TweenTests : EngineTest
{
    float value;
    int completions;

    [Fact]
    public void A_tween_reads_its_start_when_its_delay_ends_and_ignores_the_time_scale()
    {
        Clock.Scale = 0;
        TweenTo(20, 1).After(1).Eased(Ease.Linear);
        // Set during the delay, so the tween must start from 10. After 90 frames it is half a
        // second into its run, at 15.
        value = 10;
        Step(90);
        Assert.Equal(15, value, 2);
        Step(40);
        Assert.Equal((20, 1), (value, completions));
    }

    [Theory]
    [InlineData(false, 0, 0)]
    [InlineData(true, 8, 1)]
    public void Stopping_skips_the_completion_unless_asked(bool complete, float expectedValue, int expectedCompletions)
    {
        TweenTo(8, 1).After(1);
        // The tween is still in its delay. Completing it jumps to the end value of 8 and calls
        // back once; otherwise the value stays at 0.
        Tween.StopAll(this, complete);
        Step(200);
        Assert.Equal((expectedValue, expectedCompletions), (value, completions));
    }

    [Fact]
    public void A_tween_by_speed_goes_there_and_back_on_game_time()
    {
        Clock.Scale = 0.5f;
        TweenTo(4, 8).BySpeed().InGameTime().Eased(Ease.Linear).Looped(2, backAndForth: true);
        // Four units at 8 a second take 0.5 game seconds, or one real second at half speed. After
        // 1.25 seconds the tween is a quarter of the way back, at 3.
        Step(75);
        Assert.Equal(3, value, 2);
        Step(50);
        Assert.Equal((0, 1), (value, completions));
    }

    [Fact]
    public void Every_ease_runs_from_0_to_1_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            for (var i = 0; i < 1000; i++)
                Assert.True(MathF.Abs(ease.Apply((i + 1) / 1000f) - ease.Apply(i / 1000f)) < 0.05f, $"{ease} jumps at step {i}");
        }
    }

    Tween TweenTo(float end, float duration) =>
        Tween.To(this, () => value, next => value = next, end, duration).OnComplete(() => completions++);
}
