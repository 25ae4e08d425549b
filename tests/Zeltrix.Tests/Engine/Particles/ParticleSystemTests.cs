/*
 * Checks how particle systems emit, keep time, collide, stop and are drawn, by stepping the engine
 * and counting what is left alive. The constructor makes one emitter tagged "Blast", to which most
 * tests add a system before playing it or emitting by hand. The expected numbers rest on Step
 * running 60 frames a second, so Step(150) is 2.5 seconds. The garbage tests set everything up
 * first and then compare the thread's allocated bytes around the measured calls alone.
 */
namespace Zeltrix.Tests;

public sealed class ParticleSystemTests : EngineTest
{
    readonly SceneObject emitter;

    public ParticleSystemTests() => emitter = new("Emitter") { Tag = "Blast" };

    /// <summary>
    /// At 2.5 seconds the looping system has emitted 30 × 2.5 = 75 by rate, 5 at each of 0, 1 and 2
    /// seconds, and 2 at 0.75 and 1.75. Without looping only the first second counts: 30 + 5 + 2.
    /// The lifetime of 10 keeps any from dying before the count, and one fewer is allowed for a
    /// fraction not yet due.
    /// </summary>
    [Theory]
    [InlineData(false, 30 + 5 + 2)]
    [InlineData(true, 75 + 15 + 4)]
    public void Rate_and_bursts_run_for_one_cycle_or_for_ever(bool looping, int emitted)
    {
        var system = emitter.Add(new ParticleSystem { rate = 30, bursts = [5, new(2, 0.75f)], lifetime = 10, looping = looping });

        system.Play();
        Step(150);

        Assert.InRange(system.Count, emitted - 1, emitted);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 10)]
    public void Playing_again_elsewhere_keeps_the_live_particles(bool localSpace, float firstX)
    {
        var system = emitter.Add(new ParticleSystem { bursts = [1], localSpace = localSpace });

        system.Play();
        emitter.Position = new(10, 0, 0);
        system.Play();
        Step();

        // Positions go through ToWorld because a local-space system keeps them relative to the
        // emitter: there the first particle is carried along to 10, while in world space it stays
        // at 0.
        Assert.Equal([firstX, 10], system.Live.ToArray().Select(particle => Vector3.Transform(particle.Position, system.ToWorld).X));
    }

    [Fact]
    public void More_systems_at_work_at_once_than_ever_before_make_no_garbage()
    {
        var bursts = Enumerable.Range(0, 40).Select(i => new SceneObject($"Burst {i}").Add(new ParticleSystem { bursts = [1] })).ToArray();
        // One step before measuring lets the new systems settle in, so that only playing them is
        // charged.
        Step();
        var before = GC.GetAllocatedBytesForCurrentThread();

        foreach (var burst in bursts)
            burst.Play();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Step();
        Assert.Equal(40, Particles.LiveCount);
    }

    [Fact]
    public void More_hits_in_a_frame_than_ever_before_make_no_garbage()
    {
        var targets = Enumerable.Range(0, 200).Select(i => TouchLog.Block(3 * i, 2)).ToArray();
        var blasts = targets.Select(target => new SceneObject("Blast") { Position = new(target.Object.Position.X, 0, 0) }
            .Add(new ParticleSystem { shape = EmitterShape.Cone(0), speed = 400, collides = true })).ToArray();
        // The blasts sit 3 apart, each 2 below its own block. At speed 400 a particle covers about
        // 6.7 in a frame, so a single update brings 200 hits.
        Step();
        // Room for one tag is made ahead, or the logs' own lists would allocate on their first
        // entry and fail the test.
        foreach (var target in targets)
            target.ParticleTags.Capacity = 1;
        foreach (var blast in blasts)
            blast.Emit(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Particles.Update();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.All(targets, target => Assert.Single(target.ParticleTags));
    }

    [Fact]
    public void A_stopped_system_lets_its_particles_finish_and_then_costs_nothing()
    {
        var system = emitter.Add(new ParticleSystem { playOnEnable = true, looping = true, rate = 60, lifetime = 0.5f });
        var child = emitter.Child("Child").Add(new ParticleSystem { playOnEnable = true, looping = true, rate = 60 });
        Step(10);

        // Stopping only ends emission. After 10 more frames (0.17 s) particles with a lifetime of
        // 0.5 s are still alive and the system counts as playing; after another 30 the last has
        // died. The child must go on emitting, since it was left out.
        system.Stop(withChildren: false);
        Step(10);
        Assert.True(system.IsPlaying);
        Step(30);
        Assert.False(system.IsPlaying);
        Assert.True(child.IsEmitting);

        // This time the child is stopped and cleared as well, which is what empties the busy list.
        system.StopAndClear();
        Step();
        Assert.Equal(0, Particles.Busy.Members.Length);
    }

    /// <summary>
    /// The distance at speed 1 equals the seconds simulated in 60 frames. Scale 0.5 at simulation
    /// speed 4 gives 1 × 0.5 × 4 = 2, real time ignores a scale of 0 and gives 1, and a paused
    /// system stays at 0 even in real time.
    /// </summary>
    [Theory]
    [InlineData(0, false, 1, false, 0)]
    [InlineData(0, true, 1, false, 1)]
    [InlineData(0.5f, false, 4, false, 2)]
    [InlineData(1, true, 1, true, 0)]
    public void Particles_keep_their_own_time(float scale, bool realTime, float simulationSpeed, bool paused, float distance)
    {
        (Clock.Scale, Particles.MaxStep) = (scale, scale / 15);
        var system = emitter.Add(new ParticleSystem { speed = 1, lifetime = 5, realTime = realTime, simulationSpeed = simulationSpeed });

        system.Emit(1);
        if (paused)
            system.Pause();
        Step(60);

        Assert.Equal(distance, system.Live[0].Position.Length(), 0.001f);
    }

    [Fact]
    public void A_trail_is_spread_along_the_way_but_not_along_a_jump_after_clearing()
    {
        var system = emitter.Add(new ParticleSystem { playOnEnable = true, looping = true, ratePerUnit = 1 });
        Step();

        emitter.Position = new(4, 0, 0);
        Step();
        // A move of 4 in one frame at one particle per unit leaves them at 1, 2, 3 and 4, not in a
        // heap at the new place.
        Assert.Equal([1f, 2, 3, 4], system.Live.ToArray().Select(particle => particle.Position.X));

        // Clearing must also forget where the emitter last was, or the jump from 4 to 40 would
        // leave 36 particles.
        system.Clear();
        emitter.Position = new(40, 0, 0);
        Step();
        Assert.Equal(0, system.Count);
    }

    [Theory]
    [InlineData(false, false, 0, 0)]
    [InlineData(true, false, 1, 0)]
    [InlineData(true, true, 1, 1)]
    public void Fast_particles_tell_what_they_hit_once_a_frame(bool collides, bool pierces, int nearHits, int farHits)
    {
        var (near, far) = (TouchLog.Block(0, 2), TouchLog.Block(0, 4));
        var system = emitter.Add(new ParticleSystem { shape = EmitterShape.Cone(0), speed = 400, collides = collides, pierces = pierces });

        // Twenty particles pass or hit in the same frame, yet a block is told once. In that frame
        // they could cover 6.7, enough to reach the far block at 4, so only piercing decides
        // whether it hears of them.
        system.Emit(20);
        Step(3);

        Assert.Equal(Enumerable.Repeat("Blast", nearHits), near.ParticleTags);
        Assert.Equal(farHits, far.ParticleTags.Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_slow_particle_arrives_once_however_long_it_touches(bool pierces)
    {
        // At speed 4 a particle moves 1/15 a frame and needs about 9 frames to cross the 0.6
        // block, so a piercing one overlaps it in many frames but may count in one only.
        TouchLog.Block(0, 2);
        var system = emitter.Add(new ParticleSystem { shape = EmitterShape.Cone(0), speed = 4, collides = true, pierces = pierces });
        system.Emit(20);

        var arrivals = 0;
        for (var frame = 0; frame < 60; frame++)
        {
            system.Arrivals = 0;
            Step();
            arrivals += system.Arrivals;
        }

        Assert.Equal(20, arrivals);
    }

    [Fact]
    public void Systems_with_one_look_share_a_batch_and_age_their_size_and_colour()
    {
        var camera = new SceneObject("Camera").Add(new Camera());
        Curve shrink = new((0, 1), (1, 0));
        Gradient fade = new(Color.White, Color.White.WithAlpha(0));
        for (var i = 0; i < 3; i++)
            emitter.Child("Spark").Add(new ParticleSystem { size = 2, sizeOverLife = shrink, colorOverLife = fade }).Emit(2);
        var list = new DrawList();

        // Half a second takes the size from 2 to 1 and the alpha from 1 to 0.5, while three
        // systems of two particles make one batch of 6.
        Step(30);
        list.Fill(camera, aspect: 1);

        var batch = Assert.IsType<Batch<Billboard>>(Assert.Single(list.Batches));
        Assert.Equal(6, batch.Count);
        Assert.Equal(1, batch.Items[5].Size.X, 0.001f);
        Assert.Equal(0.5f, batch.Items[5].Color.A, 0.001f);
    }

    [Fact]
    public void An_attractor_draws_particles_to_its_target_only_while_enabled()
    {
        // The lifetime of 10 outlasts the 3 seconds stepped here, so particles can vanish only by
        // reaching the ship.
        var system = emitter.Add(new ParticleSystem { speed = 3, lifetime = 10 });
        var ship = new SceneObject("Ship") { Position = new(8, -8, 0) };
        var attractor = emitter.Add(new ParticleAttractor { particles = system, target = ship, Enabled = false });

        system.Emit(20);
        Step(60);
        Assert.Equal(20, system.Count);

        attractor.Enabled = true;
        Step(120);
        Assert.Equal(0, system.Count);
    }
}
