namespace Zeltrix.Content;

/// <summary>The blocks and the waves that they come in.</summary>
static class BlocksSetup
{
    public static void Prepare() { } // PENDING

    public static void Build(HudSlots hud, VisualEffects effects)
    {
        // PENDING
        var root = new SceneObject("Waves");
        root.Add(new WaveManager());
        root.Add(new BlockSpawner());
        root.Add(new WaveTransitionUI());
    }
}
