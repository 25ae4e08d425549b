/*
 * Drives one VisualEffect through its plays, its delayed event and its particle attractor. The
 * constructor builds a fresh effect for a test, with one particle system and an attractor that
 * starts switched off. Plays take hold when the engine steps, so the tests call Play, step, and
 * then look at particle counts, positions and the number of events raised. Two tests also measure
 * allocated bytes, which must be zero once things are built or warmed up.
 */
namespace Zeltrix.Tests;

public sealed class VisualEffectTests : EngineTest
{
    readonly VisualEffect effect;
    readonly ParticleSystem sparks;
    readonly ParticleAttractor attractor;

    public VisualEffectTests()
    {
        var root = new SceneObject("Effect");
        // A play emits one particle that outlives the tests' short steps, so the count tells how
        // many plays left something behind.
        sparks = root.Add(new ParticleSystem { bursts = [1], lifetime = 100 });
        attractor = root.Add(new ParticleAttractor { particles = sparks, Enabled = false });
        effect = root.Add(new VisualEffect { particles = [sparks], attractors = [attractor] });
    }

    [Fact]
    public void A_play_replaces_the_one_before_it_and_stopping_calls_off_those_that_wait()
    {
        effect.Play(Vector3.UnitX);
        effect.Play(Vector3.UnitY);
        // Both plays were made before a step, so the second alone is seen. The next play, made
        // after one had started, likewise clears the particle at Y.
        Step(2);
        Assert.Equal((1, Vector3.UnitY), (sparks.Count, effect.Object.Position));
        Assert.Equal(Vector3.UnitY, sparks.Live[0].Position);

        effect.Play(Vector3.UnitZ);
        Step(2);
        Assert.Equal((1, Vector3.UnitZ), (sparks.Count, sparks.Live[0].Position));

        effect.Play(Vector3.UnitX);
        // Called before the step, this cancels the waiting play at X and also removes the live
        // particle at Z.
        effect.Stop(immediate: true);
        Step(2);
        Assert.Equal(0, sparks.Count);
    }

    [Fact]
    public void It_follows_with_its_offset_until_the_object_is_gone()
    {
        var head = new SceneObject("Head");
        effect.Play(head, autoUpdate: true);
        effect.SetOffset(Vector3.UnitZ);
        head.Position = new(3, 4, 0);
        Step(2);
        head.Destroy();
        Step(2);

        // The head's last position (3, 4, 0) plus the offset (0, 0, 1) gives (3, 4, 1), which
        // stays after the head is destroyed.
        Assert.Equal(new(3, 4, 1), effect.Object.Position);
    }

    /// <summary>
    /// A delay of 1 second is 60 frames in real time, but 120 in game time, as the clock runs at
    /// half speed.
    /// </summary>
    [Theory]
    [InlineData(false, 60)]
    [InlineData(true, 120)]
    public void The_event_waits_on_the_chosen_clock_and_pulls_particles_in_for_a_while(bool inGameTime, int frames)
    {
        Clock.Scale = 0.5f;
        var raised = 0;
        effect.PlayEvent.Add(() => raised++);

        effect.Play(Vector3.Zero, Quaternion.Identity, playEvent: true, playEventDelay: 1, inGameTime);
        // Looks five frames before the event is due and five after, then six seconds later, when
        // the attractor must have switched itself off.
        Step(frames - 5);
        Assert.Equal((0, false), (raised, attractor.Enabled));
        Step(10);
        Assert.Equal((1, true), (raised, attractor.Enabled));
        Step(6 * 60);
        Assert.False(attractor.Enabled);
    }

    [Fact]
    public void Events_that_wait_at_once_are_each_raised_and_the_next_plays_make_nothing_for_theirs()
    {
        var raised = 0;
        effect.PlayEvent.Add(() => raised++);
        PlayTwiceWithEvents();
        Assert.Equal(2, raised);

        // The first round may allocate as it warms up; the second has to reuse what that left.
        var before = GC.GetAllocatedBytesForCurrentThread();
        PlayTwiceWithEvents();
        Assert.Equal((4, 0), (raised, GC.GetAllocatedBytesForCurrentThread() - before));
        Assert.False(attractor.Enabled);
    }

    [Fact]
    public void An_effect_built_ahead_that_first_comes_on_in_play_makes_nothing_as_it_does()
    {
        var root = new SceneObject("Shatter") { Active = false };
        var layer = root.Add(new ParticleSystem { bursts = [1] });
        var shatter = root.Add(new VisualEffect { particles = [layer] });
        Step(2);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // Becoming active is enough to start the effect, with no call to Play.
        root.Active = true;
        Step();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(shatter.IsRunning);
    }

    /// <summary>
    /// The second play comes 30 frames into the first one's 60-frame wait, so both events are
    /// pending together. The last five seconds let both be raised and the attractor switch off.
    /// </summary>
    void PlayTwiceWithEvents()
    {
        effect.Play(Vector3.Zero, Quaternion.Identity, playEvent: true, playEventDelay: 1);
        Step(30);
        effect.Play(Vector3.UnitX, Quaternion.Identity, playEvent: true, playEventDelay: 1);
        Step(5 * 60);
    }
}
