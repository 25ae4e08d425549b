namespace Zeltrix.Tests;

public sealed class TimingTests : EngineTest
{
    readonly Counter counter;

    public TimingTests() => counter = new SceneObject("counter").Add(new Counter());

    [Theory]
    [InlineData(1, 1f / 60, 60, 60)]
    [InlineData(1, 1f / 60, 144, 60)]
    [InlineData(0.05f, 0.05f / 60, 60, 60)]
    [InlineData(0, 1f / 60, 60, 0)]
    [InlineData(1, 0, 60, 0)]
    [InlineData(100, 1f / 60, 60, 480)]
    public void A_second_runs_the_physics_steps_that_game_time_owes(float scale, float step, int hertz, int expected)
    {
        (Clock.Scale, Clock.PhysicsStep) = (scale, step);
        Step(hertz, hertz);
        Assert.InRange(counter.PhysicsSteps, expected - 1, expected);
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 4)]
    public void A_routine_starts_at_once_and_waits_on_its_own_clock(bool realTime, int expected)
    {
        Clock.Scale = 0.5f;
        counter.StartRoutine(counter.CountEvery(realTime ? Wait.RealSeconds(0.3f) : Wait.Seconds(0.3f)));
        Assert.Equal(1, counter.Count);
        Step(60);
        Assert.Equal(expected, counter.Count);
    }

    [Fact]
    public void Deactivating_ends_routines_but_not_invocations_and_disabling_ends_neither()
    {
        var routine = counter.StartRoutine(counter.CountEvery(Wait.Frame));
        counter.InvokeAfter(1, counter.Add);
        counter.Enabled = false;
        Step(2);
        Assert.Equal(3, counter.Count);

        counter.Object.Active = false;
        Step(70);
        counter.Object.Active = true;
        Step(2);
        Assert.False(routine.IsRunning);
        Assert.Equal(4, counter.Count);
    }

    [Fact]
    public void An_invocation_is_cancelled_by_its_name()
    {
        counter.InvokeAfter(0.1f, counter.Add, nameof(counter.Add));
        Assert.True(counter.IsInvoking(nameof(counter.Add)));
        counter.CancelInvoke(nameof(counter.Add));
        Step(20);
        Assert.Equal(0, counter.Count);
    }

    sealed class Counter : Component
    {
        public int Count { get; private set; }

        public int PhysicsSteps { get; private set; }

        public void Add() => Count++;

        public IEnumerator<Wait> CountEvery(Wait wait)
        {
            while (true)
            {
                Add();
                yield return wait;
            }
        }

        protected override void OnPhysicsStep() => PhysicsSteps++;
    }
}
