/*
 * Sets up a rider with camera, pool and Move, which gets one tile template for each studio colour.
 * Tile builds a stretch of road with its gates, and AddHaze hangs veils before the camera as
 * children of the rider, so that they travel with it.
 */
namespace Zeltrix.Content;

/// <summary>A flight through gates along an endless road, at a resolution that is stepped by hand.</summary>
static class RoadExample
{
    const float SightDistance = 72;
    const int GatesInTile = 5;
    const int Veils = 8;

    public static void Build()
    {
        // The height of 2.4 is also the centre of the gates, so change both together.
        var rider = new SceneObject("Rider") { Position = new(0, 2.4f, 0) };
        rider.AddCamera(fieldOfView: 60).farClip = SightDistance;
        rider.Add(new PoolManager());
        // Gates gain two sides with each colour: 4, 6, 8 and so on.
        rider.Add(new Move { speed = 22, Tiles = [.. Studio.Colors.Select((color, index) => Tile(color, gateSides: 4 + 2 * index))] });
        rider.Add(new TestCompression());
        AddHaze(rider);

        var page = Studio.Page("Endless road", "Pooled tiles are laid ahead and taken up behind.",
            ("Left click", "Lower the resolution"), ("Right click", "Raise it"));
        var readout = page.Panel(padding: 28).Sized(440, 0).At(Anchor.TopRight, -Kit.Margin, -48).Paragraph();
        page.Add(new DynamicResolutionTest { screenText = readout });
    }

    /// <summary>Veils of the background's colour, so that the far end of the road comes out of the dark.</summary>
    static void AddHaze(SceneObject rider)
    {
        for (var i = 1; i <= Veils; i++)
        {
            // The first veil is at about 31.6 with alpha 0.06, the last at 71 with 0.5, one unit
            // inside the far clip so that it is still drawn.
            var share = (float)i / Veils;
            rider.Child("Haze", new(0, 0, float.Lerp(26, SightDistance - 1, share)))
                .Add(new SpriteRenderer { sprite = new(Texture.White), size = new(18), color = Palette.Space.WithAlpha(share * 0.5f) });
        }
    }

    static Template<SceneObject> Tile(Color color, int gateSides)
    {
        const float Length = Move.TileLength;
        var shape = new MeshBuilder()
            .Paint(Palette.Panel).Box(new(0, -0.1f, 0), new(6, 0.2f, Length))
            .Paint(color, glow: 1.5f).Mirrored(side => side.Box(new(3, 0, 0), new(0.1f, 0.1f, Length)));
        for (var i = 0; i < GatesInTile; i++)
        {
            // Gates stand in the middle of equal fifths, from -0.4 to 0.4 of the length, so the
            // gap across a joint between tiles equals the gap within one.
            var z = (i + 0.5f) * Length / GatesInTile - Length / 2;
            shape.At(new(0, 2.4f, z), gate => gate
                .Paint(Palette.PanelEdge).Frame(Outline.Regular(gateSides, 7.2f), 0.45f, 0.6f)
                .Paint(color, glow: 1.8f).Frame(Outline.Regular(gateSides, 6.6f), 0.12f, 0.2f));
            shape.Paint(Palette.Text, glow: 0.8f).Box(new(0, 0, z), new(0.12f, 0.02f, 3));
        }

        // Built once, outside the template's function, so that the tiles made from it share one
        // mesh.
        var mesh = shape.Build();
        return new("Tile", root => root.Show(mesh, Material.Lit()).Object);
    }
}
