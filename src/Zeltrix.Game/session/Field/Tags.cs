/*
 * Names the strings that tell one kind of collider from another, as compile-time constants, so
 * they can stand in constant patterns and case labels. Some values hold spaces and differ from
 * their constant's name: VerticalBeam is "Vertical Beam", so compare through the constant.
 */
namespace Zeltrix;

/// <summary>What a collider or a colliding particle system is, for whoever it touches.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Bullet = "Bullet";
    public const string Block = "Block";
    public const string Hazard = "Hazard";
    public const string Boss = "Boss";
    public const string Nade = "Nade";
    public const string Shield = "Shield";
    public const string ElectricOrbital = "ElectricOrbital";
    public const string VerticalBeam = "Vertical Beam";
    public const string PowerupPickup = "Powerup Pickup";
    public const string NextLevelOrb = "Next Level Orb";
    public const string Ricochet = "Ricochet";
    public const string RicochetSurfaceHazard = "Ricochet Surface Hazard";
    public const string Shockwave = "Shockwave";
}
