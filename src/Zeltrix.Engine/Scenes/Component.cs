namespace Zeltrix.Engine;

/// <summary>Behaviour on a scene object. An override of a step replaces the base step unless it calls it.</summary>
public abstract partial class Component : ISceneMember
{
    // What it listens to, to be left when it ends; kept as pairs, as a closure for each would be garbage in play.
    List<(ISignal Signal, Delegate Handler)>? leaveSignals;

    /// <summary>The object that this component was added to.</summary>
    public SceneObject Object { get; private set; } = null!;

    /// <summary>The component's own switch.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshRunning();
        }
    } = true;

    /// <summary>Whether it is enabled on an object that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    public bool HasHadFirstFrame { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Removes this component alone at the end of the frame.</summary>
    public void Destroy() => Lifecycle.DestroyLater(this);

    /// <summary>Handles a signal until this component is destroyed.</summary>
    public void Listen<THandler>(SignalBase<THandler> signal, THandler handler) where THandler : Delegate
    {
        signal.Add(handler);
        (leaveSignals ??= []).Add((signal, handler));
    }

    /// <summary>Makes room ahead for the signals that a component built behind a loading screen will listen to once it plays.</summary>
    public void MakeRoomToListen(int signals) => (leaveSignals ??= []).EnsureCapacity(signals);

    public override string ToString() => $"{GetType().Name} on {Object}";

    /// <summary>Once, when its object first becomes active, even while the component is disabled.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before its first update or physics step.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnContact(in Contact contact) { }

    protected virtual void OnTrigger(Collider other) { }

    /// <summary>Also when the other collider was switched off while inside.</summary>
    protected virtual void OnTriggerExit(Collider other) { }

    protected virtual void OnParticleContact(ParticleSystem particles) { }

    protected virtual void OnDisabled() { }

    /// <summary>Only for a component that had its created step.</summary>
    protected virtual void OnDestroyed() { }

    protected virtual void OnFocusChanged(bool hasFocus) { }

    protected virtual void OnQuit() { }
}
