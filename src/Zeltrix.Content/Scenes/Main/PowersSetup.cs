/*
 * Puts the ability, powerup, homing marker and slipstream components on one "Powers" object, then
 * builds the overlays and the ability chooser into the HUD. The HUD must therefore exist before
 * Build is called.
 */
namespace Zeltrix.Content;

/// <summary>Powerups and abilities, with their overlays.</summary>
static class PowersSetup
{
    public static void Prepare() => PowerArt.Prepare();

    public static void Build(HudSlots hud)
    {
        var root = new SceneObject("Powers");
        root.Add(new AbilityManager { abilitySpawnParent = root.Child("Abilities") });
        root.Add(new PowerupSpawner
        {
            pickupTemplate = PickupTemplate.Pickup,
            powerups = PowerupCatalogue.All,
        });
        root.Add(new HomingIndicatorManager
        {
            homingIndicatorTemplate = HomingMarker.Template,
            homingIndicatorParent = root.Child("Markers"),
        });
        root.Add(new SlipstreamParticles { lightnings = [Slipstream(root, -Field.HalfWidth), Slipstream(root, Field.HalfWidth)] });
        PowerOverlays.Build(hud);
        AbilityChooser.Build(hud.OverField);
    }

    /// <summary>
    /// The emitter's box has no width, so the lightning starts on a vertical line at x, which the
    /// caller sets to the field's edges, where the walls' inner faces are. At 40 a second and lives
    /// of about a quarter second, some ten show at once on each side.
    /// </summary>
    static ParticleSystem Slipstream(SceneObject root, float x) => root.Child("Slipstream", new(x, 0, 0)).Emitter(PowerArt.Lightning, new()
    {
        looping = true,
        rate = 40,
        shape = EmitterShape.Box(0, 2 * Field.ViewTop),
        lifetime = (0.15f, 0.35f),
        size = (1.4f, 2.4f),
        aspect = 2.2f,
        rotation = (-5, 5),
        color = PowerupCatalogue.ColorOf(PowerupInfo.PowerupId.Ricochet) * 1.2f,
    });
}
