namespace Zeltrix;

/// <summary>Turns what touches a hull into hits on its ship. A hull outside any ship, such as a clone's, feels nothing.</summary>
public sealed class PlayerCollision : Component
{
    PlayerController? player;
    Collider[] colliders = [];

    // The hull is built behind the loading screen, with all its colliders; it joins its ship in play.
    protected override void OnBuilt() => colliders = [.. Object.GetAllInChildren<Collider>()];

    protected override void OnCreated()
    {
        player = Object.GetInParents<PlayerController>();
        player?.SetColliders(colliders);
    }

    protected override void OnContact(in Contact contact)
    {
        if (contact.Tag is Tags.Hazard or Tags.Boss)
            player?.ImpactPlayer();
    }

    protected override void OnParticleContact(ParticleSystem particles)
    {
        if (particles.Tag == Tags.Hazard)
            player?.ImpactPlayer();
    }
}
