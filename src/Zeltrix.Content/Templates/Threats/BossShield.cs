/*
 * Builds the boss's shield bubble, the burst that ends it, and the nodes tied to it. These are
 * parts without behaviour of their own: BossTemplates places them on the head and the root, hands
 * the bubble and nodes to the boss, and plays the burst when the boss becomes vulnerable. Width
 * sizes both bubble and burst, so they stay matched if the face is rescaled.
 */
namespace Zeltrix.Content;

/// <summary>The boss's shield and the nodes that hold it up, which share a colour so that one explains the other.</summary>
static class BossShield
{
    const float Width = 15.6f * FacePuppet.Size;

    /// <summary>
    /// Each Paint colours the shapes that follow it, so the order of the chain matters. The lathe
    /// profile starts and ends at radius 0, which closes the crystal to a point at both ends.
    /// </summary>
    static readonly Mesh Crystal = new MeshBuilder()
        .Paint(Color.Hex(0xBFFFF8), glow: 0.45f).Lathe([new(0, -0.36f), new(0.25f, 0), new(0, 0.36f)], sides: 5)
        .Paint(Palette.Aqua, glow: 1.6f).Around(
            3, cage => cage.Solid(new(0, 0.5f, 0), new(-0.08f, 0.38f, 0), new(0.08f, 0.38f, 0), new(0, 0.4f, -0.1f)))
        .Build();

    /// <summary>Overlapping copies swell and fade in turn, so that the bubble shimmers.</summary>
    public static ParticleSystem[] Bubble(SceneObject head) =>
    [
        head.Emitter(ThreatArt.Shield, new()
        {
            looping = true,
            localSpace = true,
            sortOrder = BossTemplates.Order + 2,
            rate = 1.5f,
            bursts = [1],
            duration = float.MaxValue,
            lifetime = 1.33f,
            size = Width,
            color = Color.Lerp(Palette.Aqua, Palette.Blue, 0.35f).WithAlpha(0.7f),
            colorOverLife = Radiance.Swelling,
        }),
    ];

    /// <summary>
    /// The shards start within half the bubble's width, about 3.35 units, so they seem to be the
    /// bubble breaking; the ring is sized at twice that width.
    /// </summary>
    public static VisualEffect Shatter(SceneObject head) => head.Effect(
        "Shield Shatter", Sounds.BossShieldDown,
        Blasts.Shards((Palette.Aqua, Palette.Blue), 90, 7, 1.4f, size: 0.9f).Within(Width / 2).InRealTime(),
        Blasts.Ring(Palette.Aqua, 2 * Width, 0.9f).InRealTime());

    public static BossNode Node(SceneObject root)
    {
        // The node starts inactive, and its boss is not set here: the template does that once the
        // boss exists.
        var node = root.Child("Node");
        (node.Layer, node.Active) = (Layers.BossNode, false);
        // Everything that should grow and shrink together hangs on the scaler. The collider,
        // tether and sound sit on the node itself, outside that scaling.
        var scaler = node.Child("Scaler");
        scaler.Halo(Glows.Soft, Palette.Aqua.WithAlpha(0.55f), new(2.2f), BossTemplates.Order + 3);
        scaler.Child("Crystal").Add(new MeshRenderer { mesh = Crystal, sortOrder = BossTemplates.Order + 4 }).Object.Turning(new(0, 110, 0));
        var sights = scaler.Halo(ThreatArt.Sights.Texture, Palette.Aqua, new(1.3f), BossTemplates.Order + 4);
        // Turns about the axis facing the viewer and against the crystal's sense of turning, so
        // the sights stay flat to the screen while the crystal spins inside them.
        sights.Object.Turning(new(0, 0, -50));
        return node.Add(new BossNode
        {
            scaler = scaler,
            spriteRenderer = sights,
            col = node.Add(new CircleCollider()),
            sound = node.AddSound(Sounds.BossNodeAppear),
            tether = node.Add(new LineRenderer
            {
                width = 0.35f,
                colors = new(Palette.Aqua.WithAlpha(0.55f), Palette.Blue.WithAlpha(0.15f)),
                sortOrder = SortOrder.Effects,
                Material = Material.Additive(ThreatArt.Beam),
            }),
            nodeGradient = new(Palette.Pink, Palette.Reward, Palette.Aqua),
            scaleByHitPoints = new((0, 1.4f), (10, 2.3f)),
            minExplosionColor = Palette.Aqua,
            maxExplosionColor = Color.White,
        });
    }
}
