/*
 * Plays and stops a set of particle systems together, for callers that reach it through Instance
 * once OnCreated has set it.
 */
namespace Zeltrix;

/// <summary>The lightning along the field's walls while shots ricochet.</summary>
public sealed class SlipstreamParticles : Component
{
    public required ParticleSystem[] lightnings;

    public static SlipstreamParticles? Instance { get => field.OrNull(); private set; }

    public void EnableSlipstreams()
    {
        foreach (var lightning in lightnings)
            lightning.Play(withChildren: false);
    }

    public void DisableSlipstreams()
    {
        foreach (var lightning in lightnings)
            lightning.Stop(withChildren: false);
    }

    public void DisableUnusedSlipstreams()
    {
        // Asks about all players, so one player's timer running out does not end the lightning
        // while another still has ricochet.
        if (!PlayerController.AnyHasRicochet)
            DisableSlipstreams();
    }

    protected override void OnCreated() => Instance = this;
}
