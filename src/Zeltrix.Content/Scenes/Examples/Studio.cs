namespace Zeltrix.Content;

/// <summary>What the example scenes share: a camera, a stage to stand things on, a few props and a heading.</summary>
static class Studio
{
    public const float FloorHeight = -2;

    public static readonly Color[] Colors = [Palette.Aqua, Palette.Blue, Palette.Purple, Palette.Pink];

    public static readonly Mesh Crate = new MeshBuilder()
        .Paint(Color.White * 0.3f).Box(Vector3.Zero, new(0.96f))
        .Paint(Color.White, glow: 1.5f).Wires(Mesh.Cube, 0.025f)
        .Box(Vector3.Zero, new(0.3f, 0.3f, 0.99f)).Box(Vector3.Zero, new(0.3f, 0.99f, 0.3f)).Box(Vector3.Zero, new(0.99f, 0.3f, 0.3f))
        .Build();

    public static readonly Mesh Gem =
        Edged(new MeshBuilder().Lathe([new(0, -0.8f), new(0.6f, 0.2f), new(0.35f, 0.55f), new(0, 0.55f)], 6).Build());

    static readonly Mesh Plinth = new MeshBuilder()
        .Paint(Palette.Unlit).Lathe([new(1.05f, 0), new(0.9f, 0.25f), new(0, 0.25f)], 6)
        .Paint(Color.White, glow: 1.4f).Lathe([new(0.92f, 0.22f), new(0.9f, 0.27f), new(0.84f, 0.27f)], 6)
        .Build();

    static readonly Texture FloorGrid = Texture.FromFunction(1024, 1024, at =>
    {
        var toLine = Vector2.Abs(at * 32 - Vector2.Round(at * 32));
        var line = Maths.SmoothStep(0.7f, 0.05f, MathF.Min(toLine.X, toLine.Y) * 20);
        return Palette.Blue.WithAlpha(line * Maths.SmoothStep(1, 0, Vector2.Distance(at, new(0.5f)) * 2));
    });

    public static Camera AddCamera(this SceneObject owner, float fieldOfView = 40) =>
        owner.Add(new Camera { orthographic = false, fieldOfView = fieldOfView, background = Palette.Space, effects = new() });

    /// <summary>A sky and a floor, and a camera that looks at the origin from ten units away.</summary>
    public static Camera BuildStage()
    {
        new SceneObject("Sky").Add(new Backdrop { Material = Material.Transparent(Skies.All[0].Picture.Texture) });
        var floor = new SceneObject("Floor") { Position = new(0, FloorHeight, 0), LocalEuler = new(90, 0, 0) };
        floor.Add(new SpriteRenderer { sprite = new(FloorGrid), size = new(32), sortOrder = SortOrder.Field });
        return new SceneObject("Camera") { Position = new(0, 0, -FadeOnMousePos.Depth) }.AddCamera();
    }

    /// <summary>A plinth on the floor. Returns an empty object that hovers over it.</summary>
    public static SceneObject Exhibit(string name, Color color, float x, float z = 0)
    {
        var stand = new SceneObject(name) { Position = new(x, FloorHeight, z) };
        stand.Show(Plinth, Material.Lit(color));
        return stand.Child("Exhibit", new(0, 1.8f, 0));
    }

    public static MeshRenderer Show(this SceneObject owner, Mesh mesh, Material material) =>
        owner.Add(new MeshRenderer { mesh = mesh, materials = [material], smoothEdges = true });

    /// <summary>A page with a heading, a sentence on what is shown, and the keys to try.</summary>
    public static UIRect Page(string title, string about, params ReadOnlySpan<(string Key, string Action)> keys)
    {
        var root = Kit.Page(title, CanvasOrder.Page).Root;
        root.Headline(title, 52).At(Anchor.TopLeft, Kit.Margin, -44);
        root.Paragraph(about).Sized(1700, 0).At(Anchor.TopLeft, Kit.Margin, -118);

        var foot = root.Plate(chamfer: 12).Rect.AsRow(44, padding: new(24, 14)).At(Anchor.BottomLeft, Kit.Margin, 40);
        foreach (var (key, action) in keys)
        {
            var chip = foot.Row(14);
            chip.KeyCap(key);
            chip.Line(action, 21).Tinted(Palette.QuietText);
        }

        return root;
    }

    static Mesh Edged(Mesh body) => new MeshBuilder()
        .Paint(Color.White * 0.6f).Solid([.. body.Vertices.Select(vertex => vertex.Position).Distinct()])
        .Paint(Color.White, glow: 1.5f).Wires(body, 0.015f)
        .Build();
}
