namespace Zeltrix;

// What a block does about the things and the particles that touch it.
public sealed partial class Block
{
    /// <summary>The sparks of a chain reaction set off blocks of this type only.</summary>
    public static BlockType? lastExplodedBlockByBullet { get; private set; }

    /// <summary>Counts the block as destroyed, explodes it and takes it out of play. Armour that is left swallows the explosion.</summary>
    public void Shatter(bool addScore = true, PlayerController? shooter = null)
    {
        CountDestruction();
        Explode(addScore, shooter);
        Despawn();
    }

    protected override void OnContact(in Contact contact)
    {
        if (!IsInUse)
            return;

        switch (contact.Tag)
        {
            case Tags.Bullet when contact.Other.Object.GetInParents<Bullet>() is { } bullet:
                TakeShot(bullet);
                break;
            case Tags.Player:
                Ram(contact.Other.Object.GetInParents<PlayerController>());
                break;
            case Tags.Hazard or Tags.Nade or Tags.NextLevelOrb or Tags.Shield or Tags.ElectricOrbital or Tags.VerticalBeam
                or Tags.Boss or Tags.PowerupPickup:
                Crush(addScore: true);
                break;
        }
    }

    protected override void OnParticleContact(ParticleSystem particles)
    {
        if (!IsInUse)
            return;

        var tag = particles.Tag;
        if (tag == Tags.Shockwave)
            StripArmor();
        else if (tag == Tags.Nade)
            Shatter();
        else if (CurrentBlockType == lastExplodedBlockByBullet || tag is Tags.PowerupPickup or Tags.NextLevelOrb)
            TakeBlast();
        else if (tag is Tags.Hazard or Tags.VerticalBeam)
            Crush(addScore: tag == Tags.VerticalBeam);
    }

    void TakeShot(Bullet bullet)
    {
        lastExplodedBlockByBullet = CurrentBlockType;
        bullet.HandleBulletCollision();
        if (bullet.IsStrongShot)
            ArmorLevel = 0;
        if (ArmorLevel > 0)
        {
            Explode(addScore: true);
            return;
        }

        Shatter(shooter: bullet.ShotPlayer);
    }

    void TakeBlast()
    {
        Explode(addScore: true);
        if (ArmorLevel > 0)
        {
            ResetVelocity();
            return;
        }

        CountDestruction();
        Despawn();
    }

    void Crush(bool addScore)
    {
        ArmorLevel = 0;
        Shatter(addScore);
    }

    void Ram(PlayerController? ship)
    {
        if (ship is { CanBeRammed: true })
        {
            ship.ImpactPlayer();
            Explode(addScore: false);
        }

        VisualEffects.Instance?.ImpactIndicatorBlock.Play(Object.Position);
        Despawn();
    }

    void DestroyBlocksAction()
    {
        if (IsInUse)
            Explode(addScore: true, PlayerController.localPlayer);
    }

    void CountDestruction()
    {
        StatsManager.Instance?.IncreaseBlocksDestroyed();
        if (indicator.Enabled)
            StatsManager.Instance?.IncreaseIndicatorBlocksDestroyed();
    }
}
