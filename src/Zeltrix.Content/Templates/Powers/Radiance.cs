namespace Zeltrix.Content;

/// <summary>The pieces of light that powers are put together from. Each is made on a new child of the object given.</summary>
static class Radiance
{
    static readonly Gradient Fading = new(Color.White, Color.White.WithAlpha(0));
    public static readonly Gradient Swelling = new(Color.White.WithAlpha(0), Color.White, Color.White.WithAlpha(0));
    public static readonly Curve Shrinking = new((0, 1), (1, 0));
    static readonly Curve Spreading = new((0, 0), (0.1f, 0.33f), (0.25f, 0.62f), (0.5f, 0.87f), (1, 1));

    /// <summary>Makes a system additive, and fading unless it says otherwise.</summary>
    public static ParticleSystem Emitter(this SceneObject parent, Texture texture, ParticleSystem system, Vector3 at = default)
    {
        system.material = Material.Additive(texture);
        system.colorOverLife ??= Fading;
        return parent.Child("Particles", at).Add(system);
    }

    public static SpriteRenderer Halo(this SceneObject parent, Texture texture, Color color, Vector2 size, int sortOrder) =>
        parent.Child("Halo").Add(new SpriteRenderer
        {
            sprite = new(texture),
            color = color,
            size = size,
            sortOrder = sortOrder,
            Material = Material.Additive(),
        });

    public static TrailRenderer Wake(this SceneObject parent, Color color, float width, float seconds, int sortOrder) =>
        parent.Child("Wake").Add(new TrailRenderer
        {
            time = seconds,
            width = width,
            widthCurve = Shrinking,
            colors = new(color, color.WithAlpha(0)),
            sortOrder = sortOrder,
            Material = Material.Additive(),
        });

    /// <summary>Rings that spread from the object to a radius, one after another, while the system plays.</summary>
    public static ParticleSystem Ripples(this SceneObject parent, Color color, float radius, float perSecond, float seconds) =>
        parent.Emitter(Glows.Ring, new()
        {
            looping = true,
            localSpace = true,
            rate = perSecond,
            lifetime = seconds,
            size = 2 * radius,
            color = color,
            sizeOverLife = Spreading,
        });

    public static AutoMoveAndRotate Turning(this SceneObject target, Vector3 degreesPerSecond, bool inRealTime = false) =>
        target.Add(new AutoMoveAndRotate { rotateDegreesPerSecond = new(degreesPerSecond), ignoreTimescale = inRealTime });
}
