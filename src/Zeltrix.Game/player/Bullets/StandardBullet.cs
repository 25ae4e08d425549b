namespace Zeltrix;

/// <summary>The player's ordinary shot.</summary>
public sealed class StandardBullet : Bullet
{
    public override void Despawn() => Object.Active = false; // PENDING
}
