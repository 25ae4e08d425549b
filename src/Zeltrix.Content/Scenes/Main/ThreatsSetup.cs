namespace Zeltrix.Content;

/// <summary>Rockets, lasers and the boss.</summary>
static class ThreatsSetup
{
    /// <summary>
    /// Cuts the boss's head on a worker while the menu is up. The game's load, which builds the first boss ahead, waits for the head
    /// only if it is not done by then, and cutting it takes as long as the rest of that load.
    /// </summary>
    public static void PrepareInMenu() => Task.Run(static () => FaceSculpt.Skull);

    public static void Prepare()
    {
        ThreatArt.Shield.Prepare();
        _ = FaceSculpt.Skull;
        // The store of angle lists, which the first hit on the first boss would make in play.
        RuntimeChores.SetUp(typeof(BossFace));
    }

    public static void Build(HudSlots hud)
    {
        var root = new SceneObject("Threats");
        root.Add(new HazardSpawner
        {
            rocketHazardTemplate = HazardTemplates.Rocket,
            homingRocketHazardTemplate = HazardTemplates.HomingRocket,
            laserHazardTemplate = HazardTemplates.Laser,
            hazardSpawnParent = root.Child("Hazards"),
            spawnHazardStartTime = new(14, 26),
            spawnHazardTime = new(0.5f, 1),
            rocketHazardSpawnAmount = (3, 7),
            laserHazardSpawnAmount = (1, 4),
            laserDishargeSound = root.AddSound(Sounds.LaserDischarge),

            // Our discharge is a short sound of its own, heard from its beginning.
            timeOnDischargeSound = 0,
        });
        root.Add(new BossManager
        {
            bossSpawn = root.Child("Boss Spawn"),
            bossTemplates = [("Boss Face", BossTemplates.Face(new BossHealthBar(hud)))],
        });
    }
}
