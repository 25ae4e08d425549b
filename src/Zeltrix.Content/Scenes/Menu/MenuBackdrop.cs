namespace Zeltrix.Content;

/// <summary>What surrounds the ship in the menu: a nebula over a planet's edge, dust that streams past, and drifting blocks.</summary>
public static class MenuBackdrop
{
    const int BlockCount = 44;

    public static readonly Sky Sky = new(
        new(7,
            Skies.Gas(0.18f, 0.2f, 0.24f, 0.36f, 0x24126A),
            Skies.Gas(0.58f, 0.14f, 0.13f, 0.18f, 0x6A1C70),
            Skies.Gas(0.8f, 0.55f, 0.22f, 0.25f, 0x061A38)),
        canvas => Skies.Planet(canvas, new(1490, 1660), 930, Palette.Blue, lightAngle: -105));

    static readonly Mesh Block = new MeshBuilder()
        .Paint(Palette.Panel).Box(Vector3.Zero, new(0.9f))
        .Paint(Color.White, glow: 1.3f).Wires(Mesh.Cube, 0.06f)
        .Box(Vector3.Zero, new(0.3f, 0.3f, 0.96f)).Box(Vector3.Zero, new(0.3f, 0.96f, 0.3f)).Box(Vector3.Zero, new(0.96f, 0.3f, 0.3f))
        .Build();

    /// <summary>
    /// The sky's highlights, added at no strength: the menu shows the picture alone, but draws it as a game's sky is drawn, so that
    /// the game finds the driver's programs for it already made.
    /// </summary>
    public static Texture DarkHighlights => Sky.Highlights.Texture;

    /// <summary>Builds it round a ship at the origin that flies along +z, and returns the sky and the streaming dust.</summary>
    public static (Backdrop Sky, SceneObject Dust) Build()
    {
        var root = new SceneObject("Backdrop");
        var sky = root.Add(new Backdrop { Material = Material.Transparent(Sky.Picture.Texture), zoom = 1.08f, overlay = DarkHighlights });
        root.Add(new SkySway { backdrop = sky });
        AddBlocks(root.Child("Blocks"));
        return (sky, AddDust(root.Child("Star effects")));
    }

    static void AddBlocks(SceneObject belt)
    {
        Color[] colors = [Palette.Aqua, Palette.Blue, Palette.Purple, Palette.Pink];
        belt.Add(new AutoMoveAndRotate { rotateDegreesPerSecond = new(new(0, -0.8f, 0)) });
        for (var i = 0; i < BlockCount; i++)
        {
            // The belt lies below the ship, where a camera that looks down at it sees the blocks behind the hull.
            var (sin, cos) = MathF.SinCos((i + Chance(0)) * MathF.Tau / BlockCount);
            var radius = float.Lerp(9, 20, Chance(1));
            var block = belt.Child("Block", new(sin * radius, -radius * float.Lerp(0.35f, 1.7f, Chance(2)), cos * radius));
            block.LocalScale = new(float.Lerp(0.2f, 0.32f, Chance(3)));
            block.LocalEuler = new Vector3(Chance(4), Chance(5), Chance(6)) * 360;
            var paint = Material.Lit(colors[i % colors.Length]);
            block.Add(new MeshRenderer { mesh = Block, materials = [paint], sortOrder = SortOrder.Field, smoothEdges = true });
            block.Add(new AutoMoveAndRotate { rotateDegreesPerSecond = new(new Vector3(Chance(7), Chance(8), Chance(9)) * 40) });

            float Chance(int aspect) => Noise.Hash(i, aspect, seed: 3);
        }
    }

    static SceneObject AddDust(SceneObject stars)
    {
        var source = stars.Child("Dust", new(0, -4, 22));
        source.LocalEuler = new(-90, 0, 0);
        source.Add(new ParticleSystem
        {
            material = Material.Additive(Glows.Spark),
            sortOrder = SortOrder.Field,
            playOnEnable = true,
            looping = true,
            prewarm = true,
            localSpace = true,
            duration = 8,
            rate = 70,
            shape = EmitterShape.Box(40, 0, 18),
            lifetime = 8,
            speed = (5, 7),
            size = (0.012f, 0.03f),
            stretch = 0.04f,
            color = (Palette.QuietText.WithAlpha(0.5f), Palette.Blue),
            colorOverLife = new(Color.White.WithAlpha(0), Color.White, Color.White, Color.White.WithAlpha(0)),
        });
        return stars;
    }

    /// <summary>Lets the far sky lean a little as the camera turns, so that it belongs to the scene.</summary>
    sealed class SkySway : Component
    {
        public required Backdrop backdrop;

        protected override void OnLateUpdate() =>
            backdrop.shift = (Camera.Main?.Object.Forward.XY() ?? Vector2.Zero) * new Vector2(-0.06f, -0.03f);
    }
}
