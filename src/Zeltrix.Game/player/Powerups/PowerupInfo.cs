namespace Zeltrix.Powerups;

/// <summary>One entry of the powerup catalogue.</summary>
public sealed record PowerupInfo(
    string PowerupName, PowerupInfo.PowerupType MainPowerupType, PowerupInfo.PowerupId PowerupID, SpriteSet SpriteSet,
    float PowerupTime = 20)
{
    /// <summary>What a powerup does. The numbers travel between peers.</summary>
    public enum PowerupId
    {
        None,
        Wildcard,
        DoubleShot,
        TripleShot,
        FastBullets,
        ChainReaction,
        Homing,
        Ricochet,
        Rapidfire,
        Overdrive,
        Nade,
        DoublePoints,
        FreezeTime,
        Repel,
        ElectricOrbital,
        ExplodeBlocks,
        AbilityRefill,
        SlowBlocks,
        BlockDetector,
    }

    /// <summary>Where a collected powerup is booked on the HUD. A hidden one only lengthens a timer that is running.</summary>
    public enum PowerupType { Normal, Shooting, Enhancement, Hidden }
}
