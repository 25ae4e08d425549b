namespace Zeltrix;

/// <summary>Particles and sounds that are played together, wherever they are needed next.</summary>
public sealed class VisualEffect : Component
{
    public readonly Signal PlayEvent = new();

    public ParticleSystem[] particles = [];
    public AudioSource[] sources = [];
    public ParticleAttractor[] attractors = [];
    public bool randomPitch;
    public Vector2 randomPitchRange = Vector2.One;

    /// <summary>Added to the position of the object being followed.</summary>
    public Vector3 offset;

    public IReadOnlyList<ParticleSystem> Particles => particles;
    public IReadOnlyList<AudioSource> Sources => sources;
    public SceneObject? OriginTarget { get; private set; }

    public void Play(Vector3 newPos) => Play(newPos, Quaternion.Identity);

    public void Play(Vector3 newPos, Quaternion newRot, bool playEvent = false, float playEventDelay = 0, bool unscaledTime = true)
    {
        // PENDING
        Object.Place(newPos, newRot);
        foreach (var system in particles)
            system.Play(withChildren: false);
        foreach (var source in sources)
            source.Play();
        if (playEvent)
            Tween.Over(this, playEventDelay, _ => { }).OnComplete(PlayEvent.Raise);
    }

    public void Play(
        SceneObject followPoint, bool autoUpdate = false, bool playEvent = false, float playEventDelay = 0, bool unscaledTime = true) =>
        Play(followPoint.Position, followPoint.Rotation, playEvent, playEventDelay, unscaledTime); // PENDING

    public void Stop(bool immediate) { } // PENDING

    /// <summary>Sets the range of start colours of the first two particle systems.</summary>
    public void Tint(Color min, Color max)
    {
        foreach (var system in particles.AsSpan(0, Math.Min(2, particles.Length)))
            system.color = (min, max);
    }

    public void SetOriginTarget(SceneObject target) => OriginTarget = target;

    public void SetAttractorTarget(SceneObject target) { } // PENDING
}
