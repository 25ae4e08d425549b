namespace Zeltrix.Content;

/// <summary>Five exhibits, each with one of the special looks that a material can have.</summary>
static class SurfacesExample
{
    const float Spacing = 2.45f;

    static readonly Mesh Blade = new MeshBuilder()
        .Paint(Color.White, glow: 1.6f).At(Vector3.Zero, new(90, 0, 0), level => level.Torus(0.85f, 0.015f, sides: 48))
        .Build();

    static readonly Mesh Ring = new MeshBuilder().Torus(0.55f, 0.2f, sides: 48, tubeSides: 20, smooth: true).Build();

    public static void Build()
    {
        Studio.BuildStage();
        var page = Studio.Page("Surfaces", "What a material can do besides taking the light.",
            ("Mouse", "Dissolve the shell"), ("Space", "Shake the gem"));
        (string Name, Color Color, Action<SceneObject, Color> Fill)[] exhibits =
        [
            ("Clipping plane", Palette.Aqua, Clipped),
            ("Outline", Palette.Blue, Outlined),
            ("Fade at pointer", Palette.Purple, Fading),
            ("Glitch", Palette.Pickup, Glitching),
            ("Shake", Palette.Pink, Shaking),
        ];

        foreach (var (index, (name, color, fill)) in exhibits.Index())
        {
            var place = index - exhibits.Length / 2;
            fill(Studio.Exhibit(name, color, place * Spacing), color);
            page.Caption(name, 22).Tinted(color).At(Anchor.Center, place * 390, -380);
        }
    }

    static void Clipped(SceneObject spot, Color color)
    {
        // The plane leans towards the camera all the way round, so that the cut is always seen.
        var pivot = spot.Child("Pivot");
        pivot.Add(new rotateCube { speed = new(0, 0, 0.7f) });
        var blade = pivot.Child("Plane");
        blade.LocalEuler = new(-35, 0, 0);
        blade.Show(Blade, Material.Lit(Palette.Text));
        blade.Add(new ClipingPlane { renderers = [Shell(spot, color, new())] });
    }

    static void Outlined(SceneObject spot, Color color)
    {
        spot.Show(Ring, Material.Lit(color));
        spot.Add(new rotateCube { speed = new(0.9f, 0.5f, 0) });
        spot.Add(new OutLineEffect { createChild = true, mat = new() { Color = Palette.Reward, Effect = new() { OutlineWidth = 0.04f } } });
    }

    static void Fading(SceneObject spot, Color color) =>
        spot.Add(new FadeOnMousePos { Materials = [Shell(spot, color, new() { FadeRadius = 1.15f })] });

    static void Glitching(SceneObject spot, Color color)
    {
        var emblem = Texture.FromDrawing(256, 256, canvas =>
        {
            canvas.Stroke(Ink.Polygon(128, 128, 6, 78), color, 7);
            canvas.Fill(Ink.Polygon(128, 131, 10, 52, 22), color);
        });
        spot.Add(new SpriteRenderer { sprite = new(emblem), size = new(2.6f), Material = new() { Blend = Blend.Alpha, Effect = new() } });
        spot.Add(new MatrixJumpBetweenValues());
    }

    static void Shaking(SceneObject spot, Color color)
    {
        var material = spot.Show(Studio.Gem, Material.Lit(color)).Material;
        material.Effect = new();
        spot.Add(new rotateCube { speed = new(0, 0.6f, 0) });
        spot.Add(new EffectsController { shakeMaterial = material });
    }

    /// <summary>A ball for an effect to open, with a gem to find inside it.</summary>
    static MeshRenderer Shell(SceneObject spot, Color color, SurfaceEffect effect)
    {
        var core = spot.Child("Core");
        core.LocalScale = new(0.6f);
        core.Show(Studio.Gem, Material.Lit(Palette.Reward));
        core.Add(new SpinCube());

        var shell = spot.Child("Shell");
        shell.LocalScale = new(1.6f);
        return shell.Show(Mesh.Sphere, new() { IsLit = true, Color = color * 0.6f, Rim = color, Effect = effect });
    }
}
