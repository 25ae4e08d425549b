namespace Zeltrix.Content;

/// <summary>The game's shared effects. Those that do damage are made beside what sets them off.</summary>
static class EffectsSetup
{
    /// <summary>Makes ahead the pictures of effects that first show in the middle of play: pickups, hit markers and glows.</summary>
    public static void Prepare()
    {
        Glows.Prepare();
        SharedEffects.Prepare();
        ChallengeCatalogue.Prepare();
    }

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
            DoublePointsBlockExplosionEffect = SharedEffects.DoublePoints(root),
            GoldArmorExplosion = SharedEffects.GoldArmor(root),
            SilverArmorExplosion = SharedEffects.SilverArmor(root),
            PlayerExplosionEffect = SharedEffects.PlayerExplosion(root),
            WaveTransitionEffect = SharedEffects.Warp(root),
            RicochetExplosionEffect = SharedEffects.Ricochet(root),
            RocketExplosionEffect = SharedEffects.Rocket(root),
            SnowEffect = SharedEffects.Snow(root),
            ImpactIndicator = SharedEffects.ShipImpactMarker(root),
            ImpactIndicatorBlock = SharedEffects.BlockImpactMarker(root),
            BossExplosion = SharedEffects.BossHit(root),
            LargeBossExplosion = SharedEffects.BossCollapse(root),
            LargeBossExplosionEnd = SharedEffects.BossFinalBlast(root),
            PlayerRespawnEffect = SharedEffects.Respawn(root),
        });
    }
}
