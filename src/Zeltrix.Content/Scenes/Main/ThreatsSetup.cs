namespace Zeltrix.Content;

/// <summary>Rockets, lasers and the boss.</summary>
static class ThreatsSetup
{
    public static void Prepare() { } // PENDING

    public static void Build(HudSlots hud)
    {
        // PENDING
        var root = new SceneObject("Threats");
        root.Add(new HazardSpawner());
        root.Add(new BossManager());
    }
}
