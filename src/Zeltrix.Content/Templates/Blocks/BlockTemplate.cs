/*
 * Builds the template of a block and the grids of cells for formations. Build puts the body, the
 * collider and the Block component on the root, and the cube, trail and indicator on children,
 * then hands Block references to the parts it controls. Armour, arrows, scrolling, path following
 * and manoeuvres all start disabled, so a new block is plain until something switches them on.
 * Meshes, sprites and materials are made once in static fields and used for each block.
 */
namespace Zeltrix.Content;

/// <summary>The block, with its armour, arrows and trail, and the grids that formations stand on.</summary>
static class BlockTemplate
{
    const float Size = Field.BlockSize;
    const float Lean = 0.24f;
    const float TrailLength = 1.3f;
    const float ArrowDistance = 0.75f;

    static readonly Mesh Cube = SlantedCube();

    static readonly Sprite Plate = new(BlockFaces.Face(canvas => canvas.Stroke(BlockFaces.Square(1.5f), Color.White, 2.1f)));
    static readonly Sprite Arrow = new(BlockFaces.Face(canvas => canvas.Fill("M5 2L21 12L5 22L10 12Z", Color.White)));

    /// <summary>
    /// The light is nothing at both sides and strongest along the middle, and grows with the square
    /// of at.Y: in the middle the alpha is 0.075 at half way and 0.3 at the end.
    /// </summary>
    static readonly Sprite Streak = new(Texture.FromFunction(16, 32, at =>
        Color.White.WithAlpha(0.3f * MathF.Sin(at.X * MathF.PI) * at.Y * at.Y)));

    static readonly Material TrailLight = Material.Additive();
    static readonly Material JetLight = Material.Additive(Glows.Spark);
    static readonly EmitterShape JetCone = EmitterShape.Cone(12, 0.1f);
    static readonly Curve Dwindle = new((0, 1), (1, 0));

    /// <summary>
    /// Static fields are set from top to bottom, so this stays below the mesh, sprites and
    /// materials that Build reads.
    /// </summary>
    public static readonly Template<Block> Block = new("Block", Build);

    public static IEnumerable<Texture> Textures => [Plate.Texture, Arrow.Texture, Streak.Texture];

    /// <summary>
    /// Cells fill a row from left to right, then the next row up, starting at the root rather than
    /// centred on it. With 5 columns, cell 7 stands at column 2, row 1, as 7 % 5 = 2 and 7 / 5 = 1.
    /// </summary>
    public static Template<BlockFormation> Formation(int columns, int rows) => new("Formation", root => root.Add(new BlockFormation
    {
        blockSpawns =
        [
            .. Enumerable.Range(0, columns * rows)
                .Select(cell => root.Child("Cell", new Vector3(cell % columns, cell / columns, 0) * Field.BlockSpacing)),
        ],
    }));

    static Block Build(SceneObject root)
    {
        (root.Tag, root.Layer) = (Tags.Block, Layers.Block);
        // Kept in a variable because Block and the indicator, which sits on a child, both have to
        // work on this one body.
        var body = root.Add(new Body());
        root.Add(new BoxCollider { size = new(Size) });
        var cube = root.Child("Cube");
        return root.Add(new Block
        {
            rb = body,
            rend = cube.Add(new MeshRenderer { mesh = Cube, sortOrder = SortOrder.Threats }),
            scrollTextureOverTime = cube.Add(new ScrollTextureOverTime
            {
                // Down only and slowly enough to follow, so that the bars roll past the rails like a signal that has slipped.
                ScrollSpeed = new(0, 0.9f),
                VerticalScrollMode = ScrollTextureOverTime.ScrollType.Negative,
                Enabled = false,
            }),
            armorSpriteRenderers = [Armor(cube, Palette.Text, 1.72f, order: 1), Armor(cube, Palette.Reward * 1.1f, 1.74f, order: 2)],
            blockTrail = root.Child("Trail", new(0, TrailLength / 2, 0)).Add(new SpriteRenderer
            {
                sprite = Streak,
                size = new(Size, TrailLength),
                Material = TrailLight,
                sortOrder = SortOrder.Field,
            }),
            indicator = Indicator(root.Child("Indicator"), body),
            pathFollower = root.Add(new PathFollower { Enabled = false }),
        });
    }

    /// <summary>The camera looks straight on, so the cube leans back to show its top and a side. It has no other faces.</summary>
    static Mesh SlantedCube()
    {
        const float h = Size / 2;
        var cube = new MeshBuilder()
            .Paint(Color.White, glow: 0.85f).Flat(Outline.Rectangle(Size, Size), -h)
            .Paint(Color.White * 0.62f).Face(new(-h, h, -h), new(h, h, -h), new(h, h, h), new(-h, h, h))
            .Paint(Color.White * 0.3f).Face(new(h, -h, -h), new(h, -h, h), new(h, h, h), new(h, h, -h))
            .Build();
        // Shears the cube by depth. The front, at z = -h, shifts down and left by 0.12 of Size and
        // the back shifts up and right by as much, which opens strips 0.24 of Size wide for the
        // top and right faces. The loop needs ref, or it would move copies of the vertices.
        foreach (ref var vertex in cube.Vertices.AsSpan())
            vertex.Position += new Vector3(Lean, Lean, 0) * vertex.Position.Z;
        return cube;
    }

    static SpriteRenderer Armor(SceneObject cube, Color color, float scale, int order) => cube.Add(new SpriteRenderer
    {
        sprite = Plate,
        color = color,
        size = new(Size * scale),
        sortOrder = SortOrder.Threats + order,
        Enabled = false,
    });

    static EvasiveManeuver Indicator(SceneObject root, Body body) => root.Add(new EvasiveManeuver
    {
        rb = body,
        leftIndicator = SideArrow(root, -1),
        rightIndicator = SideArrow(root, 1),
        leftJet = Jet(root, -1),
        rightJet = Jet(root, 1),
        maneuverTime = 0.9f,
        Enabled = false,
    });

    /// <summary>
    /// The drawing points right. For side -1 the width is negative, which mirrors it, so one sprite
    /// serves both sides.
    /// </summary>
    static SpriteRenderer SideArrow(SceneObject root, int side) => root.Child("Arrow", new(side * ArrowDistance, 0, 0)).Add(
        new SpriteRenderer { sprite = Arrow, size = new(side * 0.45f, 0.45f), sortOrder = SortOrder.Threats + 1, Enabled = false });

    static ParticleSystem Jet(SceneObject root, int side)
    {
        // Sits on the edge of the block. The turn of -90 degrees on the right and 90 on the left
        // points the nozzle's own up axis outwards.
        var nozzle = root.Child("Jet", new(side * Size / 2, 0, 0));
        nozzle.LocalRotation = Maths.Euler(0, 0, side * -90);
        return nozzle.Add(new ParticleSystem
        {
            material = JetLight,
            shape = JetCone,
            duration = 0.35f,
            rate = 30,
            lifetime = 0.22f,
            speed = (2, 4),
            size = 0.2f,
            sizeOverLife = Dwindle,
            color = Palette.QuietText,
            localSpace = true,
        });
    }
}
