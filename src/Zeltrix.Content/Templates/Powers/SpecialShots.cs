namespace Zeltrix.Content;

/// <summary>Every projectile but the ordinary shot.</summary>
static class SpecialShots
{
    public static readonly Template<ChargeBullet> Charge = new("Charge Shot", root => root.Add(new ChargeBullet { rb = root.Add(new Body()) })); // PENDING
    public static readonly Template<HazardBullet> Hazard = new("Boss Shot", root => root.Add(new HazardBullet { rb = root.Add(new Body()) })); // PENDING
    public static readonly Template<RocketBulletFriendly> Rocket = new("Rocket", root => root.Add(new RocketBulletFriendly { rb = root.Add(new Body()) })); // PENDING
    public static readonly Template<NadeBomb> Nade = new("Grenade", root => root.Add(new NadeBomb())); // PENDING
}
