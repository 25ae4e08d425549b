namespace Zeltrix;

/// <summary>The physics layers, and which of them touch. A layer decides whether two things meet; their tags decide what follows.</summary>
public static class Layers
{
    /// <summary>Scenery, which touches nothing.</summary>
    public const int Default = 0;

    public const int Player = 1;
    public const int Bullet = 2;
    public const int Block = 3;

    /// <summary>Rockets and laser beams.</summary>
    public const int Hazard = 4;

    public const int HazardBullet = 5;
    public const int Boss = 6;
    public const int BossNode = 7;
    public const int Pickup = 8;
    public const int Orb = 9;

    /// <summary>A player's shield, orbitals, beam and grenades.</summary>
    public const int Defence = 10;

    public const int RicochetWall = 11;
    public const int HazardWall = 12;

    /// <summary>The repel field's trigger.</summary>
    public const int Repeller = 13;

    /// <summary>What autofire and homing shots aim at.</summary>
    public static LayerMask Targets => LayerMask.Of(Block, Hazard, Boss, BossNode, Orb);

    /// <summary>What the particles of a grenade, a mine, the beam or a collected pickup can destroy.</summary>
    public static LayerMask Destructible => LayerMask.Of(Block, Hazard, HazardBullet, Boss, BossNode);

    public static LayerMatrix Matrix() => new LayerMatrix()
        .Allow(Player, Block, Hazard, HazardBullet, Boss, BossNode, Pickup, Orb)
        .Allow(Bullet, Block, Hazard, HazardBullet, Boss, BossNode, Pickup, Orb, RicochetWall)
        .Allow(Defence, Block, Hazard, HazardBullet, BossNode, Pickup, Orb)
        .Allow(Block, Hazard, HazardBullet, Boss, Orb, Repeller)
        .Allow(HazardBullet, HazardWall);
}
