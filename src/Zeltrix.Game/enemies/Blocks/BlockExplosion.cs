namespace Zeltrix;

/// <summary>Lets the sparks of exploding blocks hit other blocks, for chain reactions.</summary>
public sealed class BlockExplosion : Component
{
    public required ParticleSystem particles;

    public static BlockExplosion? Instance { get => field.OrNull(); private set; }

    public void SetParticleCollision(bool collide) => particles.collides = collide;

    protected override void OnCreated() => Instance = this;
}
