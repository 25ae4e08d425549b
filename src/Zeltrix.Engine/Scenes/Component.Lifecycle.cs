using System.Reflection;

namespace Zeltrix.Engine;

// The engine's side of a component: which step runs when, and what happens when one throws.
public abstract partial class Component
{
    static readonly Dictionary<Type, Step> FrameStepsByType = [];

    // Made with the first component: a contact first comes in play, and a handler made at its first call would be garbage there.
    static readonly Action<Component, Contact> HearContact = static (self, contact) => self.OnContact(contact);
    static readonly Action<Component, Collider> HearTrigger = static (self, other) => self.OnTrigger(other);
    static readonly Action<Component, Collider> HearTriggerExit = static (self, other) => self.OnTriggerExit(other);
    static readonly Action<Component, ParticleSystem> HearParticles = static (self, particles) => self.OnParticleContact(particles);

    Step frameSteps;
    bool wasCreated;
    bool isDying;

    /// <summary>The place in building order; 0 while its build is still in progress.</summary>
    internal long Order { get; set; }

    /// <summary>The step lists that hold it at present.</summary>
    internal Step Listed { get; set; }

    bool HearsContacts => wasCreated && Enabled && !isDying;

    internal void Attach(SceneObject owner)
    {
        if (Object != null)
            throw new InvalidOperationException($"{this} cannot be added to {owner} as well.");

        Object = owner;
        if (!FrameStepsByType.TryGetValue(GetType(), out frameSteps))
        {
            FrameStepsByType[GetType()] = frameSteps = IfOverridden(nameof(OnUpdate), Step.Update)
                | IfOverridden(nameof(OnLateUpdate), Step.LateUpdate)
                | IfOverridden(nameof(OnPhysicsStep), Step.Physics);
        }
    }

    /// <summary>
    /// Once its copy is wired in full, before any step: the time to size buffers and make the tweens that it plays, which an
    /// inactive copy, such as a pool's, waits long for.
    /// </summary>
    protected internal virtual void OnBuilt()
    {
    }

    /// <summary>When it is destroyed, to give back what <see cref="OnBuilt"/> took.</summary>
    internal virtual void OnEnded()
    {
    }

    /// <summary>Once its copy is wired in full: makes room for it in the step lists it will join, and lets it size its buffers.</summary>
    internal void Build()
    {
        Lifecycle.Expect(frameSteps);
        OnBuilt();
    }

    internal void CreateIfDue()
    {
        if (wasCreated || isDying || Order == 0 || !Object.IsActiveInScene)
            return;

        wasCreated = true;
        Guard(static self => self.OnCreated());
    }

    internal void RefreshRunning()
    {
        var shouldRun = wasCreated && !isDying && Enabled && Object.IsActiveInScene;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
            Lifecycle.Schedule(this, HasHadFirstFrame ? frameSteps : Step.FirstFrame);
        Guard(shouldRun ? static self => self.OnEnabled() : static self => self.OnDisabled());
    }

    internal void Run(Step step)
    {
        try
        {
            if (step == Step.Update)
                OnUpdate();
            else if (step == Step.LateUpdate)
                OnLateUpdate();
            else if (step == Step.Physics)
                OnPhysicsStep();
            else if (!HasHadFirstFrame)
                RunFirstFrame();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    internal void TellContact(in Contact contact)
    {
        if (HearsContacts)
            Guard(contact, HearContact);
    }

    internal void TellTrigger(Collider other)
    {
        if (HearsContacts)
            Guard(other, HearTrigger);
    }

    internal void TellTriggerExit(Collider other)
    {
        if (HearsContacts)
            Guard(other, HearTriggerExit);
    }

    internal void TellParticleContact(ParticleSystem particles)
    {
        if (HearsContacts)
            Guard(particles, HearParticles);
    }

    internal void TellFocus(bool hasFocus) => Guard(hasFocus, static (self, argument) => self.OnFocusChanged(argument));

    internal void TellQuit() => Guard(static self => self.OnQuit());

    internal void End()
    {
        if (isDying)
            return;

        isDying = true;
        RefreshRunning();
        if (wasCreated)
            Guard(static self => self.OnDestroyed());

        IsDestroyed = true;
        Lifecycle.Forget(frameSteps);
        OnEnded();
        StopAllRoutines();
        CancelInvokes();
        if (leaveSignals is { } listened)
        {
            foreach (var (signal, handler) in listened)
                signal.Remove(handler);
        }
        leaveSignals = null;
        Object.Components.Remove(this);
    }

    void RunFirstFrame()
    {
        HasHadFirstFrame = true;
        Lifecycle.Schedule(this, frameSteps);
        OnFirstFrame();
    }

    Step IfOverridden(string method, Step step) =>
        GetType().GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType == typeof(Component)
            ? Step.None
            : step;

    void Guard(Action<Component> step) => Guard(step, static (self, action) => action(self));

    void Guard<T>(T argument, Action<Component, T> step)
    {
        try
        {
            step(this, argument);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }
}
