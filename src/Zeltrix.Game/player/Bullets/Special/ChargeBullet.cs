namespace Zeltrix;

/// <summary>The charged shot, which tears through armour and ends at its third hit.</summary>
public sealed class ChargeBullet : Bullet
{
    public override void Despawn() => Object.Active = false; // PENDING
}
