/*
 * Checks the clock, physics steps, routines, delayed invocations and random draws by stepping
 * frames and reading a counting component. Step takes a number of frames and a frame rate, so
 * equal numbers make one real second. Routines count before they wait, which is why an expected
 * count is one more than the number of waits that have ended. Several tests slow the clock to half
 * speed to tell game time from real time.
 */
namespace Zeltrix.Tests;

public sealed class TimingTests : EngineTest
{
    readonly Counter counter;

    public TimingTests() => counter = new SceneObject("counter").Add(new Counter());

    /// <summary>
    /// The steps owed are scale divided by step length for one second: 0.05 / (0.05 / 60) gives 60
    /// again. A scale or step of zero gives none. At scale 100 the debt would be 6000, but 480 are
    /// run, which is 8 for each of the 60 frames.
    /// </summary>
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
        // One step fewer is allowed, since adding up frame times in floating point can leave the
        // last step just short of due.
        Assert.InRange(counter.PhysicsSteps, expected - 1, expected);
    }

    /// <summary>
    /// In one real second at half speed, game waits of 0.3 s end each 0.6 s, giving counts at 0 and
    /// 0.6. Real waits give counts at 0, 0.3, 0.6 and 0.9.
    /// </summary>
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

    [Theory]
    [InlineData(30, "game")]
    [InlineData(144, "game")]
    [InlineData(30, "real")]
    [InlineData(47, "real")]
    [InlineData(144, "real")]
    [InlineData(30, "both")]
    [InlineData(144, "both")]
    public void A_loop_of_short_waits_keeps_its_pace_at_any_frame_rate(int hertz, string clocks)
    {
        // 0.07 s is no whole number of frames at any of these rates, so a wait that dropped its overshoot would fall behind.
        const float seconds = 0.07f;
        Clock.Scale = 0.5f;
        Wait[] waits = clocks switch
        {
            "game" => [Wait.Seconds(seconds)],
            "real" => [Wait.RealSeconds(seconds)],
            _ => [Wait.Seconds(seconds), Wait.RealSeconds(seconds)],
        };
        // A game-time wait lasts 0.14 real seconds at half speed and a real one 0.07, so a round
        // of "both" takes 0.21.
        var realSecondsPerRound = waits.Sum(wait => wait.Kind == WaitKind.GameTime ? seconds / Clock.Scale : seconds);

        // The second routine yields the same wait values, half a second out of step with the first.
        var late = new SceneObject("late").Add(new Counter());
        counter.StartRoutine(counter.CountThrough(waits));
        Step(hertz / 2, hertz);
        late.StartRoutine(late.CountThrough(waits));
        Step(hertz * 6, hertz);

        // The extra one is the count made at the start, before any wait.
        Assert.InRange(counter.Count, Rounds(6.5f), Rounds(6.5f) + 1);
        Assert.InRange(late.Count, Rounds(6), Rounds(6) + 1);

        // Turns real seconds into finished waits, not whole rounds. For "both", 6.5 / 0.21 * 2
        // gives 61.
        int Rounds(float realSeconds) => (int)(realSeconds / realSecondsPerRound * waits.Length);
    }

    [Theory]
    [InlineData("first")]
    [InlineData("frame")]
    [InlineData("until")]
    [InlineData("physics step")]
    [InlineData("end of frame")]
    public void A_timed_wait_after_any_other_kind_counts_from_when_it_began(string before)
    {
        const float seconds = 0.25f;
        var began = 0.0;
        var resumed = 0.0;
        // Lies beyond the three quarter-second waits that come first, so the "until" case really
        // has to wait.
        var gate = Clock.Time + 1;
        counter.StartRoutine(Steps());
        Step(120, 30);

        // Resuming early would mean that overshoot from the earlier waits was taken off this one.
        // Resuming late is allowed by one frame at 30 Hz, because a routine can only go on when a
        // frame runs.
        Assert.InRange(resumed - began, seconds - 1e-4, seconds + 1 / 30f);

        IEnumerator<Wait> Steps()
        {
            if (before != "first")
            {
                // Some late timed waits first, whose overshoot must not reach past the other kind of wait.
                for (var i = 0; i < 3; i++)
                    yield return Wait.Seconds(seconds);
                yield return before switch
                {
                    "frame" => Wait.Frame,
                    "until" => Wait.Until(() => Clock.Time > gate),
                    "physics step" => Wait.PhysicsStep,
                    _ => Wait.EndOfFrame,
                };
            }
            began = Clock.ExactTime;
            yield return Wait.Seconds(seconds);
            resumed = Clock.ExactTime;
        }
    }

    [Fact]
    public void A_hitch_costs_a_loop_the_rounds_it_swallowed_rather_than_bringing_them_in_a_burst()
    {
        counter.StartRoutine(counter.CountEvery(Wait.Seconds(0.05f)));
        Step(60);
        var before = counter.Count;

        // The engine caps the frame at a third of a second; the loop fires for it once, and pays at most one more wait.
        Step(1, 1);
        Step(2);
        Assert.InRange(counter.Count - before, 1, 2);

        // A second holds 20 waits of 0.05 s, so the upper bound of 23 leaves no room for the
        // rounds lost in the hitch to come back later.
        Step(60);
        Assert.InRange(counter.Count - before, 20, 23);
    }

    [Fact]
    public void Deactivating_ends_routines_but_not_invocations_and_disabling_ends_neither()
    {
        var routine = counter.StartRoutine(counter.CountEvery(Wait.Frame));
        counter.InvokeAfter(1, counter.Add);
        counter.Enabled = false;
        Step(2);
        // One count at the start and one for each of the two frames, although the component is
        // disabled.
        Assert.Equal(3, counter.Count);

        counter.Object.Active = false;
        // Long enough for the one-second invocation to fall due while the object is inactive. It
        // adds the fourth count, and the routine adds none, even after the object is active again.
        Step(70);
        counter.Object.Active = true;
        Step(2);
        Assert.False(routine.IsRunning);
        Assert.Equal(4, counter.Count);
    }

    [Fact]
    public void A_slot_runs_steps_made_once_again_without_garbage_but_never_takes_over_a_stopped_routine_still_listed()
    {
        var steps = new CountTwice(counter);
        var slot = counter.EndedRoutine();
        // The first run makes the routine object and lets the engine's lists grow, so that the
        // measured run below can reuse them.
        counter.StartRoutine(ref slot, steps.FromStart());
        var first = slot;
        Step(2);

        var before = GC.GetAllocatedBytesForCurrentThread();
        counter.StartRoutine(ref slot, steps.FromStart());
        Step(2);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Same(first, slot);

        var stopped = counter.StartRoutine(ref slot, steps.FromStart());
        // No frame runs between this stop and the next start, so the engine has not yet dropped
        // the stopped routine. Reusing it here would bring it back to life, hence a new object in
        // the slot.
        stopped.Stop();
        counter.StartRoutine(ref slot, steps.FromStart());
        Step(2);
        Assert.NotSame(stopped, slot);
        Assert.False(stopped.IsRunning);
        // Two counts from each of the three finished runs and one from the run that was stopped
        // after its first count.
        Assert.Equal(7, counter.Count);
    }

    [Fact]
    public void Draws_set_aside_leave_the_seeded_stream_as_it_was()
    {
        Rng.Reset(7);
        var plain = (Rng.Value, Rng.Id());
        Rng.Reset(7);
        // Disposing the scope puts the stream back, so the draws inside must not shift the pair
        // read after it.
        using (Rng.Aside())
            _ = (Rng.Value, Rng.Range(0, 10), Rng.Id());
        Assert.Equal(plain, (Rng.Value, Rng.Id()));
    }

    [Fact]
    public void An_invocation_is_cancelled_by_its_name()
    {
        counter.InvokeAfter(0.1f, counter.Add, nameof(counter.Add));
        Assert.True(counter.IsInvoking(nameof(counter.Add)));
        counter.CancelInvoke(nameof(counter.Add));
        // Twenty frames go well past the 0.1 s delay, so a zero count shows that the invocation
        // was dropped and not merely pending.
        Step(20);
        Assert.Equal(0, counter.Count);
    }

    /// <summary>Counts at once and again a frame later.</summary>
    sealed class CountTwice(Counter counter) : Steps
    {
        public override bool MoveNext()
        {
            // The first call counts, sets the one-frame wait and moves to step 1. The second
            // counts and returns false, which ends the routine.
            counter.Add();
            return Step == 0 && Then(Wait.Frame, 1);
        }
    }

    sealed class Counter : Component
    {
        public int Count { get; private set; }

        public int PhysicsSteps { get; private set; }

        public void Add() => Count++;

        /// <summary>
        /// Never ends by itself; it runs until it is stopped or its object is deactivated.
        /// </summary>
        public IEnumerator<Wait> CountEvery(Wait wait)
        {
            while (true)
            {
                Add();
                yield return wait;
            }
        }

        /// <summary>
        /// Yields the same wait values round after round, and two routines may share the array, so
        /// a wait must not carry one routine's progress over to another.
        /// </summary>
        public IEnumerator<Wait> CountThrough(Wait[] waits)
        {
            while (true)
            {
                foreach (var wait in waits)
                {
                    Add();
                    yield return wait;
                }
            }
        }

        protected override void OnPhysicsStep() => PhysicsSteps++;
    }
}
