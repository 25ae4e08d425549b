namespace Zeltrix;

/// <summary>A rocket of the rocket attack, which rises from below the field.</summary>
public sealed class RocketBulletFriendly : Bullet
{
    public override void Despawn() => Object.Active = false; // PENDING
}
