namespace Zeltrix;

/// <summary>The boss's shot, which bounces off blocks and walls.</summary>
public sealed class HazardBullet : Bullet
{
    public override void Despawn() => Object.Active = false; // PENDING
}
