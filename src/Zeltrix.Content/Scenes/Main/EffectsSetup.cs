namespace Zeltrix.Content;

/// <summary>The game's shared effects. Those that do damage are made beside what sets them off.</summary>
static class EffectsSetup
{
    public static VisualEffects Build()
    {
        var root = new SceneObject("Visual Effects");
        return root.Add(new VisualEffects
        {
            BlockExplosionEffect = BlockEffects.Explosion(root),
            WaveOrbExplosionEffect = BlockEffects.OrbExplosion(root),
            PowerupPickupExplosionEffect = PowerEffects.PickupExplosion(root),
            NadeEffect = PowerEffects.NadeBlast(root),
            LaserChargeEffect = ThreatEffects.LaserCharge(root),
            DoublePointsBlockExplosionEffect = Pending.Effect(root),
            GoldArmorExplosion = Pending.Effect(root),
            SilverArmorExplosion = Pending.Effect(root),
            PlayerExplosionEffect = Pending.Effect(root),
            WaveTransitionEffect = Pending.Effect(root),
            RicochetExplosionEffect = Pending.Effect(root),
            RocketExplosionEffect = Pending.Effect(root),
            SnowEffect = Pending.Effect(root),
            ImpactIndicator = Pending.Effect(root),
            ImpactIndicatorBlock = Pending.Effect(root),
            BossExplosion = Pending.Effect(root),
            LargeBossExplosion = Pending.Effect(root),
            LargeBossExplosionEnd = Pending.Effect(root),
            PlayerRespawnEffect = Pending.Effect(root),
        });
    }
}
