namespace Zeltrix.Content;

/// <summary>Powerups and abilities, with their overlays.</summary>
static class PowersSetup
{
    public static void Prepare() { } // PENDING

    public static void Build(HudSlots hud)
    {
        // PENDING
        var root = new SceneObject("Powers");
        root.Add(new AbilityManager { abilitySpawnParent = root.Child("Abilities") });
        root.Add(new PowerupSpawner());
        root.Add(new HomingIndicatorManager { homingIndicatorTemplate = HomingMarker.Template, homingIndicatorParent = root });
        root.Add(new SlipstreamParticles());
        hud.OverField.Add(new FreezeTimer());
        Pending.Page((canvas, group) => new IncomingUI { canvas = canvas, canvasGroup = group });
    }
}
