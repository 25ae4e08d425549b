namespace Zeltrix;

/// <summary>Relays a touch by particles, or by a collider on one layer, to whatever the scene has wired to it.</summary>
public sealed class EffectTrigger : Component
{
    public readonly Signal OnEffectEvent = new();
    public readonly Signal OnReset = new();

    public required int layer;

    public static EffectTrigger? Instance { get => field.OrNull(); private set; }

    public void OnOpponentWin() => OnEffectEvent.Raise();

    public void DoReset() => OnReset.Raise();

    protected override void OnCreated() => Instance = this;

    protected override void OnTrigger(Collider other)
    {
        if (other.Object.Layer == layer)
            OnEffectEvent.Raise();
    }

    protected override void OnParticleContact(ParticleSystem particles) => OnEffectEvent.Raise();
}
