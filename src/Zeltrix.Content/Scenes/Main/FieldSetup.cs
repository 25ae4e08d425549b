/*
 * Builds one "Playfield" object under which the walls, bound points and floor markers hang, with
 * nearly all measures taken from Field. Walls runs twice and makes two pairs in the same places,
 * which differ only in tag and layer. The Playfield component receives the colliders of the
 * ricochet pair; the hazard pair is left to its tag and layer.
 */
namespace Zeltrix.Content;

/// <summary>The playfield, with the walls that shots bounce off and the markers that follow the ships along its floor.</summary>
static class FieldSetup
{
    const float WallThickness = 2;
    const float WallHeight = 60;

    /// <summary>
    /// Alpha is the product of two sine humps: zero at the edges, full in the middle. The fourth
    /// power thins the bar vertically, so at a quarter of its height alpha is already down to 0.25.
    /// It is drawn white so that each marker's colour can tint it.
    /// </summary>
    static readonly Sprite Marker = new(Texture.FromFunction(64, 16, uv =>
        Color.White.WithAlpha(MathF.Sin(uv.X * MathF.PI) * MathF.Pow(MathF.Sin(uv.Y * MathF.PI), 4))));

    public static void Build()
    {
        var root = new SceneObject("Playfield");
        Walls(root, Tags.RicochetSurfaceHazard, Layers.HazardWall);
        root.Add(new Playfield
        {
            lowerBound = Point(root, "Lower Bound", Field.Bottom),
            upperBound = Point(root, "Upper Bound", Field.Top),
            ricochetColliders = Walls(root, Tags.Ricochet, Layers.RicochetWall),
            blockColumns = Field.Columns,
            blockSpacing = Field.BlockSpacing,
            horizontalOffset = Field.ColumnOffset,
            playfieldHeightRange = new(Field.Bottom, Field.Top),
        });
        FloorMarker(root, Palette.Aqua, second: false);
        FloorMarker(root, Palette.Pink, second: true);
    }

    static SceneObject Point(SceneObject root, string name, float height) => new(name, root) { LocalPosition = new(0, height, 0) };

    static Collider[] Walls(SceneObject root, string tag, int layer)
    {
        return [Wall(-1), Wall(1)];

        // The centre stands half a thickness outside the field, so that the inner face lies
        // exactly on its edge: with a thickness of 2, at HalfWidth + 1. Thickening the walls
        // therefore takes no room from play.
        Collider Wall(int side) =>
            new SceneObject(tag, root) { Tag = tag, Layer = layer, LocalPosition = new(side * (Field.HalfWidth + WallThickness / 2), 0, 0) }
                .Add(new BoxCollider { size = new(WallThickness, WallHeight) });
    }

    static void FloorMarker(SceneObject root, Color color, bool second)
    {
        var marker = Point(root, "Floor Marker", Field.Bottom - Field.ShipWidth * 0.7f);
        var image = marker.Add(new SpriteRenderer
        {
            sprite = Marker,
            color = color,
            size = new(Field.ShipWidth * 1.5f, 0.4f),
            // Under a ship at a wall it is wider than the room left, and is cut there with the field's other things.
            sortOrder = SortOrder.Effects,
        });
        marker.Add(new BoundaryIndicator { imageRect = image, followX = true, findSecondPlayer = second });
    }
}
