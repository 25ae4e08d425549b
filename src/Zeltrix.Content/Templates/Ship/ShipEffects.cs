/*
 * Makes the particle systems for a ship's shots, charging, overheating and ripples. The steady
 * ones go through Looping, which fills in what they share and then lets the caller's lambda dress
 * the system; the flash and the steam run once and are set up in full. No method here plays or
 * stops anything: each returns the system that its caller is to control, and where an effect has
 * two layers, the second hangs on a child of the returned one.
 */
namespace Zeltrix.Content;

/// <summary>The light and smoke of a ship's weapons. Each is built on a new child of the object given.</summary>
static class ShipEffects
{
    static readonly Vector3 Nose = new(0, 1.5f, 0);
    static readonly Gradient FadingOut = new(Color.White, Color.White.WithAlpha(0));
    static readonly Gradient FadingIn = new(Color.White.WithAlpha(0), Color.White);

    /// <summary>
    /// One particle, gone 0.07 seconds after its burst. Local space keeps it on the nose while the
    /// ship moves, and real time keeps it equally brief when the game runs slowly.
    /// </summary>
    public static ParticleSystem MuzzleFlash(SceneObject ship) => ship.Child("Muzzle Flash", Nose).Add(new ParticleSystem
    {
        material = Material.Additive(Glows.Soft),
        sortOrder = SortOrder.Shots,
        localSpace = true,
        realTime = true,
        bursts = [1],
        duration = 0.05f,
        lifetime = 0.07f,
        size = (1.1f, 1.5f),
        color = Color.Hex(0xA8E6FF),
        colorOverLife = FadingOut,
    });

    /// <summary>Sparks drawn in to a glow at the nose.</summary>
    public static ParticleSystem Charging(SceneObject ship)
    {
        var focus = ship.Child("Charging", Nose);
        focus.Child("Glow").Add(Looping(Glows.Soft, 14, 0.3f, FadingOut, light =>
            (light.size, light.color) = ((0.7f, 1.1f), Palette.Reward)));
        // The negative speed draws the sparks inward: 7.5 units a second for 0.3 seconds is 2.25
        // units, so they die just short of the centre of the 2.4 ring. Change speed, lifetime and
        // ring together, or the sparks stop early or shoot out on the far side.
        return focus.Add(Looping(Glows.Spark, 90, 0.3f, FadingIn, sparks =>
        {
            (sparks.shape, sparks.speed, sparks.stretch) = (EmitterShape.Ring(2.4f), -7.5f, 0.06f);
            (sparks.size, sparks.color) = ((0.12f, 0.2f), (Palette.Reward * 1.6f, Color.White * 1.3f));
        }));
    }

    /// <summary>A throbbing ball of light, with rings closing in on it.</summary>
    public static ParticleSystem Charged(SceneObject ship)
    {
        var ball = ship.Child("Charged", Nose);
        // Each ring shrinks from 3 units to 0.45 in half a second; at 3 a second, one or two are
        // in sight at a time.
        ball.Child("Rings").Add(Looping(Glows.Ring, 3, 0.5f, FadingIn, rings =>
            (rings.size, rings.sizeOverLife, rings.color) = (3, new((0, 1), (1, 0.15f)), Palette.Reward)));
        return ball.Add(Looping(Glows.Soft, 30, 0.16f, FadingOut, light => (light.size, light.color) = ((1.2f, 2.1f), Palette.Reward)));
    }

    /// <summary>Faint ripples that make the ship easy to find in a crowd.</summary>
    public static ParticleSystem Shockwave(SceneObject ship) =>
        ship.Child("Shockwave").Add(Looping(Glows.Ring, 0.6f, 1.3f, FadingOut, ripples =>
        {
            (ripples.size, ripples.sizeOverLife) = (5, new((0, 0.25f), (0.4f, 0.75f), (1, 1)));
            (ripples.color, ripples.sortOrder) = (Palette.Blue.WithAlpha(0.3f), SortOrder.Effects);
        }));

    /// <summary>
    /// The first 14 puffs and 24 a second for 1.2 seconds make about 43 in all. Local space is left
    /// out, so that puffs stay behind as the ship flies on.
    /// </summary>
    public static ParticleSystem Steam(SceneObject ship) => ship.Child("Steam", Nose / 2).Add(new ParticleSystem
    {
        material = Material.Additive(Glows.Soft),
        realTime = true,
        bursts = [14],
        rate = 24,
        duration = 1.2f,
        shape = EmitterShape.Disc(0.4f),
        lifetime = (0.5f, 0.9f),
        speed = (2, 5),
        drag = 3,
        drift = new(0, -2, 0),
        size = (0.9f, 1.6f),
        sizeOverLife = new((0, 0.4f), (1, 1.3f)),
        color = Palette.QuietText.WithAlpha(0.55f),
        colorOverLife = FadingOut,
    });

    static ParticleSystem Looping(Texture texture, float rate, float lifetime, Gradient fade, Action<ParticleSystem> dress)
    {
        var system = new ParticleSystem
        {
            material = Material.Additive(texture),
            sortOrder = SortOrder.Shots,
            looping = true,
            localSpace = true,
            realTime = true,
            rate = rate,
            lifetime = lifetime,
            colorOverLife = fade,
        };
        // Runs after the shared settings, so it can replace them, as Shockwave does with the sort
        // order. Size and colour have no shared value and must come from here.
        dress(system);
        return system;
    }
}
