namespace Zeltrix.Content;

/// <summary>The scenery that joins the game scene a moment after it opens. Nothing in play depends on it.</summary>
static class LevelScene
{
    /// <summary>Enough to fill the tallest screen.</summary>
    const float Height = 100;

    const float WallGlowWidth = 2.2f;
    const float ShadeEdge = 0.7f;

    static readonly Color Starlight = Color.Hex(0xB4C6FF);
    static readonly Sprite Plain = new(Texture.White);

    static readonly Sprite WallGlow = new(Texture.FromFunction(128, 1, at =>
    {
        var distance = MathF.Abs(at.X * 2 - 1);
        return Color.White.WithAlpha(0.62f * MathF.Exp(-MathF.Pow(distance / 0.05f, 2)) + 0.3f * MathF.Pow(1 - distance, 3.5f));
    }));

    static readonly Sprite Ramp = new(Texture.FromFunction(1, 32, at => Color.White.WithAlpha(1 - at.Y)));

    public static void Prepare() => Galaxies.Picture.Prepare();

    public static void Build()
    {
        var root = new SceneObject("Level");
        root.Child("Galaxies").Add(new GalaxySpawner { galaxyPoolName = Galaxies.PoolName, spawnRange = (12, 30) });
        root.Add(new Starfield
        {
            plainStars =
            [
                Streaks(root, speed: 7, rate: 40, alpha: 0.28f), Streaks(root, speed: 13, rate: 22, alpha: 0.36f),
                Wall(root, -1), Wall(root, 1),
            ],
            starParticles = [Streaks(root, speed: 4, rate: 130, alpha: 0.3f), Streaks(root, speed: 22, rate: 14, alpha: 0.36f)],
            mediumStars = MediumStars(root),
        });
        AddRipples(root.Child("Ripples"));
        Shade(root, Field.ViewTop, turn: 0);
        Shade(root, Field.ViewBottom - 6, turn: 180);
    }

    static SpriteRenderer Sheet(this SceneObject root, string name, Sprite sprite, Color color, Vector2 at, Vector2 size, int order) =>
        new SceneObject(name, root) { LocalPosition = at.WithZ() }
            .Add(new SpriteRenderer { sprite = sprite, color = color, size = size, sortOrder = order });

    /// <summary>Space trembles round the place of the first orb.</summary>
    static void AddRipples(SceneObject place)
    {
        var ripples = place.Ripples(Color.White, 7, perSecond: 1, seconds: 2.5f);
        ripples.material = Material.Distortion(Glows.Ring);
        place.Add(new DistortionEffect { particles = ripples });
    }

    /// <summary>A line of light, and the pulses that run down it at the game's speed.</summary>
    static ParticleSystem Wall(SceneObject root, int side)
    {
        var wall = root.Sheet("Wall", WallGlow, Palette.Blue, new(side * Field.HalfWidth, 0), new(WallGlowWidth, Height), SortOrder.Field);
        wall.Material = Material.Additive();

        var pulses = Streaks(wall.Object, speed: 18, rate: 4, alpha: 1, width: 0);
        pulses.size = 0.3f;
        pulses.color = Color.Lerp(Palette.Blue, Palette.Aqua, 0.35f);
        return pulses;
    }

    static ParticleSystem Streaks(SceneObject root, float speed, float rate, float alpha, float width = Field.HalfWidth * 2)
    {
        var streaks = Stars(root, speed, rate, width, lifetime: 1.3f);
        streaks.size = (0.1f, 0.16f);
        streaks.color = (Starlight.WithAlpha(alpha * 0.5f), Starlight.WithAlpha(alpha * 1.5f));
        streaks.playOnEnable = streaks.realTime = true;
        return streaks;
    }

    static ParticleSystem MediumStars(SceneObject root)
    {
        var stars = Stars(root, speed: 0.8f, rate: 22, width: 90, lifetime: 6);
        stars.size = (0.1f, 0.24f);
        stars.color = new Gradient(Starlight, Palette.Aqua.WithAlpha(0.5f), Starlight.WithAlpha(0.4f), Palette.Pink.WithAlpha(0.5f));
        return stars;
    }

    // The box reaches far above the view, so that the top of the field is not left bare at speed.
    static ParticleSystem Stars(SceneObject root, float speed, float rate, float width, float lifetime) =>
        new SceneObject("Stars", root) { LocalPosition = new(0, 14, 0) }.Add(new ParticleSystem
        {
            material = Material.Additive(Glows.Spark),
            sortOrder = SortOrder.Field,
            looping = true,
            prewarm = true,
            rate = rate,
            shape = EmitterShape.Box(width, 76),
            drift = new(0, -speed, 0),
            lifetime = lifetime,
            colorOverLife = Blasts.FadeInAndOut,
        });

    /// <summary>Hides things coming and going beyond an end of the field, which a tall screen would show.</summary>
    static void Shade(SceneObject root, float from, float turn)
    {
        const float Width = Field.HalfWidth * 2;
        var shade = new SceneObject("Shade", root) { LocalPosition = new(0, from, 0), LocalEuler = new(0, 0, turn) };
        shade.Sheet("Edge", Ramp, Palette.Space, new(0, ShadeEdge / 2), new(Width, ShadeEdge), SortOrder.Markers);
        shade.Sheet("Body", Plain, Palette.Space, new(0, ShadeEdge + Height / 2), new(Width, Height), SortOrder.Markers);
    }
}
