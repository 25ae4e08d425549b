namespace Zeltrix;

/// <summary>
/// Particles and sounds played together wherever they are needed next. A play begins with the next physics step, and replaces the
/// play before it: its particles are cleared, so the effect never shows in two places.
/// </summary>
public sealed class VisualEffect : Component
{
    const int TintedSystems = 2;
    const float EventEndDelay = 3;

    // Pickups taken close together have three events waiting at once.
    const int EventsAhead = 4;

    public readonly Signal PlayEvent = new();

    public ParticleSystem[] particles = [];
    public AudioSource[] sources = [];
    public ParticleAttractor[] attractors = [];
    public bool randomPitch;
    public Vector2 randomPitchRange = Vector2.One;

    /// <summary>Added to the position of the object being followed.</summary>
    public Vector3 offset;

    // A queue rather than a routine for each play: blocks explode by the hundred, and each play is made in its turn, the last one staying.
    readonly Queue<Request> requests = new(16);
    ColorRange? tint;
    SceneObject? followTransform;
    bool isAutoUpdate;
    Routine? playing;
    readonly PlayRequests playSteps;
    readonly Action<bool> pausing;

    // A play's event waits in a routine of its own, and the next play may come before it is raised: the routines are kept and run
    // again, and another is made only when more events wait at once than were made ahead.
    readonly List<EventSteps> events = new(EventsAhead);

    // Made with the copy, which is built ahead of play: an effect that first comes on in play, as the boss's shatter does, makes
    // nothing as it does.
    public VisualEffect()
    {
        (playing, playSteps, pausing) = (EndedRoutine(), new(this), OnPauseStateChanged);
        for (var i = 0; i < EventsAhead; i++)
            events.Add(new(this));
        MakeRoomToListen(1);
    }

    public IReadOnlyList<ParticleSystem> Particles => particles;
    public IReadOnlyList<AudioSource> Sources => sources;
    public SceneObject? OriginTarget { get; private set; }

    /// <summary>Makes room ahead of play for this many plays asked for in one physics step.</summary>
    public void MakeRoom(int playsInOneStep) => requests.EnsureCapacity(playsInOneStep);

    public void Play(Vector3 newPos) => Play(newPos, Quaternion.Identity);

    /// <remarks>The event's delay counts game time when <paramref name="unscaledTime"/> is set, and real time when it is not.</remarks>
    public void Play(Vector3 newPos, Quaternion newRot, bool playEvent = false, float playEventDelay = 0, bool unscaledTime = true) =>
        requests.Enqueue(new(newPos, newRot, tint, EventDelay.Of(playEvent, playEventDelay, unscaledTime)));

    /// <summary>Plays on an object, and with <paramref name="autoUpdate"/> goes on following it.</summary>
    public void Play(
        SceneObject followPoint, bool autoUpdate = false, bool playEvent = false, float playEventDelay = 0, bool unscaledTime = true)
    {
        var delay = EventDelay.Of(playEvent, playEventDelay, unscaledTime);
        requests.Enqueue(new(followPoint.Position, followPoint.Rotation, tint, delay, followPoint, autoUpdate));
    }

    /// <param name="immediate">Clears the live particles instead of letting them fade.</param>
    public void Stop(bool immediate)
    {
        requests.Clear();
        foreach (var system in particles)
        {
            system.Stop();
            if (immediate)
                system.Clear();
        }
        foreach (var source in sources)
            source.Stop();
    }

    public void PauseAudio()
    {
        foreach (var source in sources)
            source.Pause();
    }

    public void UnpauseAudio()
    {
        foreach (var source in sources)
            source.Resume();
    }

    /// <summary>Sets the range of start colours that the first two particle systems have in the plays asked for from now on.</summary>
    public void Tint(Color min, Color max) => tint = (min, max);

    public void SetMinParticleColor(int particleId, Color color) =>
        particles[particleId].color = particles[particleId].color with { Min = color };

    public void SetMaxParticleColor(int particleId, Color color) =>
        particles[particleId].color = particles[particleId].color with { Max = color };

    public void SetOffset(Vector3 newOffset) => offset = newOffset;

    public void SetOriginTarget(SceneObject target) => OriginTarget = target;

    public void SetAttractorTarget(SceneObject target)
    {
        foreach (var attractor in attractors)
            attractor.target = target;
    }

    protected override void OnCreated() => Listen(PauseUI.OnPauseStateChanged, pausing);

    protected override void OnEnabled() => StartRoutine(ref playing, playSteps.FromStart());

    protected override void OnUpdate()
    {
        if (isAutoUpdate && followTransform is { IsDestroyed: false })
            Object.Place(followTransform.Position + offset, followTransform.Rotation);
    }

    void OnPauseStateChanged(bool isPaused)
    {
        if (isPaused)
            PauseAudio();
        else
            UnpauseAudio();
    }

    /// <summary>After each physics step, the plays asked for in it. Made once, as an effect is switched on again and again.</summary>
    sealed class PlayRequests(VisualEffect effect) : Steps
    {
        public override bool MoveNext()
        {
            if (Step != 0)
            {
                while (effect.requests.TryDequeue(out var request))
                    effect.PlayEffect(request);
            }
            return effect.IsRunning && Then(Wait.PhysicsStep, 1);
        }
    }

    void PlayEffect(in Request request)
    {
        if (request.Followed is not null)
            (followTransform, isAutoUpdate) = (request.Followed, request.KeepsFollowing);
        Object.Place(request.Position, request.Rotation);
        PlayParticles(request.Tint);
        PlaySources();
        if (request.Event is not { } delay)
            return;

        if (request.Followed is not null)
            EnableAttractors(false);
        FreeEvent().Start(delay);
    }

    EventSteps FreeEvent()
    {
        foreach (var steps in events)
        {
            if (!steps.IsWaiting)
                return steps;
        }
        events.Add(new(this));
        return events[^1];
    }

    void PlayParticles(ColorRange? colors)
    {
        for (var i = 0; i < particles.Length; i++)
        {
            if (i < TintedSystems && colors is { } range)
                particles[i].color = range;
            particles[i].StopAndClear(withChildren: false);
            particles[i].Play(withChildren: false);
        }
    }

    void PlaySources()
    {
        var pitch = randomPitch ? Rng.Range(randomPitchRange.X, randomPitchRange.Y) : 1;
        foreach (var source in sources)
        {
            source.Pitch = pitch;
            source.Play();
        }
    }

    /// <summary>The event after its delay, with the attractors on until a while after it.</summary>
    sealed class EventSteps(VisualEffect effect) : Steps
    {
        Routine? routine = effect.EndedRoutine();
        EventDelay delay;

        public bool IsWaiting => routine!.IsRunning;

        public void Start(EventDelay next)
        {
            delay = next;
            effect.StartRoutine(ref routine, FromStart());
        }

        public override bool MoveNext()
        {
            if (Step == 0 && delay.Seconds > 0)
                return Then(delay.InGameTime ? Wait.Seconds(delay.Seconds) : Wait.RealSeconds(delay.Seconds), 1);
            if (Step < 2)
            {
                effect.EnableAttractors(true);
                effect.PlayEvent.Raise();
                return Then(Wait.Seconds(EventEndDelay), 2);
            }
            effect.EnableAttractors(false);
            return false;
        }
    }

    void EnableAttractors(bool enabled)
    {
        foreach (var attractor in attractors)
            attractor.Enabled = enabled;
    }

    readonly record struct EventDelay(float Seconds, bool InGameTime)
    {
        public static EventDelay? Of(bool isWanted, float seconds, bool inGameTime) => isWanted ? new(seconds, inGameTime) : null;
    }

    readonly record struct Request(
        Vector3 Position, Quaternion Rotation, ColorRange? Tint, EventDelay? Event,
        SceneObject? Followed = null, bool KeepsFollowing = false);
}
