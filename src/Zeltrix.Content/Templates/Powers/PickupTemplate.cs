/*
 * Builds the pickup from a collider, three layers of picture and the particles and sound that
 * announce it. The badge lies lowest, with the icon and the countdown ring one step above it. The
 * line is made first, because the countdown ring that draws with it needs the reference. The sound
 * starts when the object is enabled, while the particles are handed to the pickup component to
 * run.
 */
namespace Zeltrix.Content;

/// <summary>A pickup: an icon on a green hexagon, in a ring that counts down to its next offer.</summary>
static class PickupTemplate
{
    const float Radius = 1.15f;

    public static readonly Template<PowerupPickup> Pickup = new("Powerup Pickup", root =>
    {
        root.Layer = Layers.Pickup;
        root.Add(new CircleCollider { radius = Radius });
        root.Child("Badge").Add(new SpriteRenderer
        {
            sprite = new(PowerArt.Badge),
            color = Palette.Pickup,
            size = new(2 * Radius),
            sortOrder = SortOrder.Pickups,
        });
        var ring = root.Add(new LineRenderer
        {
            width = 0.24f,
            Material = Material.Transparent(PowerArt.Filament),
            sortOrder = SortOrder.Pickups + 1,
        });
        var glow = root.Emitter(Glows.Soft, new()
        {
            looping = true,
            prewarm = true,
            localSpace = true,
            rate = 1,
            lifetime = 1.2f,
            size = 5,
            colorOverLife = Radiance.Swelling,
        });
        var motes = root.Emitter(Glows.Spark, new()
        {
            looping = true,
            rate = 12,
            shape = EmitterShape.Ring(Radius),
            lifetime = 0.8f,
            speed = (0.5f, 1.5f),
            size = 0.16f,
        });
        return root.Add(new PowerupPickup
        {
            rend = root.Child("Icon").Add(new SpriteRenderer { size = new(1.15f * Radius), sortOrder = SortOrder.Pickups + 1 }),
            fillImage = root.Add(new CountdownRing { line = ring, radius = Radius + 0.18f }),
            mainParticles = [glow, motes, root.Child("Herald").Add(Blasts.ClosingRing(Color.White, 8, 0.5f).InRealTime())],
            pickupSound = root.AddSound(Sounds.PickupAppear, playOnEnable: true),
        });
    });
}
