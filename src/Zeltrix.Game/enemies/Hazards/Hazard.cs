namespace Zeltrix.HazardSystem;

/// <summary>A threat that players can destroy.</summary>
public class Hazard : Component
{
    // Made with the copy, which a pool builds behind the loading screen: made as it first comes on, it would be garbage in play.
    readonly Action waveAborted;

    public Hazard()
    {
        waveAborted = OnHazardWaveAborted;
        MakeRoomToListen(2);
    }

    public virtual void Explode() => ExplodeAt(Object.Position);

    public virtual void ExplodeAt(Vector3 pos) { }

    public virtual void OnHazardWaveAborted()
    {
        if (!Object.Active)
            return;
        Explode();
        Despawn();
    }

    public virtual void Despawn() => Object.Active = false;

    protected override void OnCreated() => Listen(HazardSpawner.Instance!.OnHazardWaveAborted, waveAborted);

    protected override void OnContact(in Contact contact)
    {
        switch (contact.Tag)
        {
            case Tags.Player when contact.Other.Object.GetInParents<PlayerController>() is { } ship:
                ship.ImpactPlayer();
                DestroyAt(contact.Point);
                break;
            case Tags.Nade or Tags.Shield:
                DestroyAt(contact.Point);
                break;
            case Tags.Bullet when contact.Other.Object.Get<Bullet>() is { } bullet:
                bullet.HandleBulletCollision();
                if (bullet.IsStrongShot)
                    DestroyAt(contact.Point);
                break;
        }
    }

    protected override void OnParticleContact(ParticleSystem particles)
    {
        if (particles.Tag is Tags.Nade or Tags.PowerupPickup or Tags.VerticalBeam)
            DestroyAt(Object.Position);
    }

    /// <summary>Ends the hazard as a player's kill.</summary>
    protected void DestroyAt(Vector3 point)
    {
        if (!Object.Active)
            return;
        StatsManager.Instance?.IncreaseHazardsDestroyedCount();
        ExplodeAt(point);
        Despawn();
    }
}
