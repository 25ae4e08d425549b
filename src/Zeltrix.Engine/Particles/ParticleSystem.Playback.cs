namespace Zeltrix.Engine;

// Playing, pausing and stopping.
public sealed partial class ParticleSystem
{
    static readonly Action<ParticleSystem> PlayOne, StopOne, ClearOne, PauseOne;

    // Made before the first system is built, where the first play of one would make them in the middle of play.
    static ParticleSystem()
    {
        PlayOne = static system => system.PlayAlone();
        StopOne = static system => system.IsEmitting = system.IsPaused = false;
        ClearOne = static system => system.ClearAlone();
        PauseOne = static system => system.IsPaused |= system.IsPlaying;
    }

    public bool IsEmitting { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>Emitting, or still showing what it emitted.</summary>
    public bool IsPlaying => !IsPaused && (IsEmitting || Count > 0);

    public int Count { get; private set; }

    /// <summary>
    /// Starts a new cycle and keeps the live particles. Opening bursts leave inside the call, so one system can go off in many
    /// places in one frame. A paused system resumes, a loop that is emitting goes on, and an inactive system does nothing.
    /// </summary>
    public void Play(bool withChildren = true) => Apply(withChildren, PlayOne);

    /// <summary>Stops emitting and lets the live particles finish.</summary>
    public void Stop(bool withChildren = true) => Apply(withChildren, StopOne);

    /// <summary>Removes the live particles and leaves emission as it is.</summary>
    public void Clear(bool withChildren = true) => Apply(withChildren, ClearOne);

    public void StopAndClear(bool withChildren = true)
    {
        Stop(withChildren);
        Clear(withChildren);
    }

    /// <summary>Holds the system as it is until it is played or stopped.</summary>
    public void Pause(bool withChildren = true) => Apply(withChildren, PauseOne);

    /// <summary>Emits now, playing or not, and turned by these degrees when they are given.</summary>
    public void Emit(int count, float? degrees = null)
    {
        if (!IsRunning)
            return;

        var first = Count;
        EmitTogether(count);
        foreach (ref var particle in Live[first..])
            particle.Rotation = degrees * Maths.ToRadians ?? particle.Rotation;
        Particles.Busy.Add(this);
    }

    protected override void OnEnabled()
    {
        if (playOnEnable)
            BeginCycle();
    }

    protected override void OnDisabled()
    {
        IsEmitting = IsPaused = false;
        ClearAlone();
        Particles.Busy.Remove(this);
    }

    static void ApplyBelow(SceneObject parent, Action<ParticleSystem> action)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            if (parent.Children[i].Get<ParticleSystem>() is { } system)
                action(system);
            ApplyBelow(parent.Children[i], action);
        }
    }

    void Apply(bool withChildren, Action<ParticleSystem> action)
    {
        action(this);
        if (withChildren)
            ApplyBelow(Object, action);
    }

    void PlayAlone()
    {
        if (IsPaused)
        {
            IsPaused = false;
        }
        else if (IsRunning && !(looping && IsEmitting))
        {
            BeginCycle();
            OpenCycle();
        }
    }

    void ClearAlone()
    {
        Count = 0;
        lastOrigin = null;
    }
}
