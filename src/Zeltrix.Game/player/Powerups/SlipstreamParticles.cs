namespace Zeltrix;

/// <summary>The lightning along the field's walls while shots ricochet.</summary>
public sealed class SlipstreamParticles : Component
{
    public static SlipstreamParticles? Instance { get => field.OrNull(); private set; }

    public void EnableSlipstreams() { } // PENDING

    protected override void OnCreated() => Instance = this;
}
