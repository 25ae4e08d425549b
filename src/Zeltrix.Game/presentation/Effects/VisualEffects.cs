/*
 * Gives the game scene one place from which other code fetches shared effects, through the static
 * Instance and then the property for the role wanted. When it is created it publishes itself and
 * enlarges the request queue of the effects found beneath its object. It plays nothing itself:
 * callers ask an effect to play, and that effect works through its own queue.
 */
namespace Zeltrix;

/// <summary>The game scene's shared effects, one for each role.</summary>
public sealed class VisualEffects : Component
{
    /// <summary>
    /// Null until OnCreated has run, so callers must allow for there being no instance.
    /// </summary>
    public static VisualEffects? Instance { get => field.OrNull(); private set; }

    public required VisualEffect BlockExplosionEffect { get; init; }
    public required VisualEffect DoublePointsBlockExplosionEffect { get; init; }
    public required VisualEffect GoldArmorExplosion { get; init; }
    public required VisualEffect SilverArmorExplosion { get; init; }
    public required VisualEffect PowerupPickupExplosionEffect { get; init; }
    public required VisualEffect PlayerExplosionEffect { get; init; }
    public required VisualEffect NadeEffect { get; init; }
    public required VisualEffect WaveTransitionEffect { get; init; }
    public required VisualEffect RicochetExplosionEffect { get; init; }
    public required VisualEffect RocketExplosionEffect { get; init; }
    public required VisualEffect LaserChargeEffect { get; init; }
    public required VisualEffect SnowEffect { get; init; }
    public required VisualEffect WaveOrbExplosionEffect { get; init; }
    public required VisualEffect ImpactIndicator { get; init; }
    public required VisualEffect ImpactIndicatorBlock { get; init; }
    public required VisualEffect BossExplosion { get; init; }
    public required VisualEffect LargeBossExplosion { get; init; }
    public required VisualEffect LargeBossExplosionEnd { get; init; }
    public required VisualEffect PlayerRespawnEffect { get; init; }

    /// <summary>How many plays of one shared effect a chain reaction may ask for in one physics step.</summary>
    const int PlaysInOneStep = 64;

    protected override void OnCreated()
    {
        Instance = this;
        // Effects are found by their place under this object, not through the properties above. A
        // queue starts with room for 16 requests, so a burst of 64 in one step would otherwise
        // grow it during play.
        foreach (var effect in Object.GetAllInChildren<VisualEffect>())
            effect.MakeRoom(PlaysInOneStep);
    }
}
