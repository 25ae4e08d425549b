using Zeltrix.Content;

namespace Zeltrix.Bench;

/// <summary>A field fuller than any wave, built from the bare engine. Nothing in it is ever used up, so its load stays level.</summary>
sealed class CrowdedScene
{
    public const int Boxes = 1000;
    public const int Bullets = 120;

    const int Fountains = 25;
    const int SparksPerFountain = 400;
    const int BoxLayer = 1;
    const int BulletLayer = 2;
    const float HalfWidth = 15;
    const float Top = 18;
    const float LowestBox = -6;
    const float BoxSize = 0.6f;
    const float SlowestBullet = 45;
    const float FastestBullet = 450;
    const float BulletRadius = 0.06f;
    const float BulletLength = 0.6f;

    static readonly Color[] Colors = [Palette.Aqua, Palette.Blue, Palette.Purple, Palette.Pink];
    static readonly Texture Frame =
        Texture.FromFunction(32, 32, uv => FromMiddle(uv) is { X: < 0.7f, Y: < 0.7f } ? Color.Black : Color.White);
    static readonly Texture Glow = Texture.FromFunction(32, 32, uv => Color.White.WithAlpha(Maths.Clamp01(1 - FromMiddle(uv).Length())));

    readonly List<Body> boxes = [];
    readonly List<Body> bullets = [];

    public CrowdedScene()
    {
        Physics.Matrix = new LayerMatrix().Allow(BulletLayer, BoxLayer);
        Stage.Build(() =>
        {
            var field = new SceneObject("Field");
            field.Child("Camera", new(0, 0, -20)).Add(new Camera { orthographicSize = Top, effects = new PostEffects() });
            for (var i = 0; i < Boxes; i++)
                AddBox(field);
            for (var i = 0; i < Bullets; i++)
                AddBullet(field);
            for (var i = 0; i < Fountains; i++)
                AddFountain(field);
        });
    }

    public static string Description => $"{Boxes} falling boxes, {Bullets} fast bullets and {Fountains * SparksPerFountain} particles";

    public int Hits { get; private set; }

    /// <summary>A plain counterpart of the game's collisions, for the same bodies.</summary>
    public BareCollisions BareCollisions() =>
        new(boxes, new(BoxSize), bullets, new(2 * BulletRadius, BulletLength));

    static Vector2 FromMiddle(Vector2 uv) => Vector2.Abs(uv * 2 - Vector2.One);

    static Vector3 AtHeight(float height) => new(Rng.Range(-HalfWidth, HalfWidth), height, 0);

    static Vector3 Anywhere() => AtHeight(Rng.Range(LowestBox, Top));

    static SceneObject AddMover(SceneObject field, string name, int layer, float upwardSpeed, List<Body> bodies)
    {
        var mover = new SceneObject(name, field) { Layer = layer, Position = Anywhere() };
        bodies.Add(mover.Add(new Body { Velocity = Vector3.UnitY * upwardSpeed }));
        return mover;
    }

    void AddBox(SceneObject field)
    {
        var box = AddMover(field, "Box", BoxLayer, -Rng.Range(3f, 6f), boxes);
        box.Add(new Box());
        var neon = Material.Emissive(Rng.Pick(Colors), texture: Frame);
        box.LocalScale = new(BoxSize);
        box.Add(new BoxCollider());
        box.Add(new MeshRenderer { mesh = Mesh.Cube, Material = neon, sortOrder = SortOrder.Threats });
        box.Child("Idle trail").Add(new ParticleSystem { looping = true, rate = 10 });
    }

    static void AddFountain(SceneObject field) => field.Child("Fountain", Anywhere()).Add(new ParticleSystem
    {
        material = Material.Additive(Glow),
        playOnEnable = true,
        looping = true,
        prewarm = true,
        rate = SparksPerFountain,
        lifetime = (0.6f, 1.4f),
        speed = (2, 10),
        size = (0.1f, 0.25f),
        color = (Rng.Pick(Colors), Color.White),
        colorOverLife = new(Color.White, Color.White.WithAlpha(0)),
        sizeOverLife = new((0, 1), (1, 0.3f)),
        drag = 1.5f,
        stretch = 0.03f,
    });

    void AddBullet(SceneObject field)
    {
        var bullet = AddMover(field, "Bullet", BulletLayer, Rng.Range(SlowestBullet, FastestBullet), bullets);
        bullet.Add(new CapsuleCollider { radius = BulletRadius, height = BulletLength });
        bullet.Add(new SpriteRenderer { sprite = new(Glow), size = new(0.25f, 1), Material = Material.Additive() });
        bullet.Add(new Bullet(this));
    }

    /// <summary>Sends a box back to the top before it reaches the guns.</summary>
    sealed class Box : Component
    {
        protected override void OnUpdate()
        {
            if (Object.LocalPosition.Y < LowestBox)
                Object.LocalPosition = AtHeight(Top);
        }
    }

    /// <summary>Is spent on the first box that it hits and fired again at once, as from a pool.</summary>
    sealed class Bullet(CrowdedScene scene) : Component
    {
        protected override void OnUpdate()
        {
            if (Object.LocalPosition.Y > Top)
                FireAgain();
        }

        protected override void OnContact(in Contact contact)
        {
            scene.Hits++;
            FireAgain();
        }

        void FireAgain()
        {
            Object.Active = false;
            Object.LocalPosition = AtHeight(-Top);
            Object.Active = true;
        }
    }
}
