namespace Zeltrix.Content;

/// <summary>The blocks and the waves that they come in, with their tuning.</summary>
static class BlocksSetup
{
    /// <summary>The time in which the slowest block falls one spacing: rows that far apart make square pictures.</summary>
    const float RowTime = 0.21f;

    static readonly Texture Chevrons = BlockFaces.Face(canvas =>
    {
        canvas.Fill("M0 10.5H24V13.5H0Z", Color.White.WithAlpha(0.3f));
        canvas.Stroke("M9 4L15 12L9 20", Color.White, 2.5f);
    }).Repeating();

    public static void Prepare()
    {
        var faces = BlockCatalogue.Packs.SelectMany(pack => pack.blockTypes).Select(type => type.texture);
        Texture.PrepareAll([.. faces, .. BlockTemplate.Textures, BlockEffects.Bubble, Chevrons, .. LevelMaps.All, .. EventMaps.All]);
    }

    public static void Build(HudSlots hud, VisualEffects effects)
    {
        WaveWidgets.Banner();
        WaveWidgets.Number(hud.Wave);
        var countdown = WaveWidgets.Countdown(hud.Countdown);
        var root = new SceneObject("Waves");
        root.Add(new WaveManager
        {
            waveTime = new((1, 28), (5, 45), (20, 90)),
            blockSpawnTimeRange = new(RowTime - 0.01f, RowTime + 0.01f),
            waveOrbPoolName = OrbTemplate.PoolName,
            waveOrbParent = root.Child("Orbs"),
            gameTimerGroup = countdown.Group,
            gameTimerText = countdown.Text,
        });
        root.Add(Spawner(root));
        root.Add(new BlockExplosion { particles = effects.BlockExplosionEffect.Particles[0] });
    }

    static BlockSpawner Spawner(SceneObject root) => new()
    {
        blockPacks = BlockCatalogue.Packs,
        blockTemplate = BlockTemplate.Block,
        blockSpawnParent = root.Child("Blocks"),

        // Many spawns come to nothing, which keeps the field shootable and leaves gaps in a row to slip through.
        spawnChances = [0.85f, 0, 0.3f],
        blockFormationSpawnProbability = new((1, 0.01f), (3, 0.06f), (10, 0.09f), (30, 0.2f)),
        blockFormationTemplate_1x4 = BlockTemplate.Formation(1, 4),
        blockFormationTemplate_2x2 = BlockTemplate.Formation(2, 2),
        blockFormationTemplate_3x3 = BlockTemplate.Formation(3, 3),
        blockFormationParent = root.Child("Formations"),
        levelBlockMaps = LevelMaps.All,
        blockMaps = EventMaps.All,
        paths = BonusPaths.All,
        pathLines = [.. BonusPaths.All.Select(_ => PathLine(root.Child("Path")))],
        blockSpawnBonusCountByWave = new((5, 30), (30, 60)),
    };

    static LineRenderer PathLine(SceneObject path)
    {
        path.Add(new ScrollTextureOverTime { ScrollSpeed = new(2, 0), HorizontalScrollMode = ScrollTextureOverTime.ScrollType.Negative });
        return path.Add(new LineRenderer
        {
            Material = Material.Additive(Chevrons),
            width = 0.6f,
            textureLength = 0.9f,
            colors = new(Palette.Pickup * 0.55f, Palette.Reward * 0.55f),
            sortOrder = SortOrder.Field,
        });
    }
}
