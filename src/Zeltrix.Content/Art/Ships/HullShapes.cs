using static Zeltrix.Content.Shipwright;

namespace Zeltrix.Content;

/// <summary>The hulls' meshes. Each has an outline of its own, so that it can be told from the rest when it is fifty pixels wide.</summary>
static class HullShapes
{
    /// <summary>A long needle with canards and a small tail.</summary>
    public static Mesh Lancer() => new MeshBuilder()
        .Steel().Body(
            P(0, 1.75f), P(0.13f, 0.8f), P(0.25f, -0.3f), P(0.2f, -0.7f), P(0, 0.7f, 0.15f), P(0, -0.25f, 0.27f), P(0, -0.8f, 0.2f))
        .Neon().Strip(P(0, 1.7f, 0.01f), P(0, 0.7f, 0.15f))
        .Livery().SymmetricSolid(P(0.03f, -0.45f, 0.2f), P(0.03f, -0.8f, 0.15f), P(0, -0.85f, 0.55f), P(0, -1.02f, 0.58f))
        .Cockpit(P(0, 0.5f, 0.18f), P(0, -0.3f, 0.27f), 0.11f)
        .Mirrored(m => m
            .Livery().Blade(P(0.06f, 1.08f), P(0.46f, 0.62f), P(0.46f, 0.52f), P(0.1f, 0.68f), P(0.08f, 0.82f, 0.07f))
            .Slate().Blade(P(0.18f, 0.15f), P(0.86f, -0.72f), P(0.86f, -0.95f), P(0.25f, -0.68f), P(0.2f, -0.42f, 0.14f))
            .Steel().Blade(P(0.86f, -0.2f), P(0.93f, -0.8f), P(0.86f, -1.15f), P(0.78f, -0.8f), P(0.86f, -0.85f, 0.18f))
            .Neon().Strip(P(0.22f, 0.1f), P(0.82f, -0.67f)).Strip(P(0.86f, -0.25f, 0.02f), P(0.86f, -0.85f, 0.18f))
            .Gun(P(0.44f, -0.6f, 0.09f), P(0.44f, 0.2f, 0.09f), 0.05f))
        .WithEngines();

    /// <summary>One broad flying wing with horns and a sting.</summary>
    public static Mesh Manta() => new MeshBuilder()
        .Steel().Body(P(0.24f, 0.8f), P(0.5f, 0.1f), P(0.3f, -0.7f), P(0, 0.62f, 0.17f), P(0, -0.1f, 0.32f), P(0, -0.8f, 0.17f))
        .Neon().Rod(P(0, -0.7f, 0.15f), P(0, -1.45f, 0.2f), 0.04f, 0.008f)
        .Cockpit(P(0, 0.6f, 0.19f), P(0, -0.15f, 0.33f), 0.17f)
        .Mirrored(m => m
            .Slate().Blade(
                P(0.25f, 0.72f), P(0.88f, 0.4f), P(0.82f, -0.22f), P(0.28f, -0.62f), P(0.3f, 0.15f, 0.18f), P(0.85f, 0.15f, 0.09f))
            .Steel().Blade(P(0.88f, 0.4f), P(1.22f, -0.05f), P(1.36f, -0.62f), P(0.82f, -0.22f), P(0.85f, 0.15f, 0.09f))
            .Livery().Blade(P(0.42f, 0.05f, 0.17f), P(0.78f, 0.06f, 0.11f), P(0.76f, -0.3f), P(0.4f, -0.58f))
            .Steel().Blade(P(0.14f, 0.72f), P(0.2f, 1.15f), P(0.38f, 0.8f), P(0.36f, 0.5f), P(0.26f, 0.7f, 0.13f))
            .Neon().Strip(P(0.2f, 1.15f), P(0.38f, 0.8f), P(0.38f, 0.66f), P(0.88f, 0.4f), P(1.22f, -0.05f), P(1.36f, -0.62f))
            .Dark().Strip(P(0.3f, 0.15f, 0.175f), P(0.85f, 0.15f, 0.085f), P(0.88f, 0.38f)))
        .WithEngines();

    /// <summary>Three long prongs on a crossbar.</summary>
    public static Mesh Trident() => new MeshBuilder()
        .Steel().Body(P(0, 1.5f), P(0.2f, 0.85f), P(0, 0.85f, 0.16f), P(0, 0.3f))
        .Steel().Body(P(0.08f, 0.9f), P(0.32f, -0.3f), P(0.26f, -0.72f), P(0, 0.6f, 0.14f), P(0, -0.35f, 0.3f), P(0, -0.8f, 0.18f))
        .Neon().Strip(P(0, 1.46f, 0.01f), P(0, 0.85f, 0.16f))
        .Cockpit(P(0, 0.35f, 0.19f), P(0, -0.42f, 0.3f), 0.125f)
        .Mirrored(m => m
            .Slate().Blade(P(0.2f, -0.2f), P(0.9f, -0.12f), P(0.9f, -0.48f), P(0.25f, -0.7f), P(0.2f, -0.45f, 0.15f), P(0.9f, -0.3f, 0.08f))
            .Neon().Strip(P(0.25f, -0.44f, 0.15f), P(0.8f, -0.32f, 0.09f))
            .Steel().Blade(P(0.84f, 1.15f), P(1.08f, 0.1f), P(1.06f, -0.45f), P(0.92f, -0.9f), P(0.76f, -0.4f), P(0.92f, -0.2f, 0.2f))
            .Livery().Blade(P(0.95f, 0.6f), P(1.24f, -0.05f), P(1.2f, -0.3f), P(1, -0.2f), P(1, 0, 0.08f))
            .Neon().Strip(P(0.84f, 1.12f, 0.01f), P(0.92f, -0.2f, 0.2f), P(0.92f, -0.6f, 0.09f))
            .Gun(P(0.5f, -0.35f), P(0.5f, 0.3f), 0.055f))
        .WithEngines();

    /// <summary>An arrowhead with swept wings and a lance on each tip.</summary>
    public static Mesh Zephyr() => new MeshBuilder()
        .Steel().Body(P(0, 1.55f), P(0.26f, 0.22f), P(0, 0.1f, 0.3f), P(0, -0.62f, 0.27f))
        .Slate().Body(P(0.26f, 0.22f), P(0.44f, -0.7f), P(0, -0.62f, 0.27f))
        .Cockpit(P(0, 0.74f, 0.175f), P(0, -0.1f, 0.29f), 0.115f)
        .Neon().Strip(P(0, -0.22f, 0.285f), P(0, -0.58f, 0.27f))
        .Mirrored(m => m
            .Steel().Blade(
                P(0.25f, 0.2f), P(1.08f, -0.55f), P(1.3f, -0.98f), P(0.4f, -0.6f), P(0.33f, -0.3f, 0.13f), P(1.04f, -0.64f, 0.05f))
            .Slate().Blade(P(0.42f, -0.56f, 0.03f), P(1.26f, -0.94f, 0.015f), P(1.24f, -1), P(0.42f, -0.76f))
            .Neon().Strip(P(0.45f, -0.2f, 0.085f), P(0.95f, -0.54f, 0.04f))
            .Rod(P(1.29f, -0.98f), P(1.13f, -0.45f, 0.03f), 0.025f, 0.04f).Rod(P(1.13f, -0.45f, 0.03f), P(1, 0.1f, 0.03f), 0.04f, 0.014f)
            .Dark().Strip(P(0.25f, 0.2f, 0.01f), P(0.33f, -0.3f, 0.125f), P(0.4f, -0.6f, 0.03f)))
        .WithEngines();

    /// <summary>A slim body through a ring.</summary>
    public static Mesh Halo() => new MeshBuilder()
        .Steel().Lathed(P(0, 0.36f), [new(0.86f, 0), new(0.96f, 0.09f), new(1.12f, 0), new(0.96f, -0.05f), new(0.86f, 0)])
        .Neon().At(P(0, 0.36f), m => m.Torus(0.85f, 0.028f, 14, 4))
        .Steel().Body(P(0, 1.15f), P(0.24f, 0.3f), P(0.26f, -0.65f), P(0, 0.75f, 0.2f), P(0, -0.1f, 0.3f), P(0, -0.8f, 0.2f))
        .Cockpit(P(0, 0.62f, 0.22f), P(0, -0.22f, 0.29f), 0.125f)
        .Livery().Body(P(0, 1.68f), P(0.16f, 1.34f), P(0, 1.24f), P(0, 1.36f, 0.17f))
        .Mirrored(m => m
            .Slate().Blade(P(0.2f, 0.4f), P(0.92f, 0.2f), P(0.9f, 0.06f), P(0.2f, -0.05f), P(0.2f, 0.2f, 0.13f), P(0.9f, 0.14f, 0.04f))
            .Livery().Blade(P(1.06f, 0.7f), P(1.25f, 0.15f), P(1.02f, -0.75f), P(0.88f, 0.1f), P(1.06f, 0.15f, 0.19f))
            .Neon().Strip(P(1.06f, 0.15f, 0.19f), P(1.02f, -0.72f, 0.01f)))
        .WithEngines();

    /// <summary>A blunt slab between two armoured gun pods.</summary>
    public static Mesh Bulwark() => new MeshBuilder()
        .Slate().Body(P(0.2f, 0.95f), P(0.46f, 0.4f), P(0.46f, -0.68f), P(0.1f, 0.6f, 0.2f), P(0.25f, 0.2f, 0.28f), P(0.25f, -0.55f, 0.28f))
        .Dark().Box(P(0, -0.15f), new(1.5f, 0.62f, 0.16f), bevel: 0.04f)
        .Cockpit(P(0, 0.66f, 0.23f), P(0, -0.04f, 0.35f), 0.17f)
        .Steel().Box(P(0, -0.34f, 0.28f), new(0.4f, 0.4f, 0.12f), bevel: 0.04f)
        .Neon().Strip(P(-0.34f, 0.66f), P(-0.2f, 0.95f), P(0.2f, 0.95f), P(0.34f, 0.66f))
        .Mirrored(m => m
            .Steel().Blade(
                P(0.62f, 0.5f), P(0.98f, 0.5f), P(1.2f, 0.15f), P(1.2f, -0.65f), P(1, -0.92f), P(0.62f, -0.8f),
                P(0.7f, 0.3f, 0.22f), P(0.95f, 0.3f, 0.22f), P(1.02f, -0.58f, 0.22f), P(0.7f, -0.62f, 0.22f))
            .Livery().Box(P(0.84f, 0.02f, 0.21f), new(0.22f, 0.42f, 0.08f), bevel: 0.03f)
            .Dark().Box(P(0.85f, -0.31f, 0.22f), new(0.24f, 0.06f, 0.04f)).Box(P(0.85f, -0.44f, 0.22f), new(0.24f, 0.06f, 0.04f))
            .Neon().Strip(P(0.98f, 0.5f), P(1.2f, 0.15f), P(1.2f, -0.65f)).Strip(P(0.08f, -0.22f, 0.34f), P(0.08f, -0.46f, 0.34f))
            .Gun(P(0.72f, 0.4f, 0.04f), P(0.72f, 1.15f, 0.04f), 0.07f).Gun(P(0.9f, 0.4f, 0.04f), P(0.9f, 0.98f, 0.04f), 0.07f))
        .WithEngines();

    /// <summary>A small body behind two claws that sweep forwards.</summary>
    public static Mesh Talon() => new MeshBuilder()
        .Steel().Body(P(0, 0.78f), P(0.32f, -0.1f), P(0.28f, -0.7f), P(0, -0.2f, 0.32f), P(0, -0.85f, 0.16f))
        .Cockpit(P(0, 0.46f, 0.115f), P(0, -0.3f, 0.31f), 0.13f)
        .Mirrored(m => m
            .Slate().Blade(
                P(0.25f, -0.15f), P(0.76f, 0), P(1.1f, -0.34f), P(0.3f, -0.72f), P(0.25f, -0.42f, 0.16f), P(0.88f, -0.18f, 0.14f))
            .Steel().Blade(P(0.76f, 0), P(0.86f, 0.55f), P(1.24f, 0.45f), P(1.1f, -0.34f), P(0.88f, -0.18f, 0.14f), P(1.02f, 0.5f, 0.13f))
            .Livery().Blade(P(0.86f, 0.55f), P(0.5f, 1.4f), P(1, 0.98f), P(1.24f, 0.45f), P(1.02f, 0.5f, 0.13f))
            .Dark().Blade(P(0.7f, -0.48f), P(1.05f, -0.3f), P(1.16f, -0.95f), P(0.9f, -0.42f, 0.09f))
            .Neon().Strip(P(0.32f, -0.13f), P(0.76f, 0), P(0.86f, 0.55f), P(0.5f, 1.4f))
            .Strip(P(0.9f, -0.42f, 0.09f), P(1.16f, -0.95f)))
        .WithEngines();

    /// <summary>A star of blades round a gem.</summary>
    public static Mesh Nova() => new MeshBuilder()
        .Steel().Body(P(0, 1.5f), P(0.22f, 0.4f), P(0, 0.4f, 0.2f), P(0, 0))
        .Slate().Body(P(0.2f, 0.48f), P(0.44f, 0), P(0.28f, -0.7f), P(0.12f, 0.25f, 0.24f), P(0.2f, -0.1f, 0.26f), P(0, -0.72f, 0.2f))
        .Cockpit(P(0, 0.4f, 0.27f), P(0, -0.36f, 0.32f), 0.19f)
        .Neon().Strip(P(0, 1.46f, 0.01f), P(0, 0.55f, 0.175f))
        .Mirrored(m => m
            .Steel().Blade(P(0.2f, 0.3f), P(0.48f, 0.56f), P(1.2f, 0.88f), P(0.68f, 0.2f), P(0.35f, 0), P(0.5f, 0.3f, 0.15f))
            .Steel().Blade(P(0.35f, -0.15f), P(0.72f, -0.35f), P(1.2f, -1.08f), P(0.46f, -0.7f), P(0.25f, -0.45f), P(0.52f, -0.45f, 0.15f))
            .Livery().Blade(P(0.4f, 0.06f), P(1, -0.08f), P(0.4f, -0.22f), P(0.42f, -0.08f, 0.12f))
            .Neon().Strip(P(0.5f, 0.3f, 0.15f), P(1.2f, 0.88f)).Strip(P(0.52f, -0.45f, 0.15f), P(1.2f, -1.08f)))
        .WithEngines();

    /// <summary>A faceted ring that lies flat, from a profile of radii and heights.</summary>
    static MeshBuilder Lathed(this MeshBuilder m, Vector3 center, Vector2[] profile) =>
        m.At(center, new(90, 0, 0), ring => ring.Lathe([.. profile.Select(point => point with { Y = -point.Y })], 14));
}
