/*
 * Defines the standard bullet: its rates of fire, the patterns it leaves the ship in, and the
 * template that builds one. A pattern is a BulletSet of three levels, each a list of muzzles given
 * as a position and a turn relative to the ship, put together by Set, Level, Pair and Circle. The
 * speed curve ties the bullet to the game's timescale, so that its pace on screen changes far less
 * than the timescale does.
 */
namespace Zeltrix.Content;

/// <summary>The ordinary shot, its patterns and its rates of fire.</summary>
static class StandardShot
{
    const float Speed = 10;
    const float Nose = 1.2f;

    /// <summary>
    /// Heat for each shot rises with the number of barrels, from 0.035 to 0.045, while all three
    /// cool at the same speed.
    /// </summary>
    public static readonly BulletType[] Types =
    [
        new() { bulletName = "Single", fireRate = 0.13f, overheatAmount = 0.035f, overheatCooldownSpeed = 0.8f },
        new() { bulletName = "Double", fireRate = 0.14f, overheatAmount = 0.04f, overheatCooldownSpeed = 0.8f },
        new() { bulletName = "Triple", fireRate = 0.15f, overheatAmount = 0.045f, overheatCooldownSpeed = 0.8f },
    ];

    /// <summary>
    /// All three levels are the same single muzzle, so a higher level adds no shots here, whereas
    /// Double goes from 2 to 4 to 6 and Triple from 3 to 5 to 7.
    /// </summary>
    public static readonly BulletSet Single = Set(0.25f, Level(Muzzle(0)), Level(Muzzle(0)), Level(Muzzle(0)));

    /// <summary>Parallel shots, a block's width apart.</summary>
    public static readonly BulletSet Double = Set(0.35f,
        Level(Pair(0.33f)),
        Level([.. Pair(0.33f), .. Pair(0.98f)]),
        Level([.. Pair(0.33f), .. Pair(0.98f), .. Pair(1.3f, 3)]));

    /// <summary>A fan.</summary>
    public static readonly BulletSet Triple = Set(0.45f,
        Level([Muzzle(0), .. Pair(0.35f, 9)]),
        Level([Muzzle(0), .. Pair(0.3f, 6), .. Pair(0.6f, 14)]),
        Level([Muzzle(0), .. Pair(0.25f, 5), .. Pair(0.5f, 11), .. Pair(0.8f, 19)]));

    /// <summary>No shot of it flies level, or a ricochet would keep it between the walls and out of the pool.</summary>
    public static readonly BulletSet Ring = Set(0.6f, Circle(10), Circle(14), Circle(18));

    // Shots should neither crawl at the foot of the field nor turn invisible at its top: this is their pace in units per real second.
    static readonly Curve RealPace = new((0.25f, 30), (1, 42), (3, 66));

    /// <summary>
    /// Turns the wanted pace into a multiplier, on the footing that a bullet covers 4 * Speed *
    /// scale * scale units a real second before it is applied. At scale 1 that gives 42 / 40 =
    /// 1.05, at 0.25 it gives 30 / 2.5 = 12. Keys stand at every eighth from 0.25 to 6, because a
    /// few keys would follow such a steep curve badly. Static fields are set in written order, so
    /// this must stay below RealPace.
    /// </summary>
    static readonly Curve SpeedByTimescale = new([.. Enumerable.Range(2, 47).Select(eighths => eighths / 8f)
        .Select(scale => (scale, RealPace.Evaluate(scale) / (4 * Speed * scale * scale)))]);

    static readonly Sprite Glow = new(Glows.Soft);
    static readonly Curve Tapering = new((0, 0.5f), (0.12f, 1), (1, 0.25f));

    /// <summary>
    /// Opacity is a squared sine across the height: nothing at both edges, half at a quarter of the
    /// way, full in the middle. This gives the trail soft sides.
    /// </summary>
    static readonly Texture Bolt = Texture.FromFunction(2, 16, at => Color.White.WithAlpha(MathF.Pow(float.SinPi(at.Y), 2)));

    public static readonly Template<StandardBullet> Template = new("Bullet_Single", Build);

    static StandardBullet Build(SceneObject root)
    {
        (root.Tag, root.Layer) = (Tags.Bullet, Layers.Bullet);
        var body = root.Add(new Body());
        root.Add(new CircleCollider { radius = 0.2f });
        // The initializer adds the sound, the homing and the renderers to the root while it runs,
        // so the bullet is complete by the time it is added itself. It shares one body with the
        // homing script.
        return root.Add(new StandardBullet
        {
            rb = body,
            speed = Speed,
            maxSpeed = 240,
            speedMultiplierByTimescale = SpeedByTimescale,
            bulletAudio = root.AddSound(null),
            homingScript = root.Add(new Homing { rb = body, layerMask = Layers.Targets }),
            glow = Shine(new SpriteRenderer { sprite = Glow, size = new(0.8f, 1.3f) }),
            trail = Shine(new TrailRenderer { width = 0.24f, widthCurve = Tapering }, Bolt),
            standardGradient = Streak(Color.Hex(0x8FDCFF)),
            fastGradient = Streak(Palette.Reward),
            chainReactionGradient = Streak(Palette.Purple),
            homingGradient = Streak(Palette.Pickup),
            ricochetGradient = Streak(Palette.Blue),
            overdriveGradient = Streak(Palette.Pink),
        });

        // Sets material and order before the renderer joins the root. The sprite brings its own
        // picture and passes no texture; the trail needs the bolt.
        T Shine<T>(T renderer, Texture? texture = null) where T : Renderer
        {
            (renderer.Material, renderer.sortOrder) = (Material.Additive(texture), SortOrder.Shots);
            return root.Add(renderer);
        }
    }

    /// <summary>
    /// Runs from a white brighter than full, through the colour, to the same colour fully
    /// transparent, so the end of the streak fades without a change of hue.
    /// </summary>
    static Gradient Streak(Color color) => new(Color.White * 1.4f, color * 1.1f, color.WithAlpha(0));

    static BulletSet Set(float kick, params BulletLevel[] levels) => new()
    {
        bulletLevels = levels,
        shakeMagnitude = kick,
        shakeFadeInTime = 0,
        shakeFadeOutTime = 0.12f,
        shakePositionInfluence = 0.08f,
        shakeRotationInfluence = 0,
    };

    static BulletLevel Level(params ShotSpawn[] muzzles) => new(muzzles);

    /// <param name="lean">Degrees to the right.</param>
    static ShotSpawn Muzzle(float x, float lean = 0) => new(new(x, Nose - MathF.Abs(x) * 0.7f, 0), new(0, 0, -lean));

    /// <summary>
    /// Mirrors both place and lean, so the pair is symmetrical. Pair(0.35f, 9) gives muzzles at
    /// 0.35 to either side, each leaning 9 degrees outward and set back by 0.245 from the nose.
    /// </summary>
    static ShotSpawn[] Pair(float x, float lean = 0) => [Muzzle(-x, -lean), Muzzle(x, lean)];

    /// <summary>
    /// Spreads the shots evenly, each starting 1.2 units out and facing away from the ship. The
    /// count must not be a multiple of 4, or a shot would land on exactly 90 degrees and fly level:
    /// 10 gives 72 and 108, while 12 would give 90.
    /// </summary>
    static BulletLevel Circle(int count) => new([.. Enumerable.Range(0, count)
        .Select(i => new Vector3(0, 0, 360f * i / count))
        .Select(turn => new ShotSpawn(Vector3.Transform(Vector3.UnitY * Nose, Maths.Euler(turn)), turn))]);
}
