namespace Zeltrix.BossSystem;

/// <summary>Decides what a hit on a boss does.</summary>
public sealed class BossCollision : Component
{
    public void StunAndTakeDamage(float damage) { } // PENDING
}
